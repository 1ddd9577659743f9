/*
 * Adds rotation and sway to the straight crossing of AnimTravel. Update moves the angle and the
 * two sway phases before the base class moves the clock, and exactPos adds the sways to the point
 * on the path. The subclasses replace only the steps that differ: how the angle advances, how the
 * vertical sway is shaped, or which angle is shown.
 */
namespace Tivora.Scenery;

/// <summary>A crossing with a spin (degrees a second) and a sway on each axis (radians a second), all of random phase.</summary>
public class AnimTravelOffset(
    float travelTime, int fromX, int fromY, int toX, int toY, int? cX, int? cY,
    float rotSpeed, float horSpeed, float vertSpeed, int horSize, int vertSize)
    : AnimTravel(travelTime, fromX, fromY, toX, toY, cX, cY)
{
    /// <summary>
    /// Without a spin the image stays upright instead of keeping a random tilt.
    /// </summary>
    protected float Rot { get; private set; } = MathF.Abs(rotSpeed) > 0.01f ? Rng.Value() * 360 : 0;

    private float TimeW = Rng.Value() * MathF.Tau;
    private float TimeH = Rng.Value() * MathF.Tau;

    protected float RotSpeed { get; } = rotSpeed;

    public override bool Update(float dt)
    {
        Rot = turned(dt);
        TimeW = wrap(TimeW + horSpeed * dt, MathF.Tau);
        TimeH = wrap(TimeH + vertSpeed * dt, MathF.Tau);
        return base.Update(dt);
    }

    public override void getPos(Point pt) => Snap.Nearest(pt, exactPos());

    public override float getRot(float rot) => Rot;

    protected virtual float turned(float dt) => AnimRotor.withinTurn(Rot + RotSpeed * dt);

    protected virtual float shapeSwayY(float sway) => sway;

    protected (float X, float Y) exactPos()
    {
        var (x, y) = along(CurTime / EndTime);
        return (x + MathF.Sin(TimeW) * horSize, y + shapeSwayY(MathF.Sin(TimeH) * vertSize));
    }
}

/// <summary>Bounces along its path instead of swaying up and down.</summary>
public sealed class AnimTravelBump(
    float travelTime, int fromX, int fromY, int toX, int toY, int? cX, int? cY,
    float rotSpeed, float horSpeed, float vertSpeed, int horSize, int vertSize)
    : AnimTravelOffset(travelTime, fromX, fromY, toX, toY, cX, cY, rotSpeed, horSpeed, vertSpeed, horSize, vertSize)
{
    /// <summary>
    /// Negative y is up, so both halves of the sine become hops that land on the path; each takes
    /// pi / vertSpeed seconds.
    /// </summary>
    protected override float shapeSwayY(float sway) => -MathF.Abs(sway);
}

/// <summary>Points its top the way it is going.</summary>
public sealed class AnimTravelAlignRot(
    float travelTime, int fromX, int fromY, int toX, int toY, int? cX, int? cY,
    float horSpeed, float vertSpeed, int horSize, int vertSize)
    : AnimTravelOffset(travelTime, fromX, fromY, toX, toY, cX, cY, rotSpeed: 0, horSpeed, vertSpeed, horSize, vertSize)
{
    private float LastPosX, LastPosY, LastRot;

    public override float getRot(float rot)
    {
        var (x, y) = exactPos();
        float dx = x - LastPosX, dy = y - LastPosY;
        // The last position moves on only when both differences are large enough; until then they
        // add up from call to call and the old angle stands. Going right and down equally gives 45
        // + 90 = 135 degrees.
        if (MathF.Abs(dx) > 0.01f && MathF.Abs(dy) > 0.01f)
            (LastPosX, LastPosY, LastRot) = (x, y, float.RadiansToDegrees(MathF.Atan2(dy, dx)) + 90);
        return LastRot;
    }
}

/// <summary>Rocks by <paramref name="wobbleAngle"/> every <paramref name="rotCycle"/> seconds instead of spinning.</summary>
public sealed class AnimTravelWobble(
    float travelTime, int fromX, int fromY, int toX, int toY, int? cX, int? cY,
    float rotCycle, float horSpeed, float vertSpeed, int horSize, int vertSize, float wobbleAngle)
    : AnimTravelOffset(travelTime, fromX, fromY, toX, toY, cX, cY, rotCycle, horSpeed, vertSpeed, horSize, vertSize)
{
    public override float getRot(float rot) => MathF.Sin(MathF.Tau * Rot / RotSpeed) * wobbleAngle;

    /// <summary>
    /// Here RotSpeed holds the cycle in seconds and Rot the time within it, so rotCycle must not be
    /// 0. Rot may start beyond the cycle, which does no harm to the sine in getRot.
    /// </summary>
    protected override float turned(float dt) => wrap(Rot + dt, RotSpeed);
}
