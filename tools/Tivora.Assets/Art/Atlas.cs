/*
 * Packs sprite files into one texture and writes the sheet that locates them. Pack is the only way
 * to get an instance; Sheet and Texture then read the same cells, so their positions agree. Cells
 * include the margin around a sprite, which both methods take off again.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Tivora.Assets.Art;

/// <summary>Sprites packed into one texture, and the sheet that says where each lies.</summary>
public sealed class Atlas
{
    public const int LargestSide = 4096;

    /// <summary>Each sprite's edge pixels are repeated this far outwards, so filtering never reaches a neighbour.</summary>
    private const int Margin = 2;

    /// <summary>Sprites with the very same pixels share a cell.</summary>
    private readonly List<Sprite[]> twins;
    /// <summary>
    /// Runs parallel to twins: the cell at an index belongs to the group at that index.
    /// </summary>
    private readonly SKRectI[] cells;
    private readonly SKSizeI size;

    private Atlas(List<Sprite[]> twins, SKRectI[] cells) =>
        (this.twins, this.cells, size) = (twins, cells, RectanglePacker.Extent(cells));

    public sealed record Sprite(string Name, string File);

    /// <summary>Null when the sprites need more room than a texture has.</summary>
    public static Atlas? Pack(IReadOnlyList<Sprite> sprites)
    {
        var margins = new SKSizeI(2 * Margin, 2 * Margin);
        // Compares the files' bytes, so equal pictures encoded differently still get separate
        // cells.
        var twins = sprites.GroupBy(sprite => Convert.ToBase64String(File.ReadAllBytes(sprite.File)),
            (_, same) => same.ToArray()).ToList();
        // A sprite of 10 by 20 asks for a cell of 14 by 24.
        SKSizeI[] sizes = [.. twins.Select(same => SKBitmap.DecodeBounds(same[0].File).Size + margins)];
        return RectanglePacker.Pack(sizes, LargestSide) is { } cells ? new Atlas(twins, cells) : null;
    }

    public byte[] Sheet()
    {
        var sheet = new StringBuilder("# name;x;y from the bottom;width;height;pivot x;pivot y\n");
        foreach ((Sprite[] same, SKRectI cell) in twins.Zip(cells))
        {
            // Shrinks the cell to the sprite itself. A cell from (0, 0) to (14, 24) in a texture
            // 100 high gives x 2, y 100 - 22 = 78, width 10 and height 20.
            SKRectI place = SKRectI.Inflate(cell, -Margin, -Margin);
            foreach (Sprite sprite in same)
                sheet.Append($"{sprite.Name};{place.Left};{size.Height - place.Bottom};{place.Width};{place.Height};0.5;0.5\n");
        }
        return Encoding.UTF8.GetBytes(sheet.ToString());
    }

    public byte[] Texture(bool indexed)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var texture = new SKBitmap(format);
        Span<uint> target = MemoryMarshal.Cast<byte, uint>(texture.GetPixelSpan());
        // Space that no cell covers must be transparent, not leftover memory.
        target.Clear();
        foreach ((Sprite[] same, SKRectI cell) in twins.Zip(cells))
        {
            (int width, int height) = (cell.Width - 2 * Margin, cell.Height - 2 * Margin);
            using SKBitmap picture = SKBitmap.Decode(same[0].File, format.WithSize(width, height));
            Span<uint> source = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
            for (int y = 0; y < cell.Height; y++)
            {
                // Clamping repeats the first and last rows. With a height of 10, y 0 to 2 read row
                // 0 and y 11 to 13 read row 9; the fills below do the same sideways, corners
                // included.
                Span<uint> from = source.Slice(Math.Clamp(y - Margin, 0, height - 1) * width, width);
                Span<uint> to = target.Slice((cell.Top + y) * size.Width + cell.Left, cell.Width);
                to[..Margin].Fill(from[0]);
                from.CopyTo(to[Margin..]);
                to[^Margin..].Fill(from[^1]);
            }
        }
        return indexed ? IndexedPng.Encode(texture) : Encoded.Png(texture);
    }
}
