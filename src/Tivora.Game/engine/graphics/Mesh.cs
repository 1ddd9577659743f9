using System.Runtime.InteropServices;

namespace Tivora.Engine;

/// <summary>A position in logical units and a texture coordinate, both counted from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(float X, float Y, Color Color, float U, float V);

/// <summary>
/// Triangles with one texture and one place in the drawing order. A mesh is shown in the frames in which it is written,
/// and starts each of them empty.
/// </summary>
public sealed class Mesh(int queue, ITexture? texture = null)
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int indexCount;

    /// <summary>A mesh covers those of a lower queue, and those of its own that were written earlier in the frame.</summary>
    public int Queue { get; set; } = queue;

    /// <summary>Multiplied by the vertex colours; none counts as opaque white.</summary>
    public ITexture? Texture { get; set; } = texture;

    public int VertexCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    /// <summary>Adds a convex polygon, its corners in order round the edge, as a fan about the first.</summary>
    public void AddFan(ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length < 3)
            return;
        if (VertexCount == 0)
            Runtime.Frame.Add(this);
        Reserve(ref vertices, VertexCount + corners.Length);
        Reserve(ref indices, indexCount + 3 * (corners.Length - 2));

        int first = VertexCount;
        corners.CopyTo(vertices.AsSpan(first));
        VertexCount += corners.Length;
        for (int corner = first + 2; corner < VertexCount; corner++)
        {
            indices[indexCount++] = first;
            indices[indexCount++] = corner - 1;
            indices[indexCount++] = corner;
        }
    }

    /// <summary>Adds an upright rectangle that shows the given part of the texture.</summary>
    public void AddQuad(in Box place, in Box uv, Color color) => AddFan(
    [
        new(place.Left, place.Top, color, uv.Left, uv.Top),
        new(place.Right, place.Top, color, uv.Right, uv.Top),
        new(place.Right, place.Bottom, color, uv.Right, uv.Bottom),
        new(place.Left, place.Bottom, color, uv.Left, uv.Bottom),
    ]);

    internal void Clear() => VertexCount = indexCount = 0;

    private static void Reserve<T>(ref T[] items, int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, Math.Max(64, count * 2));
    }
}
