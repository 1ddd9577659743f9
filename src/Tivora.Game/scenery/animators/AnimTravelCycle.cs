namespace Tivora.Scenery;

/// <summary>Loops about a point: an ellipse when the two cycles (seconds) are equal, a knot when they are not.</summary>
public class AnimTravelCycle(int posX, int posY, int dX, int dY, float cycleX, float cycleY, float offsetX, float offsetY)
    : AnimParams
{
    private float TimeX = offsetX % cycleX;
    private float TimeY = offsetY % cycleY;

    public override bool Update(float dt)
    {
        TimeX = wrap(TimeX + dt, cycleX);
        TimeY = wrap(TimeY + dt, cycleY);
        return true;
    }

    public override void getPos(Point pt) =>
        Snap.Nearest(pt, (posX + dX * MathF.Cos(MathF.Tau * TimeX / cycleX), posY + dY * MathF.Sin(MathF.Tau * TimeY / cycleY)));
}

/// <summary>A loop that fades out as another element sinks the last <paramref name="rng"/> units to y.</summary>
public sealed class AnimWaveMask(
    int posX, int posY, int dX, int dY, float cycleX, float cycleY, float offsetX, float offsetY, int y, int rng, GuiElement obj)
    : AnimTravelCycle(posX, posY, dX, dY, cycleX, cycleY, offsetX, offsetY)
{
    public override uint getColor(uint clr) => obj.RelPos.y >= y ? 0 : faded(WHITE, (float)(y - obj.RelPos.y) / rng);
}
