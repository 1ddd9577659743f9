/*
 * Takes pack downloads from the request to the installed folder, over loopback HTTP and with game
 * time stepped by hand. Boot must come first: it starts the runtime with the chosen server, adds
 * the download handler and begins a run. BeginRun builds a new profile and manager but keeps the
 * handler, so a transfer can outlive the run that asked for it. StartDownload requests pack 1 and
 * steps past the start delay; FinishTransfer awaits the network and then steps once, so that the
 * outcome reaches the pack.
 */
using System.Net;
using Tivora.Content;
using Tivora.Engine;
using static Tivora.Tests.Content.PackFixtures;

namespace Tivora.Tests.Content;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Pack index 1 is number 102: 1 / 10 + 1 gives the 1, and 1 % 10 + 1 gives the 02.
    /// </summary>
    private const string ArchivePath = "dlc/ogg/de/dlc_pack_102.zip";

    private readonly Learner learner = new(5, 5, 5);
    private DownloadHandler handler = null!;
    private DownloadManager manager = null!;

    private ProfileClass.PacketInfo Pack => learner.Profile.InfoPacks[1];

    public void Dispose() => learner.Dispose();

    [Fact]
    public async Task APackArrivesFromTheEmbeddedServerAndIsFoundAtTheNextStart()
    {
        // The two oddly written names bring the 498 sounds to the 500 required, so upper case,
        // backslashes and mp3 must all be accepted. The folder entry adds nothing to the count.
        learner.AddResource(ArchivePath, Archive(498, ("sound/level2/A.OGG", 51), ("sound\\level3\\b.mp3", 51), ("sound/x/", 0)));
        // A file from before the download must not survive the installation.
        Learner.Write(learner.DataFile("files/dlc_pack_102/leftover"), [1]);
        StartDownload();
        await FinishTransfer();

        Assert.Equal((true, false), (Pack.Downloaded, Pack.DownloadingProgress));
        Assert.Equal(["lang_pack_download_success pack_102 pack_102"], learner.Messages);
        Assert.Equal([0x21], File.ReadAllBytes(learner.DataFile("files/dlc_pack_102/downloaded.txt")));
        Assert.False(File.Exists(learner.DataFile("files/dlc_pack_102/leftover")));

        // A folder with a sound but no downloaded.txt does not make a pack downloaded: index 2 is
        // missing from the list below.
        Learner.Write(learner.DataFile("files/dlc_pack_103/sound/level1/0.ogg"), new byte[99]);
        BeginRun();
        Assert.Equal([0, 1, 10, 20], Enumerable.Range(0, 30).Where(pack => learner.Profile.InfoPacks[pack].Downloaded));
        // The folder is registered once when the download ends and once more when the next run
        // finds it installed.
        Assert.Equal(["dlc_pack_102", "dlc_pack_102"], learner.SoundFolders);
    }

    [Fact]
    public async Task DownloadsWaitForTenActivatedSecondsAndForEachOther()
    {
        Boot(server: "");
        manager.downloadPackage(1);
        manager.downloadPackage(2);
        // Asking again for a waiting pack must not queue it twice; only rows 1 and 2 are refreshed
        // at the end.
        manager.downloadPackage(1);
        // Time before activation does not count, so even 60 seconds start nothing.
        learner.Host.Step(60);
        handler.activated = true;
        learner.Host.Step(9.9f);
        Assert.Equal(0, Attempts());

        // 9.9 + 0.2 passes the ten seconds, and only the first pack starts.
        learner.Host.Step(0.2f);
        await FinishTransfer();
        learner.Host.Step(0.9f);
        // The second download keeps about a second's distance from the end of the first: 0.9 +
        // 0.05 is still too early, and the next 0.1 crosses the line.
        learner.Host.Step(0.05f);
        Assert.Equal(1, Attempts());

        learner.Host.Step(0.1f);
        learner.Host.Step();
        await FinishTransfer();
        Assert.Equal([1, 2], learner.RefreshedRows);
        Assert.Empty(handler.PendingTags);

        int Attempts() => learner.Host.Record.Lines.Count(line => line.StartsWith("Attempting to download"));
    }

    /// <summary>
    /// The first three archives fall one short of 500 because the extra file does not count: it is
    /// too small at 50 bytes, lies too deep or is no sound. The others have enough sounds but name
    /// a path outside the pack's folder or unpack to too much. The folder dlc_pack_102x begins with
    /// the name of the right one, so comparing bare prefixes would let it through.
    /// </summary>
    [Theory]
    [InlineData(499, "sound/level1/empty.ogg", 50, "499 of 500")]
    [InlineData(499, "sound/level1/deeper/a.ogg", 51, "499 of 500")]
    [InlineData(499, "downloaded.txt", 1, "499 of 500")]
    [InlineData(500, "../../escaped", 1, "outside")]
    [InlineData(500, "sound\\..\\..\\dlc_pack_102x\\escaped", 1, "outside")]
    [InlineData(500, "/escaped", 1, "outside")]
    [InlineData(500, "bomb", PackArchive.SizeLimit + 1, "far more")]
    public async Task AnUnsoundArchiveIsRefused(int sounds, string extraFile, int extraSize, string reason)
    {
        learner.AddResource(ArchivePath, Archive(sounds, (extraFile, extraSize)));
        StartDownload();
        await FinishTransfer();

        AssertFailed(reason);
        Assert.Empty(Directory.GetFiles(learner.Host.Services.DataFolder, "escaped", SearchOption.AllDirectories));
    }

    [Fact]
    public async Task AMissingArchiveOrAnErrorPageCanBeAskedForAgain()
    {
        StartDownload();
        await FinishTransfer();
        AssertFailed("404");

        // The first answer arrives with a success status but is no archive. It must leave the pack
        // free to be requested again, which the second round then does.
        foreach (byte[] answer in new[] { "<html>Please log in</html>"u8.ToArray(), Archive(500) })
        {
            Assert.False(Pack.Downloaded);
            learner.AddResource(ArchivePath, answer);
            manager.downloadPackage(1);
            // Passes the pause of about a second that follows a finished transfer.
            learner.Host.Step(1.1f);
            learner.Host.Step();
            await FinishTransfer();
        }
        Assert.True(Pack.Downloaded);
    }

    [Fact]
    public async Task ADroppedConnectionFails()
    {
        using var server = new ManualServer();
        // The address carries a user name and password, which must not reach the log, and ends in
        // a slash, which must not be doubled in the request.
        StartDownload(server.Address.Replace("//", "//anna:secret@") + "/mirror/");

        Assert.Equal($"GET /mirror/{ArchivePath} HTTP/1.1", await server.Answer(1000));
        // 10 of the 1000 announced bytes arrive before the connection closes.
        await server.Send(new byte[10]);
        server.HangUp();
        await FinishTransfer();

        AssertFailed("ended prematurely");
        Assert.DoesNotContain(learner.Host.Record.Lines, line => line.Contains("secret"));
    }

    [Fact]
    public async Task AStalledTransferIsGivenUp()
    {
        using var server = new ManualServer();
        StartDownload(server.Address);
        await server.Answer(1000);

        // One second short of the limit the transfer still runs; the next step takes it one second
        // past. The time is simulated, so the test does not wait.
        learner.Host.Step(DownloadHandler.StallLimit - 1);
        Assert.True(Pack.DownloadingProgress);
        learner.Host.Step(2);

        AssertFailed("Nothing arrived");
    }

    /// <summary>
    /// Plain http is refused for a remote host, whereas the loopback addresses of the other tests
    /// are accepted.
    /// </summary>
    [Theory]
    [InlineData("http://packs.example")]
    [InlineData("file:///tmp")]
    [InlineData("no address")]
    public void OnlySecureOrLocalServersAreAsked(string server)
    {
        StartDownload(server);

        AssertFailed("must be an https address");
    }

    /// <summary>
    /// With true, the transfer ends while no manager is listening, and the next run must still
    /// collect the result. With false, the new run takes over a transfer in progress.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ARestartInMidTransferHandsTheDownloadToTheNewRun(bool endsBetweenTheRuns)
    {
        using var server = new ManualServer();
        byte[] archive = Archive(500);
        StartDownload(server.Address);
        await server.Answer(archive.Length);
        await server.Send(archive[..100]);
        // Held here because Pack looks into the current profile, which BeginRun replaces.
        var oldPack = Pack;
        manager.Dispose();

        if (!endsBetweenTheRuns)
            BeginRun();
        Assert.True(Pack.DownloadingProgress);
        await server.Send(archive[100..]);
        await FinishTransfer();
        if (endsBetweenTheRuns)
            BeginRun();
        learner.Host.Step();

        Assert.Equal((false, true, false), (oldPack.Downloaded, Pack.Downloaded, Pack.DownloadingProgress));
        Assert.Single(learner.Messages);
    }

    [Fact]
    public async Task TheEmbeddedServerServesArchivesAndNothingElse()
    {
        // One archive in the served folder, one file there that is no archive, and one archive
        // outside it.
        foreach (string file in new[] { "packs/" + ArchivePath, "packs/dlc/ogg/de/notes.txt", "dlc_pack_103.zip" })
            Learner.Write(learner.DataFile(file), [1, 2, 3]);
        using var server = new EmbeddedPackServer(learner.DataFile("packs"));
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Without this, the client would resolve the ".." parts itself and the server would not
        // see them. Three steps up from dlc/ogg/de reach the served folder, and the fourth leaves
        // it for the archive beside it.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };

        Assert.Equal([1, 2, 3], await client.GetByteArrayAsync($"{server.Address}/{ArchivePath}"));
        foreach (string path in new[] { "/", "/dlc/ogg/de/notes.txt", "/dlc/ogg/de/../../../../dlc_pack_103.zip" })
            Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync(new Uri(server.Address + path, verbatim))).StatusCode);
    }

    private void Boot(string server)
    {
        Runtime.Start(learner.Host.Parts with { Settings = learner.Host.Parts.Settings with { PackServer = server } });
        // Added after Runtime.Start so that it belongs to the runtime just started, and before
        // BeginRun, which hands it to the manager.
        handler = Runtime.Add(new DownloadHandler());
        BeginRun();
    }

    private void BeginRun()
    {
        learner.Restart();
        manager = new DownloadManager(learner.Profile, handler);
        manager.registerPacks();
        // Drops errors logged while starting, since AssertFailed expects exactly one.
        learner.Host.Record.Errors.Clear();
    }

    private void StartDownload(string server = "")
    {
        Boot(server);
        handler.activated = true;
        manager.downloadPackage(1);
        learner.Host.Step(DownloadHandler.StartDelay);
    }

    private async Task FinishTransfer()
    {
        // WhenAny completes without throwing even if the transfer failed, leaving the failure for
        // the handler to report. A refused address has no transfer to wait for.
        await Task.WhenAny(handler.Transfer?.Result ?? Task.CompletedTask);
        learner.Host.Step();
    }

    private void AssertFailed(string reason)
    {
        Assert.Contains(reason, Assert.Single(learner.Host.Record.Errors));
        Assert.Equal((false, false), (Pack.Downloaded, Pack.DownloadingProgress));
        Assert.Equal([1], learner.RefreshedRows);
        Assert.Empty(learner.Messages);
        Assert.False(PackArchive.IsInstalled(learner.DataFile("files/dlc_pack_102")));
    }
}
