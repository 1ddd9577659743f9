/*
 * Plays the quiz through a headless player and checks its scoring, clock, lives, bonus questions,
 * combos, levels, pausing and endings. Most tests begin with InQuiz, which starts a quiz with 50
 * learned words, then answer or wait until a given state and compare the quiz's fields with what
 * was drawn and played. Three quantities interact: the clock ends the quiz, the gauge takes the
 * cost of mistakes before the lives do, and a high gauge brings the bonus question that raises the
 * multiplier. Tests of an ending finish in AssertEndsOnce, which expects a profile without earlier
 * scores.
 */
using Tivora.Content;
using Tivora.Headless;

namespace Tivora.Tests.Play;

public sealed class QuizTests
{
    [Fact]
    public void TheQuizOpensWithTenWordsButNotWithNine()
    {
        // The block disposes of the first player before the second one starts.
        using (var beginner = Player.Start(learnedWords: 9))
        {
            beginner.Open(beginner.Game.PanMainMenu.TestButton);
            Assert.Contains("10", beginner.MessageShown);
            Assert.Same(beginner.Game.PanMainMenu, beginner.Screen);
        }
        using var player = InQuiz(learnedWords: 10);
        Assert.Equal(5, OnOffer(player).Distinct().Count());
    }

    // Answered at once, a question earns its full worth and about 100 of gauge: the bonus question comes after eight
    // answers and the mini-game, given up for nothing, after seven more. With the bonus question that makes a combo.
    [Fact]
    public void AWholeQuizFromTheWarmUpToTheBoardAndTheAwards()
    {
        using var player = InQuiz(learnedWords: 500);
        var (game, quiz) = (player.Game, player.Quiz);
        (int Answers, int Earned, int Multiplier, int Level)[] steps =
        [
            (8, 8 * 100, 1, 1), (1, 0, 2, 1), (7, 7 * 200 + 3 * 200, 2, 1),
            (8, 8 * 200, 2, 1), (1, 0, 3, 1), (7, 7 * 300 + 3 * 300, 3, 1),
            (8, 8 * 300, 3, 1), (1, 0, 4, 1), (7, 7 * 400 + 3 * 400, 4, 1),
            (5, 5 * 400, 4, 2), (3, 3 * 600, 4, 2), (1, 0, 5, 2), (7, 7 * 750 + 10 * 750, 5, 2),
            (9, 9 * 750, 5, 2),
        ];
        int total = 0;
        foreach (var (answers, earned, multiplier, level) in steps)
        {
            player.AnswerRight(answers);
            // Combo points and a new level must have been settled before the totals are compared,
            // hence the wait for the next question.
            player.AwaitQuestion();
            total += earned;
            Assert.Equal((total, multiplier, level), (quiz.TotalScore, quiz.BonusMultiplier, quiz.LevelCount));
        }
        Assert.Equal(37_100, total);
        Assert.Equal(["text/x5_sm"], player.Record.Pictures.Where(name => name.EndsWith("_sm")));
        Assert.Equal(
            ["bonus", "x2", "combo", "bonus", "x3", "combo", "bonus", "x4", "combo", "bonus", "x5", "awesome"],
            Heard(player, "vocal/").Where(clip => clip is "bonus" or "combo" or "awesome" or ['x', _]));
        Assert.False(game.AchievMgr.hasPendingAchievements());
        Assert.Contains("never_surrender", Heard(player, "vocal/"));

        // A gauge of some 900 takes two mistakes to empty; only then do they cost lives.
        foreach (int lives in new[] { 3, 3, 2, 1, 0 })
        {
            player.AnswerWrong();
            // A mistake takes 500 off the gauge, so 900 falls to 400 and then to 0, and the third
            // mistake is the first to cost a life. The multiplier is back at 1 after the first.
            Assert.Equal((lives, 1), (quiz.LivesCount, quiz.BonusMultiplier));
        }
        player.AwaitResult();
        // 37,100 x 0.5 x 1.1 x 1.0 = 20,405; the half comes from the 500 learned words.
        Assert.Equal(["37100", "x 50.0%", "x 110.0%", "x 100.0%", "20405"],
            game.PanTestSplash.Sheet.Rows.Select(row => row.Value.Text));

        player.Tap(game.PanTestSplash.Sheet.BtnSubmit);
        player.Wait(0.9f);
        Assert.Same(game.PanScore, player.Screen);
        // The new entry comes in about a second after the tap: it is missing at 0.9 s and there at
        // 1.1 s. The 2 between the dashes agrees with the level reached.
        Assert.DoesNotContain("20405  -2-", player.Record.Texts);
        player.Wait(0.2f);
        Assert.Contains("20405  -2-", player.Record.Texts);
        player.Back();
        player.WaitUntil(() => player.Screen == game.PanMainMenu && !game.AchievMgr.hasPendingAchievements());
        Assert.Equal(["earn_some_score", "tester"], Heard(player, "vocal/").Where(clip => clip is "earn_some_score" or "tester"));

        player.StartQuiz();
        // The same quiz object is played again, so score, lives, level and gauge must all have
        // been reset.
        Assert.Equal((0, 3, 1, 0f), (quiz.TotalScore, quiz.LivesCount, quiz.LevelCount, quiz.BonusLevel));
        Assert.InRange(quiz.TimeLeft, 29.5f, 30);
    }

    [Fact]
    public void AQuestionOffersItsTranslationAndLosesWorthAndWrongOptionsWithTime()
    {
        using var player = InQuiz();
        var (quiz, profile) = (player.Quiz, player.Game.Profile);
        string right = quiz.Answers[quiz.CorrectAnswer].getText()!;
        // Finds the word by the text of the right option. Single makes the test fail if two of the
        // 50 words share that text, as the question could then not be told for certain.
        int word = Enumerable.Range(0, 50).Single(index => profile.LangPacksSrc[0].getWord(index) == right);
        Assert.Contains(profile.LangPacks[0].getWord(word), player.Record.Texts);

        (float, string, int)[] moments = [(0.4f, "100", 5), (0.2f, "92", 5), (1.5f, "68", 4), (1.5f, "44", 3), (1f, "28", 3)];
        foreach (var (wait, worth, options) in moments)
        {
            player.Wait(wait);
            Assert.Equal((worth, options), (quiz.Machine.QuestScoreText.Text, OnOffer(player).Count));
            Assert.Contains(right, OnOffer(player));
        }
        // A wrong option that has gone out must not count as an answer when tapped.
        player.Tap(quiz.Answers.First(answer => !answer.Enabled));
        Assert.Same(quiz.StateWaitForAnswer, quiz.State);

        float before = quiz.TimeLeft;
        player.AnswerRight();
        Assert.Equal(28, quiz.TotalScore);
        // A right answer gives three seconds back to the clock.
        Assert.Equal(before + 3, quiz.TimeLeft, tolerance: 0.05f);
    }

    [Fact]
    public void AMissedBonusQuestionCostsNothingAndAGaugeThatStaysHighOffersNoSecond()
    {
        using var player = InQuiz();
        var quiz = player.Quiz;
        player.AnswerRight(8);
        player.AwaitQuestion();
        var before = (quiz.TimeLeft, quiz.BonusLevel, quiz.LivesCount, quiz.TotalScore);
        Assert.Contains("2X", player.Record.Texts);
        player.AwaitState(quiz.StateShowAnswers);
        // The question is left to time out. Even the clock is compared, so it has to stand still
        // while a bonus question is open.
        Assert.Equal(before, (quiz.TimeLeft, quiz.BonusLevel, quiz.LivesCount, quiz.TotalScore));

        player.AnswerRightUntil(() => quiz.BonusLevel > 1300);
        player.AwaitQuestion();
        float gauge = quiz.BonusLevel;
        player.AnswerWrong();
        Assert.Equal(gauge - 500, quiz.BonusLevel, tolerance: 1f);
        player.AnswerRight(2);
        // From above 1300 a mistake leaves more than 800, still over the 750 at which a bonus
        // question is offered. The gauge has not risen past that mark again, so none comes.
        Assert.Equal((false, 1, 3), (quiz.BonusMode, quiz.BonusMultiplier, quiz.LivesCount));

        // This second mistake takes the gauge below 750, for example from 1000 to 500, so that
        // climbing back can bring a bonus question.
        player.AnswerWrong();
        player.AnswerRightUntil(() => quiz.BonusLevel >= 750);
        Assert.True(quiz.BonusMode);
    }

    [Fact]
    public void EachTimeoutIsOneWrongAnswerAndTheThirdEndsTheQuizAfterItsVerdict()
    {
        using var player = InQuiz();
        var quiz = player.Quiz;
        foreach (int lives in new[] { 2, 1, 0 })
        {
            player.AwaitQuestion();
            player.AwaitState(quiz.StateShowAnswers);
            player.Wait(0.7f);
            // Exactly one answer lamp may be visible during the verdict; it must be more green
            // than red and level with the right answer. The glowing bulbs in the same picture
            // number the lives left.
            var lamp = Assert.Single(player.Record.Frame, drawn => drawn.Name == "test/answer_glow" && drawn.Color.A > 0);
            Assert.True(lamp.Color.G > lamp.Color.R);
            Assert.Equal(quiz.Answers[quiz.CorrectAnswer].AbsPos.y, lamp.Bounds.CenterY, tolerance: 1f);
            Assert.Equal((lives, lives), (quiz.LivesCount, player.Record.Pictures.Count(name => name == "test/bulb_glow")));
        }
        AssertEndsOnce(player, finalScore: 0);
    }

    // Each of these answers takes over four seconds and gives back three.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClockEndsTheQuizOnce(bool duringVerdict)
    {
        using var player = InQuiz();
        var quiz = player.Quiz;
        // Every round loses a little more than a second. A first-level question lasts five
        // seconds, so with four or less on the clock the clock runs out before the question does.
        while (quiz.TimeLeft > 4)
        {
            player.Wait(3.5f);
            player.AnswerRight();
            player.AwaitQuestion();
        }
        if (duringVerdict)
        {
            player.WaitUntil(() => quiz.TimeLeft < 0.3f);
            // With the gauge filled by the earlier answers this mistake costs no life, which is
            // why three are expected in both cases.
            player.AnswerWrong();
        }
        player.WaitUntil(() => quiz.TimeLeft <= 0);
        Assert.Equal((quiz.StateShowAnswers, 3), (quiz.State, quiz.LivesCount));
        Assert.Equal("0", quiz.Machine.TimeLeftText.Text);
        // 50 learned words count for a twentieth, rounded up: a total of 121 gives (121 + 19) / 20
        // = 7.
        AssertEndsOnce(player, finalScore: (quiz.TotalScore + 19) / 20);
    }

    [Theory]
    [InlineData("question", 2, 10)]
    [InlineData("verdict", 2, 10)]
    [InlineData("bonus splash", 8, 40)]
    [InlineData("mini-game intro", 16, 140)]
    [InlineData("pause after an award", 16, 140)]
    public void TheBackKeyEndsTheQuizOnce(string moment, int answers, int finalScore)
    {
        using var player = InQuiz();
        var quiz = player.Quiz;
        player.AnswerRight(answers);
        player.AwaitState(moment switch
        {
            "question" => quiz.StateWaitForAnswer,
            "verdict" => quiz.StateShowAnswers,
            "bonus splash" => quiz.StateIntroBonus,
            "mini-game intro" => quiz.StateIntroMiniGame,
            _ => quiz.StateWaitForAwardsToFinish,
        });
        player.TapUi("back");
        // The second tap arrives when the quiz is already ending, and must not add another result
        // or score.
        player.TapUi("back");
        AssertEndsOnce(player, finalScore);
        Assert.Null(quiz.MiniGame);
    }

    [Fact]
    public void TheLastNineSecondsTickAndTheClockRunsOutWithABuzz()
    {
        using var player = InQuiz();
        while (player.Quiz.TimeLeft > 10)
        {
            // The shorter wait stops the clock just under ten. From 10.5 a full 4.5 s would run on
            // to 6, and some ticks would be lost when the sounds are cleared.
            player.Wait(Math.Min(4.5f, player.Quiz.TimeLeft - 9.9f));
            if (player.Quiz.TimeLeft > 10)
                player.AnswerRight();
            player.AwaitQuestion();
        }
        player.Host.Audio.Played.Clear();
        player.WaitUntil(() => player.Quiz.TimeLeft <= 0);
        var played = player.Host.Audio.Played.Where(sound => sound is "sfx/tic_tac" or "sfx/wrong").ToList();
        Assert.Equal(9, played.Count(sound => sound == "sfx/tic_tac"));
        Assert.Equal("sfx/wrong", played[^1]);
    }

    [Fact]
    public void HigherLevelsAreQuickerAndHaveTheirOwnMusic()
    {
        using var player = InQuiz();
        var (quiz, music) = (player.Quiz, player.Host.Audio.MusicPlayed);
        Assert.Equal("music/music_01", music[^1]);
        player.AnswerRightUntil(() => quiz.LevelCount == 3);
        player.AwaitState(quiz.StateLevelUp);
        // The second pattern takes names that end in an underscore and one character, so a level
        // digit other than 3 would be caught too.
        Assert.Equal(["text/level", "text/_3"], player.Record.Pictures.Where(name => name is "text/level" or [.., '_', _]));
        Assert.Equal("music/music_02b", music[^1]);
        Assert.Contains("\u221E", player.Record.Texts);

        player.AwaitQuestion();
        float before = quiz.TimeLeft;
        player.AwaitState(quiz.StateShowAnswers);
        // The time for a question shrinks by 15 per cent with each level: 5 s become about 3.6 s
        // at level 3. Nothing is answered, so the clock shows the whole of it.
        Assert.Equal(5 * 0.85f * 0.85f, before - quiz.TimeLeft, tolerance: 0.05f);
    }

    [Fact]
    public void LongStreaksPayMoreUpToTheHerosAndThenStartOver()
    {
        using var player = InQuiz();
        var quiz = player.Quiz;
        player.FrameTime = 0.02f;
        foreach (var (combo, factor) in new[] { (11, 3), (12, 25), (23, 25), (24, 100), (1, 3) })
        {
            int before = 0, worth = 0;
            // Before and worth are taken anew ahead of each answer, so that after the loop they
            // belong to the answer that completed the wanted combo.
            while (quiz.CombosCount != combo)
            {
                player.AwaitQuestion();
                (before, worth) = (quiz.TotalScore, FullWorth());
                player.AnswerRight();
            }
            // That answer may also raise the level. Its own worth is therefore the one noted
            // before it, while the combo is reckoned with the worth after it.
            Assert.Equal(worth + factor * FullWorth(), quiz.TotalScore - before);
        }

        // The worth of an instant answer at multiplier 5: 500 at level 1, 750 at level 2.
        int FullWorth() => 5 * (50 + 50 * quiz.LevelCount);
    }

    // As when the mascot, poked at that moment, runs off.
    [Fact]
    public void AnAwardWonBetweenTwoQuestionsIsCelebratedAfterTheNext()
    {
        using var player = InQuiz();
        player.AnswerRight();
        player.AwaitState(player.Quiz.StateWaitForAwardsToFinish);
        player.Game.AchievMgr.onEggFound(AchievementsManager.EGG_AVATAR_ANGRY_RUN);

        // The award came when the pause for awards had already begun, so one more question is
        // answered before its panel may show.
        player.AnswerRight();
        player.WaitUntil(() => player.Screen == player.Game.PanAchievementsShow, mostSeconds: 1);
    }

    [Fact]
    public void TheBulbsLoseTheirRainbowEvenIfTheBonusQuestionIsAnsweredAsItAppears()
    {
        using var player = InQuiz();
        var quiz = player.Quiz;
        player.AnswerRight(8);
        // Waits for the first frame in which the right option can be tapped, while the question is
        // still appearing.
        player.WaitUntil(() => quiz.State == quiz.StateShowQuestion && quiz.Answers[quiz.CorrectAnswer].Enabled);
        player.Tap(quiz.Answers[quiz.CorrectAnswer]);
        player.AwaitQuestion();
        Assert.Equal(2, quiz.BonusMultiplier);
        // Colours are compared as whole numbers, so the two upper bytes must be FF and the third
        // at least EE, which leaves only near-white shades.
        Assert.All(quiz.Machine.Lives, bulb => Assert.InRange(bulb.BgColor, 0xFFFFEECC, 0xFFFFFFFF));
    }

    [Fact]
    public void LeavingDuringTheWarmUpCountsAsNoQuiz()
    {
        using var player = Player.Start(learnedWords: 50);
        player.Open(player.Game.PanMainMenu.TestButton);
        player.Back();
        player.Wait(3);
        Assert.Same(player.Game.PanMainMenu, player.Screen);
        Assert.Equal(0, player.Game.AchievMgr.Awards[AchievementsManager.TEST_PLAY].UnlockedLevels);
        player.StartQuiz();
        Assert.Equal(5, OnOffer(player).Count);
    }

    [Fact]
    public void WithTooFewWordsTheSpareOptionsStayDark()
    {
        using var player = Player.Start(learnedWords: 3);
        // Shows the panel directly, because the main menu refuses a quiz with fewer than ten
        // words.
        player.Game.showPanel(player.Quiz);
        for (int round = 0; round < 5; round++)
        {
            player.AwaitQuestion();
            player.Tap(player.Quiz.Answers.First(answer => !answer.Enabled));
            Assert.Equal(3, OnOffer(player).Distinct().Count());
            player.AnswerRight();
        }
        Assert.Equal(500, player.Quiz.TotalScore);
    }

    [Fact]
    public void APausedQuizStandsStillUntilItIsResumed()
    {
        using var player = InQuiz();
        float clock = player.Quiz.TimeLeft;
        player.Game.onAppPause();
        // Coming back to the app is not enough: the clock must stand still until the resume button
        // is tapped.
        player.Quiz.onAppResume();
        player.Wait(10);
        Assert.Equal(clock, player.Quiz.TimeLeft);
        player.Tap(player.Quiz.ResumePlay);
        player.Wait(1);
        Assert.Equal(clock - 1, player.Quiz.TimeLeft, tolerance: 0.05f);
    }

    [Fact]
    public void ASteadyFrameAtAFullGaugeAllocatesNothing()
    {
        using var player = InQuiz();
        // The first filling stocks the layers with particles.
        player.AnswerRight(16 + 15);
        player.AwaitQuestion();
        Assert.InRange(player.Quiz.BonusLevel, 1380, 1500);
        // Four seconds stay within a single question, so no verdict or change of question falls
        // into the measurement.
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            int logged = player.Record.Lines.Count;
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Frame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // Logging a sound allocates in the test's own record, so such frames are excused. The
            // message is built after the bytes were read and does not count.
            bool loggedASound = player.Record.Lines.Count > logged;
            Assert.True(bytes == 0 || loggedASound, $"Frame {frame} allocated {bytes} bytes.");
        }
    }

    private static Player InQuiz(int learnedWords = 50)
    {
        // The caller owns the player and has to dispose of it.
        var player = Player.Start(learnedWords);
        player.StartQuiz();
        return player;
    }

    private static List<string?> OnOffer(Player player) =>
        [.. player.Quiz.Answers.Where(answer => answer.Enabled).Select(answer => answer.getText())];

    /// <summary>
    /// Keeps the order of playing and cuts each line down to what follows its last slash, so
    /// "vocal/x2" becomes "x2".
    /// </summary>
    private static IEnumerable<string> Heard(Player player, string folder) =>
        player.Record.Lines.Where(line => line.StartsWith("Playing Sound " + folder)).Select(line => line.Split('/')[^1]);

    private static void AssertEndsOnce(Player player, int finalScore)
    {
        player.AwaitResult();
        player.Tap(player.Game.PanTestSplash.Sheet.BtnOk);
        player.Wait(2);
        Assert.Same(player.Game.PanMainMenu, player.Game.PanelMain);
        // A second ending would sound the fanfare again, which shows even when the score is 0 and
        // the table cannot tell one entry from two.
        Assert.Single(Heard(player, "sfx/tadam"));
        Assert.Equal([finalScore, 0, 0, 0, 0], player.Game.Profile.HighScores);
    }
}
