using System.Numerics;

namespace Tivora.Platform;

/// <summary>
/// A rectangle that holds its left and top edges but not its right and bottom ones. It is a shared object: whoever keeps
/// it sees every change.
/// </summary>
public abstract class Edges<T>(T left, T top, T right, T bottom) where T : struct, INumber<T>
{
    public T left = left, top = top, right = right, bottom = bottom;

    public bool isEmpty() => left >= right || top >= bottom;

    public T width() => right - left;

    public T height() => bottom - top;

    public float exactCenterX() => float.CreateTruncating(left + right) * 0.5f;

    public float exactCenterY() => float.CreateTruncating(top + bottom) * 0.5f;

    public void set(T newLeft, T newTop, T newRight, T newBottom) =>
        (left, top, right, bottom) = (newLeft, newTop, newRight, newBottom);

    public void set(Edges<T> src) => set(src.left, src.top, src.right, src.bottom);

    public void setEmpty() => set(T.Zero, T.Zero, T.Zero, T.Zero);

    public void offset(T dx, T dy) => set(left + dx, top + dy, right + dx, bottom + dy);

    public void offsetTo(T newLeft, T newTop) => offset(newLeft - left, newTop - top);

    public void inset(T dx, T dy) => set(left + dx, top + dy, right - dx, bottom - dy);

    public bool contains(T x, T y) => left <= x && x < right && top <= y && y < bottom;

    public bool contains(Edges<T> r) => !isEmpty() && left <= r.left && top <= r.top && r.right <= right && r.bottom <= bottom;

    public static bool intersects(Edges<T> a, Edges<T> b) =>
        a.left < b.right && b.left < a.right && a.top < b.bottom && b.top < a.bottom;

    /// <summary>Becomes the overlap of the two. Without an overlap it stays as it was, and the answer is false.</summary>
    public bool setIntersect(Edges<T> a, Edges<T> b)
    {
        if (!intersects(a, b))
            return false;
        set(T.Max(a.left, b.left), T.Max(a.top, b.top), T.Min(a.right, b.right), T.Min(a.bottom, b.bottom));
        return true;
    }

    public bool intersect(Edges<T> r) => setIntersect(this, r);

    /// <summary>Grows to hold <paramref name="r"/> too; an empty rectangle counts for nothing.</summary>
    public void union(Edges<T> r)
    {
        if (r.isEmpty())
            return;
        if (isEmpty())
            set(r);
        else
            set(T.Min(left, r.left), T.Min(top, r.top), T.Max(right, r.right), T.Max(bottom, r.bottom));
    }

    public Box ToBox() =>
        new(float.CreateTruncating(left), float.CreateTruncating(top), float.CreateTruncating(right), float.CreateTruncating(bottom));

    public override bool Equals(object? obj) => obj is Edges<T> r && (left, top, right, bottom).Equals((r.left, r.top, r.right, r.bottom));

    public override int GetHashCode() => int.CreateTruncating((left + top + right + bottom) * T.CreateTruncating(1000));

    public override string ToString() => $"({left}, {top}, {right}, {bottom})";
}

public sealed class Rect(int left = 0, int top = 0, int right = 0, int bottom = 0) : Edges<int>(left, top, right, bottom)
{
    public Rect(Rect r) : this(r.left, r.top, r.right, r.bottom) { }

    public int centerX() => (left + right) >> 1;

    public int centerY() => (top + bottom) >> 1;

    /// <summary>Tests a touch position, taken to whole pixels.</summary>
    public bool containsTouch(float x, float y) => contains((int)(x + 0.5f), (int)(y + 0.5f));
}

public sealed class RectF(float left = 0, float top = 0, float right = 0, float bottom = 0)
    : Edges<float>(left, top, right, bottom);
