/*
 * Checks the word-list tools two ways: against the course's real packs, and against small made-up
 * inputs. One test lets PromptGroups look for cells that are alike once hints are gone and fails
 * on groups not yet recorded as read; another pins how such groups are found and written. The
 * remaining tests feed dictionary entries, pairs of cells and German word forms to the parser, the
 * matcher and the lemmatiser. They share a temporary folder and a helper that finds a language's
 * column.
 */
using Tivora.Assets.Building;
using Tivora.Assets.Checking;

namespace Tivora.Tests.Tools;

public sealed class WordCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case has a folder of its own and
    /// files written by one cannot disturb another.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tivora-checks").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Gives -1 for a language the course lacks, so indexing a row with the result throws instead
    /// of changing a wrong cell.
    /// </summary>
    static int Column(string language) => Array.IndexOf(Course.Languages, language);

    [Fact]
    public void EveryPromptGroupOfTheCourseHasBeenRead()
    {
        // Reads the words folder beside the built tests, not the one in assets that the failure
        // message tells the reader to edit. Files are sorted because GetFiles promises no order.
        string words = Path.Combine(AppContext.BaseDirectory, "words");
        var course = new Course(Directory.GetFiles(words, "pack_*.tsv").Order(StringComparer.Ordinal));
        string[] unread = PromptGroups.Unread(course.Rows, Path.Combine(words, "prompt-groups.tsv"));
        Assert.True(unread.Length == 0,
            "Cells that are alike without their hints. Read each group; when the bare cell is its row's main sense and fits no "
            + "other row's German, add its line to assets/words/prompt-groups.tsv, else mend the cells:\n" + string.Join('\n', unread));
    }

    [Fact]
    public void CellsAlikeWithoutHintsOrCaseFormAGroupInTheFilesFormat()
    {
        string[][] rows = [.. Enumerable.Range(0, Course.WordsInPack).Select(Row)];
        // Indices count from zero and the header takes the file's first line, so row 3 is reported
        // as 101:5 and row 9 as 101:11. Those two differ only by capital and hint and must group;
        // row 12 merely starts with the same letters and must not.
        rows[3][Column("es")] = "suficiente";
        rows[9][Column("es")] = "Suficiente (adjetivo)";
        rows[12][Column("es")] = "suficientemente";
        rows[20][Column("en")] = "to wait (for)";
        rows[30][Column("en")] = "to wait (on)";
        string pack = Path.Combine(folder, "pack_101.tsv");
        File.WriteAllLines(pack, rows.Select(row => string.Join('\t', row)).Prepend(string.Join('\t', Course.Languages)));
        CourseRow[] course = [.. new Course([pack]).Rows];

        Assert.Equal(
            ["en\t101:22 to wait (for)\t101:32 to wait (on)", "es\t101:5 suficiente\t101:11 Suficiente (adjetivo)"],
            PromptGroups.Of(course).Order(StringComparer.Ordinal));
        string read = Path.Combine(folder, "read.tsv");
        // Records just the English group, below a comment line that must be skipped, so the
        // Spanish group alone is left unread.
        File.WriteAllText(read, "# read\nen\t101:22 to wait (for)\t101:32 to wait (on)\n");
        Assert.Equal(["es\t101:5 suficiente\t101:11 Suficiente (adjetivo)"], PromptGroups.Unread(course, read));

        // Makes cells that differ from row to row in each language, so the only groups are those
        // planted above. Letters(27) gives "bb"; the scripts without such a pair of letters repeat
        // a character index + 1 times.
        static string[] Row(int index) => [.. Course.Languages.Select(language => language switch
        {
            "de" => $"Wort{Letters(index)}",
            "ru" or "uk" => $"слово{Cyrillic(index)}",
            "ar" => "كلمة" + new string('ب', index + 1),
            "hi" => "शब्द" + new string('क', index + 1),
            "th" => "คำ" + new string('ก', index + 1),
            "ja" => "ことば" + new string('あ', index + 1),
            "ko" => "단어" + new string('가', index + 1),
            "zh" => "词" + new string('字', index + 1),
            _ => $"word{Letters(index)}",
        })];
        static string Letters(int index) => $"{(char)('a' + index / 26 % 26)}{(char)('a' + index % 26)}";
        static string Cyrillic(int index) => $"{(char)('а' + index / 26 % 26)}{(char)('а' + index % 26)}";
    }

    /// <summary>
    /// Covers what must be dropped: labels, examples, references and German definitions. A
    /// bracketed hint stays, a semicolon within braces does not split "to go {went; gone}", and
    /// {vi} yields no gender.
    /// </summary>
    [Theory]
    [InlineData("Haus /hˈaʊs/ <neut, n, sg>\n [adm.] house <n>, home <n>\n      \"ein Haus bauen\"  - build a house\n see: {Häuser}\n",
        EntryLayout.Glossed, "house|home", "n")]
    [InlineData("Haus /haʊ̯s/ <n, neut>\n1. maison 2.\nzum Wohnen dienendes Gebäude\n 3.\nein Gebäude\n2. foyer, logis\nHeim\n",
        EntryLayout.Defined, "maison|foyer|logis", "n")]
    [InlineData("Tür\n {f}\n   door; gate (of a garden)\n", EntryLayout.Braced, "door|gate (of a garden)", "f")]
    [InlineData("gehen\n {vi}\n   to go {went; gone}; to walk\n", EntryLayout.Braced, "to go|to walk", "")]
    public void EachDictionaryLayoutGivesItsTranslationsAndGender(string text, EntryLayout layout, string translations, string gender)
    {
        DictionaryEntry entry = DictionaryEntry.Parse(text, layout);
        Assert.Equal(translations.Split('|'), entry.Translations);
        Assert.Equal(gender, string.Join(",", entry.Genders));
    }

    [Theory]
    [InlineData("to think", "think", true)]
    [InlineData("to look for", "look for sb", true)] // A looser match for several words.
    [InlineData("house", "household", false)]
    public void ACellAgreesWithAnOfferedTranslation(string cell, string offered, bool agrees) =>
        Assert.Equal(agrees, Agreement.Matches(Cells.Folded(cell, "en"), Cells.Folded(offered, "en")));

    [Theory]
    [InlineData("männer", "mann")]
    [InlineData("häusern", "haus")]
    [InlineData("freundinnen", "freundin")]
    [InlineData("gemacht", "machen")]
    [InlineData("aufgemacht", "aufmachen")]
    [InlineData("aufzumachen", "aufmachen")]
    [InlineData("fährt", "fahren")]
    [InlineData("sammle", "sammeln")]
    [InlineData("arbeitete", "arbeiten")]
    [InlineData("schönsten", "schön")]
    [InlineData("mord", "mord")] // A noun before an imperative of "morden".
    [InlineData("war", "sein")]
    [InlineData("aber", "aber")] // A stem, though "ab" is one too.
    public void AFormFindsItsLemma(string form, string lemma)
    {
        // "mord" is both a listed noun and a form of the listed "morden", so that case tests which
        // wins. "sein" is not in the lexicon; "war" reaches it through the dictionary of irregular
        // forms alone.
        var lexicon = new Lexicon(["machen/DIX", "fahren/DIX", "sammeln/DIX", "arbeiten/DIX", "morden/DIX", "schön/A", "aber", "ab"]);
        lexicon.AddNouns(["mann", "haus", "freundin", "mord"]);
        var lemmatiser = new Lemmatiser(lexicon, new Dictionary<string, string> { ["war"] = "sein" }, new HashSet<string>());
        Assert.Equal(lemma, lemmatiser.Lemma(form));
    }
}
