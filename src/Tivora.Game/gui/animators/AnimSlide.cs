namespace Tivora.Gui;

/// <summary>
/// Waits, slides an element to its place and takes itself off. Tension 0 is linear, 1 eases out, and 2 overshoots.
/// </summary>
public sealed class AnimSlide(GuiElement e, int fromX, int fromY, int toX, int toY, float tension, float length, float wait)
    : AnimParams
{
    private float CurTime;

    public override bool Update(float dt)
    {
        CurTime += dt;
        if (CurTime >= length + wait)
            e.Animator = null;
        return true;
    }

    public override void getPos(Point pt)
    {
        if (CurTime >= length + wait)
        {
            pt.set(toX, toY);
            return;
        }
        float u = CurTime < wait ? 0 : (CurTime - wait) / length;
        float eased = u * (1 + tension) - u * u * tension;
        pt.set((int)(fromX + (toX - fromX) * eased), (int)(fromY + (toY - fromY) * eased));
    }
}
