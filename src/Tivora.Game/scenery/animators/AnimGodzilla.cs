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

/// <summary>The ground's answer to an <see cref="AnimGodzilla"/> of the same timing: two shakes at each landing.</summary>
public sealed class AnimQuake(int fromY, int toY, int numJumps, float jumpTime, float totalTime) : AnimParams
{
    private float CurTime;

    public override bool Update(float dt)
    {
        CurTime = wrap(CurTime + dt, totalTime);
        return true;
    }

    public override void getPos(Point pt)
    {
        if (CurTime > jumpTime)
            return;
        float hops = CurTime / jumpTime * numJumps;
        bool inTheAir = MathF.Sin(MathF.Tau * hops) >= 0;
        float shake = inTheAir ? 0 : (0.5f - 0.5f * MathF.Cos(4 * MathF.Tau * hops)) / (3 * (hops % 1) + 1);
        pt.y = (int)MathF.Ceiling(mix(fromY, toY, shake) + 0.5f);
    }
}
