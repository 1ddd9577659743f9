/*
 * Checks that Course refuses faulty word tables with the file and line at fault, and that the
 * packaged packs keep a word and its translations in one row. PackagedRows turns the packs the
 * game reads back into source rows, a test spoils one of them, and Refusal writes the rows to a
 * temporary folder and returns the message of the exception. The valid data thus comes from the
 * real packs, and the spoiled place is the one fault added.
 */
using Tivora.Assets;
using Tivora.Assets.Building;
using Tivora.Content;
using Tivora.Headless;

namespace Tivora.Tests.Tools;

public sealed class CourseTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tivora-words").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("it", " ", "the it cell is empty")]
    [InlineData("en", "Hello", "repeats pack_101.tsv, line 2")]
    [InlineData("de", "aufstehen", "repeats pack_102.tsv, line 2")]
    [InlineData("ru", "дoм", "script of ru")] // With a Latin "o".
    [InlineData("uk", "сыр", "script of uk")]
    [InlineData("ar", "بَيت", "script of ar")]
    [InlineData("zh", "りんご", "script of zh")]
    [InlineData("ko", "?", "script of ko")]
    [InlineData("fr", "un\tdeux", "expected de<TAB>en")]
    public void ABadCellIsRefusedWithItsLine(string language, string cell, string problem)
    {
        List<string[]> second = PackagedRows(level: 2);
        second[8][Array.IndexOf(Course.Languages, language)] = cell;

        string fault = Refusal(PackagedRows(level: 1), second);
        Assert.Contains("pack_102.tsv(9): error", fault);
        Assert.Contains(problem, fault);
    }

    [Fact]
    public void AMissingRowOrSwappedColumnsAreRefused()
    {
        List<string[]> rows = PackagedRows(level: 1);
        // A full table has 501 lines with its header. Without the last row 500 remain, and the
        // fault is reported on the last line present.
        Assert.Contains("pack_101.tsv(500): error: a pack has 500 words, not 499", Refusal(rows[..^1]));

        // Replaces the header array and does not swap inside it: row 0 is the array
        // Course.Languages returned, and changing that could reach beyond this table.
        rows[0] = ["en", "de", .. Course.Languages[2..]];
        Assert.Contains("pack_101.tsv(1): error: expected the header", Refusal(rows));
    }

    [Fact]
    public void TheGameReadsAWordAndItsTranslationsAtOnePosition()
    {
        // German is the first column, so row[0] finds the word, and Single also demands that it
        // occurs just once.
        string[] today = PackagedRows(level: 1).Single(row => row[0] == "heute");
        Assert.Equal("aujourd'hui", today[Array.IndexOf(Course.Languages, "fr")]);
        Assert.Equal("วันนี้", today[Array.IndexOf(Course.Languages, "th")]);
    }

    /// <summary>A basic pack as the game reads it, put back into the rows of its source, header first.</summary>
    static List<string[]> PackagedRows(int level)
    {
        // The host has to run while the packs are read. The rows are fully built before the return
        // disposes it.
        using var host = HeadlessHost.Start();
        LangPacketClass[] lists = [.. Course.Languages.Select(language => new LangPacketClass(1, level, language))];
        string[] Row(int word) => [.. lists.Select(list => list.getWord(word))];
        return [Course.Languages, .. Enumerable.Range(0, lists[0].NumWords).Select(Row)];
    }

    string Refusal(params List<string[]>[] packs)
    {
        // Numbers the files from 101 in the order given, so the second table becomes pack_102.tsv
        // as the messages expect.
        string[] files = [.. packs.Select((_, index) => Path.Combine(folder, $"pack_{101 + index}.tsv"))];
        foreach ((string file, List<string[]> rows) in files.Zip(packs))
            File.WriteAllLines(file, rows.Select(row => string.Join('\t', row)));
        return Assert.Throws<SourceException>(() => new Course(files)).Message;
    }
}
