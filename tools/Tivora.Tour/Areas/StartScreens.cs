/*
 * Pictures what a learner meets when the game starts. A visit begins at the main menu with the
 * game already running, so Restart quits and launches it again.
 */
using Tivora.Engine;

namespace Tivora.Tour;

internal sealed class StartScreens : Area
{
    public StartScreens()
    {
        Screen("start/permission", player =>
        {
            // The services are changed before the restart, so that the new launch finds them.
            player.Host.Services.DeviceLanguage = player.Game.Profile.UserLangId;
            player.Host.Services.GalleryUsable = false;
            Restart(player);
            player.Wait(1.2f);
        });
        Screens("start/first", (player, shoot) =>
        {
            Restart(player, forgetLearner: true);
            player.Wait(1);
            shoot("logo");
            player.WaitUntil(() => UiLayer.FindButton("en") != null);
            shoot("languages");
        });
    }

    private static void Restart(Player player, bool forgetLearner = false)
    {
        Runtime.Quit();
        // The files go between quitting and launching, so the new start finds no learner.
        if (forgetLearner)
            Array.ForEach(Directory.GetFiles(player.Host.Services.DataFolder), File.Delete);
        player.Launch();
    }
}
