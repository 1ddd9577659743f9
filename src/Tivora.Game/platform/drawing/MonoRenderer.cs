namespace Tivora.Platform;

/// <summary>A mesh of its owner's own, for solid rectangles or for a small texture that the owner paints.</summary>
public sealed class MonoRenderer
{
    private readonly IPixelTexture? pixels;

    public MonoRenderer(int queue) => Mesh = new Mesh(queue);

    /// <summary>The texture starts opaque black, and lives until the run ends.</summary>
    public MonoRenderer(int width, int height, int queue)
    {
        pixels = TextureAtlasManager.CreatePixelTexture(width, height);
        Mesh = new Mesh(queue, pixels);
        SetPixels([.. Enumerable.Repeat(Color.Black, width * height)]);
    }

    internal Mesh Mesh { get; }

    /// <summary>Straight onto the screen, whatever the canvas's translation and alpha.</summary>
    public void DrawRect(in Box rect, Color color) => Mesh.AddQuad(rect, default, color);

    /// <summary>Row after row from the top.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors) => pixels?.SetPixels(colors);
}
