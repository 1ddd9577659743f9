namespace Tivora.Tutorials;

/// <summary>An arrow whose tip is at (x, y), turned by so many degrees.</summary>
public readonly record struct Arrow(int X, int Y, float Degrees)
{
    private const uint Orange = 0xFFFF6000, Green = 0xFF60FF00;

    /// <summary>The curved green arrow that shows a turning movement, in place of the orange pointer.</summary>
    public bool Spin { get; init; }

    public void addTo(GuiElement parent, uint pointerColor = Orange)
    {
        var image = parent.addImage(Spin ? "btn/arrow4" : "btn/arrow2", X, Y, Spin ? Green : pointerColor).turned(Degrees);
        if (Spin)
            image.Wobble(speed: 1.5f, spread: 15, offset: Degrees).PivotX = image.Width;
        else
            image.Pulse(1.5f, 1.01f, 1.075f, pointerColor, pointerColor).PivotY = 0;
    }
}
