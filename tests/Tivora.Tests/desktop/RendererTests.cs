/*
 * Draws small meshes into a 40 x 20 off-screen display and compares single pixels of the captured
 * picture with colours worked out by hand. Image writes a one-coloured file into the host's data
 * folder, the display loads it as a texture, Cell puts that on a quad, and Capture renders the
 * static Runtime.Frame for AssertPixel to read. The host starts before the display and the camera
 * is set last, so a test can add its meshes at once.
 */
using SkiaSharp;
using Tivora.Assets.Art;
using Tivora.Desktop;
using Tivora.Engine;
using Tivora.Headless;

namespace Tivora.Tests.Desktop;

/// <summary>The real renderer, off the screen: 40 x 20 pixels, showing a row of cells 10 pixels wide.</summary>
public sealed class RendererTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly OffscreenDisplay display = new(40, 20);

    public RendererTests() => Runtime.Frame.Camera = new Camera(10, 0, 5);

    public void Dispose()
    {
        display.Dispose();
        host.Dispose();
    }

    [Fact]
    public void EveryKindOfTextureIsTintedAndBlendedOverWhatCameBefore()
    {
        var pixels = display.CreateTexture(1, 1);
        pixels.SetPixels([new Color(1, 1, 0, 1)]);
        // Blue lies under the four cells, so each later quad has something to blend with. Half
        // transparent red over it gives (0.5, 0, 0.5), purple; green at a grey coverage of 128/255
        // gives about (0, 128, 127), teal.
        new Mesh(0).AddQuad(new Box(0, 0, 4, 1), Box.Unit, new Color(0, 0, 1, 1));
        Cell(0, null, new Color(1, 0, 0, 0.5f));
        Cell(1, display.LoadTexture(Image("photo.jpg", SKColors.Orange)), Color.White);
        Cell(2, display.LoadTexture(Image("font.png", SKColors.Gray, SKColorType.Gray8), coverage: true), new Color(0, 1, 0, 1));
        // Texel times tint, channel by channel: (1, 1, 0) x (0.5, 1, 1) = (0.5, 1, 0), which is
        // chartreuse.
        Cell(3, pixels, new Color(0.5f, 1, 1, 1));

        byte[] picture = display.Capture(Runtime.Frame);
        AssertPixel(picture, 5, 2, SKColors.Black);
        AssertPixel(picture, 5, 10, SKColors.Purple);
        AssertPixel(picture, 15, 10, SKColors.Orange);
        AssertPixel(picture, 25, 10, SKColors.Teal);
        AssertPixel(picture, 35, 10, SKColors.Chartreuse);

        // The area spans x 31 to 38 and y 6 to 13, inside the fourth cell, where green is 255. The
        // range leaves room for JPEG loss.
        using var photo = SKBitmap.Decode(display.CaptureJpeg(Runtime.Frame, new PixelArea(31, 6, 8, 8)));
        Assert.Equal(8, photo.Width);
        Assert.InRange(photo.GetPixel(0, 0).Green, 250, 255);
    }

    [Fact]
    public void ADamagedOrReleasedImageIsLeftOutAndADamagedOneIsLoggedOnce()
    {
        string damaged = Image("damaged.png", SKColors.Red);
        // A PNG opens with an 8-byte signature and a 25-byte header chunk, so 30 bytes end inside
        // that chunk: the file looks like a PNG but holds no pixel data.
        File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..30]);
        var released = display.LoadTexture(Image("released.png", SKColors.Red))!;
        Cell(0, display.LoadTexture(damaged), Color.White);
        Cell(1, released, Color.White);
        // Seeing red first proves that the texture was drawable, so the black further down comes
        // from its release.
        AssertPixel(display.Capture(Runtime.Frame), 15, 10, SKColors.Red);

        released.Dispose();
        byte[] picture = display.Capture(Runtime.Frame);
        AssertPixel(picture, 5, 10, SKColors.Black);
        AssertPixel(picture, 15, 10, SKColors.Black);
        // The damaged texture was in the scene for both captures, yet only one error may stand in
        // the record.
        Assert.Contains("damaged.png", Assert.Single(host.Record.Errors));
    }

    [Fact]
    public void ALargeFontPageIsDecodedAheadAndDrawnAsASmallOneIs()
    {
        const int large = 2048;
        var small = display.LoadTexture(Image("small.png", SKColors.Gray, SKColorType.Gray8), coverage: true);
        var dropped = display.LoadTexture(Image("dropped.png", SKColors.Gray, SKColorType.Gray8, large), coverage: true)!;
        dropped.Dispose();
        Cell(0, small, new Color(0, 1, 0, 1));
        Cell(1, display.LoadTexture(Image("page.png", SKColors.Gray, SKColorType.Gray8, large), coverage: true),
            new Color(0, 1, 0, 1));
        Cell(2, dropped, Color.White);

        byte[] picture = display.Capture(Runtime.Frame);
        AssertPixel(picture, 5, 10, SKColors.Green);
        AssertPixel(picture, 15, 10, SKColors.Green);
        AssertPixel(picture, 25, 10, SKColors.Black);
        Assert.Empty(host.Record.Errors);
    }

    private static void Cell(int column, ITexture? texture, Color tint) =>
        new Mesh(0, texture).AddQuad(new Box(column, 0, column + 1, 1), Box.Unit, tint);

    private static void AssertPixel(byte[] picture, int x, int y, SKColor expected)
    {
        // Four bytes a pixel, 40 pixels a row: (5, 10) starts at byte (10 x 40 + 5) x 4 = 1620.
        // Alpha is dropped, and a channel may be off by 3.
        var actual = picture.Skip((y * 40 + x) * 4).Take(3).Select(channel => (int)channel);
        Assert.Equal([expected.Red, expected.Green, expected.Blue], actual, (a, b) => Math.Abs(a - b) <= 3);
    }

    private string Image(string name, SKColor color, SKColorType type = SKColorType.Rgba8888, int size = 8)
    {
        using var bitmap = new SKBitmap(size, size, type, SKAlphaType.Opaque);
        bitmap.Erase(color);
        string file = Path.Combine(host.Services.DataFolder, name);
        File.WriteAllBytes(file, name.EndsWith(".jpg") ? Encoded.Jpeg(bitmap) : Encoded.Png(bitmap));
        return file;
    }
}
