namespace Tivora.Scenery;

/// <summary>One speed knob for several rotors.</summary>
public sealed class GlobalAnimParams
{
    public float Speed { get; set; } = 1;
}

/// <summary>A steady spin, in degrees a second.</summary>
public sealed class AnimRotor(float start, float speed, GlobalAnimParams? shared = null) : AnimParams
{
    private float Angle = start;

    public override bool Update(float dt)
    {
        Angle = withinTurn(Angle + speed * (shared?.Speed ?? 1) * dt);
        return true;
    }

    public override float getRot(float rot) => Angle;

    internal static float withinTurn(float angle) => angle > 360 ? angle - 360 : angle < 0 ? angle + 360 : angle;
}
