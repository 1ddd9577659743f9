namespace Tivora.Content;

/// <summary>One HTTP GET into memory. It runs beside the frames, which poll it; it touches nothing of the game.</summary>
public sealed class PackTransfer : IDisposable
{
    private readonly CancellationTokenSource abort = new();
    private volatile int received, expected;

    public PackTransfer(Uri address) => Result = Task.Run(() => Fetch(address, abort.Token));

    /// <summary>The whole body of a successful response, or the reason why there is none.</summary>
    public Task<MemoryStream> Result { get; }

    public int BytesReceived => received;

    /// <summary>0 to 1; stays 0 when the server does not tell the length.</summary>
    public float Progress => expected > 0 ? (float)received / expected : 0;

    public void Dispose() => abort.Cancel();

    private async Task<MemoryStream> Fetch(Uri address, CancellationToken aborted)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        using HttpResponseMessage response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, aborted);
        response.EnsureSuccessStatusCode();
        long length = response.Content.Headers.ContentLength ?? 0;
        expected = (int)Math.Min(length, int.MaxValue);

        await using Stream body = await response.Content.ReadAsStreamAsync(aborted);
        var archive = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        for (int read; (read = await body.ReadAsync(buffer, aborted)) > 0;)
        {
            if (Math.Max(length, archive.Length + read) > PackArchive.SizeLimit)
                throw new InvalidDataException("The archive is far larger than a pack.");
            archive.Write(buffer, 0, read);
            received = (int)archive.Length;
        }
        return archive;
    }
}
