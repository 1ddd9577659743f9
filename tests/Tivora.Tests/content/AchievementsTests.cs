/*
 * Feeds test results, eggs and other events to the achievements manager and checks the levels
 * unlocked, the awards still to be shown, the stored XML file and the rewards. The manager is read
 * through the learner on each access, because Restart replaces it with one loaded from the file.
 * What survives a restart is therefore what had been written.
 */
using Tivora.Content;
using static Tivora.Content.AchievementsManager;

namespace Tivora.Tests.Content;

public sealed class AchievementsTests : IDisposable
{
    private readonly Learner learner = new(500);

    private AchievementsManager Manager => learner.AchievMgr;

    private string AwardsFile => learner.DataFile("tivora.achievements.xml");

    public void Dispose() => learner.Dispose();

    [Fact]
    public void EventsRaiseTheLevelsWhoseThresholdAndWordCountAreMet()
    {
        learner.Learn(0, 200);

        Manager.onTestFinished(200_000);
        // A later, worse score must not take back a level: test.score still stands at 2 below.
        Manager.onTestFinished(0);
        Manager.onTestLevel(7);
        Manager.onTestCombo(1);
        Manager.onMiniGameScore(20_000, MINIGAME_FRUITFALL);
        Manager.onMiniGameScore(20_000, 6);
        Manager.onLearningFinished(daysInARow: 2, numPacks: 5);
        foreach (int egg in new[] { 2, 2, 1, 33 })
            Manager.onEggFound(egg);

        Assert.Equal([2, 1, 1, 1, 1, 0, 0, 0, 2, 0, 0, 2, 0, 0, 1], Manager.Awards.Select(award => award.UnlockedLevels));
    }

    [Fact]
    public void LevelsArePendingUntilShownButNotAfterARestart()
    {
        Manager.onAvatarSet();
        Manager.onTestFinished(10_000);
        Assert.Equal(TEST_SCORE, Manager.getwAwardIndex(Manager.getFirstNewAward()!));
        Manager.getFirstNewAward()!.ShowedLevels++;
        Assert.Equal("test.play", Manager.getFirstNewAward()!.Name);

        learner.Restart();

        Assert.Equal(1, Manager.Awards[MAKE_AVATAR].UnlockedLevels);
        // Two awards were never shown, yet loading counts stored levels as shown already, so
        // nothing is pending.
        Assert.False(Manager.hasPendingAchievements());
    }

    [Fact]
    public void TheFileIsWrittenOnAChangeAndAgainAfterAFailure()
    {
        Manager.onTestCombo(0);
        Assert.False(File.Exists(AwardsFile));

        using (Learner.BlockWriting(AwardsFile))
            Manager.onAvatarSet();
        // This event unlocks nothing itself. It gives the manager another chance to write the
        // level that the blocked save left only in memory.
        Manager.onTestCombo(0);

        Assert.Contains("""<int name="make.avatar" value="1" />""", File.ReadAllText(AwardsFile));
    }

    [Fact]
    public void StoredLevelsAreBroughtIntoRange()
    {
        File.WriteAllText(AwardsFile, """
            <map><int name="test.score" value="99" /><int name="test.level" value="-4" /><int name="pack.buy" value="3" /></map>
            """);

        learner.Restart();
        // Unlocking something makes the manager write the file anew, so the pack.buy entry found
        // below has survived loading and saving.
        Manager.onAvatarSet();

        Assert.Equal([4, 0], Manager.Awards[..2].Select(award => award.UnlockedLevels));
        Assert.Contains("\"pack.buy\" value=\"3\"", File.ReadAllText(AwardsFile));
    }

    [Fact]
    public void TheRewardsAreExactlyWhatANewLearnerLacks()
    {
        Assert.Equal(1, Manager.evalScoreFactor());
        Assert.Equal([[11], [], [], [], [], []], Unlocked());

        Array.ForEach(Manager.Awards, award => award.achieve());

        Assert.Equal(6, Manager.evalScoreFactor());
        Assert.Equal([[8, 11, 12, 13], [4, 15, 16, 19, 28, 29], [8, 18, 19], [5, 8, 9, 11, 15], [1, 2, 4], [3]], Unlocked());
    }

    /// <summary>Figures, scenes, shirts, hats, glasses and moustaches.</summary>
    private int[][] Unlocked()
    {
        // The tables start out false, so the indices returned are just those that the manager
        // switched on.
        bool[][] tables = [new bool[15], new bool[30], new bool[21], new bool[16], new bool[6], new bool[8]];
        Manager.getUnlockedAvatars(tables[0]);
        Manager.getUnlockedBackgrounds(tables[1]);
        Manager.getUnlockedGarments(tables[2], tables[3], tables[4], tables[5]);
        return [.. tables.Select(table => Enumerable.Range(0, table.Length).Where(index => table[index]).ToArray())];
    }
}
