namespace Tivora.Shell;

/// <summary>The look of the message box and of the permission question: a card, wrapped text, and a row of buttons.</summary>
internal sealed class Dialog
{
    private const float LargestFont = 30, SmallestFont = 12;
    private const float ButtonSize = 72, ButtonsY = 352;

    private static readonly Box Card = Box.Around(400, 240, 620, 340);
    private static readonly Box TextArea = Box.Around(400, 206, 530, 206);
    private static readonly Color Ink = Color.FromArgb(0xFF2B2140);

    private readonly UiGroup group = new(UiQueue.Dialog);
    private BMFontHandler? font;
    private List<string> lines = [];
    private float lineHeight;

    public Dialog() => _ = new UiImage(group, "ui/dialog", Card);

    public UiButton AddButton(string name, string picture, float fromCentre, Action onClick) =>
        new(group, name, picture, Box.Around(Card.CenterX + fromCentre, ButtonsY, ButtonSize, ButtonSize), button =>
        {
            Log.Info("Event = " + button.Name);
            onClick();
        })
        { PressedPicture = picture + "_down" };

    /// <summary>Wraps the text at the largest size at which all of it fits. A line feed starts a new line.</summary>
    public void SetText(string text, BMFontHandler? languageFont)
    {
        lines = [];
        font = languageFont?.Clone();
        font?.SetRenderQueue(UiQueue.DialogText);
        for (float size = LargestFont; font != null && size >= SmallestFont; size -= 2)
        {
            font.SetFonSize(size);
            lineHeight = font.GetDescent() - font.GetAscent();
            lines = [.. text.Split('\n').SelectMany(part => TextWrapper.Wrap(font, part, TextArea.Width).DefaultIfEmpty(""))];
            if (lines.Count * lineHeight <= TextArea.Height)
                break;
        }
    }

    public void Draw(Fade fade)
    {
        (group.Visible, group.Alpha) = (fade.IsShown, fade.Alpha);
        float top = TextArea.CenterY - lines.Count * lineHeight / 2;
        for (int i = 0; fade.IsShown && i < lines.Count; i++)
            font?.DrawText(TextArea.CenterX, top + i * lineHeight, lines[i], BMTextAnchorH.CENTER, Ink.Faded(fade.Alpha));
    }
}
