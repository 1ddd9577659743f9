namespace Tivora.Scenery;

/// <summary>Rocks by <paramref name="spread"/> degrees about <paramref name="offset"/>. Start and speed are in radians.</summary>
public sealed class AnimWobble(float start, float speed, float spread, float offset = 0) : AnimParams
{
    private float Phase = start;

    public override bool Update(float dt)
    {
        Phase = wrap(Phase + speed * dt, MathF.Tau);
        return true;
    }

    public override float getRot(float rot) => offset + MathF.Sin(Phase) * spread;
}
