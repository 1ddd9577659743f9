namespace Tivora.Gui;

/// <summary>A filled arc in the oval of its rectangle. All pies share the mesh, and so the queue, of the white picture.</summary>
public sealed class GuiPieChart : GuiElement
{
    private readonly Bitmap? drawPieWhiteBitmap;

    public GuiPieChart(
        GuiManager guiMgr, GuiElement? parent, int x, int y, int w, int h, uint clr, Bitmap? whiteBitmap, int queue)
        : base(guiMgr, parent, x, y, w, h) => (BgColor, drawPieWhiteBitmap, renderQueue) = (clr, whiteBitmap, queue);

    public uint BgColor { get; set; }

    /// <summary>Degrees added to the element's rotation, where the arc starts.</summary>
    public float FromAngle { get; set; }

    /// <summary>The sweep, in degrees.</summary>
    public float ToAngle { get; set; } = 360;

    public override void onDraw(RenderEngine ren, Rect? clip) =>
        ren.drawPie(Bounds, BgColor, Rot + FromAngle, ToAngle, drawPieWhiteBitmap, renderQueue);

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        BgColor = animatedColor(BgColor);
        return moved;
    }
}
