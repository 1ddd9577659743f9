using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tivora.Tests.Content;

internal static class PackFixtures
{
    /// <summary>An archive of so many sounds, followed by further files of zeros.</summary>
    public static byte[] Archive(int sounds, params (string Name, int Size)[] extras)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, size) in Enumerable.Range(0, sounds).Select(n => ($"sound/level1/{n}.ogg", 51)).Concat(extras))
            {
                using Stream entry = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                entry.Write(new byte[size]);
            }
        }
        return bytes.ToArray();
    }
}

/// <summary>A loopback web server whose one answer the test sends by hand, in as many pieces as it likes.</summary>
internal sealed class ManualServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private TcpClient? client;

    public ManualServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Waits for the request, announces a body of that length and returns the request line.</summary>
    public async Task<string> Answer(int contentLength)
    {
        client = await listener.AcceptTcpClientAsync();
        var reader = new StreamReader(client.GetStream());
        string request = (await reader.ReadLineAsync())!;
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        await Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {contentLength}\r\n\r\n"));
        return request;
    }

    public async Task Send(byte[] bytes) => await client!.GetStream().WriteAsync(bytes);

    public void HangUp() => client?.Dispose();

    public void Dispose()
    {
        HangUp();
        listener.Dispose();
    }
}
