namespace Tivora.Scenery;

/// <summary>
/// Crosses from one point to another, over and over. It starts where the path has the y of <paramref name="cY"/>, or else
/// the x of <paramref name="cX"/>; a value off the path starts it before or after the crossing.
/// </summary>
public class AnimTravel(float travelTime, int fromX, int fromY, int toX, int toY, int? cX = null, int? cY = null) : AnimParams
{
    protected float CurTime { get; set; } =
        cY is { } y && fromY != toY ? (float)(y - fromY) / (toY - fromY) * travelTime
        : cX is { } x && fromX != toX ? (float)(x - fromX) / (toX - fromX) * travelTime
        : 0;

    protected float EndTime { get; init; } = travelTime;

    public override bool Update(float dt)
    {
        CurTime = wrap(CurTime + dt, EndTime);
        return true;
    }

    public override void getPos(Point pt) => Snap.Above(pt, along(CurTime / EndTime));

    protected (float X, float Y) along(float t) => (mix(fromX, toX, t), mix(fromY, toY, t));
}
