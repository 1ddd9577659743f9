using System.IO.Compression;
using System.Text;

namespace Tivora.Assets.Checking;

/// <summary>A dictionary in the dictd format: an index of headwords and a gzip-compressed file of entries.</summary>
public sealed class DictdFile
{
    const string Digits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";

    readonly Dictionary<string, List<(long Offset, int Length)>> index = new(StringComparer.Ordinal);
    readonly byte[] entries;

    /// <summary>Reads NAME.index and NAME.dict.dz.</summary>
    public DictdFile(string path)
    {
        foreach (string line in File.ReadLines(path + ".index"))
        {
            string[] fields = line.Split('\t');
            if (fields.Length != 3 || fields[0].StartsWith("00database", StringComparison.Ordinal))
                continue;
            string key = Key(fields[0]);
            if (!index.TryGetValue(key, out var places))
                index[key] = places = [];
            places.Add((Number(fields[1]), (int)Number(fields[2])));
        }
        using var unpacked = new MemoryStream();
        using (var packed = new GZipStream(File.OpenRead(path + ".dict.dz"), CompressionMode.Decompress))
            packed.CopyTo(unpacked);
        entries = unpacked.ToArray();
    }

    /// <summary>The entries whose headword is the word, ignoring case, in the dictionary's order.</summary>
    public IEnumerable<string> Entries(string word) =>
        index.TryGetValue(Key(word), out var places)
            ? places.Select(place => Encoding.UTF8.GetString(entries, (int)place.Offset, place.Length))
            : [];

    public IEnumerable<string> Headwords => index.Keys;

    static string Key(string word) => word.Trim().ToLowerInvariant();

    /// <summary>Offsets and lengths are written in base 64, most significant digit first.</summary>
    static long Number(string digits)
    {
        long number = 0;
        foreach (char digit in digits)
            number = number * 64 + Digits.IndexOf(digit);
        return number;
    }
}
