namespace Tivora.Menus;

/// <summary>The parts that the menu lists are made of. Each is added at a y relative to its parent's centre.</summary>
public static class MenuItems
{
    public const int BTN_WIDTH = 640, BTN_HEIGHT = 80, BTN_HEIGHT_FAT = 196, BTN_GAP = 4, BTN_MARGIN = 24;

    /// <summary>From one plain item's centre to the next.</summary>
    public const int ROW_PITCH = BTN_HEIGHT + BTN_GAP;

    public const uint PLATE_TINT = 0xBBFFFFFF;

    private const int CaptionWidth = BTN_WIDTH - 2 * BTN_MARGIN, BTN_ICON = 70, IconX = 273;

    /// <summary>A scrolling list that fills the screen.</summary>
    public static GuiPager addList(this GuiElement parent, int pageHeight) =>
        new(parent.GuiMgr, parent, 400, 240, 800, 480, pageHeight);

    /// <summary>The glows along the top and the bottom that tell that a list goes on.</summary>
    public static void addPageGlows(this GuiElement parent)
    {
        parent.addImage("menu/page_glow", 400, 0).animated(new AnimPagePulse());
        parent.addImage("menu/page_glow", 400, 480).animated(new AnimPagePulse());
    }

    public static GuiImage addHeading(this GuiElement parent, int y, string textId, int font = FONT_FANCY_TEXT)
    {
        var plate = parent.addImage("menu/menu_item_hot", 0, y, 0xCCAADDFF);
        plate.addLabel(parent.text(textId), 0, 0, BTN_WIDTH - BTN_MARGIN, BTN_HEIGHT, BLACK, 40, font, fit: true);
        return plate;
    }

    /// <summary>A dark plate that is no button.</summary>
    public static GuiImage addPlate(this GuiElement parent, int y) => parent.addImage("menu/menu_item", 0, y, PLATE_TINT);

    /// <summary>With <paramref name="icon"/> the caption leaves room on the right for a tick or a cross.</summary>
    public static GuiButton addItem(
        this GuiElement parent, int y, string textId, GuiButtonEvent? handler, bool icon = false, int font = FONT_FANCY_TEXT)
    {
        var item = parent.addButton("menu/menu_item", "menu/menu_item_hot", 0, y, handler);
        item.BgColorNormal = item.BgColorPressed = PLATE_TINT;
        int room = icon ? BTN_ICON : 0;
        item.createCaption(parent.text(textId), -room / 2, 0, CaptionWidth - room, BTN_HEIGHT, -32, font,
            ALIGN_CENTER, ALIGN_CENTER, WHITE, BLACK, WHITE);
        item.Caption!.addShadow(4);
        return item;
    }

    /// <summary>A button of half the width, two of which stand side by side.</summary>
    public static GuiButton addChoice(
        this GuiElement parent, string textId, int x, int y, GuiButtonEvent? handler, uint color, uint disabledColor, int font)
    {
        var button = parent.addButton("menu/menu_item_half", "menu/menu_item_hot_half", x, y, handler);
        (button.BgColorNormal, button.BgColorPressed, button.BgColorDisabled) = (PLATE_TINT, PLATE_TINT, 0x80FFFFFF);
        button.createCaption(parent.text(textId), 0, 0, 288, 72, -32, font,
            ALIGN_CENTER, ALIGN_CENTER, color, BLACK, disabledColor);
        return button;
    }

    public static GuiImage addTick(this GuiElement item) => item.addImage("menu/menu_tick", IconX, 0, 0xDD40FF00);

    public static GuiImage addCross(this GuiElement item) => item.addImage("menu/menu_cross", IconX, 0, 0xDDFF4000);

    /// <summary>A tall plate with a title over a slider.</summary>
    public static GuiSlider addSliderPlate(
        this GuiElement parent, int y, string textId, int range, GuiSliderEvent? handler, int font = FONT_FANCY_TEXT)
    {
        var plate = parent.addImage("menu/menu_item_fat", 0, y, PLATE_TINT);
        plate.addLabel(parent.text(textId), 0, -46, CaptionWidth, BTN_HEIGHT, WHITE, 32, font, fit: true).shadowed(4);
        var (empty, full) = (plate.picture("menu/slider_empty"), plate.picture("menu/slider_full"));
        var grip = plate.picture("menu/slider_grip");
        return new GuiSlider(plate.GuiMgr, plate, empty, full, grip, 0, 38) { Range = range, EventHandler = handler };
    }
}
