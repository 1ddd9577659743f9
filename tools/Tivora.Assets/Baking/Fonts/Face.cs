using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tivora.Assets.Baking.Fonts;

/// <summary>An outline font at one size, from which glyphs and parts of shaped syllables are cut.</summary>
internal sealed class Face(SKTypeface typeface, int size) : IDisposable
{
    private readonly SKFont font = new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    private readonly SKShaper shaper = new(typeface);

    public float Em => size;

    public Glyph? Find(char c) =>
        font.GetGlyph(c) is > 0 and var id ? new Glyph(font.GetGlyphPath(id) ?? new SKPath(), font.MeasureText([id])) : null;

    public Glyph Shape(string text) => Cut(text, .., 0, Width(text));

    /// <summary>What shaping draws for <paramref name="sign"/> after the letters of <paramref name="context"/>.</summary>
    public Glyph After(string context, string sign) =>
        Cut(context + sign, shaper.Shape(context, font).Codepoints.Length.., Width(context), Width(context + sign));

    /// <summary>The glyph that shaping draws first, without the room that <paramref name="rest"/> takes.</summary>
    public Glyph First(string text, string rest = "") => Cut(text, ..1, 0, Width(text) - Width(rest));

    /// <summary>The mark that shaping draws last, hanging back from the end of the syllable.</summary>
    public Glyph Last(string text) => Cut(text, ^1.., Width(text), Width(text));

    public void Dispose()
    {
        shaper.Dispose();
        font.Dispose();
        typeface.Dispose();
    }

    private float Width(string text) => shaper.Shape(text, font).Width;

    private Glyph Cut(string text, Range glyphs, float from, float to)
    {
        SKShaper.Result shaped = shaper.Shape(text, font);
        using var builder = new SKPathBuilder();
        foreach ((uint id, SKPoint at) in shaped.Codepoints[glyphs].Zip(shaped.Points[glyphs]))
        {
            using SKPath? outline = font.GetGlyphPath((ushort)id);
            if (outline is not null)
                builder.AddPath(outline, at.X - from, at.Y);
        }
        return new Glyph(builder.Detach(), to - from);
    }
}
