namespace Tivora.Scenery;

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
