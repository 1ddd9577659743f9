/*
 * Drives the five mini-games through a headless player and checks the rules they share: length,
 * scoring, back key, memory and the way from the quiz and back. Pick turns a test's name into the
 * game object held by the player. One test reaches that game by way of the quiz; those about a
 * single round use Begin, which resets it and shows its panel directly. The last test plays the
 * quiz itself and notes which games it draws.
 */
using Tivora.Content;
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Play;

namespace Tivora.Tests.Play;

/// <summary>What holds for all five games, and their way from the quiz and back.</summary>
public sealed class MiniGameTests
{
    /// <summary>
    /// The order matters: a name's index is added to MINIGAME_SCORE_SPINWHEEL to find the game's
    /// score award, so "catch" at index 3 needs the award three after the wheel's.
    /// </summary>
    private static readonly string[] Names = ["wheel", "dynamo", "whack", "catch", "diamonds"];

    public static TheoryData<string> Games => [.. Names];

    public static IEnumerable<object[]> GamesAndRates =>
        from name in Names from fps in (int[])[60, 15] select new object[] { name, fps };

    [Theory, MemberData(nameof(GamesAndRates))]
    public void AGameIsReachedFromTheQuizAndReturnsItsScoreToTheQuizAndTheAwards(string name, int fps)
    {
        using var player = Player.Start(learnedWords: 500);
        player.FrameTime = 1f / fps;
        var game = player.ReachMiniGame(Pick(player, name));
        // Taken before play, because the quiz must come back with its clock unmoved and its total
        // raised by exactly the points won.
        var (total, clock) = (player.Quiz.TotalScore, player.Quiz.TimeLeft);

        player.PlayMiniGame();
        int won = game.getGameScore();
        player.Wait(1);
        Assert.True(won > 0);
        Assert.Contains($"+{won}", player.Record.Texts);
        var award = player.Game.AchievMgr.Awards[AchievementsManager.MINIGAME_SCORE_SPINWHEEL + Array.IndexOf(Names, name)];
        Assert.Equal(won >= 5000, award.UnlockedLevels > 0);
        Assert.Equal(1, player.Game.AchievMgr.Awards[AchievementsManager.MINIGAME_PLAY].UnlockedLevels);

        player.WaitUntil(() => player.Game.PanelMain == player.Quiz, mostSeconds: 4.3f);
        Assert.Equal((total + won, clock, 0f), (player.Quiz.TotalScore, player.Quiz.TimeLeft, player.Quiz.BonusLevel));
        player.AwaitQuestion();
        Assert.Contains($"{player.Quiz.TotalScore}", player.Record.Texts);
        Assert.Empty(player.Record.Findings);
    }

    [Theory, MemberData(nameof(GamesAndRates))]
    public void LeftAloneAGameTicksFiveTimesEndsOnTimeAndShowsItsResultForAWhile(string name, int fps)
    {
        using var player = Player.Start(learnedWords: 10);
        player.FrameTime = 1f / fps;
        var game = Begin(player, Pick(player, name));
        double start = Runtime.Time, length = name == "wheel" ? 12 : 30;

        player.WaitUntil(() => game.ShowResult, mostSeconds: 31);
        // The tolerance has to exceed one frame, about 0.067 s at the slower rate, since the end
        // can only fall on a frame.
        Assert.Equal(length, Runtime.Time - start, tolerance: 0.1);
        Assert.Equal(5, player.Host.Audio.Played.Count(sound => sound == "sfx/tic_tac"));
        Assert.True(game.getGameScore() == 0 || name == "catch", "Only a standing cart can score by itself.");
        player.WaitUntil(() => player.Game.PanelTransTo == player.Quiz);
        // The result stays up for some 4.5 s, so the wheel is left after 16.5 s and the others
        // after 34.5 s.
        Assert.Equal(length + 4.5, Runtime.Time - start, tolerance: 0.2);
    }

    [Theory, MemberData(nameof(Games))]
    public void TheBackKeyEndsPlayWithThePointsSoFarAndTheNextRoundStartsAfresh(string name)
    {
        using var player = Player.Start(learnedWords: 10);
        var game = Begin(player, Pick(player, name));
        player.PlayMiniGame(seconds: 4);
        int won = game.getGameScore();
        player.Game.onBackKeyDown();
        // Input after the first back key must no longer score, and neither may the second press
        // change the points.
        player.Circle(720, seconds: 2);
        player.Game.onBackKeyDown();
        player.WaitUntil(() => game.Finished, mostSeconds: 2.6f);
        Assert.Equal(won, game.getGameScore());

        player.Settle();
        // The same object is begun again, so points, texts or a result kept from the first round
        // would show here.
        Begin(player, game);
        player.Wait(0.4f);
        Assert.Equal((0, false), (game.getGameScore(), game.ShowResult));
        Assert.Empty(player.Record.Texts);
        Assert.Single(player.Record.Pictures, picture => picture.EndsWith("_bg"));
    }

    [Theory, MemberData(nameof(Games))]
    public void AFrameInWhichNothingIsScoredAllocatesNothing(string name)
    {
        using var player = Player.Start();
        var game = Begin(player, Pick(player, name));
        // Play comes first, so that one-time allocations are over before a fresh round is
        // measured.
        player.Wait(12);
        Begin(player, game);
        player.Press(700, 400);
        Assert.Equal(0, player.BytesAllocatedIn(seconds: 0.9f));
    }

    [Fact]
    public void NoGameComesTwiceInThreeHandOvers()
    {
        using var player = Player.Start(learnedWords: 100);
        player.FrameTime = 0.1f;
        player.StartQuiz();
        var drawn = new List<MiniGameBase>();
        while (drawn.Count < 12)
        {
            player.AnswerRight();
            player.WaitUntil(() => player.Quiz.MiniGame != null || player.Quiz.State == player.Quiz.StateShowQuestion, 60);
            if (player.Quiz.MiniGame is { } game)
                drawn.Add(game);
        }
        // Twelve draws give ten overlapping runs of three, from 0..2 to 9..11, and each must hold
        // three different games.
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(3, drawn[i..(i + 3)].Distinct().Count()));
    }

    /// <summary>Goes straight to a new round, as from a quiz at this score and level.</summary>
    internal static T Begin<T>(Player player, T game, int level = 1, int quizScore = 10_000) where T : MiniGameBase
    {
        game.reset(quizScore, level);
        player.Game.showPanel(game);
        player.Frame();
        // Cleared after the first frame, so that callers count only the sounds played from then
        // on.
        player.Host.Audio.Played.Clear();
        return game;
    }

    private static MiniGameBase Pick(Player player, string name) => name switch
    {
        "wheel" => player.Game.MiniGameWheel,
        "dynamo" => player.Game.MiniGameElectroWheel,
        "whack" => player.Game.MiniGameWhackMole,
        "catch" => player.Game.MiniGameFruitFall,
        _ => player.Game.MiniGameDiamonds,
    };
}
