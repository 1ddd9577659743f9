/*
 * Adds visits for the award celebration, the award list, the about screen and the hidden pictures.
 * Each script drives the player to a moment, lets game time pass and shoots, so the waits add up
 * and changing one shifts the pictures after it. The award list is the one visit that starts with
 * awards loaded, through Reach.
 */
using Tivora.Content;
using Tivora.Headless;

namespace Tivora.Tour;

internal sealed class AwardScreens : Area
{
    /// <summary>By award: every metal, and awards not yet reached.</summary>
    private static readonly int[] Levels = [1, 2, 3, 1, 0, 4, 0, 1, 2, 3, 4, 2, 0, 1, 1];

    public AwardScreens()
    {
        Screens("awards/celebration", (player, shoot) =>
        {
            player.Game.AchievMgr.onTestFinished(1_000_000);
            player.Wait(1.6f);
            shoot("congratulations");
            player.Wait(1.2f);
            shoot("falling");
            player.Wait(0.35f);
            shoot("landed");
            foreach (int level in Enumerable.Range(1, 4))
            {
                // Levels are awaited in rising order, and the 2.3 s let each one play before its
                // picture.
                player.WaitUntil(() => player.Game.AchievMgr.Awards[AchievementsManager.TEST_SCORE].ShowedLevels == level);
                player.Wait(2.3f);
                shoot($"level{level}");
            }
        });
        Screens("awards/fall", (player, shoot) =>
        {
            player.FrameTime = 1 / 60f;
            player.Game.AchievMgr.onTestFinished(1_000_000);
            player.WaitUntil(() => player.Game.AchievMgr.Awards[AchievementsManager.TEST_SCORE].ShowedLevels == 1);
            // A tenth of a second apart: the fall begins after 0.1 s and lands at 0.6 s.
            for (int tenth = 1; tenth <= 9; tenth++)
            {
                player.Wait(0.1f);
                shoot($"{tenth / 10f:0.0}s");
            }
        });
        Screens("awards/list", (player, shoot) =>
        {
            player.OpenSetting(list => list.AchievementsBtn);
            var rows = player.Game.PanAwards.Rows;
            shoot("");
            player.Tap(rows[1].Lines[1]);
            for (int row = 1; row < rows.Count; row += 2)
            {
                player.ScrollTo(rows[Math.Min(row + 1, rows.Count - 1)].Plate);
                // The plate's y is read after scrolling, and the drag is as long as it takes to
                // bring the row to y 140: a plate at 200 gives a drag from 240 to 180.
                player.Drag((796, 240), (796, 240 + 140 - rows[row].Plate.AbsPos.y));
                player.Wait(0.6f);
                shoot($"row{row:00}");
            }
        }, new() { Prepare = game => Reach(game.AchievMgr) });
        Screens("about", (player, shoot) =>
        {
            player.OpenSetting(list => list.InfoBtn);
            player.FrameTime = 0.25f;
            // The wait is the loop's step, so it also runs after part 6.
            for (int part = 1; part <= 6; part++, player.Wait(7.25f))
                shoot($"part{part}");
            // Steps of ten seconds pass the remaining wait in few frames; the extra frame below
            // draws the panel once it has become the screen.
            player.FrameTime = 10;
            player.WaitUntil(() => player.Screen == player.Game.PanEgg, mostSeconds: 180);
            player.Frame();
            shoot("egg");
        });
        Screens("hidden", (player, shoot) =>
        {
            for (int number = 1; number <= 7; number++)
            {
                player.Game.PanEgg.uncover(Content.AchievementsManager.EGG_AVATAR_OTHER, $"extras/hidden{number}");
                player.Wait(1);
                shoot($"{number}");
            }
        });
    }

    /// <summary>
    /// Pairs awards with Levels by position. Zip stops at the shorter of the two, so an award
    /// beyond the fifteenth would keep its state.
    /// </summary>
    private static void Reach(AchievementsManager manager)
    {
        foreach (var (award, level) in manager.Awards.Zip(Levels))
            award.load(level);
    }
}
