using System.Net.Sockets;

namespace Tivora.Content;

/// <summary>Runs the queued pack downloads one at a time. It outlives the runs, so a restart interrupts nothing.</summary>
public sealed class DownloadHandler : Component
{
    /// <summary>Seconds of activated time before the first download may start.</summary>
    public const float StartDelay = 10;

    /// <summary>Seconds without a new byte after which a transfer is given up.</summary>
    public const float StallLimit = 30;

    private const float PauseAfterDownload = 1, ProgressInterval = 0.2f;

    /// <summary>The download under way stays at the head until it is reported.</summary>
    private readonly Queue<DownloadPack> downloadPacks = [];
    private readonly DownloadProgressBar progressBar = new();
    private EmbeddedPackServer? embeddedServer;
    private float systemTime;
    private bool busy;

    public DownloadHandler() => instance = this;

    public static DownloadHandler? instance { get; private set; }

    /// <summary>Set once a start has completed.</summary>
    public bool activated { get; set; }

    /// <summary>Told the tag of each download that ends, well or badly. While there is none, the news waits.</summary>
    public Action<int>? callbackDownloadComplete { get; set; }

    /// <summary>The transfer under way.</summary>
    public PackTransfer? Transfer { get; private set; }

    /// <summary>The tags of the downloads that wait or run.</summary>
    public IEnumerable<int> PendingTags => downloadPacks.Select(pack => pack.Tag);

    /// <summary>Queues the archive at <paramref name="urlPath"/> below the pack server, to be unpacked into the folder.</summary>
    public void DownloadPackage(string urlPath, string folder, int tag) => downloadPacks.Enqueue(new(urlPath, folder, tag));

    public override void Update()
    {
        if (activated && systemTime < StartDelay)
            systemTime += Runtime.DeltaTime;
        if (systemTime < StartDelay)
            return;
        if (!busy && downloadPacks.TryPeek(out DownloadPack? next))
            Routines.Start(ThreadDownloadPackets(next));
        progressBar.Update();
    }

    public override void OnQuit()
    {
        Transfer?.Dispose();
        embeddedServer?.Dispose();
    }

    private IEnumerable<Wait> ThreadDownloadPackets(DownloadPack pack)
    {
        busy = true;
        progressBar.SetProgress(0);
        progressBar.FadeIn();
        if (Locate(pack.UrlPath) is { } address)
        {
            Log.Info($"Attempting to download {Printable(address)} to {pack.Folder}");
            using (Transfer = new PackTransfer(address))
            {
                foreach (Wait wait in Follow(Transfer))
                    yield return wait;
                if (Finish(Transfer, address, pack.Folder) is { } reason)
                    Log.Error($"Error loading {Printable(address)}: {reason}");
            }
            Transfer = null;
        }

        while (callbackDownloadComplete is null)
            yield return Wait.NextFrame;
        callbackDownloadComplete(downloadPacks.Dequeue().Tag);
        progressBar.FadeOut();
        yield return Wait.Seconds(PauseAfterDownload);
        busy = false;
    }

    /// <summary>Moves the bar until the transfer has ended or stalled.</summary>
    private IEnumerable<Wait> Follow(PackTransfer transfer)
    {
        float silence = 0, sinceShown = 0;
        for (int seen = 0; !transfer.Result.IsCompleted && silence < StallLimit;)
        {
            yield return Wait.NextFrame;
            int received = transfer.BytesReceived;
            silence = received == seen ? silence + Runtime.DeltaTime : 0;
            seen = received;
            if ((sinceShown += Runtime.DeltaTime) < ProgressInterval)
                continue;
            sinceShown = 0;
            progressBar.SetProgress(transfer.Progress);
        }
    }

    /// <summary>Installs what arrived. Returns why that could not be done, or null.</summary>
    private string? Finish(PackTransfer transfer, Uri address, string folder)
    {
        if (!transfer.Result.IsCompleted)
            return $"Nothing arrived for {StallLimit} seconds.";
        if (!transfer.Result.IsCompletedSuccessfully)
            return transfer.Result.Exception?.GetBaseException().Message ?? "The server did not answer.";
        try
        {
            PackArchive.Install(transfer.Result.Result, folder);
        }
        catch (Exception error) when (FileErrors.Covers(error)
            || error is InvalidDataException or NotSupportedException or ArgumentException)
        {
            return error.Message;
        }
        progressBar.SetProgress(1);
        Log.Info($"File {Printable(address)} download completed. Size = {transfer.BytesReceived} Bytes.");
        return null;
    }

    /// <summary>The full address of an archive; null, with the reason logged, when there is no server to trust.</summary>
    private Uri? Locate(string urlPath)
    {
        string server = Host.Settings.PackServer.TrimEnd('/');
        try
        {
            if (server.Length == 0)
                server = (embeddedServer ??= new EmbeddedPackServer(Host.Settings.PacksFolder)).Address;
        }
        catch (SocketException error)
        {
            Log.Error($"Error loading {urlPath}: the built-in pack server cannot start: {error.Message}");
            return null;
        }

        if (Uri.TryCreate(server + urlPath, UriKind.Absolute, out Uri? address)
            && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)))
            return address;
        Log.Error($"Error loading {urlPath}: the pack server must be an https address, or an http address on this machine.");
        return null;
    }

    /// <summary>Without the user name and password that an address may carry.</summary>
    private static string Printable(Uri address) => address.GetComponents(UriComponents.HttpRequestUrl, UriFormat.UriEscaped);

    private sealed record DownloadPack(string UrlPath, string Folder, int Tag);
}
