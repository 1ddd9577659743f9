namespace Tivora.Gui;

/// <summary>Two pictures in one place, each showing on its own side of a split: the base of the gauges and the slider.</summary>
public abstract class GuiSplitImage(GuiManager guiMgr, GuiElement? parent, AnimBitmap? full, AnimBitmap? empty, int x, int y)
    : GuiElement(guiMgr, parent, x, y)
{
    public uint EmptyClr { get; set; } = WHITE;
    public uint FullClr { get; set; } = WHITE;
    public AnimBitmap? BgEmpty { get; set; } = empty;
    public AnimBitmap? BgFull { get; set; } = full;
    public Rect FullRT { get; } = new();
    public Rect EmptyRT { get; } = new();

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        drawPart(ren, BgEmpty, EmptyRT, EmptyClr);
        drawPart(ren, BgFull, FullRT, FullClr);
    }

    /// <summary>Full to the left of <paramref name="split"/>.</summary>
    protected void splitAtX(int split)
    {
        FullRT.set(Bounds.left, Bounds.top, split, Bounds.bottom);
        EmptyRT.set(split, Bounds.top, Bounds.right, Bounds.bottom);
    }

    private void drawPart(RenderEngine ren, AnimBitmap? picture, Rect part, uint color)
    {
        if (picture == null || part.isEmpty())
            return;
        ren.setClipRect(part);
        ren.drawBitmap(picture.getBitmap(0), Tm, color, renderQueue);
    }
}

/// <summary>A gauge that fills from the bottom.</summary>
public class GuiProgressBitmap : GuiSplitImage
{
    public GuiProgressBitmap(GuiManager guiMgr, GuiElement? parent, AnimBitmap? bgFull, AnimBitmap? bgEmpty, int x, int y)
        : base(guiMgr, parent, bgFull, bgEmpty, x, y) => takeSizeFrom(bgFull);

    public float Progress { get; private set; } = 0.5f;

    public void setProgress(float p)
    {
        Progress = Math.Clamp(p, 0, 1);
        updateClipRects();
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        FullClr = animatedColor(FullClr);
        EmptyClr = Animator?.getColor(EmptyClr, 1) ?? EmptyClr;
        if (moved)
            updateClipRects();
        return moved;
    }

    protected virtual void updateClipRects()
    {
        int split = Bounds.bottom - (int)(Progress * Bounds.height() + 0.5f);
        FullRT.set(Bounds.left, split, Bounds.right, Bounds.bottom);
        EmptyRT.set(Bounds.left, Bounds.top, Bounds.right, split);
    }
}

/// <summary>A gauge that fills from the left.</summary>
public sealed class GuiProgressBitmapHor(
    GuiManager guiMgr, GuiElement? parent, AnimBitmap? bgFull, AnimBitmap? bgEmpty, int x, int y)
    : GuiProgressBitmap(guiMgr, parent, bgFull, bgEmpty, x, y)
{
    protected override void updateClipRects() => splitAtX(Bounds.left + (int)(Progress * Bounds.width() + 0.5f));
}
