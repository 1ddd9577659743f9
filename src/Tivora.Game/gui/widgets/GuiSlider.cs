namespace Tivora.Gui;

public interface GuiSliderEvent
{
    void onChange(GuiSlider slider);
}

/// <summary>A horizontal slider with whole steps. After setting its position by hand, have the panel laid out.</summary>
public sealed class GuiSlider : GuiSplitImage
{
    private readonly AnimBitmap? Grip;
    private readonly Matrix GripTM = new();

    /// <summary>The grip stops this far from either end, and touches count this far above and below the track.</summary>
    private readonly int GripMargin;

    public GuiSlider(GuiManager guiMgr, GuiElement? parent, AnimBitmap? empty, AnimBitmap? full, AnimBitmap? grip, int x, int y)
        : base(guiMgr, parent, full ?? empty, empty, x, y)
    {
        takeSizeFrom(empty);
        (Grip, GripMargin) = (grip, guiMgr.getSize(20));
    }

    public GuiSliderEvent? EventHandler { get; set; }
    public int GripPos { get; set; } = 5;
    public int Range { get; set; } = 10;
    public uint GripClr { get; set; } = WHITE;

    public void updateGripPos()
    {
        int gripX = Bounds.left + GripMargin + (int)((float)GripPos / Range * (Bounds.width() - 2 * GripMargin) + 0.5f);
        splitAtX(gripX);
        if (Grip != null)
            GripTM.setPlacement(Grip.getWidth() / 2f, Grip.getHeight() / 2f, ResScale * Scale, Rot, gripX, AbsPos.y);
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        if (!base.onUpdate(dt, parentMoved))
            return false;
        updateGripPos();
        Bounds.inset(0, -GripMargin);
        return true;
    }

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        base.onDraw(ren, clip);
        ren.setClipRect(clip);
        ren.drawBitmap(Grip?.getBitmap(0), GripTM, GripClr);
    }

    public override bool onTouch(int type, float posX, float posY)
    {
        if (type == INPUT_TOUCH_UP)
        {
            GuiMgr.releaseFocus(this);
            return true;
        }
        if (type == INPUT_UNKNOWN || !Bounds.containsTouch(posX, posY))
            return false;

        if (type == INPUT_TOUCH_DOWN)
            GuiMgr.captureFocus(this);
        int position = (int)MathF.Round((float)((int)(posX + 0.5f) - Bounds.left) / Bounds.width() * Range);
        if (position != GripPos)
        {
            GripPos = position;
            EventHandler?.onChange(this);
        }
        updateGripPos();
        return true;
    }
}
