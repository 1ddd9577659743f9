/*
 * Speaks texts through Voice and saves them as Ogg files. BakeNarrator and BakeWords gather the
 * texts, Markup turns each into what the engine should say, and Record has them all spoken in one
 * run, then cleans, levels and encodes each take. Results keep the order of the texts, which is
 * how clips find their file names again. The respellings are read once, on construction, and serve
 * both kinds of recording.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;
using Tivora.Assets.Building;

namespace Tivora.Assets.Baking.Sound;

/// <summary>Records the narrator and the words of the packs. Each file's title is the text that it speaks.</summary>
public sealed partial class Speech(string assets)
{
    private const int Rate = 22050;
    private const float Loudness = -18;

    /// <summary>Percent of the voice's own pace: a learner needs to hear every ending.</summary>
    private const string WordSpeed = "90";

    private readonly Dictionary<string, string> respellings = ReadPairs(Path.Combine(assets, "sound/respellings.tsv"));

    public void BakeNarrator()
    {
        Dictionary<string, string> shown = ReadPairs(Path.Combine(assets, "strings/common.tsv"));
        string[][] rows =
            [.. SourceLine.Read(Path.Combine(assets, "sound/narrator.tsv")).Select(line => line.Fields("clip", "speed", "text"))];
        // The third column is either a key of strings/common.tsv, which gives the text shown in
        // the game, or the text itself.
        string[] texts = [.. rows.Select(row => shown.GetValueOrDefault(row[2], row[2]))];
        byte[][] clips =
            Record(texts, index => $"<pitch level=\"108\">{Markup(texts[index], speed: rows[index][1])}</pitch>", quality: 3);
        foreach (var (row, clip) in rows.Zip(clips))
            Files.Write(Path.Combine(assets, "baked/sound/vocal", row[0] + ".ogg"), clip);
    }

    /// <summary>The packs of these numbers, or all.</summary>
    public void BakeWords(string[] numbers)
    {
        string[] files = Files.Under(Path.Combine(assets, "words/de"), "pack_*.tsv");
        // All packs are read even when few are to be baked, because repeated words are looked for
        // across packs.
        var course = new Course(files);
        foreach (string file in files)
        {
            string number = Path.GetFileNameWithoutExtension(file)["pack_".Length..];
            if (numbers.Length == 0 || numbers.Contains(number))
                BakePack(int.Parse(number), course.Words(file, "de"));
        }
    }

    /// <summary>The first pack of each type comes with the game; the others are archives to download.</summary>
    private void BakePack(int number, string[] words)
    {
        (int type, int level) = Math.DivRem(number, 100);
        // Pack 203 has type 2 and level 3, so 1000 words come before it and its first file is
        // sound/level2/121101001.ogg.
        int wordsBefore = (level - 1) * Course.WordsInPack;
        (string Name, byte[] Ogg)[] recordings =
        [
            .. Record(words, index => Markup(words[index], WordSpeed), quality: 1)
                .Select((ogg, index) => ($"sound/level{type}/1{type}11{wordsBefore + index + 1:00000}.ogg", ogg)),
        ];
        if (level > 1)
        {
            Files.Write(Path.Combine(assets, $"packs/dlc/ogg/de/dlc_pack_{number}.zip"), Archive(recordings));
            return;
        }
        foreach (var (name, ogg) in recordings)
            Files.Write(Path.Combine(assets, "baked", name), ogg);
    }

    /// <summary>Stored, not deflated, so that the bytes depend on no compressor.</summary>
    private static byte[] Archive((string Name, byte[] Ogg)[] recordings)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, ogg) in recordings)
            {
                ZipArchiveEntry entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
                // A fixed time keeps the archive the same at every bake. Zip entries cannot hold
                // years before 1980, so the epoch itself would be refused; this gives 2000.
                entry.LastWriteTime = DateTimeOffset.UnixEpoch.AddYears(30);
                using Stream content = entry.Open();
                content.Write(ogg);
            }
        }
        // The archive's directory is written when the ZipArchive is disposed, so the bytes are
        // complete only after the using block.
        return bytes.ToArray();
    }

    private byte[][] Record(string[] texts, Func<int, string> markup, int quality)
    {
        // Voice sends one text per line and reads back one take for each, so no markup may contain
        // a line break.
        Wave[] takes = Voice.Say(assets, [.. texts.Select((_, index) => markup(index))]);
        byte[][] recordings = new byte[texts.Length][];
        // Each task writes only to its own index, so the order holds whichever finishes first. The
        // title is the plain text, not the markup.
        Parallel.For(0, texts.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
            recordings[index] = takes[index].Through("highpass 70", Rate).Trimmed(-50).WithLoudness(Loudness)
                .ToOgg(quality, title: texts[index]));
        return recordings;
    }

    private string Markup(string text, string speed)
    {
        // A key with a full stop added stands for a whole text and wins: "sie." applies when the
        // text is just "sie", while the key "sie" also applies to that word inside a longer text.
        string spoken = respellings.GetValueOrDefault(text + ".")
            ?? Word().Replace(text, word => respellings.GetValueOrDefault(word.Value, word.Value));
        // This follows the respelling because respellings may hold sounds in brackets: "[x]"
        // becomes a phoneme tag.
        spoken = Sounds().Replace(spoken, "<phoneme ph='$1'/>");
        return $"<speed level=\"{speed}\">{spoken}{(text.EndsWith('!') || text.EndsWith('?') ? "" : " .")}</speed>";
    }

    /// <summary>
    /// A key given twice makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> ReadPairs(string file) =>
        SourceLine.Read(file).Select(line => line.Fields("key", "text")).ToDictionary(row => row[0], row => row[1]);

    [GeneratedRegex(@"[\p{L}'-]+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\[(.+?)\]")]
    private static partial Regex Sounds();
}
