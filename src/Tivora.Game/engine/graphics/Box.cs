/*
 * Stores only the edges, with y growing downwards, and derives size and centre from them on
 * demand.
 */
namespace Tivora.Engine;

/// <summary>An upright rectangle, by its edges.</summary>
public readonly record struct Box(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The whole of a texture.</summary>
    public static Box Unit => new(0, 0, 1, 1);

    public float Width => Right - Left;
    public float Height => Bottom - Top;
    public float CenterX => (Left + Right) / 2;
    public float CenterY => (Top + Bottom) / 2;

    public static Box Around(float x, float y, float width, float height) =>
        new(x - width / 2, y - height / 2, x + width / 2, y + height / 2);

    /// <summary>
    /// Right and bottom edges are outside, so of two boxes sharing an edge only one contains a
    /// point on it.
    /// </summary>
    public bool Contains(float x, float y) => x >= Left && x < Right && y >= Top && y < Bottom;
}
