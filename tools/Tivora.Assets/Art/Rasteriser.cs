using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tivora.Assets.Art;

public static class Rasteriser
{
    public const float PixelsPerUnit = 1.5f;

    public static SKBitmap Render(string file) => Render(file, out _);

    /// <summary>The drawing's view box as premultiplied RGBA pixels.</summary>
    public static SKBitmap Render(string file, out IReadOnlyCollection<string> usedFiles)
    {
        var composer = new SvgComposer(file);
        usedFiles = composer.UsedFiles;
        XElement root = composer.Document;
        SKSizeI size = PixelSize(root) ?? throw new SourceException(file, 1, "the drawing needs a viewBox of four numbers");
        // Rounding up can alter the proportions slightly: a view box of 33 by 20 units is 49.5 by
        // 30 pixels and becomes 50 by 30. Without "none" the drawing would keep its shape and
        // leave a thin empty margin.
        root.SetAttributeValue("width", size.Width);
        root.SetAttributeValue("height", size.Height);
        root.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception error)
        {
            throw new SourceException(file, 1, $"cannot be drawn: {error.Message}");
        }

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture ?? throw new SourceException(file, 1, "cannot be drawn"));
        return bitmap;
    }

    private static SKSizeI? PixelSize(XElement root)
    {
        // Only the third and fourth numbers set the size; the origin stays in the viewBox
        // attribute for the renderer.
        string[] box = root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (box.Length != 4 || !float.TryParse(box[2], out float width) || !float.TryParse(box[3], out float height))
            return null;
        return width > 0 && height > 0 ? new SKSizeI(Pixels(width), Pixels(height)) : null;
    }

    private static int Pixels(float units) => (int)MathF.Ceiling(units * PixelsPerUnit);
}
