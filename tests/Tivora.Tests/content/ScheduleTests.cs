/*
 * Checks the spaced-repetition plan of ProfileClass through a Learner, which is built from the
 * word count of each pack. Learn takes up a pack, optionally with some words already learned,
 * startLearning then plans the day, and wordGood or wordBad reschedules a word. ComeBackAfter
 * moves the learner on by whole days. TodaysList reads the plan back, so it has to follow
 * startLearning.
 */
using Tivora.Content;

namespace Tivora.Tests.Content;

public class ScheduleTests
{
    [Fact]
    public void AYearOfRightAnswersClimbsTheLadder()
    {
        using var learner = new Learner(60, 40);
        learner.Learn(0);
        learner.Learn(1);
        var seenOn = new Dictionary<(int Pack, int Word), List<int>>();

        // With 25 new words a day, the 100 words take days 0 to 3 to introduce. The last reviews
        // fall on day 220, well inside the year, so a seventh showing would be caught too.
        for (int day = 0; day < 365; day++, learner.ComeBackAfter(1))
        {
            learner.Profile.startLearning();
            // TodaysList returns a finished list, so the answers given inside the loop cannot
            // disturb the iteration.
            foreach (var word in TodaysList(learner.Profile))
            {
                seenOn.TryAdd(word, []);
                seenOn[word].Add(day);
                learner.Profile.wordGood(word.Pack, word.Word);
            }
        }

        Assert.Equal(100, seenOn.Count);
        // Subtracting the day of introduction makes the words comparable: word 5 of pack 1 is
        // number 65 and starts on day 65 / 25 = 2. The gaps between showings are then 3, 7, 28, 59
        // and 120 days.
        foreach (var ((pack, word), days) in seenOn)
            Assert.Equal([0, 3, 10, 38, 97, 217], days.Select(day => day - (pack * 60 + word) / 25));
        Assert.Equal((365, 365, 2), (learner.Profile.DaysLearned, learner.Profile.DaysLearnedContinuus,
            learner.Profile.countPacksLearned()));
    }

    /// <summary>
    /// Wrong answers set 0x40 plus a count that stops at 7, and leave the word due today. The next
    /// right answer puts the word at 0, due in one or two days depending on that count. From 15 a
    /// right answer leads to 0x10, which is due in 13000 days; another one starts over at 1.
    /// </summary>
    [Theory]
    [InlineData(0x80, "+", 1, 3)]
    [InlineData(0x80, "-", 0x46, 0)]
    [InlineData(0x80, "-+", 0, 1)]
    [InlineData(0x80, "---", 0x47, 0)]
    [InlineData(2, "+", 3, 28)]
    [InlineData(4, "-", 0x41, 0)]
    [InlineData(4, "-----+", 0, 2)]
    [InlineData(4, "------+", 0, 1)]
    [InlineData(4, "-++", 1, 3)]
    [InlineData(15, "+", 0x10, 13000)]
    [InlineData(15, "++", 1, 3)]
    public void AnswersMoveAWord(byte before, string answers, byte after, int dueInDays)
    {
        using var learner = new Learner(1);
        var pack = learner.Learn(0, 1);
        pack.RepeatCount[0] = before;

        foreach (char answer in answers)
        {
            if (answer == '+')
                learner.Profile.wordGood(0, 0);
            else
                learner.Profile.wordBad(0, 0);
        }

        Assert.Equal((after, dueInDays), (pack.RepeatCount[0], pack.RepeatDate[0] - learner.Profile.CurrentDay));
    }

    [Fact]
    public void TheQuotaSkipsPausedPacksAndOffersItsRestAgain()
    {
        using var learner = new Learner(10, 50, 5, 50);
        learner.Learn(0);
        learner.Learn(1, 2).Paused = true;
        learner.Learn(2);
        ProfileClass profile = learner.Profile;

        profile.startLearning();
        // Pack 1 is paused but its two learned words still come up as repeats. Only packs 0 and 2
        // supply new words, 10 + 5 = 15 of the 25 allowed.
        Assert.Equal((2, 15), (profile.TodayRepeats, profile.TodayNewWords));
        Assert.Equal([(1, 0), (1, 1)], TodaysList(profile).Take(2));

        learner.Learn(3);
        profile.startLearning();
        // The first call gives the 10 unused places to pack 3, and this repeated call on the same
        // day must add nothing.
        profile.startLearning();
        Assert.Equal([10, 2, 5, 10], profile.InfoPacks.Take(4).Select(pack => pack.LearnedWords));
        // The words left include those of the paused pack: 48 in pack 1 and 40 in pack 3.
        Assert.Equal((1, 88), (profile.DaysLearned, profile.TotalWordsLeftToLearn));
        // New words are shuffled, so the 25 entries after the two repeats must not be in sorted
        // order.
        Assert.NotEqual(TodaysList(profile).Skip(2).Order(), TodaysList(profile).Skip(2));
    }

    [Theory]
    [InlineData(1, 18, 2)]
    [InlineData(2, 18, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(-3, 0, 1)]
    public void OnlyALaterDayBringsWordsAndUnansweredOnesCountAgainstIt(int daysLater, int introduced, int daysInARow)
    {
        using var learner = new Learner(100);
        learner.Learn(0);
        learner.Profile.startLearning();
        // Words 0 to 6 stay unanswered. They take 7 of the next day's 25 places, which leaves 18
        // for fresh words.
        for (int word = 7; word < 25; word++)
            learner.Profile.wordGood(0, word);

        learner.ComeBackAfter(daysLater);
        learner.Profile.startLearning();

        Assert.Equal((25 + introduced, 7 + introduced, daysInARow),
            (learner.Profile.countWordsLearned(), learner.Profile.TodayNewWords, learner.Profile.DaysLearnedContinuus));
    }

    [Fact]
    public void ReschedulingPostponesTheMostUrgentWordsFirst()
    {
        using var learner = new Learner(650);
        var pack = learner.Learn(0, 650);
        // Word 0 becomes urgent by a wrong answer and word 1 by an earlier due date. Both move to
        // tomorrow, while word 2 stays on today.
        learner.Profile.wordBad(0, 0);
        pack.RepeatDate[1] -= 2;

        learner.Profile.reschedule(200);

        int[] delay = [.. pack.RepeatDate.Select(date => date - learner.Profile.CurrentDay)];
        Assert.Equal([200, 200, 200, 50], delay.CountBy(days => days).OrderBy(group => group.Key).Select(group => group.Value));
        Assert.Equal([1, 1, 0, 3, 1], [delay[0], delay[1], delay[2], delay[202], delay[649]]);
    }

    [Fact]
    public void ThePlanCapsABacklogByItself()
    {
        using var learner = new Learner(450);
        learner.Learn(0, 450);

        learner.Profile.startLearning();

        // Distinct shows that the 400 places hold different words. All 450 are already learned, so
        // none of them is new.
        Assert.Equal(400, TodaysList(learner.Profile).Distinct().Count());
    }

    [Fact]
    public void TheDayNumberTurnsAtLocalMidnight()
    {
        using var learner = new Learner();
        // Day 0 is 1 January 2010, so the last second of 31 January still belongs to day 30.
        learner.Host.Now = new DateTime(2010, 1, 31, 23, 59, 59);
        Assert.Equal(30, learner.Profile.GetCurrentSystemDay());
        learner.Host.Step(1);
        Assert.Equal(31, learner.Profile.GetCurrentSystemDay());
    }

    [Fact]
    public void HighScoresRankByScoreThenLevel()
    {
        using var learner = new Learner();
        (int Score, int Level)[] results = [(500, 3), (400, 2), (400, 3), (400, 2), (0, 9), (100, 1), (100, 1), (900, 7)];

        // The scores are pushed one by one as Assert.Equal enumerates them, so their order counts.
        // A tie in score and level ranks below the earlier entry, a score of 0 gets -1 even with a
        // place free, and the second (100, 1) finds all five places taken.
        Assert.Equal([0, 1, 1, 3, -1, 4, -1, 0], results.Select(result => learner.Profile.pushScore(result.Score, result.Level)));
        Assert.Equal([(900, 7), (500, 3), (400, 3), (400, 2), (400, 2)],
            learner.Profile.HighScores.Zip(learner.Profile.HighScoreLevels));
    }

    /// <summary>
    /// The two arrays are parallel, with the repeats ahead of the new words. Only the first
    /// TodayRepeats + TodayNewWords entries belong to today.
    /// </summary>
    private static List<(int Pack, int Word)> TodaysList(ProfileClass profile) =>
    [
        .. Enumerable.Range(0, profile.TodayRepeats + profile.TodayNewWords)
            .Select(entry => ((int)profile.TodayWordsPack[entry], (int)profile.TodayWordsIdx[entry])),
    ];
}
