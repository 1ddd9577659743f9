/*
 * Converts a picture to straight alpha and then recolours its fully transparent pixels from the
 * visible ones beside them. The source bitmap is only read; the work is done in the new one.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tivora.Assets.Art;

/// <summary>
/// Filtering mixes in the colour of invisible pixels too. Giving them their visible neighbours' colour keeps a dark
/// fringe off every outline.
/// </summary>
public static class ColourBleed
{
    /// <summary>The picture as straight (not premultiplied) RGBA.</summary>
    public static SKBitmap Apply(SKBitmap premultiplied)
    {
        var result = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using (SKPixmap source = premultiplied.PeekPixels())
            source.ReadPixels(result.Info, result.GetPixels(), result.RowBytes);

        Span<Rgba> pixels = MemoryMarshal.Cast<byte, Rgba>(result.GetPixelSpan());
        (int width, int height) = (result.Width, result.Height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Working in place is fine: a recoloured pixel keeps alpha 0, so it is not picked
                // as a neighbour later and colour spreads by one pixel only.
                if (pixels[y * width + x].A == 0)
                    pixels[y * width + x] = MostVisibleNeighbour(pixels, width, height, x, y) with { A = 0 };
            }
        }
        return result;
    }

    private static Rgba MostVisibleNeighbour(Span<Rgba> pixels, int width, int height, int x, int y)
    {
        Rgba best = default;
        for (int row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
        {
            for (int column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, width - 1); column++)
            {
                // Strictly greater, so the first of equals wins and clear pixels are passed over.
                // Alphas 0, 40 and 255 give the colour of the last; without a visible neighbour
                // the result stays transparent black.
                if (pixels[row * width + column].A > best.A)
                    best = pixels[row * width + column];
            }
        }
        return best;
    }

    private readonly record struct Rgba(byte R, byte G, byte B, byte A);
}
