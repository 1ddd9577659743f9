/*
 * Checks the scoring and handling rules of the mini games: two wheels, whacking, the fruit cart
 * and the diamonds. A test starts its game with Begin, acts through the player's touches or places
 * items directly with showFruit, spawn or fill, and compares the score, sounds and pictures that
 * follow. Placing items by hand makes the outcome predictable, and the short waits decide whether
 * a touch falls inside the time in which it counts.
 */
using System.Text.RegularExpressions;
using Tivora.Headless;
using Tivora.Play;
using static Tivora.Tests.Play.MiniGameTests;

namespace Tivora.Tests.Play;

public sealed class MiniGameRulesTests : IDisposable
{
    private const int Bomb = FruitGameBase.BOMB_TYPE;

    private readonly Player player = Player.Start();

    private List<string> Played => player.Host.Audio.Played;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheWheelPaysWhatItsPictureShowsUnderThePointer()
    {
        string picture = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "play", "spin_wheel.svg"));
        // Takes from the wheel's drawing the angle of a sector and its figure: p for points, s for
        // a percentage of the score. The (?s) lets a match run over several lines.
        var sectors = Regex.Matches(picture, """(?s)<g transform="rotate\(-(\d+)\)">.*?games.svg#([ps])(\d+)""");
        Assert.Equal(10, sectors.Count);
        Assert.All(sectors, sector =>
        {
            int middle = int.Parse(sector.Groups[1].Value), figure = int.Parse(sector.Groups[3].Value);
            int shown = sector.Groups[2].Value == "p" ? figure : 9000 * figure / 100;
            // A tenth of the circle is 36 degrees, so both ends of the sector are tried. With 9000
            // points a figure of s30 would pay 2700.
            Assert.Equal((shown, shown), (Prize(middle - 18, 9000), Prize(middle + 17.9f, 9000)));
        });
        // Ten percent of 12345 is 1234.5 and pays 1234, while 1235.5 pays 1236: halves go to the
        // even number. A full turn is accepted, and a score of 0 still wins 3000 there.
        Assert.Equal((1234, 1236, 3000), (Prize(350, 12345), Prize(350, 12355), Prize(360, 0)));

        static int Prize(float rot, int score) => MiniGameWheelClass.evalBonus(rot, score);
    }

    [Fact]
    public void OnlyAFastFlingCountsAndThenTheWheelCannotBeStopped()
    {
        var game = Begin(player, player.Game.MiniGameWheel, quizScore: 7700);
        player.Circle(100, seconds: 0.2f);
        player.Wait(2);
        Assert.Equal((false, false), (game.ValidSpeed, game.ShowResult));

        // The finger goes on for two seconds, but the wheel leaves it after half of one.
        player.Circle(-500, seconds: 2);
        float clock = game.Counter, rot = game.Layout.Wheel.Rot;
        // Pressing the turning wheel must neither hold it nor let the clock run on.
        player.Press(500, 240);
        player.Wait(0.2f);
        // Rot falls while the wheel turns this way, and adding 360 keeps the difference right
        // across zero: from 10 to 330 is a turn of 40.
        Assert.InRange((rot - game.Layout.Wheel.Rot + 360) % 360, 30, 70);
        Assert.Equal(clock, game.Counter);
        player.WaitUntil(() => game.ShowResult, mostSeconds: 7);
        Assert.Equal(MiniGameWheelClass.evalBonus(game.Layout.Wheel.Rot, 7700), game.getGameScore());
    }

    [Fact]
    public void BulbsScoreMoreEachTimeGoOutAtRestAndTheLastPaysForTheTimeLeft()
    {
        var game = Begin(player, player.Game.MiniGameElectroWheel, level: 3);
        // One circle is too near the centre and the other too far out, so neither may turn the
        // gear.
        player.Circle(720, seconds: 1, radius: 45);
        player.Circle(720, seconds: 1, radius: 205);
        Assert.Equal(0, game.Layout.BigGear.Rot);

        CrankUntil(() => Lit() == 3);
        // The n-th bulb, from 0, pays n * n * 100 / 30 + 100 in whole numbers: 100, 103, 113, then
        // 130.
        Assert.Equal(100 + 103 + 113, game.getGameScore());
        player.Wait(3);
        // At rest the bulbs go out but the score stays. The next bulb pays 130, so the count goes
        // on where it was.
        Assert.Equal((0, 316), (Lit(), game.getGameScore()));
        CrankUntil(() => Lit() == 1);
        Assert.Equal(316 + 130, game.getGameScore());

        float timeLeft = 0;
        // The assignment notes the clock at each check, which leaves the last reading before the
        // result appeared. Checks are a crank of 0.2 seconds apart, worth 20 points at 100 a
        // second; hence the tolerance of 25.
        CrankUntil(() => game.ShowResult || (timeLeft = game.Counter) < 0);
        // The fifteen bulbs come to 4880 points.
        int bulbs = Enumerable.Range(0, 15).Sum(n => n * n * 100 / 30 + 100);
        Assert.Equal(bulbs + 1000 + 100 * timeLeft, game.getGameScore(), tolerance: 25);

        int Lit() => game.Layout.Bulbs.Count(bulb => bulb.Visible);

        void CrankUntil(Func<bool> done)
        {
            // The game's end also stops the cranking, so a goal that is not reached fails an
            // assertion instead of looping for ever.
            while (!done() && !game.ShowResult)
                player.Circle(-900, seconds: 0.2f);
        }
    }

    [Fact]
    public void WhackingScoresStreaksOfOneFruitAndABombHalvesTheScore()
    {
        // A fruit pays 130 times its place in the streak, with 1000 extra at the third and 3000 at
        // the seventh. Another kind of fruit starts a new streak. The second bomb finds 130 + 130
        // + 260 + 1390 = 1910 points and takes 955; after it the streak begins again at 130.
        var game = Begin(player, player.Game.MiniGameWhackMole, level: 4);
        (int Type, int Gain)[] hits =
        [
            (Bomb, 0), (1, 130), (2, 130), (2, 260), (2, 390 + 1000), (Bomb, -955),
            (2, 130), (2, 260), (2, 390 + 1000), (2, 520), (2, 650), (2, 780), (2, 910 + 3000),
        ];
        foreach (var (type, gain) in hits)
            Assert.Equal(gain, Gain(game, () => Whack(game.Spots[3], type, after: 0.3f)));
        Assert.Equal(["vocal/combo", "vocal/combo", "vocal/awesome"], Played.Where(sound => sound.StartsWith("vocal/")));
    }

    [Fact]
    public void AnItemCannotBeWhackedTooEarlyTooLateOrRightAfterAnotherAndStaysAboveItsGround()
    {
        var game = Begin(player, player.Game.MiniGameWhackMole);
        Whack(game.Spots[0], 1, after: 0.03f);
        Whack(game.Spots[0], 1, after: 0.92f);
        Assert.Equal(0, game.getGameScore());
        // The fruit missed by the late tap is still in the picture, cut off at its ground line, y
        // 195.
        Assert.Contains(player.Record.Frame, item => item.Name.EndsWith("fruit1") && Math.Abs(item.Bounds.Bottom - 195) < 0.01);

        game.Spots[6].showFruit(1);
        Whack(game.Spots[0], 1, after: 0.3f);
        // This tap follows the last hit at once and is ignored. A tenth of a second later the same
        // fruit counts, as the second of a streak: 100 + 200.
        player.Tap(game.Spots[6]);
        Assert.Equal(100, game.getGameScore());
        player.Wait(0.1f);
        player.Tap(game.Spots[6]);
        Assert.Equal(300, game.getGameScore());
    }

    [Fact]
    public void TheCartFollowsTheFingerReboundsFromTheEndAndIsLetGoByABomb()
    {
        var game = Begin(player, player.Game.MiniGameFruitFall);
        var cart = game.Layout.Cart.AbsPos;
        // A press this high up does not take hold of the cart; the same finger does so once it
        // moves down to 241.
        player.Press(100, 200);
        player.Wait(0.2f);
        Assert.Equal(400, cart.x);
        // The side of the middle decides the direction: at 399 the cart runs left to its end at
        // 110, at 400 it runs right.
        player.MoveTo(399, 241);
        player.WaitUntil(() => cart.x == 110, mostSeconds: 1.3f);
        player.Wait(0.1f);
        Assert.InRange(cart.x, 120, 135);

        player.MoveTo(400, 241);
        player.Wait(0.5f);
        Assert.Contains("btn/arrow_right_down", player.Record.Pictures);
        // Positions are counted from the middle in units of 290 pixels, so a cart at 110 is at -1.
        // The bomb is put slightly ahead of the moving cart and is almost fully grown, so that it
        // drops at once.
        game.Fruits[^1].spawn(Bomb, (cart.x - 400) / 290f + 0.05f, 0.51f, grown: 2.999f);
        player.Wait(0.4f);
        int stopped = cart.x;
        player.Wait(0.3f);
        Assert.Contains("sfx/bomb", Played);
        // The finger is still down, yet the cart no longer moves.
        Assert.Equal(stopped, cart.x);
    }

    [Theory]
    [InlineData(1, 0, 0.45f, 220, 0)]
    [InlineData(1, 0.3f, 0.45f, 0, 0)]
    [InlineData(1, 0.215f, 0.43f, 7 * 220, 5)]
    [InlineData(Bomb, -0.215f, 0.43f, (500 + 1000 + 1500 + 2000 + 2500) / 2, 5)]
    public void WhatDropsIsCaughtMissedOrBouncedOnARimUntilItCounts(int type, float x, float y, int score, int bounces)
    {
        // At level 2 a plain catch pays 220 and a miss nothing. Five bounces of the bomb pay 500
        // to 2500, together 7500, and catching it then halves that to 3750.
        var game = Begin(player, player.Game.MiniGameFruitFall, level: 2);
        var dropped = game.Fruits[^1];
        dropped.spawn(type, x, y, grown: 3);
        player.WaitUntil(() =>
        {
            // All else is kept from ripening.
            foreach (var other in game.Fruits[..^1])
                other.spawn(1, 0, -1, grown: 0);
            return !dropped.Alive;
        });
        Assert.Equal(score, game.getGameScore());
        Assert.Equal(bounces, Played.Count(sound => sound == (type == Bomb ? "sfx/pop3" : "sfx/pop2")));
    }

    [Theory]
    [InlineData(1, 0, 0)] // joined only at its corners
    [InlineData(1, 6, 0)] // a pair
    [InlineData(0, 0, 120)]
    [InlineData(3, 3, 240)]
    [InlineData(6, 4, 17 * 120)]
    public void ATapCollectsAGroupOfThreeOrMoreAndWhatIsAboveFallsInOrder(int col, int row, int score)
    {
        var game = BeginDiamonds();
        var tiles = game.Layout.Tiles;
        // The group is taken before the tap, while the board is unchanged. On the board of
        // BeginDiamonds three tiles pay 120, four 240 and the full column of seven 2040.
        var gone = score > 0 ? game.groupAt(col, row) : [];
        var kept = Enumerable.Range(0, 7).Select(c => Column(game, c).Except(gone).Select(tile => tile.Type).ToList()).ToList();
        int top = tiles[col, 0].Img.AbsPos.y;

        player.Tap(tiles[col, row].Img);
        // Right after a scoring tap the column's top tile is above its place, as it has yet to
        // fall. The second tap comes during that fall and must not score.
        Assert.Equal(score > 0, tiles[col, 0].Img.AbsPos.y < top);
        player.Tap(tiles[col, row].Img);
        player.Wait(0.4f);
        Assert.Equal((score, top), (game.getGameScore(), tiles[col, 0].Img.AbsPos.y));
        for (int c = 0; c < 7; c++)
            Assert.Equal(kept[c], Column(game, c).Select(tile => tile.Type).TakeLast(kept[c].Count));
        Assert.Equal(49, player.Record.Pictures.Count(picture => Regex.IsMatch(picture, @"diamonds_\d")));
    }

    [Fact]
    public void ThreeBombsBlastCrossesForNoPointsAndArmingCanBeUndone()
    {
        var game = BeginDiamonds();
        var (rack, tiles) = (game.Layout.BombModeImg, game.Layout.Tiles);
        // Tapping the rack twice arms and disarms it, so the next tap hits a single diamond and
        // does nothing.
        player.Tap(rack, times: 2);
        player.Tap(tiles[1, 0].Img);
        // A blast takes the tile and its direct neighbours: 3 in a corner, 4 at an edge, 5 inside.
        // A tile gives ten stars, which must be gone before the next count; hence the wait.
        foreach (var (col, row, blasted) in new[] { (0, 0, 3), (3, 6, 4), (4, 3, 5) })
        {
            player.Tap(rack);
            Assert.Equal(0xFFFF0000, rack.BgColor);
            player.Tap(tiles[col, row].Img);
            Assert.Equal(10 * blasted, player.Record.Pictures.Count(picture => picture == "fx/star"));
            player.Wait(1.1f);
        }
        // With the three bombs spent, another tap leaves the rack white.
        player.Tap(rack);
        Assert.Equal((0, 0xFFFFFFFF), (game.getGameScore(), rack.BgColor));
        Assert.DoesNotContain("games/diamonds/diamonds_bomb", player.Record.Pictures);
    }

    // A tap takes two frames, so one of the two runs presses in the very frame in which the diamonds land.
    [Theory]
    [InlineData(17)]
    [InlineData(18)]
    public void TheLastFallOfTheDiamondsIsFinishedBeforeTheGameEndsAndStartsNoOther(int frames)
    {
        var game = BeginDiamonds();
        player.WaitUntil(() => game.Counter < 0.1f);
        player.Tap(game.Layout.Tiles[0, 0].Img);
        player.Wait(frames / 60f);
        Assert.False(game.ShowResult);
        // These taps aim at the column of seven, which would add far more than the 120 already
        // won.
        player.Tap(game.Layout.Tiles[6, 4].Img, times: 6);
        Assert.Equal((true, 120), (game.ShowResult, game.getGameScore()));
    }

    private static int Gain(MiniGameBase game, Action move)
    {
        int before = game.getGameScore();
        move();
        return game.getGameScore() - before;
    }

    private static IEnumerable<DiamondsLayout.TileClass> Column(MiniGameDiamondsClass game, int col) =>
        Enumerable.Range(0, 7).Select(row => game.Layout.Tiles[col, row]);

    /// <summary>
    /// The wait is the age of the item when the tap begins, which decides whether it counts.
    /// </summary>
    private void Whack(MiniGameWhackMoleClass.SpotClass spot, int type, float after)
    {
        spot.showFruit(type);
        player.Wait(after);
        player.Tap(spot);
    }

    private MiniGameDiamondsClass BeginDiamonds()
    {
        // A digit is the type of a tile, with the top row first. Filling in this fixed board
        // replaces whatever the game dealt, so that groups and scores are known.
        string[] rows = ["0121213", "0212123", "0121213", "1214423", "2124213", "1214123", "2001213"];
        var game = Begin(player, player.Game.MiniGameDiamonds, level: 3);
        for (int cell = 0; cell < 49; cell++)
            game.Layout.fill(game.Layout.Tiles[cell % 7, cell / 7], rows[cell / 7][cell % 7] - '0');
        return game;
    }
}
