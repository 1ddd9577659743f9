using System.Numerics;

namespace Tivora.Platform;

/// <summary>An affine transform, at first the identity. Each post operation acts after those already in it.</summary>
public sealed class Matrix
{
    private Matrix3x2 value = Matrix3x2.Identity;

    public float TranslateX => value.M31;
    public float TranslateY => value.M32;

    public void reset() => value = Matrix3x2.Identity;

    public void set(Matrix other) => value = other.value;

    public void setTranslate(float dx, float dy) => value = Matrix3x2.CreateTranslation(dx, dy);

    public void postTranslate(float dx, float dy) => value.Translation += new Vector2(dx, dy);

    public void postScale(float sx, float sy) => value *= Matrix3x2.CreateScale(sx, sy);

    /// <summary>Clockwise on the screen.</summary>
    public void postRotate(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        value *= new Matrix3x2(cos, sin, -sin, cos, 0, 0);
    }

    public void postConcat(Matrix mat) => value *= mat.value;

    /// <summary>Scales and turns a picture about its pivot, and puts the pivot at (x, y).</summary>
    public void setPlacement(float pivotX, float pivotY, float scale, float degrees, float x, float y)
    {
        setTranslate(-pivotX, -pivotY);
        postScale(scale, scale);
        if (degrees != 0)
            postRotate(degrees);
        postTranslate(x, y);
    }

    public Vector2 map(float x, float y) => Vector2.Transform(new Vector2(x, y), value);
}
