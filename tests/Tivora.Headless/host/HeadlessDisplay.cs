/*
 * Keeps the living textures in one list that the display shares with them: a texture enters it on
 * creation and leaves it on disposal, so what remains is what the game still holds. Present walks
 * the frame's meshes just to catch a texture that was released too early.
 */
using Tivora.Engine;

namespace Tivora.Headless;

/// <summary>Draws nothing, counts textures, and objects to one that is drawn after its release.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public int Width { get; set; } = 1200;
    public int Height { get; set; } = 720;
    public int RefreshDivider { get; set; } = 1;

    public List<HeadlessTexture> Textures { get; } = [];

    /// <summary>
    /// Takes the size from the image's header and loads no pixels. If no size can be read, the
    /// pattern does not match and the result is null.
    /// </summary>
    public ITexture? LoadTexture(string file, bool coverage = false) =>
        ImageHeader.ReadSize(file) is var (width, height) ? new HeadlessTexture(Textures, file, width, height) : null;

    public IPixelTexture CreateTexture(int width, int height) => new HeadlessTexture(Textures, "", width, height);

    public void Present(Frame frame)
    {
        foreach (var mesh in frame.Meshes)
        {
            if (mesh.Texture is HeadlessTexture { IsDisposed: true } texture)
                throw new ObjectDisposedException(texture.File);
        }
    }

    public byte[] CaptureJpeg(Frame frame, PixelArea area) => [0xFF, 0xD8, 0xFF, 0xD9];
}

public sealed class HeadlessTexture : IPixelTexture
{
    private readonly List<HeadlessTexture> alive;

    internal HeadlessTexture(List<HeadlessTexture> alive, string file, int width, int height)
    {
        (this.alive, File, Width, Height) = (alive, file, width, height);
        alive.Add(this);
    }

    /// <summary>Empty for a pixel texture.</summary>
    public string File { get; }

    public int Width { get; }
    public int Height { get; }
    public bool IsDisposed { get; private set; }

    public void SetPixels(ReadOnlySpan<Color> pixels) { }

    public void Dispose()
    {
        IsDisposed = true;
        // A second Dispose changes nothing, since the list no longer holds this texture.
        alive.Remove(this);
    }
}
