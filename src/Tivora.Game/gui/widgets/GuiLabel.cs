namespace Tivora.Gui;

/// <summary>What the two labels share. Text is laid out in the client rectangle, and neither turned nor clipped.</summary>
public abstract class GuiText(GuiManager guiMgr, GuiElement? parent, int x, int y, int w, int h)
    : GuiElement(guiMgr, parent, x, y, w, h)
{
    public uint TextColor { get; set; } = WHITE;
    public int FontType { get; set; } = FONT_DEFAULT;
    public float FontSize { get; set; } = 32;
    public float FontScaleX { get; set; } = 1;
    public bool ShadowDrop { get; set; }
    public int ShadowOffset { get; set; }
    public int hAlign { get; set; } = ALIGN_TOPLEFT;
    public int vAlign { get; set; } = ALIGN_TOPLEFT;

    protected float ScaledFontSize => FontSize * Scale * ResScale;

    public void addShadow(int shdWidth) => (ShadowDrop, ShadowOffset) = (true, GuiMgr.getSize(shdWidth));

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        ren.setFont(FontType, ScaledFontSize, FontScaleX);
        if (ShadowDrop)
            drawText(ren, TextColor & BLACK, ShadowOffset);
        drawText(ren, TextColor, 0);
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        TextColor = animatedColor(TextColor);
        return moved;
    }

    protected abstract void drawText(RenderEngine ren, uint color, int offset);
}

/// <summary>One line of text.</summary>
public class GuiLabel : GuiText
{
    public GuiLabel(GuiManager guiMgr, GuiElement? parent, string? text, int x, int y, int w, int h)
        : base(guiMgr, parent, x, y, w, h) => Text = text;

    public GuiLabel(GuiManager guiMgr, GuiElement? parent, string? text, int x, int y, int w, int h,
        uint clr, float size, bool auto, int type, int ha = ALIGN_CENTER, int va = ALIGN_CENTER)
        : this(guiMgr, parent, text, x, y, w, h) =>
        (TextColor, FontSize, FontSizeAutoScale, FontType, hAlign, vAlign) = (clr, size, auto, type, ha, va);

    public string? Text { get; set; }

    /// <summary>Shrinks the text until it fits the rectangle.</summary>
    public bool FontSizeAutoScale { get; set; }

    protected override void drawText(RenderEngine ren, uint color, int offset)
    {
        if (Text == null)
            return;
        if (FontSizeAutoScale)
            ren.drawTextAutoScaled(Bounds, Text, color, hAlign, vAlign, offset, offset);
        else
            ren.drawText(Bounds, Text, color, hAlign, vAlign, offset, offset);
    }
}
