namespace Tivora.Content;

/// <summary>One pack in the pack list: its title, its word count and the button that shows and changes its state.</summary>
public sealed class PackRow
{
    private const int TextX = -97, TextWidth = 398, TextHeight = 64, ButtonX = 223;
    private const uint Grey = 0xFFCCCCCC;

    private readonly ProfileClass.PacketInfo info;
    private readonly GuiLabel? wordCount;
    private readonly GuiLabel caption;

    public PackRow(GuiElement page, int y, int pack, ProfileClass profile, GuiButtonEvent handler)
    {
        info = profile.InfoPacks[pack];
        Plate = page.addPlate(y);
        Plate.addLabel(page.text(profile.getPackTitleId(pack)), TextX, 0, TextWidth, TextHeight, WHITE, 32, FONT_FANCY_TEXT,
            fit: true, ALIGN_TOPLEFT, ALIGN_TOPLEFT).shadowed(4);
        if (info.TotalWords == 0)
        {
            caption = addCaption(Plate.addImage("menu/btn_buynow", ButtonX, 0, 0xFFFF6060));
            caption.Text = page.text("not_avail");
            return;
        }

        wordCount = Plate.addLabel(null, TextX, 0, TextWidth, TextHeight, Grey, 24, FONT_DEFAULT_BOLD,
            fit: false, ALIGN_TOPLEFT, ALIGN_BOTTOMRIGHT);
        Button = Plate.addButton("menu/btn_learn", "menu/btn_learn", ButtonX, 0, handler);
        (Button.Tag, Button.BgColorPressed) = (pack, Grey);
        caption = addCaption(Button);
    }

    public GuiImage Plate { get; }

    /// <summary>Its tag is the pack index. A pack without words has none.</summary>
    public GuiButton? Button { get; }

    /// <summary>Brings the row into the state of its pack.</summary>
    public void update()
    {
        if (Button == null || wordCount == null)
            return;
        string learned = info.LearnedWords > 0 ? $"{info.LearnedWords} / " : "";
        wordCount.Text = $"{learned}{info.TotalWords} {Plate.text("count_words")}";

        Look look = info switch
        {
            { Downloaded: false, DownloadingProgress: false } => new("menu/btn_download", BLACK),
            { Downloaded: false } => new("menu/btn_download", BLACK, DisabledTint: 0xFF60FF60),
            _ when info.LearnedWords == info.TotalWords => new("menu/btn_learn_start", 0, DisabledTint: 0xFF8080FF),
            { Learning: true, Paused: true } => new("menu/btn_learn_pause", 0x60000000),
            { Learning: true } => new("menu/btn_learn_start", BLACK),
            _ => new("menu/btn_learn", BLACK),
        };
        Button.BgNormal = Button.BgPressed = Button.picture(look.Picture);
        (Button.Enabled, Button.BgColorDisabled) = (look.DisabledTint == null, look.DisabledTint ?? WHITE);
        (caption.Text, caption.TextColor) = (Plate.text(info.Downloaded ? "pack_learn" : "lang_pack_download"), look.Caption);
    }

    private static GuiLabel addCaption(GuiElement button) =>
        button.addLabel(null, 0, 0, 190, 72, BLACK, 20, FONT_DEFAULT_BOLD, fit: false, ALIGN_CENTER, ALIGN_BOTTOMRIGHT);

    /// <summary>A state with a tint takes no clicks.</summary>
    private readonly record struct Look(string Picture, uint Caption, uint? DisabledTint = null);
}
