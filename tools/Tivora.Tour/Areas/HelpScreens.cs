/*
 * Pictures the help list, then each topic page by page. A topic's index in Topics picks its button
 * in TopicButtons, so the array has to keep the menu's order; its text just names the pictures.
 */
namespace Tivora.Tour;

internal sealed class HelpScreens : Area
{
    private static readonly string[] Topics = ["avatar", "packs", "learn", "quiz", "games", "settings"];

    public HelpScreens()
    {
        Screen("help/list", player => player.OpenSetting(list => list.HelpBtn));
        foreach (var (row, topic) in Topics.Index())
        {
            Screens("help/" + topic, (player, shoot) =>
            {
                player.OpenSetting(list => list.HelpBtn);
                player.Open(player.Game.TutMenu.TopicButtons[row]);
                player.ReadTutorial(page => shoot(page.ToString()));
            });
        }
    }
}
