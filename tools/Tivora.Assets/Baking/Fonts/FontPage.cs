using SkiaSharp;

namespace Tivora.Assets.Baking.Fonts;

/// <summary>The glyphs of one font set out on a page, and the binary BMFont description of that page.</summary>
internal sealed class FontPage
{
    /// <summary>The game samples a box from the middle of its first texel to the middle of the one after its last.</summary>
    private const float SamplingOffset = 0.5f;
    private const int Gap = 2;

    private readonly FontRecipe recipe;
    private readonly List<Cell> cells = [];
    private readonly int width, height, baseline;

    /// <summary>A glyph's place on the page, and that box's top left corner as seen from the pen.</summary>
    private readonly record struct Cell(char Code, Glyph Glyph, SKRectI Box, float Left, float Top);

    public FontPage(FontRecipe recipe, SortedDictionary<char, Glyph> glyphs)
    {
        this.recipe = recipe;
        baseline = (int)MathF.Round(recipe.Size * (recipe.LineHeight / 2 + recipe.Middle));

        // The game draws every box a unit short, so all boxes are equally tall, or baselines and headlines would
        // step from glyph to glyph. A multiple of 7 is still whole when divided by the Hindi magnification.
        int bottom = (int)MathF.Ceiling(glyphs.Values.Max(glyph => glyph.Outline.TightBounds.Bottom)) + 2;
        int top = (int)MathF.Floor(glyphs.Values.Min(glyph => glyph.Outline.TightBounds.Top)) - 2;
        int band = (bottom - top + 6) / 7 * 7;

        width = glyphs.Count > 800 ? 4096 : 2048;
        int x = Gap, y = Gap;
        foreach ((char code, Glyph glyph) in glyphs.Select(entry => (entry.Key, entry.Value.FittedToPixels())))
        {
            SKRect ink = glyph.Outline.TightBounds;
            int left = (int)MathF.Floor(ink.Left) - 1, boxWidth = (int)MathF.Ceiling(ink.Right) + 1 - left;
            int boxHeight = (int)MathF.Round(band / glyph.Magnification);
            if (x + boxWidth + Gap > width)
                (x, y) = (Gap, y + band + Gap);
            var box = SKRectI.Create(x, y, boxWidth, boxHeight);
            cells.Add(new Cell(code, glyph, box, left, bottom / glyph.Magnification - boxHeight));
            x += boxWidth + Gap;
        }
        height = y + band + Gap;
        if (height > 4096)
            throw new SourceException(recipe.Name, 1, $"{glyphs.Count} glyphs do not fit on a page: lower the font's size");
    }

    /// <summary>Eight bits of grey, which stand for coverage.</summary>
    public byte[] Png()
    {
        using var page = new SKBitmap(width, height, SKColorType.Gray8, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(page);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (Cell cell in cells)
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(
                cell.Box.Left + SamplingOffset - cell.Left, cell.Box.Top + SamplingOffset - cell.Top));
            canvas.DrawPath(cell.Glyph.Outline, paint);
        }
        using SKPixmap pixels = page.PeekPixels();
        using SKData data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 9))!;
        return data.ToArray();
    }

    public byte[] Description()
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("BMF\u0003"u8);

        Block(1, 14 + recipe.Name.Length + 1);
        Shorts(recipe.Size);
        writer.Write([0b11, 0]); // Smooth and Unicode; no character set.
        Shorts(100);
        writer.Write([1, 0, 0, 0, 0, Gap, Gap, 0]); // One sample, no padding, the spacing, no outline.
        Text(recipe.Name);

        Block(2, 15);
        Shorts((int)MathF.Round(recipe.Size * recipe.LineHeight), baseline, width, height, 1);
        writer.Write([0, 0, 0, 0, 0]);

        Block(3, recipe.PageName.Length + 1);
        Text(recipe.PageName);

        Block(4, 20 * cells.Count);
        foreach ((char code, Glyph glyph, SKRectI box, float left, float top) in cells)
        {
            // The game adds one to both sizes, and grows a magnified glyph upwards from its bottom edge.
            int offsetY = baseline + (int)MathF.Round((top + box.Height) * glyph.Magnification) - box.Height;
            writer.Write((uint)code);
            Shorts(box.Left, box.Top, box.Width - 1, box.Height - 1, (int)left, offsetY, (int)glyph.Advance);
            writer.Write([0, 15]); // The first page, all channels.
        }
        return file.ToArray();

        void Block(byte type, int size)
        {
            writer.Write(type);
            writer.Write(size);
        }

        void Shorts(params int[] values) => Array.ForEach(values, value => writer.Write((short)value));

        void Text(string text) => writer.Write($"{text}\0".AsSpan());
    }
}
