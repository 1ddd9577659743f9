/*
 * Checks the binary progress file byte by byte, along with its export, its import and the takeover
 * of older files. The fixture is assembled from chunks in hex; StartFrom writes such a file and
 * restarts the learner, which loads it. A file that cannot be read in full still yields what it
 * can, and a numbered copy is kept before a save replaces it. An import is stricter and takes
 * either the whole file or nothing.
 */
using Tivora.Content;

namespace Tivora.Tests.Content;

public sealed class ProgressFileTests : IDisposable
{
    /// <summary>
    /// Chunk 01: the last day of learning is 170F, followed by 0021 for 33 days learned and 0004
    /// for four in a row.
    /// </summary>
    private const string Counters = "01 170F 0021 0004 0000";
    /// <summary>
    /// The third byte is the pack's number counted from one, then come 3 learned words of 4 and the
    /// flags. After three more bytes each word has its repeat count and a two-byte date: 02 1712
    /// means count 2, due on day 1712, and 00 FFFF is a word not yet learned.
    /// </summary>
    private const string FirstPack = "02 01 01 0003 0004 01 000000  021712 46170F 80170F 00FFFF";
    /// <summary>
    /// Flags 03 mean learning and paused, where 01 above means learning alone.
    /// </summary>
    private const string PausedPack = "02 01 03 0001 0002 03 000000  0F4A00 00FFFF";
    /// <summary>
    /// Five entries, each a four-byte score and its level: 000F4240 is 1,000,000, reached at level
    /// 0C, which is 12.
    /// </summary>
    private const string Scores = "04 000F4240 0C  00000190 02  0000000000 0000000000 0000000000";
    /// <summary>
    /// 15 bytes hold one level per award. The last two numbers are the share counter, 000C or 12,
    /// and the eggs counter, 7.
    /// </summary>
    private const string Awards = "05 020000010000000000000000030001 00000000000000000000000000 000C 0007";

    /// <summary>
    /// Each part of the avatar is an index and a three-byte colour, which gains full opacity on
    /// loading: DC5D6E is read as FFDC5D6E.
    /// </summary>
    private static readonly string Avatar = "03 05DC5D6E 0E010203" + string.Concat(Enumerable.Repeat("00FFFFFF", 30));
    /// <summary>
    /// Must stay below Avatar: static fields are initialised in the order of the text, and before
    /// its turn Avatar would be null and silently add nothing.
    /// </summary>
    private static readonly byte[] Fixture = FileOf(Counters, Avatar, FirstPack, PausedPack, Scores, Awards);

    private readonly Learner learner = new(4, 4, 2);

    private ProfileClass Profile => learner.Profile;

    private string[] KeptFiles => [.. Directory.GetFiles(learner.Host.Services.DataFolder, "profile0.damaged-*").Order()];

    public void Dispose() => learner.Dispose();

    [Fact]
    public void AHandWrittenFileIsReadAndWrittenBackToTheByte()
    {
        StartFrom(Fixture);

        Assert.Equal((0x170F, 33, 4), (Profile.LastLearnDate, Profile.DaysLearned, Profile.DaysLearnedContinuus));
        Assert.Equal([5, unchecked((int)0xFFDC5D6E), 14, unchecked((int)0xFF010203), 0, -1], Profile.AvatarDesc[..6]);
        Assert.Equal([(true, false, 3), (false, false, 0), (true, true, 1)],
            Profile.InfoPacks[..3].Select(pack => (pack.Learning, pack.Paused, pack.LearnedWords)));
        Assert.Equal([0x02, 0x46, 0x80, 0], Profile.InfoPacks[0].RepeatCount);
        Assert.Equal([0x1712, 0x170F, 0x170F, -1], Profile.InfoPacks[0].RepeatDate);
        Assert.Equal((1_000_000, 12), (Profile.HighScores[0], Profile.HighScoreLevels[0]));
        Assert.Equal((2, 12, 7), (learner.AchievMgr.Awards[0].UnlockedLevels, learner.AchievMgr.ShareCounter,
            learner.AchievMgr.EggsCounter));

        // With the old file gone, the comparison below can only pass on what the save wrote.
        File.Delete(learner.ProgressFile);
        Profile.SaveProfile();
        Profile.saveExport();

        Assert.Equal(Fixture, File.ReadAllBytes(learner.ProgressFile));
        Assert.Equal(Fixture, File.ReadAllBytes(learner.ExportFile));
        Assert.Equal(["profile_saved " + learner.ExportFile], learner.Messages);
    }

    [Fact]
    public void ChunksMayComeInAnyOrderAndListsMayHaveGrown()
    {
        // The list has grown from the 2 words in the file to 5. The added words start as
        // unlearned, with the date -1, and no damaged copy is kept because nothing was lost.
        learner.SetPackSize(2, 5);
        StartFrom(FileOf(Awards, PausedPack, Scores, Avatar, Counters));
        Profile.SaveProfile();

        Assert.Equal([0x4A00, -1, -1, -1, -1], Profile.InfoPacks[2].RepeatDate);
        Assert.Empty(KeptFiles);
    }

    [Fact]
    public void OnlyChangesAreWrittenAndAFailedSaveIsMadeUpFor()
    {
        StartFrom(Fixture);
        Profile.SaveProfile();
        learner.Host.Record.Lines.Clear();
        // A save without changes must neither log nor allocate memory on this thread.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Profile.SaveProfile();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(learner.Host.Record.Lines);

        Profile.DaysLearned = 34;
        using (Learner.BlockWriting(learner.ProgressFile))
            Profile.SaveProfile();
        Assert.Equal(Fixture, File.ReadAllBytes(learner.ProgressFile));

        // Nothing has changed since the failed save, yet the save made here must still write the
        // 34.
        learner.ComeBackAfter(0);
        Assert.Equal(34, Profile.DaysLearned);
    }

    [Fact]
    public void ASaveThatMustSucceedWaitsForTheOneInTheBackgroundAndLandsAfterIt()
    {
        StartFrom(Fixture);
        Profile.DaysLearned = 34;
        Profile.SaveProfile(inBackground: true);
        Profile.DaysLearned = 35;

        // If the background save landed last, the restart would read 34 instead of 35.
        Assert.True(Profile.SaveProfile());
        learner.Restart();
        Assert.Equal(35, Profile.DaysLearned);
    }

    [Fact]
    public void AFileCutAtAnyLengthIsKeptAndGivesWhatItStillHolds()
    {
        // The first pack's words begin after its 11 bytes of header, and each takes three bytes. A
        // cut 7 bytes further on leaves 7 / 3 = 2 whole words; the limit is 3 because the fourth
        // is unlearned.
        int firstWord = FileOf(Counters, Avatar).Length + 11;
        for (int length = 0; length < Fixture.Length; length++)
        {
            StartFrom(Fixture[..length]);
            Assert.Equal(Math.Clamp((length - firstWord) / 3, 0, 3), Profile.InfoPacks[0].LearnedWords);
            Profile.SaveProfile();

            string kept = Assert.Single(KeptFiles);
            Assert.Equal(Fixture[..length], File.ReadAllBytes(kept));
            // Removed so that the next length again finds exactly one copy.
            File.Delete(kept);
        }
    }

    [Fact]
    public void FlippedBytesNeverThrowOrCostAWordUnkept()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(4);
        int packsStart = FileOf(Counters, Avatar).Length;
        for (int round = 0; round < 300; round++)
        {
            byte[] damaged = [.. Fixture];
            // Flips one to three bits, in even rounds anywhere and in odd rounds only from the
            // packs onward, where the words are.
            for (int flips = random.Next(1, 4); flips > 0; flips--)
                damaged[random.Next(round % 2 == 0 ? 0 : packsStart, damaged.Length)] ^= (byte)(1 << random.Next(8));

            StartFrom(damaged);
            Profile.SaveProfile();
            string[] kept = KeptFiles;
            // Either the damaged file was kept unchanged, or none of the fixture's 3 + 1 learned
            // words may be missing.
            Assert.True(kept.Length > 0 ? File.ReadAllBytes(kept[0]).SequenceEqual(damaged) : Profile.countWordsLearned() >= 4);
            Array.ForEach(kept, File.Delete);

            // Learning with the loaded values brings out any that were accepted but would throw
            // later.
            Profile.startLearning();
            for (int entry = 0; entry < Profile.TodayRepeats + Profile.TodayNewWords; entry++)
                Profile.wordGood(Profile.TodayWordsPack[entry], Profile.TodayWordsIdx[entry]);
        }
    }

    /// <summary>
    /// The file has 3 learned words for the first pack. Those that fit the shorter list are loaded,
    /// and the untouched file is kept for the rest.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void ProgressThatTheWordListsHaveNoRoomForIsKept(int wordsLeft, int learned)
    {
        learner.SetPackSize(0, wordsLeft);
        StartFrom(Fixture);
        Profile.SaveProfile();

        Assert.Equal((learned, 1), (Profile.InfoPacks[0].LearnedWords, Profile.InfoPacks[2].LearnedWords));
        Assert.Equal(Fixture, File.ReadAllBytes(Assert.Single(KeptFiles)));
        Assert.Contains(learner.Host.Record.Errors, line => line.Contains(KeptFiles[0]));
    }

    [Fact]
    public void LaterDamageDoesNotReplaceWhatWasKeptAndWhatCannotBeKeptStays()
    {
        File.WriteAllBytes(learner.ProgressFile, Fixture);
        // The start cannot read the file and so knows none of its progress; the save that follows
        // must keep a copy before writing.
        using (Learner.BlockReading(learner.ProgressFile))
            learner.Restart();
        Profile.SaveProfile();

        // Chunk 09 is unknown, so reading stops there: the counters before it are loaded, but the
        // scores after it are not.
        byte[] damaged = FileOf(Counters, "09", Scores);
        StartFrom(damaged);
        Assert.Equal((33, 0), (Profile.DaysLearned, Profile.HighScores[0]));
        // If the copy cannot be made, the save must leave the damaged file where it is. The next
        // save, no longer blocked, makes up for it.
        using (Learner.BlockWriting(learner.DataFile("profile0.damaged-2.tv")))
            Profile.SaveProfile();
        Assert.Equal(damaged, File.ReadAllBytes(learner.ProgressFile));

        Profile.SaveProfile();
        Assert.Equal([Fixture, damaged], KeptFiles.Select(File.ReadAllBytes));
        // A pack without progress takes no space: 2 bytes of file header, 9 of counters, 129 of
        // avatar, 26 of scores and 33 of awards make 199.
        Assert.Equal(199, new FileInfo(learner.ProgressFile).Length);
    }

    [Fact]
    public void AnImportReplacesProgressButNeverLowersAnAward()
    {
        learner.Learn(1, 4);
        learner.AchievMgr.onTestFinished(500_000);
        File.WriteAllBytes(learner.ExportFile, Fixture);

        Profile.loadImport();

        Assert.Equal(["profile_loaded"], learner.Messages);
        Assert.Equal([3, 0, 1], Profile.InfoPacks[..3].Select(pack => pack.LearnedWords));
        // 500,000 points earned level 3 before the import, and the 2 in the file does not lower
        // it.
        Assert.Equal(3, learner.AchievMgr.Awards[AchievementsManager.TEST_SCORE].UnlockedLevels);
    }

    [Fact]
    public void ABadImportChangesNothing()
    {
        learner.Learn(1, 4);
        Profile.SaveProfile();
        byte[] before = File.ReadAllBytes(learner.ProgressFile);
        Profile.loadImport();
        Assert.Equal(["profile_file_notfound"], learner.Messages);

        // Besides rubbish and a surplus byte, these include 5 learned words in a pack of 4. The
        // shortened files also cover cuts exactly between two chunks, so a file that merely ends
        // cleanly is not enough.
        byte[][] badFiles =
        [
            "rubbish"u8.ToArray(),
            [.. Fixture, 9],
            FileOf(Counters, Avatar, FirstPack.Replace("0003 0004", "0005 0004"), Scores, Awards),
            FileOf(Counters, Avatar, FirstPack.Replace("02 01 01", "02 07 01"), Scores, Awards),
            .. Enumerable.Range(0, Fixture.Length).Select(length => Fixture[..length]),
        ];
        foreach (byte[] file in badFiles)
        {
            File.WriteAllBytes(learner.ExportFile, file);
            Profile.loadImport();
            // Saving after the refusal shows that memory is unchanged too; anything taken from the
            // bad file would now reach the progress file.
            Profile.SaveProfile();
            Assert.Equal("fail_read_external", learner.Messages[^1]);
            Assert.Equal(before, File.ReadAllBytes(learner.ProgressFile));
        }
    }

    [Fact]
    public void AFailedExportSaysSoAndLeavesTheLastOne()
    {
        File.WriteAllBytes(learner.ExportFile, Fixture);

        using (Learner.BlockWriting(learner.ExportFile))
            Profile.saveExport();

        Assert.Equal(["fail_write_external"], learner.Messages);
        Assert.Equal(Fixture, File.ReadAllBytes(learner.ExportFile));
    }

    [Fact]
    public void FilesOfAnEarlierVersionAreTakenOverOnce()
    {
        Learner.Write(learner.DataFile("files/profile0.tv"), Fixture);
        // One blank record is enough for word 0 to count as having a drawing.
        Learner.Write(learner.DataFile("sdcard/tivora/de/mnemo0.raw"), new byte[2400]);
        Learner.Write(learner.DataFile("shared_prefs/tivora.achievements.xml"),
            "<int name=\"learn.days\" value=\"2\" />"u8.ToArray());

        learner.Restart();
        Profile.MnemoLoad(0, 0);
        Assert.Equal((true, 33, false), (Profile.versionUpgraded, Profile.DaysLearned, Profile.MnemoEmpty));
        Assert.Equal(2, learner.AchievMgr.Awards[AchievementsManager.LEARN_DAYS].UnlockedLevels);

        // The old files are still in place, so a second takeover would bring back 33.
        Profile.DaysLearned = 50;
        learner.ComeBackAfter(0);
        Assert.Equal((false, 50), (Profile.versionUpgraded, Profile.DaysLearned));
    }

    /// <summary>
    /// Puts 77BC, with which the file begins, before the chunks. The spaces only make the hex
    /// easier to read.
    /// </summary>
    private static byte[] FileOf(params string[] chunks) =>
        Convert.FromHexString("77BC" + string.Concat(chunks).Replace(" ", ""));

    /// <summary>
    /// Nothing is saved before the restart, so the learner sees exactly these bytes.
    /// </summary>
    private void StartFrom(byte[] file)
    {
        File.WriteAllBytes(learner.ProgressFile, file);
        learner.Restart();
    }
}
