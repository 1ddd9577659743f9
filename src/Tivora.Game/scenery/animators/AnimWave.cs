/*
 * The clock runs over the wait and the pass together, and Pass gives the share of the pass done,
 * which sets both place and opacity.
 */
namespace Tivora.Scenery;

/// <summary>Waits unseen, then makes one pass during which it fades in and out.</summary>
public sealed class AnimWave : AnimTravel
{
    private readonly float WaitTime;

    /// <summary>
    /// The base class works out the head start from travelTime alone, and it counts from the start
    /// of the wait: halfway along a pass of 2 seconds is 1 second, which just uses up a wait of 1.
    /// </summary>
    public AnimWave(float travelTime, float waitTime, int fromX, int fromY, int toX, int toY, int? cX = null, int? cY = null)
        : base(travelTime, fromX, fromY, toX, toY, cX, cY) => (WaitTime, EndTime) = (waitTime, travelTime + waitTime);

    private float Pass => (CurTime - WaitTime) / (EndTime - WaitTime);

    public override void getPos(Point pt)
    {
        if (CurTime < WaitTime)
            Snap.Nearest(pt, along(0));
        else
            Snap.Above(pt, along(Pass));
    }

    public override uint getColor(uint clr) => CurTime < WaitTime ? 0 : faded(0xEEFFFFFF, MathF.Sin(MathF.PI * Pass));
}
