namespace Tivora.Play;

/// <summary>A finger that circles the middle of the screen, as on the fortune wheel and the dynamo.</summary>
internal sealed class Crank
{
    private const float CENTER_X = 400, CENTER_Y = 240;
    private const float DEGREES_PER_RADIAN = 57.29747f;
    private const float FRICTION = 5;

    private float StartX, StartY, CurX, CurY;

    /// <summary>Seconds since the last sample.</summary>
    public float MoveTimer { get; set; }

    /// <summary>How far from the middle the last sample was taken.</summary>
    public float Radius => float.Hypot(StartX - CENTER_X, StartY - CENTER_Y);

    /// <summary>Degrees a second since the last sample, clockwise.</summary>
    public float Speed
    {
        get
        {
            float dx = StartX - CENTER_X, dy = StartY - CENTER_Y;
            return ((CurY - StartY) * dx - (CurX - StartX) * dy) / MoveTimer * DEGREES_PER_RADIAN / (dx * dx + dy * dy);
        }
    }

    /// <summary>A wheel's speed a frame later. The brake is the share of it that is left after a second.</summary>
    public static float slowed(float speed, float brake, float dt) =>
        MathF.CopySign(Math.Max(MathF.Abs(speed) * MathF.Pow(brake, dt) - FRICTION * dt, 0), speed);

    /// <summary>An angle brought into [0, <paramref name="range"/>).</summary>
    public static float wrapped(float angle, float range) => angle - range * MathF.Floor(angle / range);

    public void grab(float x, float y)
    {
        moveTo(x, y);
        nextSample();
    }

    public void moveTo(float x, float y) => (CurX, CurY) = (x, y);

    public void nextSample() => (StartX, StartY, MoveTimer) = (CurX, CurY, 0);
}
