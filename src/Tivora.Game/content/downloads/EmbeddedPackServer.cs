/*
 * Answers HTTP GET requests for pack archives under one folder, on the loopback address only. The
 * constructor opens the listener, publishes its Address and starts the accept loop, which hands
 * each client to its own Serve task. Serve reads the request head, matches it against
 * ArchiveRequest, sends the file or an empty 404, and closes the connection. Dispose closes the
 * listener, which ends the loop by an exception; replies already under way run on until they
 * finish or their patience expires.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Tivora.Content;

/// <summary>Serves the pack archives of a folder, and nothing else, over HTTP on a free loopback port.</summary>
public sealed partial class EmbeddedPackServer : IDisposable
{
    private const int LongestRequest = 8192;

    /// <summary>
    /// Covers the whole exchange with a client, reading and sending together, and not each step
    /// anew.
    /// </summary>
    private static readonly TimeSpan ClientPatience = TimeSpan.FromSeconds(30);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string folder;

    public EmbeddedPackServer(string folder)
    {
        this.folder = folder;
        // Must come before Address is built: port 0 asks the system for a free port, which is
        // known only once the listener is bound.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptClients);
    }

    public string Address { get; }

    public void Dispose() => listener.Dispose();

    private async Task AcceptClients()
    {
        try
        {
            // Serve is not awaited, so a slow client does not hold up the next one.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var patience = new CancellationTokenSource(ClientPatience);
        try
        {
            NetworkStream stream = client.GetStream();
            Match request = ArchiveRequest().Match(await ReadHead(stream, patience.Token));
            string path = Path.Combine(folder, request.Groups[1].Value);
            await using Stream? archive = request.Success && File.Exists(path) ? File.OpenRead(path) : null;

            string status = archive is null ? "404 Not Found" : "200 OK\r\nContent-Type: application/zip";
            string head = $"HTTP/1.1 {status}\r\nContent-Length: {archive?.Length ?? 0}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), patience.Token);
            if (archive is not null)
                await archive.CopyToAsync(stream, patience.Token);
        }
        catch (Exception error) when (FileErrors.Covers(error) || error is OperationCanceledException)
        {
            // The client sees the connection close, and reports that.
        }
        finally
        {
            client.Dispose();
        }
    }

    /// <summary>The request up to its blank line; empty when that never comes.</summary>
    private static async Task<string> ReadHead(Stream stream, CancellationToken expired)
    {
        byte[] head = new byte[LongestRequest];
        for (int length = 0, read; length < head.Length && (read = await stream.ReadAsync(head.AsMemory(length), expired)) > 0;)
        {
            length += read;
            if (head.AsSpan(0, length).IndexOf("\r\n\r\n"u8) >= 0)
                return Encoding.ASCII.GetString(head, 0, length);
        }
        // The client stopped sending, or the buffer filled without a blank line. The empty text
        // fails the match, so Serve answers 404.
        return "";
    }

    /// <summary>
    /// Group 1 becomes the path below the folder: "GET /dlc/ogg/es/dlc_pack_007.zip HTTP/1.1" gives
    /// dlc/ogg/es/dlc_pack_007.zip. The fixed pattern leaves no room for "..", a query or another
    /// file type.
    /// </summary>
    [GeneratedRegex(@"\AGET /(dlc/ogg/[a-z]{2}/dlc_pack_[0-9]{3}\.zip) HTTP/1\.[01]\r\n")]
    private static partial Regex ArchiveRequest();
}
