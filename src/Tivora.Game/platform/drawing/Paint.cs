namespace Tivora.Platform;

/// <summary>The colour and the font that a <see cref="Canvas"/> draws with.</summary>
public sealed class Paint
{
    public enum Align
    {
        LEFT,
        CENTER,
        RIGHT,
    }

    public Align TextAlign { get; set; } = Align.CENTER;
    public float TextSize { get; set; } = 64;
    public float TextScaleX { get; set; } = 1;
    public Color Color { get; set; } = Color.Black;
    public BMFontHandler? bmFontHandler { get; private set; }

    public void setColor(uint argb) => Color = Color.FromArgb(argb);

    public void setTypeface(Typeface? typeface) => bmFontHandler = typeface?.bmFontHandler;

    /// <summary>Gives the font this paint's size. A font is shared, so this comes before every use of it.</summary>
    public BMFontHandler? setFontParameters()
    {
        bmFontHandler?.SetFonSize(TextSize);
        bmFontHandler?.SetFontScaleX(TextScaleX);
        return bmFontHandler;
    }

    /// <summary>Negative.</summary>
    public float ascent() => setFontParameters()?.GetAscent() ?? 0;

    public float descent() => setFontParameters()?.GetDescent() ?? 0;

    public float measureText(ReadOnlySpan<char> text) => setFontParameters()?.GetTextWidth(text) ?? float.NegativeInfinity;
}
