namespace Tivora.Gui;

/// <summary>A bar across the screen: along its top edge for a positive height, its bottom edge for a negative one.</summary>
public sealed class GuiProgress : GuiElement
{
    private readonly Rect BarRect = new();
    private readonly MonoRenderer monoRenderer;

    public GuiProgress(GuiManager guiMgr, GuiElement? parent, int h, uint bg, uint bar, MonoRenderer monoRenderer)
        : base(guiMgr, parent, new Rect())
    {
        Height = Math.Sign(h) * guiMgr.getSize(Math.Abs(h));
        (BgColor, BarColor, this.monoRenderer) = (bg, bar, monoRenderer);
    }

    public uint BgColor { get; set; }
    public uint BarColor { get; set; }
    public float Progress { get; private set; }

    public void setProgress(float p)
    {
        Progress = Math.Clamp(p, 0, 1);
        BarRect.set(Bounds);
        BarRect.right = Bounds.left + (int)(Progress * Bounds.width() + 0.5f);
    }

    public override void updateRect()
    {
        Bounds.set(GuiMgr.getScreenRT());
        if (Height >= 0)
            Bounds.bottom = GuiMgr.getClientRT().top + Height;
        else
            Bounds.top = GuiMgr.getClientRT().bottom + Height;
        setProgress(Progress);
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        BgColor = animatedColor(BgColor);
        BarColor = Animator?.getColor(BarColor, 1) ?? BarColor;
        return moved;
    }

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        ren.drawRect(Bounds, Tm, monoRenderer, BgColor);
        if (Progress > 0)
            ren.drawRect(BarRect, Tm, monoRenderer, BarColor);
    }
}
