namespace Tivora.Gui;

/// <summary>A button's caption, with a label for each state in which its colour differs.</summary>
internal sealed class StateLabels
{
    public GuiLabel? Normal { get; private set; }
    public GuiLabel? Pressed { get; private set; }
    public GuiLabel? Disabled { get; private set; }

    public void Set(GuiButton button, Look look, uint normal, uint pressed, uint disabled)
    {
        Normal = look.Apply(button, Normal, normal);
        if (Pressed != null || pressed != normal)
            Pressed = look.Apply(button, Pressed, pressed);
        if (Disabled != null || disabled != normal)
            Disabled = look.Apply(button, Disabled, disabled);
    }

    public void SetText(string? text)
    {
        Normal?.Text = text;
        Pressed?.Text = text;
        Disabled?.Text = text;
    }

    public void ShowFor(GuiButton button)
    {
        var shown = (button.Pressed ? Pressed : button.Enabled ? null : Disabled) ?? Normal;
        Normal?.Visible = shown == Normal;
        Pressed?.Visible = shown == Pressed;
        Disabled?.Visible = shown == Disabled;
    }

    internal readonly record struct Look(string? Text, int X, int Y, int W, int H, float Size, int Font, int HAlign, int VAlign)
    {
        public GuiLabel Apply(GuiButton button, GuiLabel? label, uint color)
        {
            label ??= new GuiLabel(button.GuiMgr, button, Text, X, Y, W > 0 ? W : button.Width, H > 0 ? H : button.Height);
            (label.Text, label.TextColor, label.FontType) = (Text, color, Font);
            (label.FontSize, label.FontSizeAutoScale) = (MathF.Abs(Size), Size < 0);
            (label.hAlign, label.vAlign) = (HAlign, VAlign);
            return label;
        }
    }
}
