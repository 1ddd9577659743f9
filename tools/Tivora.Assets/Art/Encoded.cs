using SkiaSharp;

namespace Tivora.Assets.Art;

public static class Encoded
{
    /// <summary>Lightly compressed: these files are rebuilt often and never committed.</summary>
    public static byte[] Png(SKBitmap bitmap)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        using SKData data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    /// <summary>Without chroma subsampling, which would smear coloured outlines.</summary>
    public static byte[] Jpeg(SKBitmap bitmap)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        using SKData data = pixels.Encode(
            new SKJpegEncoderOptions(93, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.BlendOnBlack))!;
        return data.ToArray();
    }
}
