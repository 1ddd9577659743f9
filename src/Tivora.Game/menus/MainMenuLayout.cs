/*
 * Places the title, the entries and the sound switch for both the live menu and the tutorials'
 * still, so that a change of position here reaches both. The live menu passes itself as handler,
 * while the still passes null and builds its picture in layers.
 */
namespace Tivora.Menus;

public enum MainMenuEntry
{
    Learn,
    Quiz,
    Avatar,
    Settings,
}

/// <summary>Where things stand on the main menu, and on the tutorials' still of it.</summary>
public static class MainMenuLayout
{
    public const string BACKDROP = "bg/main/bgmain";

    private const int BOTTOM_MENU_Y = 410, BOTTOM_MENU_Y_DELTA = -60, BOTTOM_MENU_SPACING = 180;

    public static GuiImage addTitle(GuiElement parent, int offsetY = 0) =>
        parent.addImage("bg/main/bgmain_title", 400, 80 + offsetY);

    public static GuiButton addEntry(GuiElement parent, MainMenuEntry entry, GuiButtonEvent? handler)
    {
        // Learn and Avatar stand at x 220 and 580, y 410, with Quiz between them at 400, 350. A
        // new enum value without a case of its own would become a second settings button.
        return entry switch
        {
            MainMenuEntry.Learn => addBigButton("menu/menu_1", 400 - BOTTOM_MENU_SPACING, BOTTOM_MENU_Y),
            MainMenuEntry.Quiz => addBigButton("menu/menu_2", 400, BOTTOM_MENU_Y + BOTTOM_MENU_Y_DELTA),
            MainMenuEntry.Avatar => addBigButton("menu/menu_3", 400 + BOTTOM_MENU_SPACING, BOTTOM_MENU_Y),
            _ => addCornerButton(parent, "btn/settings", row: 0, handler),
        };

        GuiButton addBigButton(string picture, int x, int y) => parent.addButton(picture, picture + "a", x, y, handler);
    }

    /// <summary>
    /// Both pictures take the same place, so the caller must show just one of them.
    /// </summary>
    public static GuiButton addSoundSwitch(GuiElement parent, bool on, GuiButtonEvent? handler) =>
        addCornerButton(parent, on ? "btn/sound_on" : "btn/sound_off", row: 1, handler);

    /// <summary>The menu under a grey veil, with one entry lit.</summary>
    public static Action<Stage> Still(MainMenuEntry lit) => stage =>
    {
        stage.Backdrop(BACKDROP);
        addTitle(stage.Layer);
        foreach (var entry in Enum.GetValues<MainMenuEntry>().Where(entry => entry != lit))
            addEntry(stage.Layer, entry, null);
        addSoundSwitch(stage.Layer, on: true, null);
        // The order makes the effect: what is added before the veil lies under it, and the lit
        // entry comes after it.
        stage.Layer.addVeil();
        addEntry(stage.Layer, lit, null);
    };

    private static GuiButton addCornerButton(GuiElement parent, string picture, int row, GuiButtonEvent? handler)
    {
        var button = parent.addButton(picture, 0, 0, handler).atSide(right: false);
        button.RelPos.y = parent.GuiMgr.getTopPosY(button.ScreenHeight) + row * button.ScreenHeight;
        return button;
    }
}
