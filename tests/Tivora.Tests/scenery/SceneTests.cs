/*
 * Plays the animated scenes in a headless player and checks the pictures each frame draws. One
 * test walks through the whole list in the browser, one counts the backdrops the learning panel
 * shows at different unlock and quality levels, and two follow a single moving figure at chosen
 * times. They read player.Record, which describes the latest frame, so a wait or a frame has to
 * come before each look. Showing narrows that record to pictures that can really be seen.
 */
using Tivora.Content;
using Tivora.Headless;
using Tivora.Scenery;

namespace Tivora.Tests.Scenery;

public class SceneTests
{
    private const int Lake = 4, Desert = 12;

    [Fact]
    public void EverySceneHasItsPicturesAndLayersInTheOrderItIsBuilt()
    {
        using var player = Player.Start();
        var backdrops = new HashSet<string>();
        for (int id = 0; id < Scenes.All.Count; id++)
        {
            player.BrowseTo(id);
            var seen = new HashSet<string>();
            // Sixty frames of half a second run 30 seconds of each scene, long enough for pictures
            // that appear late to be recorded. FrameTime goes back to null afterwards, so the next
            // BrowseTo runs at the normal pace.
            for (int frame = 0; frame < 60; frame++)
            {
                player.FrameTime = 0.5f;
                player.Frame();
                var drawn = player.Record.Frame.Where(picture => picture.Name.StartsWith("bg/")).ToList();
                var queues = drawn.Select(picture => picture.Mesh.Queue).ToList();
                // Queue numbers may repeat but must not fall in drawing order: 1, 2, 2, 5 passes
                // and 1, 3, 2 fails.
                Assert.True(queues.SequenceEqual(queues.Order()), $"Scene {id} draws a later picture under an earlier one.");
                Assert.True(!Scenes.Prizes.Contains(id) || queues.Max() < 1000, $"Scene {id} shows through the veil.");
                // The first picture drawn counts as the backdrop and has to reach 31 units past
                // both sides of the 800 wide screen.
                Assert.True(drawn[0].Bounds is { Left: <= -31, Right: >= 831 }, $"Scene {id} does not fill the screen.");
                backdrops.Add(drawn[0].Name);
                seen.UnionWith(drawn.Select(picture => picture.Name));
            }
            player.FrameTime = null;
            // Counts different picture names over the 30 seconds, so a scene that draws nothing
            // but its backdrop fails here.
            Assert.True(seen.Count > 1, $"Nothing moves in scene {id}.");
        }
        // Backdrops are collected in a set, so two scenes sharing one would make the count too
        // small.
        Assert.Equal(Scenes.All.Count, backdrops.Count);
        Assert.DoesNotContain(player.Record.Missing, missing => missing.Contains("bg/"));
    }

    /// <summary>
    /// The 24 open scenes become 30 for a champion, and the lake backdrop belongs to the larger set
    /// alone. At GRAPHICS_NOBG learning keeps to a single backdrop, whatever is unlocked.
    /// </summary>
    [Theory]
    [InlineData(false, ProfileClass.GRAPHICS_NOAVATAR, 24)]
    [InlineData(true, ProfileClass.GRAPHICS_NOAVATAR, 30)]
    [InlineData(true, ProfileClass.GRAPHICS_NOBG, 1)]
    public void LearningShowsEveryUnlockedSceneInTimeUnlessTheQualityIsLowest(bool champion, int quality, int scenes)
    {
        using var player = Player.Start(champion ? PlayerSetup.Champion : new PlayerSetup());
        var game = player.Game;
        game.Profile.GraphicQuality = quality;
        game.Profile.InfoPacks[0].Learning = true;
        game.Profile.startLearning();
        var backdrops = new HashSet<string>();

        // Leaving for the setup panel each time makes the next showing choose its backdrop anew;
        // 300 showings average ten for each of 30 scenes.
        for (int showing = 0; showing < 300; showing++)
        {
            game.showPanel(game.PanLearn);
            player.Frame();
            backdrops.Add(player.Record.Pictures.First());
            game.showPanel(game.PanSetup);
        }

        Assert.Equal(scenes, backdrops.Count);
        Assert.Equal(scenes == 30, backdrops.Contains("bg/lake/lk_bg"));
    }

    [Fact]
    public void TheSnakeWaitsUnseenAndNeverShowsBeyondTheFang()
    {
        using var player = Player.Start();
        player.BrowseTo(Desert);
        player.Wait(11);
        Assert.Empty(Showing(player, "bg/desert/des_snake"));

        player.Wait(3);
        var snake = Assert.Single(Showing(player, "bg/desert/des_snake")).Bounds;
        // The right edge is held at 678 while the left one may lie anywhere from 500 to 640: the
        // snake is cut off at a fixed line as it slides, and does not shrink as a whole.
        Assert.Equal(678, snake.Right, 1f);
        Assert.InRange(snake.Left, 500, 640);
    }

    [Fact]
    public void TheMonsterBringsItsWaveUpAndDownWithIt()
    {
        using var player = Player.Start();
        player.BrowseTo(Lake);
        player.Wait(3.75f);
        var monster = Assert.Single(Showing(player, "bg/lake/lk_nessie")).Bounds;
        var wave = Assert.Single(Showing(player, "bg/lake/lk_wave_big")).Bounds;
        Assert.Equal(wave.CenterX, monster.CenterX, 3f);
        // The monster's lower edge has to sit at the middle of the wave, within 2 units, so that
        // the water covers where it ends.
        Assert.Equal(wave.CenterY, monster.Bottom, 2f);

        player.Wait(5);
        Assert.Empty(Showing(player, "bg/lake/lk_nessie"));
        Assert.Empty(Showing(player, "bg/lake/lk_wave_big"));
    }

    /// <summary>
    /// A picture can still be submitted while it is fully transparent or clipped to no height, so
    /// both are filtered out before a test calls it shown.
    /// </summary>
    private static IEnumerable<Drawn> Showing(Player player, string name) =>
        player.Record.Frame.Where(drawn => drawn.Name == name && drawn.Color.A > 0 && drawn.Bounds.Bottom > drawn.Bounds.Top);
}
