using System.Runtime.InteropServices;

namespace Tivora.Engine;

/// <summary>Shows logical units in the window: pixel = unit x scale + offset.</summary>
public readonly record struct Camera(float Scale, float OffsetX, float OffsetY)
{
    /// <summary>The camera that shows all of an area as large as it can, in the middle of the window.</summary>
    public static Camera Fit(float width, float height, int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / width, windowHeight / height);
        return new Camera(scale, (windowWidth - width * scale) / 2, (windowHeight - height * scale) / 2);
    }

    public (float X, float Y) ToPixels(float x, float y) => (x * Scale + OffsetX, y * Scale + OffsetY);

    public (float X, float Y) ToUnits(float x, float y) => ((x - OffsetX) / Scale, (y - OffsetY) / Scale);
}

/// <summary>One picture for the display.</summary>
public sealed class Frame
{
    private readonly List<Mesh> meshes = [];

    public Camera Camera { get; set; } = new(1, 0, 0);

    /// <summary>From back to front, once the frame is finished.</summary>
    public ReadOnlySpan<Mesh> Meshes => CollectionsMarshal.AsSpan(meshes);

    internal void Add(Mesh mesh) => meshes.Add(mesh);

    internal void Begin()
    {
        foreach (var mesh in meshes)
            mesh.Clear();
        meshes.Clear();
    }

    /// <summary>An insertion sort: it is stable, allocates nothing, and a frame has a dozen meshes.</summary>
    internal void Sort()
    {
        for (int i = 1; i < meshes.Count; i++)
        {
            for (int j = i; j > 0 && meshes[j - 1].Queue > meshes[j].Queue; j--)
                (meshes[j - 1], meshes[j]) = (meshes[j], meshes[j - 1]);
        }
    }
}
