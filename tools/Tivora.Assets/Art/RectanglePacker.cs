/*
 * Finds places for rectangles on a sheet by trying several widths and keeping the result whose
 * bounding box has the least area. Pack fixes the order and the candidate widths, PackInto fills
 * one sheet from scratch, and Occupy updates that sheet's list of free rectangles, which may
 * overlap one another.
 */
using SkiaSharp;

namespace Tivora.Assets.Art;

/// <summary>Packs rectangles by keeping every largest free rectangle, and taking the topmost one that fits.</summary>
public static class RectanglePacker
{
    private const int WidthStep = 128;

    /// <summary>The places, in the order of the sizes, at the width that wastes least; null when nothing fits.</summary>
    public static SKRectI[]? Pack(SKSizeI[] sizes, int largestSide)
    {
        int[] order = [.. Enumerable.Range(0, sizes.Length).OrderByDescending(i => (sizes[i].Height, sizes[i].Width))];
        double squareSide = Math.Sqrt(sizes.Sum(size => (double)size.Width * size.Height));
        // The sequence is lazy, so packing stops after ten widths that succeed. With a total area
        // of 1,000,000 the square side is 1000, and the first width tried is 768, the first
        // multiple of 128 from 700 up. Failed widths are dropped by OfType, and MinBy returns null
        // if none is left.
        return Enumerable.Range(1, largestSide / WidthStep)
            .Select(steps => steps * WidthStep)
            .Where(width => width >= squareSide * 0.7)
            .Select(width => PackInto(new SKRectI(0, 0, width, largestSide), sizes, order))
            .OfType<SKRectI[]>()
            .Take(10)
            .MinBy(places => Extent(places).Width * Extent(places).Height);
    }

    public static SKSizeI Extent(SKRectI[] places) => places.Aggregate(new SKRectI(0, 0, 1, 1), SKRectI.Union).Size;

    private static SKRectI[]? PackInto(SKRectI sheet, SKSizeI[] sizes, int[] order)
    {
        var places = new SKRectI[sizes.Length];
        List<SKRectI> free = [sheet];
        foreach (int i in order)
        {
            var fitting = free.FindAll(room => room.Width >= sizes[i].Width && room.Height >= sizes[i].Height);
            if (fitting.Count == 0)
                return null;
            places[i] = SKRectI.Create(fitting.MinBy(room => (room.Top, room.Left)).Location, sizes[i]);
            Occupy(free, places[i]);
        }
        return places;
    }

    private static void Occupy(List<SKRectI> free, SKRectI taken)
    {
        // The strips are built before the rooms they come from are removed, and go largest first
        // so that a smaller strip inside a larger one is dropped. Taking 30 by 20 from the corner
        // of a 100 by 100 room leaves 70 by 100 on the right and 100 by 80 below, sharing a
        // corner.
        SKRectI[] remains =
        [
            .. free.Where(taken.IntersectsWith).SelectMany(room => new[]
            {
                room with { Right = taken.Left }, room with { Left = taken.Right },
                room with { Bottom = taken.Top }, room with { Top = taken.Bottom },
            }).Where(room => room.Width > 0 && room.Height > 0).OrderByDescending(room => room.Width * room.Height),
        ];
        free.RemoveAll(taken.IntersectsWith);
        foreach (SKRectI rest in remains)
        {
            if (!free.Exists(room => room.Contains(rest)))
                free.Add(rest);
        }
    }
}
