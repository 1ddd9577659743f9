namespace Tivora.Gui;

/// <summary>Wrapped text. It is wrapped once, at the first draw after <see cref="setText"/>.</summary>
public sealed class GuiMultiLabel(GuiManager guiMgr, GuiElement? parent, int x, int y, int w, int h)
    : GuiText(guiMgr, parent, x, y, w, h)
{
    public string? SrcText { get; private set; }
    public List<string>? SplitText { get; private set; }

    public void setText(string? text) => (SrcText, SplitText) = (text, null);

    protected override void drawText(RenderEngine ren, uint color, int offset)
    {
        if (SrcText == null)
            return;
        if (SplitText == null)
        {
            SplitText = ren.splitMultilineText(SrcText, Bounds.width(), FontType, ScaledFontSize, FontScaleX);
            if (SplitText.Count * (int)ren.LineHeight > Bounds.height())
                Host.Trace?.Overflow(SrcText);
        }
        ren.drawMultiText(Bounds, SplitText, color, hAlign, vAlign, offset, offset);
    }
}
