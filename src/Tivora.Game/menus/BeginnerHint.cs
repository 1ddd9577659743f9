namespace Tivora.Menus;

/// <summary>A box of text with arrows that comes up, once, when a beginner has hesitated for ten seconds.</summary>
public sealed class BeginnerHint
{
    private const float TUT_DELAY = 10;
    private const int MostWordsOfBeginner = 50;
    private const uint ArrowColor = 0xAAFF6000;

    private readonly GuiLayer layer;

    public BeginnerHint(GuiElement parent, string textId, int boxX, params (int X, int Y, float Degrees)[] arrows)
    {
        layer = parent.addLayer().hidden();
        foreach (var (x, y, degrees) in arrows)
            layer.addImage("btn/arrow2", x, y).turned(degrees).Pulse(1.5f, 1.01f, 1.075f, ArrowColor, ArrowColor).PivotY = 0;
        layer.addImage("menu/tut_big", boxX, 115, TutorialBase.BOX_TINT)
            .addText(parent.text(textId), 0, 0, 405, 200, BLACK, 24, FONT_DEFAULT);
    }

    /// <summary>Still to come in this showing of its screen.</summary>
    public bool Wanted { get; private set; }

    public static bool suits(ProfileClass profile) => profile.countWordsLearned() <= MostWordsOfBeginner;

    public void reset(bool wanted) => (Wanted, layer.Visible) = (wanted, false);

    /// <summary>The clock is the screen's, since two hints may share one.</summary>
    public void wait(ref float clock, float dt)
    {
        if (Wanted && (clock += dt) > TUT_DELAY)
            (Wanted, layer.Visible, clock) = (false, true, 0);
    }
}
