namespace Tivora.Scenery;

/// <summary>Crosses in hops that rise to <paramref name="toY"/>, waits out the total time, and hops back.</summary>
public sealed class AnimGodzilla(int fromX, int fromY, int toX, int toY, int numJumps, float jumpTime, float totalTime)
    : AnimParams
{
    private float CurTime;
    private bool Reverse;

    public override bool Update(float dt)
    {
        if (CurTime <= jumpTime && CurTime + dt > jumpTime)
            Reverse = !Reverse;
        CurTime = wrap(CurTime + dt, totalTime);
        return true;
    }

    public override void getPos(Point pt)
    {
        if (CurTime > jumpTime)
            return;
        // The first half of each hop is spent in the air, the second standing.
        float hops = CurTime / jumpTime * numJumps, lift = MathF.Sin(MathF.Tau * hops);
        float way = (lift > 0 ? 2 * hops - MathF.Floor(hops) : MathF.Ceiling(hops)) / numJumps;
        Snap.Above(pt, (Reverse ? mix(toX, fromX, way) : mix(fromX, toX, way), lift > 0 ? mix(fromY, toY, lift) : fromY));
    }
}
