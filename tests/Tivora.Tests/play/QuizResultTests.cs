/*
 * Checks what follows a quiz: the result sheet with its factors and its counting final score, the
 * skip by back key, the layout by script direction, and the score board. Each test starts from
 * AtResult, which earns 300 points, breaks off the quiz and stops in the first frame of the
 * result. The waits in the tests therefore run from the moment the sheet appears.
 */
using Tivora.Headless;

namespace Tivora.Tests.Play;

public sealed class QuizResultTests
{
    // 1000 basic, 500 advanced and 500 expert words: the root of 2, and (1000 + 600 + 750) / 2000.
    [Fact]
    public void TheFinalScoreWeighsWordsAndDifficultyAndCountsUp()
    {
        using var player = AtResult(new() { LearnedWords = 2000, LearnedPacks = [0, 1, 10, 20] });
        var rows = player.Game.PanTestSplash.Sheet.Rows;
        var counted = new List<int>();
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            player.Frame();
            counted.Add(int.Parse(rows[4].Value.Text!));
        }
        // 300 x 1.414 x 1.0 x 1.175 is about 498.5, which is shown as 499.
        Assert.Equal(["300", "x 141.4%", "x 100.0%", "x 117.5%", "499"], rows.Select(row => row.Value.Text));
        // The list equals its sorted self only if the number never falls; a dozen or so values
        // over 480 frames mean that it climbs in steps and not with each frame.
        Assert.Equal(counted.Order(), counted);
        Assert.InRange(counted.Distinct().Count(), 12, 14);
    }

    [Fact]
    public void TheBackKeySkipsTheShowAndThenLeavesForTheMainMenu()
    {
        using var player = AtResult(new() { LearnedWords = 500 });
        player.Game.onBackKeyDown();
        player.Wait(1);
        // 500 words count for half, so the final score is 150. The press in the very first frame
        // must not bring it out early; the one a second later does.
        Assert.DoesNotContain("150", player.Record.Texts);
        player.Game.onBackKeyDown();
        player.Frame();
        Assert.Contains("150", player.Record.Texts);
        Assert.Contains("OK", player.Record.Texts);

        player.Game.onBackKeyDown();
        // This tap comes after the sheet was left, and must not lead on to the score board.
        player.Tap(player.Game.PanTestSplash.Sheet.BtnSubmit);
        player.Wait(0.8f);
        Assert.Same(player.Game.PanMainMenu, player.Game.PanelMain);
        Assert.NotSame(player.Game.PanTestSplash, player.Screen);
    }

    [Theory]
    [InlineData("en", 80, 720)]
    [InlineData("ar", 720, 80)]
    public void TheRowsRunInTheDirectionOfTheScript(string language, int captionsFrom, int valuesTo)
    {
        using var player = AtResult(new() { LearnedWords = 500, Language = language });
        player.AwaitResult();
        // The band of heights holds only the top row, whose value is the plain 300 and so tells
        // value from caption.
        var row = player.Record.Frame.Where(drawn => drawn.IsText && drawn.Bounds.CenterY is > 145 and < 178).ToList();
        var (caption, value) = (row.Last(drawn => drawn.Name != "300").Bounds, row.Last(drawn => drawn.Name == "300").Bounds);
        // The edges mirror each other about x = 400, so 80 becomes 720. A caption is measured
        // where reading starts and a value where it ends.
        Assert.Equal(captionsFrom, captionsFrom < 400 ? caption.Left : caption.Right, tolerance: 5f);
        Assert.Equal(valuesTo, valuesTo < 400 ? value.Left : value.Right, tolerance: 5f);
    }

    [Fact]
    public void TheBoardShowsEveryRowFromTheSettingsEvenIfItWasLeftBeforeTheNewOneCame()
    {
        using var player = AtResult(new() { LearnedWords = 500, Prepare = PlayerSetup.Champion.Prepare });
        var game = player.Game;
        player.AwaitResult();
        player.Tap(game.PanTestSplash.Sheet.BtnSubmit);
        player.WaitUntil(() => player.Screen == game.PanScore);
        // Leaves the board as soon as it is the screen, before the new entry has come in.
        game.showPanel(game.PanSetup);
        player.Open(game.PanSetup.List.ScoreBtn);

        Assert.Contains($"{player.Quiz.FinalScore}  -1-", player.Record.Texts);
        Assert.Contains("0  -0-", player.Record.Texts);
        player.Wait(1);
        Assert.DoesNotContain("fx/star", player.Record.Pictures);
        player.Back();
        Assert.Same(game.PanSetup, player.Screen);
    }

    [Fact]
    public void NoSparkOrStarOfOneQuizIsLeftForTheNext()
    {
        using var player = AtResult(new() { LearnedWords = 500, Prepare = PlayerSetup.Champion.Prepare });
        var game = player.Game;
        player.Wait(7.4f);
        player.Tap(game.PanTestSplash.Sheet.BtnSubmit);
        player.Wait(1.1f);
        Assert.Contains("fx/star", player.Record.Pictures);
        player.Back();

        // The panels are used again from quiz to quiz, so each effect is looked for on the next
        // visit to the panel that showed it.
        player.OpenSetting(list => list.ScoreBtn);
        Assert.DoesNotContain("fx/star", player.Record.Pictures);
        player.Back();
        player.Back();
        player.Open(game.PanMainMenu.TestButton);
        Assert.DoesNotContain("fx/spark", player.Record.Pictures);
        player.AwaitQuestion();
        player.Back();
        player.WaitUntil(() => player.Screen == game.PanTestSplash);
        Assert.DoesNotContain("fx/star", player.Record.Pictures);
    }

    /// <summary>In the first frame of the result of a quiz that earned 300 points.</summary>
    private static Player AtResult(PlayerSetup setup)
    {
        var player = Player.Start(setup);
        player.StartQuiz();
        player.AnswerRight(3);
        player.Back();
        player.WaitUntil(() => player.Screen == player.Game.PanTestSplash);
        return player;
    }
}
