/*
 * Shows one pack on a plate and keeps its look in step with the pack's PacketInfo. The constructor
 * lays out the parts once, and update() then derives texts, picture, colours and clickability from
 * the info; the constructor does not call it, so the owner must do so before the row shows its
 * state. The row changes nothing in the pack itself: clicks go to the handler, which finds the
 * pack by the button's tag. The static helpers build the same plate for other callers.
 */
namespace Tivora.Content;

/// <summary>One pack in the pack list: its title, its word count and the button that shows and changes its state.</summary>
public sealed class PackRow
{
    private const int TextX = -97, TextWidth = 398, TextHeight = 64, ButtonX = 223;
    private const uint Grey = 0xFFCCCCCC;

    internal static readonly Look Offered = new("menu/btn_learn", BLACK);
    internal static readonly Look Learning = new("menu/btn_learn_start", BLACK);
    /// <summary>
    /// The caption is black at 0x60 of 0xFF opacity, about 38 percent, so it looks faded although
    /// the button still takes clicks.
    /// </summary>
    internal static readonly Look Paused = new("menu/btn_learn_pause", 0x60000000);

    private readonly ProfileClass.PacketInfo info;
    /// <summary>
    /// Both stay null for a pack without words, as Button does.
    /// </summary>
    private readonly GuiLabel? wordCount, caption;

    public PackRow(GuiElement page, int y, int pack, ProfileClass profile, GuiButtonEvent handler)
    {
        info = profile.InfoPacks[pack];
        Plate = addPlate(page, y, profile.getPackTitleId(pack), roomForCount: info.TotalWords > 0);
        if (info.TotalWords == 0)
        {
            // An image and not a button, so there is nothing to click and Button stays null.
            addCaption(Plate.addImage("menu/btn_buynow", ButtonX, 0, 0xFFFF6060), "not_avail");
            return;
        }

        // Shares the title's box almost exactly: the title keeps to its top and the count to its
        // bottom.
        wordCount = Plate.addLabel(null, TextX, 2, TextWidth, TextHeight, Grey, 24, FONT_DEFAULT_BOLD,
            fit: false, ALIGN_TOPLEFT, ALIGN_BOTTOMRIGHT);
        Button = addLearnButton(Plate, pack, handler);
        // Relies on addLearnButton giving the button exactly one label; a second one would make
        // Single throw.
        caption = Button.Children.OfType<GuiLabel>().Single();
    }

    public GuiImage Plate { get; }

    /// <summary>Its tag is the pack index. A pack without words has none.</summary>
    public GuiButton? Button { get; }

    /// <summary>A plate with a pack's title, which stands at the top when a word count is to go beneath it.</summary>
    public static GuiImage addPlate(GuiElement parent, int y, string titleId, bool roomForCount, int font = FONT_FANCY_TEXT)
    {
        var plate = parent.addPlate(y);
        plate.addLabel(parent.text(titleId), TextX, 0, TextWidth, TextHeight, WHITE, 32, font,
            fit: true, ALIGN_TOPLEFT, roomForCount ? ALIGN_TOPLEFT : ALIGN_CENTER).shadowed(4);
        return plate;
    }

    public static GuiButton addLearnButton(GuiImage plate, int pack, GuiButtonEvent? handler)
    {
        var button = plate.addButton("menu/btn_learn", null, ButtonX, 0, handler);
        (button.Tag, button.BgColorPressed) = (pack, Grey);
        addCaption(button, "pack_learn");
        return button;
    }

    /// <summary>Brings the row into the state of its pack.</summary>
    public void update()
    {
        // A pack without words has a fixed look from the constructor on.
        if (Button == null || wordCount == null || caption == null)
            return;
        // With 12 of 300 words learned the text starts "12 / 300"; with none learned it starts
        // "300".
        string learned = info.LearnedWords > 0 ? $"{info.LearnedWords} / " : "";
        wordCount.Text = $"{learned}{info.TotalWords} {Plate.text("count_words")}";

        // The first arm that fits wins, so the order counts. Packs not yet downloaded come first;
        // a finished pack comes before the learning states, so it looks finished even when paused.
        // Its caption colour 0 is fully transparent, which hides the text.
        Look look = info switch
        {
            { Downloaded: false, DownloadingProgress: false } => new("menu/btn_download", BLACK),
            { Downloaded: false } => new("menu/btn_download", BLACK, DisabledTint: 0xFF60FF60),
            _ when info.LearnedWords == info.TotalWords => new("menu/btn_learn_start", 0, DisabledTint: 0xFF8080FF),
            { Learning: true, Paused: true } => Paused,
            { Learning: true } => Learning,
            _ => Offered,
        };
        // The tint decides whether the button is enabled: a running download has 0xFF60FF60, so
        // the button is disabled and green. The others without a tint stay enabled, and the white
        // set for them is not seen.
        Button.BgNormal = Button.picture(look.Picture);
        (Button.Enabled, Button.BgColorDisabled) = (look.DisabledTint == null, look.DisabledTint ?? WHITE);
        (caption.Text, caption.TextColor) = (Plate.text(info.Downloaded ? "pack_learn" : "lang_pack_download"), look.Caption);
    }

    /// <summary>A picture of a row, for the tutorial.</summary>
    internal static void addSample(GuiElement parent, int y, string titleId, string count, Look look)
    {
        // Takes its texts and look from the caller instead of a profile, and uses an image for the
        // button, so the sample reacts to nothing.
        var plate = addPlate(parent, y, titleId, roomForCount: true, FONT_FANCY_NUMBER);
        plate.addLabel(count, TextX, 2, TextWidth, TextHeight, Grey, 24, FONT_FANCY_NUMBER,
            fit: false, ALIGN_BOTTOMRIGHT, ALIGN_BOTTOMRIGHT);
        addCaption(plate.addImage(look.Picture, ButtonX, 0), "pack_learn").TextColor = look.Caption;
    }

    private static GuiLabel addCaption(GuiElement button, string textId) =>
        button.addLabel(button.text(textId), 0, 0, 190, 70, BLACK, 20, FONT_DEFAULT_BOLD, vAlign: ALIGN_BOTTOMRIGHT);

    /// <summary>A state with a tint takes no clicks.</summary>
    internal readonly record struct Look(string Picture, uint Caption, uint? DisabledTint = null);
}
