/*
 * Follows the award celebration from the main menu and back to it. Tests earn levels through
 * AchievMgr, and Watch then runs the show to its end, noting each narrator clip with its time and
 * calling back in each frame to inspect the pictures and texts. Watch needs a level waiting and
 * the main menu in view, because the show has one second to begin.
 */
using Tivora.Engine;
using Tivora.Headless;

namespace Tivora.Tests.Menus;

public sealed class CelebrationTests : IDisposable
{
    private readonly Player player = Player.Start();

    private bool Celebrating => player.Screen == player.Game.PanAchievementsShow;

    public void Dispose() => player.Dispose();

    [Fact]
    public void LevelsAreCelebratedOneByOneInTheOrderOfTheTable()
    {
        // Earned first but expected last: the show goes by the order of the award table, not by
        // the order of earning.
        player.Game.AchievMgr.onAvatarSet();
        player.Game.AchievMgr.onLearningFinished(daysInARow: 90, numPacks: 0);
        var shown = new List<string>();

        var spoken = Watch(() =>
        {
            // The first achiev/ picture is skipped as it belongs to no single award; shield and
            // award picture remain.
            string badge = string.Join(' ', player.Record.Pictures.Where(name => name.StartsWith("achiev/")).Skip(1));
            string[] texts = [.. player.Record.Texts.Distinct()];
            // A card counts when exactly two different texts are in view, its name and its reward.
            // The frames between cards are passed over, and a card that stays for many frames is
            // added once.
            if (badge != "" && texts is [var name, var reward] && !shown.Contains($"{badge} {name} {reward}"))
                shown.Add($"{badge} {name} {reward}");
        });

        Assert.Equal(
        [
            Card(1, "learn.days", 1, "new_garment"), Card(2, "learn.days", 2, "new_background"),
            Card(3, "learn.days", 3, "new_avatar"), Card(4, "learn.days", 4, "add_factor").Replace("$count$", "20"),
            Card(4, "make.avatar", 1, "new_background"),
        ], shown);
        Assert.Equal(
        [
            "congratulations",
            "achievement", "consequent", "new_garment",
            "achievement", "planner", "new_background",
            "achievement", "master", "new_avatar",
            "achievement", "mastermind", "new_test_multiplier_20%",
            "achievement", "stylist", "new_background",
        ], spoken.Select(clip => clip.Name));
    }

    [Fact]
    public void TheShowKeepsTheNarratorsTimeAndCannotBeSkipped()
    {
        player.FrameTime = 0.01f;
        player.Game.AchievMgr.onAvatarSet();
        double start = Runtime.Time;

        // The back key is pressed in each frame. It has to be reported as handled, and the timings
        // below show that it shortens nothing.
        var spoken = Watch(() => Assert.True(player.Game.onBackKeyDown()));

        // The edition gives the name 1.115 s, where the award's own default is 0.752 s.
        double[] expected = [0.75, 2.35, 3.025, 4.165, 6.115];
        double[] heard = [.. spoken.Select(clip => clip.Time), Runtime.Time];
        Assert.Equal(expected, heard, (due, time) => Math.Abs(time - start - due) < 0.12);
        Assert.Same(player.Game.PanMainMenu, player.Screen);
        Assert.NotNull(UiLayer.FindButton("exit"));
        Assert.Null(UiLayer.FindButton("back"));
    }

    [Fact]
    public void TheBadgeFallsOverTheTitleAndItsStarsBurstOverIt()
    {
        player.FrameTime = 0.02f;
        player.Game.AchievMgr.onTestFinished(1_000_000);
        var layered = new SortedSet<string>();

        // The set gathers the reported pairs from all frames that involve a badge or the title, so
        // one wrong frame is enough to fail.
        Watch(() => layered.UnionWith(player.Record.AgainstTreeOrder()
            .Where(pair => pair.Contains("achiev/") || pair.Contains("text/congratulations"))));

        Assert.Empty(layered);
    }

    [Fact]
    public void TheMenuCelebratesOnceInAShowingAndNothingThatWasStored()
    {
        player.Game.AchievMgr.onAvatarSet();
        player.WatchAwards();
        // This earns another level, but the menu has already celebrated in this showing. The level
        // waits until the menu is left and shown again.
        player.Game.AchievMgr.onTestFinished(0);
        player.Wait(1);
        Assert.False(Celebrating);

        player.Open(player.Game.PanMainMenu.SetupButton);
        player.Back();
        Assert.True(Celebrating);

        // The game is started again in the middle of the show. The level is stored by then and is
        // not celebrated a second time.
        player.Relaunch();
        Assert.False(Celebrating);
    }

    [Fact]
    public void EveryLevelOfEveryAwardHasItsPicturesTextsAndClips()
    {
        player.FrameTime = 0.2f;
        foreach (var row in player.Game.PanAwards.Rows)
            row.Award.achieve();
        // Forgets what was missing before, so the check covers the show alone.
        player.Record.Missing.Clear();

        var spoken = Watch(() => { });

        // One opening clip, then three for each of the 46 levels: 139.
        Assert.Equal(1 + 3 * 46, spoken.Count);
        Assert.Empty(player.Record.Missing);
    }

    /// <summary>
    /// Has to match, part by part, the string that the first test builds from the screen.
    /// </summary>
    private string Card(int shield, string award, int level, string reward) =>
        $"achiev/shield_{shield} achiev/{award} {Text($"{award}.{level}")} {Text($"reward_{reward}_src")}";

    private string Text(string id) => player.Game.getString(id);

    /// <summary>From the start of the celebration to its end. Returns what the narrator said, and when.</summary>
    private List<(string Name, double Time)> Watch(Action eachFrame)
    {
        var spoken = new List<(string, double)>();
        var played = player.Host.Audio.Played;
        player.WaitUntil(() => Celebrating, mostSeconds: 1);
        // The condition runs once a frame and does the collecting. Clips are read before the end
        // is tested, so one played in the last frame is kept, and the list is cleared so that none
        // is counted twice. Other sounds are thrown away.
        player.WaitUntil(() =>
        {
            foreach (string clip in played.Where(clip => clip.StartsWith("vocal/")))
                spoken.Add((clip["vocal/".Length..], Runtime.Time));
            played.Clear();
            if (Celebrating)
                eachFrame();
            return !Celebrating;
        }, mostSeconds: 400);
        return spoken;
    }
}
