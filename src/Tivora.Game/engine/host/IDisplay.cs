namespace Tivora.Engine;

/// <summary>The window. Pixel coordinates count from its top left corner.</summary>
public interface IDisplay
{
    int Width { get; }
    int Height { get; }

    /// <summary>Frames come at 60 a second divided by this.</summary>
    int RefreshDivider { get; set; }

    /// <summary>
    /// A smoothly filtered texture from a PNG or JPEG file, or null when the file is no image. Its size is known at
    /// once; decoding may wait until it is first drawn. With <paramref name="coverage"/> the image's grey value is the
    /// opacity of white, as in a font's page.
    /// </summary>
    ITexture? LoadTexture(string file, bool coverage = false);

    /// <summary>An unfiltered texture that its owner fills.</summary>
    IPixelTexture CreateTexture(int width, int height);

    /// <summary>Clears to black and draws the frame's meshes in their order, blended by alpha, both faces.</summary>
    void Present(Frame frame);

    /// <summary>An area of the frame as a JPEG image.</summary>
    byte[] CaptureJpeg(Frame frame, PixelArea area);
}

public interface ITexture : IDisposable
{
    int Width { get; }
    int Height { get; }
}

public interface IPixelTexture : ITexture
{
    /// <summary>Replaces every pixel, row after row from the top.</summary>
    void SetPixels(ReadOnlySpan<Color> pixels);
}

public readonly record struct PixelArea(int X, int Y, int Width, int Height);
