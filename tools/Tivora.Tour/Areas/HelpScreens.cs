namespace Tivora.Tour;

internal sealed class HelpScreens : Area
{
    private static readonly string[] Topics = ["avatar", "packs", "learn", "quiz", "games", "settings"];

    public HelpScreens()
    {
        Screen("help/list", player => player.OpenHelpList());
        foreach (var (row, topic) in Topics.Index())
        {
            Screens("help/" + topic, (player, shoot) =>
            {
                player.OpenHelpList();
                player.Open(player.Game.TutMenu.TopicButtons[row]);
                player.ReadTutorial(page => shoot(page.ToString()));
            });
        }
    }
}
