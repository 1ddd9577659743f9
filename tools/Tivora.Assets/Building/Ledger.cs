using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Tivora.Assets.Building;

/// <summary>Remembers what each output was made from. A line is: output, fingerprint, the inputs found on the way.</summary>
internal sealed class Ledger(string file)
{
    private static readonly Guid ToolVersion = typeof(Ledger).Module.ModuleVersionId;

    private readonly Dictionary<string, string[]> before =
        (File.Exists(file) ? File.ReadAllLines(file) : []).Select(line => line.Split('\t')).ToDictionary(row => row[0]);

    private readonly ConcurrentDictionary<string, string[]> now = new();

    public bool KeepIfCurrent(string output, IEnumerable<string> inputs) =>
        before.TryGetValue(output, out string[]? row)
        && row[1] == Fingerprint([output, .. inputs, .. row[2..]])
        && now.TryAdd(output, row);

    /// <summary>An input saved while the job ran may have been read too early, so such a result is not trusted.</summary>
    public void Record(string output, IEnumerable<string> inputs, List<string> found, DateTime started)
    {
        DateTime finished = DateTime.UtcNow;
        if (!inputs.Concat(found).Select(File.GetLastWriteTimeUtc).Any(written => written > started && written <= finished))
            now[output] = [output, Fingerprint([output, .. inputs, .. found]), .. found];
    }

    public void Save() =>
        Files.Write(file, string.Concat(now.Values.Select(row => string.Join('\t', row) + "\n").Order(StringComparer.Ordinal)));

    private static string Fingerprint(IEnumerable<string> files)
    {
        var text = new StringBuilder().Append(ToolVersion);
        foreach (FileInfo info in files.Select(path => new FileInfo(path)))
            text.Append(info.Exists ? $"|{info.FullName}|{info.Length}|{info.LastWriteTimeUtc.Ticks}" : "|missing");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), 0, 12);
    }
}
