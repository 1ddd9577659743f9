namespace Tivora.Gui;

/// <summary>Rests for the share <paramref name="split"/> of each cycle, then goes to the target and back.</summary>
public sealed class AnimPop(int fromX, int fromY, int toX, int toY, float cycle, float split, float offset) : AnimParams
{
    private float CurTime = offset % cycle;

    public override bool Update(float dt)
    {
        CurTime = (CurTime + dt) % cycle;
        return true;
    }

    public override void getPos(Point pt)
    {
        float rest = cycle * split;
        float way = CurTime <= rest ? 0 : 0.5f - 0.5f * MathF.Cos(MathF.Tau * (CurTime - rest) / (cycle - rest));
        pt.set((int)(fromX + (toX - fromX) * way), (int)(fromY + (toY - fromY) * way));
    }
}
