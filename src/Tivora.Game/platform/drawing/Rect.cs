namespace Tivora.Platform;

/// <summary>
/// A rectangle that holds its left and top edges but not its right and bottom ones. It is a shared object: whoever keeps
/// it sees every change.
/// </summary>
public sealed class Rect(int left = 0, int top = 0, int right = 0, int bottom = 0)
{
    public int left = left, top = top, right = right, bottom = bottom;

    public Rect(Rect r) : this(r.left, r.top, r.right, r.bottom) { }

    public bool isEmpty() => left >= right || top >= bottom;

    public int width() => right - left;

    public int height() => bottom - top;

    public float exactCenterX() => (left + right) * 0.5f;

    public float exactCenterY() => (top + bottom) * 0.5f;

    public void set(int newLeft, int newTop, int newRight, int newBottom) =>
        (left, top, right, bottom) = (newLeft, newTop, newRight, newBottom);

    public void set(Rect src) => set(src.left, src.top, src.right, src.bottom);

    public void offset(int dx, int dy) => set(left + dx, top + dy, right + dx, bottom + dy);

    public void inset(int dx, int dy) => set(left + dx, top + dy, right - dx, bottom - dy);

    public bool contains(int x, int y) => left <= x && x < right && top <= y && y < bottom;

    /// <summary>Tests a touch position, taken to whole pixels.</summary>
    public bool containsTouch(float x, float y) => contains((int)(x + 0.5f), (int)(y + 0.5f));

    public static bool intersects(Rect a, Rect b) => a.left < b.right && b.left < a.right && a.top < b.bottom && b.top < a.bottom;

    /// <summary>Becomes the overlap of the two. Without an overlap it stays as it was, and the answer is false.</summary>
    public bool setIntersect(Rect a, Rect b)
    {
        if (!intersects(a, b))
            return false;
        set(Math.Max(a.left, b.left), Math.Max(a.top, b.top), Math.Min(a.right, b.right), Math.Min(a.bottom, b.bottom));
        return true;
    }

    public bool intersect(Rect r) => setIntersect(this, r);

    public Box ToBox() => new(left, top, right, bottom);

    public override bool Equals(object? obj) => obj is Rect r && ToBox() == r.ToBox();

    public override int GetHashCode() => (left + top + right + bottom) * 1000;

    public override string ToString() => $"({left}, {top}, {right}, {bottom})";
}
