/*
 * Update runs one clock over the wait and the flight, and Flight turns it into 0 while waiting and
 * 0 to 1 in the air, from which position, angle, scale and colour follow.
 */
namespace Tivora.Scenery;

/// <summary>Waits, then flies out of a point along a parabola, growing from nothing. No two flights end alike.</summary>
public sealed class AnimBat(float travelTime, float waitTime, int px, int py, int sx, int sy, int rndSize) : AnimParams
{
    private float CurTime, RandX, RandY;

    private bool Waiting => CurTime < waitTime;
    private float Flight => Waiting ? 0 : (CurTime - waitTime) / travelTime;

    public override bool Update(float dt)
    {
        CurTime += dt;
        if (CurTime > travelTime + waitTime)
        {
            CurTime %= travelTime + waitTime;
            // Both offsets are zero on the first flight. With rndSize 150, later flights end up to
            // 75 units to either side.
            RandX = (Rng.Value() - 0.5f) * rndSize;
            RandY = (Rng.Value() - 0.5f) * rndSize;
        }
        return true;
    }

    public override void getPos(Point pt) => Snap.Nearest(pt, (px + Flight * (sx + RandX), py + Flight * Flight * (sy + RandY)));

    public override float getRot(float rot)
    {
        // Takes the slope over the last hundredth of the flight, leaving out the random offsets.
        // The 90 degrees added below make the picture's top lead.
        float before = Flight - 0.01f;
        return Waiting ? 0 : float.RadiansToDegrees(MathF.Atan2((Flight * Flight - before * before) * sy, sx * 0.01f)) + 90;
    }

    public override float getScale(float scale) => Flight;

    public override uint getColor(uint clr) => Waiting ? 0 : WHITE;
}
