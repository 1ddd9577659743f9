namespace Tivora.Avatar;

/// <summary>Where the avatar editor's controls stand. The editor makes buttons of them, its tutorial plain pictures.</summary>
public static class AvatarEditorLayout
{
    public const int FigureX = 420, FigureY = 455;

    private const int BTN_POS_X = 680, ACCEPT_Y = 120, REJECT_Y = 360;
    private const int MODE_Y = 40, MODE_SPACING = 120, PART_Y = 280, PART_SPACING = 140;
    private const int PLACEMENT_X = 140, PLACEMENT_Y = 240, SPACING = 64, CLR_NUM_X = 3, CLR_NUM_Y = 7;

    public static readonly Control Accept = new("learn/good", BTN_POS_X, ACCEPT_Y);
    public static readonly Control Revert = new("learn/bad", BTN_POS_X, REJECT_Y);
    public static readonly Control ModePrev = new("menu/btn_left1", FigureX - MODE_SPACING, MODE_Y);
    public static readonly Control ModeNext = new("menu/btn_right1", FigureX + MODE_SPACING, MODE_Y);
    public static readonly Control PartPrev = new("menu/btn_left2", FigureX - PART_SPACING, PART_Y);
    public static readonly Control PartNext = new("menu/btn_right2", FigureX + PART_SPACING, PART_Y);

    /// <summary>The swatch of an entry of <see cref="AvatarConfigPanel.ColorTable"/>; they run column by column.</summary>
    public static Control Swatch(int index) => new("menu/color",
        PLACEMENT_X + SPACING * (index / CLR_NUM_Y - CLR_NUM_X / 2), PLACEMENT_Y + SPACING * (index % CLR_NUM_Y - CLR_NUM_Y / 2));

    /// <summary>The plate at the top with the name of the first mode. Returns the name's label.</summary>
    public static GuiLabel addModePlate(GuiElement parent, int nameWidth)
    {
        string name = parent.text(AvatarConfigPanel.ModeNameStrings[0]);
        parent.addImage("menu/menu_item_half", FigureX, MODE_Y, MenuItems.PLATE_TINT);
        return parent.addLabel(name, FigureX, MODE_Y, nameWidth, 60, WHITE, 36, FONT_FANCY_TEXT, fit: true);
    }

    /// <summary>A picture of the editor with the tiger in it, without the background. It takes no touches.</summary>
    public static void addStill(GuiElement layer)
    {
        layer.addImage("extras/tiger", 445, 244);
        addModePlate(layer, nameWidth: 120);
        foreach (var control in new[] { Accept, Revert, ModePrev, ModeNext, PartPrev, PartNext })
            layer.addImage(control.Picture, control.X, control.Y);
        foreach (var (index, color) in AvatarConfigPanel.ColorTable.Index())
            layer.addImage(Swatch(index).Picture, Swatch(index).X, Swatch(index).Y, color);
    }

    public readonly record struct Control(string Picture, int X, int Y);
}
