/*
 * Checks the sound files against the names, texts and time limits the game uses. Names come from
 * the string literals of the game's assembly and from the running game's tables. Packaged finds a
 * file among the resources, and Decode turns it, or an entry of a downloadable pack, into a
 * Recording. Every recording passes Decode's checks of length and level before a test compares its
 * title, duration or samples.
 */
using System.IO.Compression;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using NVorbis;
using Tivora.Content;
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Play;

namespace Tivora.Tests.Content;

/// <summary>The baked sounds against what the game asks of them. After a failure here, see "Sound" in docs/assets.md.</summary>
public sealed class SoundTests : IDisposable
{
    private readonly Player player = Player.Start();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EverySoundNamedInTheCodeCanBeHeard()
    {
        // A name must end in a letter or digit. Literals ending in an underscore, such as music_
        // alone, are only beginnings of names and match no file.
        string[] named = [.. TextsInTheCode().Where(text => Regex.IsMatch(text, @"^(sfx/|vocal/|music_)\w*[^\W_]$"))];
        string[] splashes = ["combo", "awesome", "outstanding", "hero", "bonus", "x2", "x3", "x4", "x5"];

        // Assert.All passes on an empty list, so this proves that the scan of the assembly found
        // names at all.
        Assert.Contains("sfx/click", named);
        // Names with a slash are complete, while a bare music_menu lies at music/music_menu.
        Assert.All(named.Select(name => name.Contains('/') ? name : "music/" + name), name => Packaged(name));
        Assert.All(splashes, name => Packaged("vocal/" + name));
    }

    [Fact]
    public void TheNarratorSaysWhatTheCelebrationShowsInTheTimeItAllows()
    {
        ILangConfig edition = player.Game.MainActivity.getLangConfig();
        Expect("congratulations", edition.getCongratsTime());
        Expect("achievement", edition.getAchievmentTime());
        Expect("new_avatar", edition.getAvatarUnlockedTime(), "reward_new_avatar_src");
        Expect("new_garment", edition.getGarmentUnlockedTime(), "reward_new_garment_src");
        Expect("new_background", edition.getBackgroundUnlockedTime(), "reward_new_background_src");
        // Awards and time table are paired by position. An award whose entry is null is skipped.
        foreach (var (award, times) in player.Game.AchievMgr.Awards.Zip(edition.getTimeTable()))
        {
            for (int level = 0; times != null && level < award.NumLevels; level++)
            {
                // Levels beyond the end of the time table take their limit from the award's own
                // SampleOffset.
                float seconds = level < times.Length ? times[level] : award.SampleOffset[level];
                // Text ids count levels from 1, so level 0 looks up the name followed by .1.
                Expect(award.SampleNames[level]!, seconds, $"{award.Name}.{level + 1}");
                // A level that grants a factor has a second announcement, whose file name contains
                // the bonus value.
                if (award.BonusType[level] == AchievementsManager.BONUS_FACTOR)
                    Expect($"new_test_multiplier_{award.BonusValue[level]}%", edition.getNewMultiplierTime());
            }
        }

        void Expect(string name, float seconds, string? textId = null)
        {
            Recording clip = Packaged("vocal/" + name);
            Assert.True(clip.Seconds <= seconds, $"{name} takes {clip.Seconds:0.00} s of {seconds}");
            if (textId != null)
                Assert.Equal(player.Game.getString(textId), clip.Title);
        }
    }

    [Fact]
    public void EveryWordHasItsOwnRecording()
    {
        ProfileClass profile = player.Game.Profile;
        int[] packs = [.. Enumerable.Range(0, profile.InfoPacks.Length).Where(pack => profile.InfoPacks[pack].TotalWords > 0)];
        // Without any filled pack the loop below would check nothing and still pass.
        Assert.NotEmpty(packs);
        foreach (int pack in packs)
        {
            // Packs come in groups of ten levels, so pack 14 is level 5. Level 1 recordings ship
            // with the resources and the others lie in one archive per type and level, with the
            // level padded to two digits: type 2, level 5 is dlc_pack_205.zip.
            int type = profile.getLevelFromRawPack(pack), level = pack % 10 + 1;
            using ZipArchive? archive = level == 1
                ? null
                : ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, $"packs/dlc/ogg/de/dlc_pack_{type}{level:00}.zip"));
            var german = new LangPacketClass(type, level, "de");
            for (int word = 0; word < german.NumWords; word++)
            {
                // Recordings are numbered through all levels of a type, so the position within the
                // pack has to be converted first.
                string name = LearnPanel.WordSoundName(type, profile.getWordInLevelIndex(pack, word));
                var recording = archive == null ? Packaged(name) : Decode(name, archive.GetEntry($"sound/{name}.ogg")?.Open());
                Assert.Equal(german.getWord(word), recording.Title);
            }
        }
    }

    /// <summary>
    /// Each neighbouring pair in a sequence is one join to check, and a name given twice in a row
    /// tests a track looping into itself.
    /// </summary>
    [Theory]
    [InlineData("menu", "menu")]
    [InlineData("01", "02", "03a", "03a", "02")]
    [InlineData("02b", "03b", "03b")]
    [InlineData("02c", "03c", "03c")]
    [InlineData("03d", "03d")]
    [InlineData("03e", "03e")]
    public void TracksJoinWithoutAClickOrAGap(params string[] sequence)
    {
        // Samples of the two channels alternate, so this covers 441 frames.
        const int moment = 2 * 441;
        float[][] tracks = [.. sequence.Select(name => Packaged("music/music_" + name).Samples)];
        foreach (var (before, after) in tracks.Zip(tracks.Skip(1)))
        {
            // Compares left with left and right with right across the join; the two jumps together
            // may reach 0.02.
            Assert.InRange(Math.Abs(after[0] - before[^2]) + Math.Abs(after[1] - before[^1]), 0, 0.02);
            // Taking the smaller of the two peaks makes the check fail if either side of the join
            // is silent.
            Assert.InRange(Math.Min(before[^moment..].Max(), after[..moment].Max()), 0.002, 1);
        }
    }

    private static Recording Packaged(string name) =>
        Decode(name, Host.Resources.Locate($"sound/{name}.ogg") is { } file ? File.OpenRead(file) : null);

    /// <summary>Insists on sound that decodes to its end, is not silent and does not clip.</summary>
    private static Recording Decode(string name, Stream? file)
    {
        Assert.True(file != null, $"{name} is missing");
        var bytes = new MemoryStream();
        // An archive entry cannot be rewound, but the reader needs a seekable stream to know the
        // total length.
        using (file)
            file.CopyTo(bytes);
        bytes.Position = 0;
        using var reader = new VorbisReader(bytes);
        // TotalSamples counts per channel, hence the multiplication. A file that breaks off early
        // yields fewer samples than this and fails the next check.
        float[] samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        float peak = Math.Max(samples.Max(), -samples.Min());
        Assert.True(peak is > 0.02f and < 0.99f, $"{name} peaks at {peak}");
        return new Recording(reader.Tags.Title, reader.TotalTime.TotalSeconds, samples);
    }

    private static IEnumerable<string> TextsInTheCode()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(LearnPanel).Assembly.Location));
        MetadataReader metadata = assembly.GetMetadataReader();
        // Offset 0 of the user string heap is its empty entry, so the walk starts at 1 and ends at
        // the nil handle. The heap holds the literals that code loads, with the fixed parts of a
        // composed name as separate texts.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    /// <summary>The title of a spoken recording is its text.</summary>
    private sealed record Recording(string Title, double Seconds, float[] Samples);
}
