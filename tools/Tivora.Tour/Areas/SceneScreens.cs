/*
 * Pictures the scene browser while dragging, at a locked prize and when saving a photo, then every
 * scene at three moments. The scenes use the Champion setup, while the browser's visit keeps the
 * default one, in which the first prize is still locked.
 */
using Tivora.Scenery;

namespace Tivora.Tour;

internal sealed class SceneScreens : Area
{
    public SceneScreens()
    {
        Screens("browser", (player, shoot) =>
        {
            player.BrowseTo(1);
            player.Drag((176, 300), (620, 290));
            shoot("dragged");
            player.BrowseTo(Scenes.Prizes[0]);
            shoot("locked");
            player.BrowseTo(Scenes.Prizes[0] + 1);
            player.Tap(player.Game.PanBrowseBg.BtnPhoto);
            player.Frame();
            shoot("photo");
            player.Wait(1);
            shoot("saved");
        });

        // The first moment has the mascot in front; the later ones show what it covers.
        foreach (int id in Enumerable.Range(0, Scenes.All.Count))
        {
            Screens($"scenes/{id:00}", (player, shoot) =>
            {
                player.BrowseTo(id);
                player.Wait(1);
                shoot("a");
                // Hidden after the first picture, so b and c, at 4.5 s and 15.5 s, show the whole
                // scene.
                player.Game.PanBrowseBg.Avatar.Visible = false;
                player.Wait(3.5f);
                shoot("b");
                player.Wait(11);
                shoot("c");
            }, PlayerSetup.Champion);
        }
    }
}
