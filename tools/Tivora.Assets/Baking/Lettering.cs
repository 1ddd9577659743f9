/*
 * Shapes each row of text with its font and writes one SVG per table, one path per row. Bake reads
 * the rows and formats the paths, while Outline checks the font, shapes the text, centres it and
 * merges the glyphs into one outline. Bad rows are reported through their SourceLine, and a
 * table's SVG is written only after all its rows have succeeded.
 */
using System.Security;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tivora.Assets.Baking;

/// <summary>
/// Turns the rows of assets/lettering/*.tsv into outlines for drawings to use, so that building needs no fonts.
/// </summary>
public static partial class Lettering
{
    private const float Size = 100;

    public static void Bake(string assets)
    {
        foreach (string table in Files.Under(Path.Combine(assets, "lettering"), "*.tsv"))
        {
            string family = Path.GetFileNameWithoutExtension(table);
            var svg = new StringBuilder("<svg xmlns=\"http://www.w3.org/2000/svg\">\n")
                .Append($"  <!-- Baked from lettering/{family}.tsv: size {Size}, centred on x 0, baseline at y 0. -->\n");
            foreach (SourceLine line in SourceLine.Read(table))
            {
                string[] row = line.Fields("id", "font", "text");
                using SKPath outline = Outline(line, fontName: row[1], text: row[2]);
                // Rounds to at most one decimal to keep the file small: 12.345 becomes 12.3 and
                // 1.5e-05 becomes 0. The minus sign is not part of the match, so it stays where it
                // was.
                string data = Number().Replace(outline.ToSvgPathData(), number => $"{float.Parse(number.Value):0.#}");
                svg.Append($"  <path id=\"{SecurityElement.Escape(row[0])}\" data-width=\"{outline.TightBounds.Width:0}\"")
                    .Append($" fill-rule=\"evenodd\" d=\"{data}\"/>\n");
            }
            Files.Write(Path.Combine(assets, "baked/lettering", family + ".svg"), svg.Append("</svg>\n").ToString());
        }
    }

    private static SKPath Outline(SourceLine line, string fontName, string text)
    {
        if (!SourceFonts.Names.Contains(fontName))
            throw line.Fault($"the font must be one of {string.Join(", ", SourceFonts.Names)}");
        using SKTypeface typeface = SourceFonts.Open(fontName);
        using var font = new SKFont(typeface, Size) { Hinting = SKFontHinting.None };
        using var shaper = new SKShaper(typeface);
        SKShaper.Result shaped = shaper.Shape(text, font);
        // Shaping gives glyph 0 to a character that the font does not have, which would otherwise
        // be drawn as a placeholder.
        if (shaped.Codepoints.Contains(0u))
            throw line.Fault($"the font {fontName} lacks a character of \"{text}\"");

        using var builder = new SKPathBuilder();
        foreach ((uint glyph, SKPoint at) in shaped.Codepoints.Zip(shaped.Points))
        {
            using SKPath? shape = font.GetGlyphPath((ushort)glyph);
            // Moving each glyph left by half the shaped width centres the text: at a width of 120,
            // a glyph at x 0 goes to -60. A glyph without a path, such as a space, adds nothing,
            // but its advance already counts in the positions after it.
            if (shape is not null)
                builder.AddPath(shape, at.X - shaped.Width / 2, at.Y);
        }

        // Overlapping contours are merged, or a stroke would show inside the letters.
        // The result stays even-odd: Skia's conversion to winding fills in some counters, the Q's for one.
        using SKPath overlapping = builder.Detach();
        return overlapping.Simplify() ?? throw line.Fault("the outlines cannot be merged");
    }

    [GeneratedRegex(@"\d+(\.\d+)?(e-?\d+)?")]
    private static partial Regex Number();
}
