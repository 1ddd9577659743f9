/*
 * Pictures the main menu, its hint after ten idle seconds and its exit question, then both ends of
 * the settings list and the notice after a profile export. That notice is answered before the list
 * is scrolled on.
 */
namespace Tivora.Tour;

internal sealed class MenuScreens : Area
{
    public MenuScreens()
    {
        Screens("menu/main", (player, shoot) =>
        {
            shoot("");
            player.Wait(10);
            shoot("hint");
            player.TapUi("exit");
            player.Wait(0.5f);
            shoot("exit");
        });
        Screens("menu/settings", (player, shoot) =>
        {
            var list = player.Game.PanSetup.List;
            player.Open(player.Game.PanMainMenu.SetupButton);
            shoot("top");
            player.Open(list.ProfileExportBtn);
            player.Wait(0.5f);
            shoot("exported");
            player.Answer();
            player.ScrollTo(list.InfoBtn);
            shoot("bottom");
        });
    }
}
