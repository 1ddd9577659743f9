/*
 * Pictures the list of language packs, with its reschedule question and its lower rows, and the
 * download of a pack. Both visits begin in OpenList, which returns the panel whose rows and
 * buttons they then use.
 */
using Tivora.Content;

namespace Tivora.Tour;

internal sealed class PackScreens : Area
{
    public PackScreens()
    {
        Screens("packs/list", (player, shoot) =>
        {
            var list = OpenList(player);
            shoot("");
            player.Tap(list.Rows[0].Button!);
            player.Tap(list.RescheduleBtn);
            player.Wait(0.5f);
            shoot("reschedule");
            // Declining closes the question without agreeing to it, so the list can be scrolled
            // on.
            player.Answer(ok: false);
            player.ScrollTo(list.Rows[2].Plate);
            shoot("paused");
            player.ScrollTo(list.Rows[^1].Plate);
            shoot("end");
        }, new() { LearnedWords = 125 });
        Screens("packs/download", (player, shoot) =>
        {
            var list = OpenList(player);
            // Set before the tap that asks for the pack, so that it already holds when the
            // download begins.
            player.AwaitsDownloads = true;
            player.Wait(DownloadHandler.StartDelay);
            player.Tap(list.Rows[1].Button!);
            player.Frame();
            shoot("asked");
            player.Wait(0.4f);
            shoot("done");
        }, new() { LearnedWords = 500 });
    }

    private static LangPackSelectPanel OpenList(Player player)
    {
        player.OpenSetting(list => list.LangPackSelBtn);
        return player.Game.PanLangPackSelect;
    }
}
