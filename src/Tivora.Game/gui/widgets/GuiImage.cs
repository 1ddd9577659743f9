namespace Tivora.Gui;

/// <summary>A tinted, perhaps animated picture, or a rectangle of plain colour.</summary>
public class GuiImage : GuiElement
{
    private readonly MonoRenderer? monoRenderer;

    public GuiImage(GuiManager guiMgr, GuiElement? parent, AnimBitmap? bg, int x, int y)
        : base(guiMgr, parent, x, y) => setBitmap(bg);

    public GuiImage(GuiManager guiMgr, GuiElement? parent, int x, int y, int w, int h, uint clr, MonoRenderer? monoRenderer)
        : base(guiMgr, parent, x, y, w, h) => (BgColor, this.monoRenderer) = (clr, monoRenderer);

    public uint BgColor { get; set; } = WHITE;
    public AnimBitmap? BgImage { get; set; }

    /// <summary>Seconds into the picture's animation.</summary>
    public float Counter { get; set; }

    /// <summary>Takes the new picture's size and centres the pivot; null keeps both.</summary>
    public void setBitmap(AnimBitmap? bg)
    {
        BgImage = bg;
        takeSizeFrom(bg);
    }

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        if (BgImage != null)
            ren.drawBitmap(BgImage.getBitmap(Counter), Tm, BgColor, renderQueue);
        else
            ren.drawRect(Bounds.width(), Bounds.height(), Tm, monoRenderer, BgColor);
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        BgColor = animatedColor(BgColor);
        Counter = BgImage?.getNewTime(Counter + dt) ?? Counter;
        return moved;
    }
}
