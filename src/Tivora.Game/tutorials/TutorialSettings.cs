/*
 * Walks through the settings list on stills scrolled to the item in question, each naming that
 * item's caption through Button. It has no entry point of its own and its pages mark nothing as
 * seen.
 */
namespace Tivora.Tutorials;

public sealed class TutorialSettings(MainPanelClass main) : TutorialBase(main, "tutorial_settings_title", Pages)
{
    /// <summary>
    /// Arrows are aimed at one scroll position, so the two change together. The last page points
    /// near the bottom edge, hence its raised box and the title on top.
    /// </summary>
    private static readonly TutorialPage[] Pages =
    [
        new("tutorial_settings_1", MainMenuLayout.Still(MainMenuEntry.Settings), (HELP_RIGHT, HELP_VCENTER),
            new Arrow(100, 60, -60)),
        new("tutorial_settings_2", SettingsList.Still(0), (HELP_LEFT, HELP_BOTTOM), new Arrow(530, 60, -30))
        {
            Button = "sel_lang",
        },
        new("tutorial_settings_3", SettingsList.Still(672), (HELP_LEFT, HELP_BOTTOM), new Arrow(530, 140, -30))
        {
            Button = "graphic_quality",
        },
        new("tutorial_settings_5", SettingsList.Still(540), (HELP_LEFT, HELP_TOP), new Arrow(530, 350, 150))
        {
            Button = "use_notifications",
        },
        new("tutorial_settings_6", SettingsList.Still(680), (HELP_LEFT, 175), new Arrow(530, 410, -150))
        {
            Button = "set_volume",
            TitleOnTop = true,
        },
    ];
}
