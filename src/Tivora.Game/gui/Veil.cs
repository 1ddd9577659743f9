namespace Tivora.Gui;

/// <summary>How a screen shows that something is out of reach.</summary>
public static class Veil
{
    /// <summary>Over the first scenery atlas, which holds the sprites of every scene that can be locked.</summary>
    private const int Queue = 1000;

    /// <summary>Greys out the whole screen.</summary>
    public static GuiImage addVeil(this GuiElement parent) =>
        parent.addRect(400, 240, 864, 480, 0xCC808080, new MonoRenderer(Queue));

    public static GuiImage addPadlock(this GuiElement parent, int x, int y) =>
        parent.addImage("extras/padlock", x, y).animated(new AnimPulse(0.85f, 0.99f, 0.85f, WHITE, WHITE));
}
