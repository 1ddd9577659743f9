using SkiaSharp;

namespace Tivora.Assets.Baking.Fonts;

/// <summary>What a bitmap font holds at one code, in font pixels; the pen stands at the origin, on the baseline.</summary>
internal sealed record Glyph(SKPath Outline, float Advance)
{
    /// <summary>How much the game enlarges this glyph when it draws it.</summary>
    public float Magnification { get; init; } = 1;

    /// <summary>The end of the advance that is left to a spacer drawn after this glyph.</summary>
    public float LeftToSpacer { get; init; }

    public Glyph Transformed(SKMatrix matrix)
    {
        var outline = new SKPath();
        Outline.Transform(matrix, outline);
        return this with { Outline = outline };
    }

    /// <summary>At the size the page stores it, stretched to an advance of whole pixels so that joins stay closed.</summary>
    public Glyph FittedToPixels()
    {
        float advance = MathF.Round(Advance / Magnification);
        float scaleX = advance > 0 ? advance / Advance : 1 / Magnification;
        return Transformed(SKMatrix.CreateScale(scaleX, 1 / Magnification)) with
        {
            Advance = advance - MathF.Round(LeftToSpacer / Magnification),
        };
    }
}
