namespace Tivora.Platform;

/// <summary>A position in whole pixels. A shared object, like the rectangles.</summary>
public sealed class Point(int x = 0, int y = 0)
{
    public int x = x, y = y;

    public void set(int newX, int newY) => (x, y) = (newX, newY);

    public override bool Equals(object? obj) => obj is Point other && x == other.x && y == other.y;

    public override int GetHashCode() => x * y;

    public override string ToString() => $"({x}, {y})";
}
