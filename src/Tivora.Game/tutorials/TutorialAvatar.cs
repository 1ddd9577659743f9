/*
 * Explains the avatar editor in five pages: the first points at its entry in the main menu, the
 * others at parts of the editor. TutorialBase turns the pages and draws each one's still.
 */
namespace Tivora.Tutorials;

public sealed class TutorialAvatar(MainPanelClass main) : TutorialBase(main, "tutorial_avatar_title", Pages)
{
    private static readonly TutorialPage[] Pages =
    [
        new("tutorial_avatar_1", MainMenuLayout.Still(MainMenuEntry.Avatar), (HELP_LEFT, HELP_TOP), new Arrow(560, 370, 160))
        {
            Button = "config_avatar",
        },
        new("tutorial_avatar_2", Editor, (HELP_RIGHT, HELP_BOTTOM), new Arrow(305, 50, 0), new Arrow(540, 50, 0)),
        new("tutorial_avatar_3", Editor, (HELP_RIGHT, HELP_TOP), new Arrow(285, 280, 30), new Arrow(560, 280, -30)),
        new("tutorial_avatar_4", Editor, (HELP_RIGHT, HELP_TOP), new Arrow(180, 270, -60)),
        new("tutorial_avatar_5", Editor, (HELP_LEFT, HELP_VCENTER), new Arrow(640, 130, 75), new Arrow(640, 360, 115)),
    ];

    /// <summary>
    /// Runs at each turn to an editor page, on a stage that showPage has just cleared.
    /// </summary>
    private static void Editor(Stage stage)
    {
        stage.Backdrop(Backdrop.LISTS);
        AvatarEditorLayout.addStill(stage.Layer);
    }
}
