/*
 * Works in two passes: the first places the pictures in rows and so finds the sheet's size, the
 * second draws them with their labels on a bitmap of that size and saves it as PNG.
 */
using SkiaSharp;

namespace Tivora.Assets.Art;

/// <summary>Lays labelled pictures out in rows, for judging many at a glance.</summary>
public static class ContactSheet
{
    private const int Width = 1990, Gap = 10, LabelHeight = 20, LargestPicture = 650;

    public static void Save(string file, IReadOnlyList<(string Label, SKBitmap Picture)> pictures)
    {
        using var font = new SKFont(LabelTypeface(), 14);
        var places = new List<SKRect>();
        float x = Gap, y = Gap, right = 0, bottom = 0;
        foreach ((string label, SKBitmap picture) in pictures)
        {
            // Up to four pictures get (1990 - 30) / 2 = 980 each, so two fill a row exactly: 1000
            // + 980 + 10 = 1990. With more, three of 650 fit: 1330 + 650 + 10 = 1990.
            float largest = pictures.Count <= 4 ? (Width - 3 * Gap) / 2 : LargestPicture;
            // Capped at 1, so small pictures are not enlarged.
            float scale = Math.Min(1, largest / Math.Max(picture.Width, picture.Height));
            // A label wider than its picture widens the cell, or it would run into the next one.
            float cellWidth = MathF.Round(Math.Max(picture.Width * scale, font.MeasureText(label)));
            if (x + cellWidth + Gap > Width)
                (x, y) = (Gap, bottom);
            places.Add(SKRect.Create(x, y + LabelHeight, picture.Width * scale, picture.Height * scale));
            x += cellWidth + Gap;
            right = Math.Max(right, x);
            // Keeps the lowest edge so far, gap included, so the next row starts below the tallest
            // picture.
            bottom = Math.Max(bottom, MathF.Ceiling(places[^1].Bottom) + Gap);
        }

        using var sheet = new SKBitmap((int)right, (int)bottom);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var backing = new SKPaint { Color = new SKColor(0xFF8493A8) };
        canvas.Clear(new SKColor(0xFF4A5468));
        foreach (((string label, SKBitmap picture), SKRect place) in pictures.Zip(places))
        {
            using SKImage image = SKImage.FromBitmap(picture);
            canvas.DrawText(label, place.Left, place.Top - 5, SKTextAlign.Left, font, ink);
            // Shows through wherever the picture is transparent.
            canvas.DrawRect(place, backing);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        Files.Write(file, Encoded.Png(sheet));
    }

    /// <summary>On Linux this build of Skia has no font configuration to ask, so a common font is named.</summary>
    private static SKTypeface LabelTypeface() =>
        SKTypeface.FromFile("/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf")
        ?? SKTypeface.FromFile("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf")
        ?? SKTypeface.Default;
}
