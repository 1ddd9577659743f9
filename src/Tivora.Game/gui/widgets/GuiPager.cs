namespace Tivora.Gui;

/// <summary>A window onto a taller page, which is dragged, flung, and pulled back by a spring beyond its ends.</summary>
public sealed class GuiPager : GuiElement
{
    private const float SlowestFling = 10;
    private const float FlingKeptPerFrame = 0.95f;

    private readonly int PosLimit;
    private float LastPos;
    private float MoveVel;
    private int LastPagePos;

    public GuiPager(GuiManager guiMgr, GuiElement? parent, int x, int y, int w, int h, int pageHeight)
        : base(guiMgr, parent, x, y, guiMgr.getSize(w), guiMgr.getSize(h))
    {
        ResScale = 1;
        Page = new GuiElement(guiMgr, this, new Rect()) { Width = Width, Height = guiMgr.getSize(pageHeight), ResScale = 1 };
        Page.RelPos.y = LastPagePos = PosLimit = (int)(Page.Height * 0.5f - Height * 0.5f);
    }

    /// <summary>The parent of the content, which is placed relative to the page's centre.</summary>
    public GuiElement Page { get; }

    public bool Moving { get; private set; }

    /// <summary>The page's position when its top shows; its negative shows the bottom.</summary>
    public int getPosLimit() => PosLimit;

    public int getPagePos() => Page.RelPos.y;

    /// <summary>With <paramref name="wrap"/>, a position beyond one end comes in again at the other.</summary>
    public void setPagePos(int newPos, bool wrap = false)
    {
        if (wrap && newPos < -PosLimit)
            newPos += 2 * PosLimit;
        if (wrap && newPos > PosLimit)
            newPos -= 2 * PosLimit;
        Page.RelPos.y = Math.Min(Math.Max(newPos, -PosLimit), PosLimit);
    }

    public override void onLostFocus() => Moving = false;

    /// <summary>Never uses a touch up, so it also reaches whatever lies beneath.</summary>
    public override bool onTouch(int type, float posX, float posY)
    {
        if (type == INPUT_TOUCH_DOWN && Bounds.containsTouch(posX, posY))
        {
            GuiMgr.captureFocus(this);
            (LastPos, Moving, MoveVel, LastPagePos) = (posY, true, 0, Page.RelPos.y);
        }
        else if (type == INPUT_TOUCH_MOVE)
        {
            // The fraction is carried over: a mouse dragged slowly moves less than a unit in a frame.
            int step = (int)(posY - LastPos);
            Page.RelPos.y += step;
            LastPos += step;
            onUpdateRec(0, true);
        }
        else if (type == INPUT_TOUCH_UP)
        {
            GuiMgr.releaseFocus(this);
            Moving = false;
        }
        return false;
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        var position = Page.RelPos;
        if (!Moving && MathF.Abs(MoveVel) > SlowestFling)
        {
            position.y += (int)(MoveVel * dt);
            MoveVel *= FlingKeptPerFrame;
            moved = true;
        }
        else if (Moving && dt > 0)
        {
            MoveVel = 0.5f * MoveVel + 0.5f * (position.y - LastPagePos) / dt;
            LastPagePos = position.y;
        }

        if (position.y > PosLimit)
            moved = springBy(-Math.Max((position.y - PosLimit) / 5, 1));
        if (position.y < -PosLimit)
            moved = springBy(Math.Max((-PosLimit - position.y) / 5, 1));
        return moved;
    }

    private bool springBy(int distance)
    {
        Page.RelPos.y += distance;
        MoveVel = 0;
        return true;
    }
}
