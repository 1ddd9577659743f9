/*
 * Each cycle is a random wait and then a flash of AnimTime seconds; Sparkle stays 0 in the wait
 * and runs to 1 over the flash, and sets both angle and opacity.
 */
namespace Tivora.Scenery;

/// <summary>After a random wait, flashes up and fades with a quarter turn.</summary>
public sealed class AnimSparkleRandom : AnimParams
{
    private readonly float AnimTime, WaitTimeMin, WaitTimeMax;
    private float WaitTime, CurTime;

    public AnimSparkleRandom(float animTime, float waitTimeMin, float waitTimeMax)
    {
        (AnimTime, WaitTimeMin, WaitTimeMax) = (animTime, waitTimeMin, waitTimeMax);
        WaitTime = Rng.Between(waitTimeMin, waitTimeMax);
        // Starts anywhere in the cycle, even in mid-flash, so that sparkles made together do not
        // go off together.
        CurTime = Rng.Value() * (WaitTime + animTime);
    }

    private float Sparkle => MathF.Max(0, CurTime - WaitTime) / AnimTime;

    public override bool Update(float dt)
    {
        CurTime += dt;
        if (CurTime > WaitTime + AnimTime)
            (CurTime, WaitTime) = (0, Rng.Between(WaitTimeMin, WaitTimeMax));
        return true;
    }

    public override float getRot(float rot) => Sparkle * 90;

    /// <summary>
    /// Half a sine: clear at both ends and brightest at Sparkle 0.5, when the turn is 45 degrees.
    /// </summary>
    public override uint getColor(uint clr) => CurTime < WaitTime ? 0 : faded(WHITE, MathF.Sin(MathF.PI * Sparkle));
}
