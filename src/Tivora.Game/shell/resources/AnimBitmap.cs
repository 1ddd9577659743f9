namespace Tivora.Shell;

/// <summary>A picture, perhaps animated; its user keeps the time. Sizes are pixels, <see cref="getScale"/> to a unit.</summary>
public abstract class AnimBitmap(Bitmap? first)
{
    public abstract Bitmap? getBitmap(float t);

    /// <summary>Brings a time into the animation: round again if it loops, held at the end if not.</summary>
    public virtual float getNewTime(float t) => 0;

    public virtual float getAnimLength() => 0;

    public float getScale() => ResourceManager.ResScale;

    public int getWidth() => first?.Width ?? 0;

    public int getHeight() => first?.Height ?? 0;

    protected Bitmap? First => first;
}

public sealed class AnimBitmapSimple(Bitmap bmp) : AnimBitmap(bmp)
{
    public override Bitmap? getBitmap(float t) => First;
}
