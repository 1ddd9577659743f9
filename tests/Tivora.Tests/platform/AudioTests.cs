/*
 * Plays music, clips and pack sounds through AudioHandler and checks what the headless host
 * recorded as heard. The constructor first writes empty sound files, because the host is started
 * on that folder; the handler is added and ZipResourceFile restarted after it. Dispose stops the
 * host before it deletes the folder.
 */
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Platform;

namespace Tivora.Tests.Platform;

public sealed class AudioTests : IDisposable
{
    private readonly DirectoryInfo files = Directory.CreateTempSubdirectory("tivora-");
    private readonly HeadlessHost host;

    public AudioTests()
    {
        Touch("game/sound/a.ogg", "game/sound/b.ogg", "game/sound/c.ogg");
        host = HeadlessHost.Start(resources: Path.Join(files.FullName, "game"));
        Runtime.Add(new AudioHandler());
        ZipResourceFile.Restart();
    }

    public void Dispose()
    {
        host.Dispose();
        files.Delete(recursive: true);
    }

    [Theory]
    [InlineData("a", "a a a a a")]
    [InlineData("a b c", "a b c b c")]
    [InlineData("a gone c", "a c c c c")]
    public void TheFirstTrackPlaysOnceAndTheOthersLoopWithoutAGap(string tracks, string heard)
    {
        // A name without a file is left out of the sequence: "a gone c" is heard as a, then c over
        // and over.
        AudioHandler.PlayBackgroundMusicSequence(tracks.Split(' ').Select(track => "sound/" + track));

        // Five tracks in 45 steps of a second mean about ten seconds for a track. In the latter
        // half of each ten the next one must already be queued, or a gap could be heard.
        for (int second = 0; second < 45; second++)
        {
            host.Step(1);
            Assert.True(second % 10 < 5 || host.Audio.Music.Next != null);
        }

        Assert.Equal(heard.Split(' '), host.Audio.MusicPlayed);
    }

    [Fact]
    public void ASoundIsDroppedWhileEverySourceIsBusy()
    {
        int id = AudioHandler.LoadSound("sound/a");
        // No step runs between the plays, so no source gets free and only as many clips start as
        // there are sources.
        for (int i = 0; i < 20; i++)
            AudioHandler.PlayAudioClip(id);

        Assert.Equal(host.Audio.Sounds.Count, host.Audio.Played.Count);
    }

    [Fact]
    public void APackSoundIsFoundWhateverItsCaseInTheFolderRegisteredLast()
    {
        Touch("one/sound/level1/word.ogg", "two/sound/level1/WORD.OGG");
        ZipResourceFile.addPatchFile(Path.Join(files.FullName, "one"));
        ZipResourceFile.addPatchFile(Path.Join(files.FullName, "two"));

        // Both folders hold the word in different case; the name in upper case shows that the
        // later folder won. The missing "other" adds nothing.
        AudioHandler.PlayAudioClipOneShot("sound/level1/Word");
        AudioHandler.PlayAudioClipOneShot("sound/level1/other");
        host.Step();

        Assert.Equal(["level1/WORD"], host.Audio.Played);
    }

    private void Touch(params string[] names)
    {
        foreach (var file in names.Select(name => new FileInfo(Path.Join(files.FullName, name))))
        {
            file.Directory!.Create();
            file.Create().Dispose();
        }
    }
}
