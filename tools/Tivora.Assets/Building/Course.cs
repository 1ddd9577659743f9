using System.Text.RegularExpressions;

namespace Tivora.Assets.Building;

/// <summary>The word packs, read and checked together. The rules are those of docs/syllabus.md.</summary>
public sealed class Course
{
    public const int WordsInPack = 500;

    /// <summary>The columns of a pack.</summary>
    public static readonly string[] Languages =
        ["de", "en", "pl", "it", "id", "tr", "pt", "ru", "ar", "es", "ja", "ko", "fr", "fi", "hi", "zh", "uk", "th"];

    static readonly Regex[] Scripts = [.. Languages.Select(ScriptOf)];

    readonly Dictionary<string, List<CourseRow>> packs = [];
    readonly Dictionary<(string Language, string Word), SourceLine> firstUses = [];

    /// <summary>Throws a <see cref="SourceException"/> at the first fault.</summary>
    public Course(IEnumerable<string> files)
    {
        foreach (string file in files)
            packs[file] = ReadPack(file);
    }

    /// <summary>Every row of every pack, in the order of the files given and of their lines.</summary>
    public IEnumerable<CourseRow> Rows => packs.Values.SelectMany(rows => rows);

    public string[] Words(string file, string language)
    {
        int column = Array.IndexOf(Languages, language);
        return [.. packs[file].Select(row => row.Cells[column])];
    }

    List<CourseRow> ReadPack(string file)
    {
        SourceLine[] lines = [.. SourceLine.Read(file)];
        if (lines.Length == 0 || lines[0].Text != string.Join('\t', Languages))
            throw new SourceException(file, 1, $"expected the header {string.Join("<TAB>", Languages)}");
        List<CourseRow> rows = [.. lines.Skip(1).Select(line => new CourseRow(line, ReadRow(line)))];
        return rows.Count == WordsInPack ? rows : throw lines[^1].Fault($"a pack has {WordsInPack} words, not {rows.Count}");
    }

    string[] ReadRow(SourceLine line)
    {
        string[] row = line.Fields(Languages);
        for (int column = 0; column < row.Length; column++)
        {
            string language = Languages[column], word = row[column].Trim();
            if (word == "")
                throw line.Fault($"the {language} cell is empty");
            if (!Scripts[column].IsMatch(word))
                throw line.Fault($"\"{word}\" is not in the script of {language}");

            // Capitals tell German words apart ("sie", "Sie"), but are too slight a hint between two prompts.
            var key = (language, language == "de" ? word : word.ToLowerInvariant());
            if (firstUses.TryGetValue(key, out SourceLine first))
                throw line.Fault($"the {language} entry \"{word}\" repeats {Path.GetFileName(first.File)}, line {first.Number}");
            firstUses[key] = line;
            row[column] = word;
        }
        return row;
    }

    /// <summary>Matches a text that has letters of the language, and besides them only common punctuation.</summary>
    static Regex ScriptOf(string language)
    {
        string letters = language switch
        {
            "de" => "A-Za-zÄÖÜäöüßé",
            "ru" => "А-яЁё",
            "uk" => "А-ЩЬЮЯа-щьюяҐґЄєІіЇї",
            "ar" => @"\u0621-\u063A\u0641-\u064A،؟", // Without vowel marks.
            "hi" => @"\p{IsDevanagari}",
            "th" => @"\p{IsThai}",
            "ja" => @"\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}々、",
            "ko" => @"\p{IsHangulSyllables}",
            "zh" => @"\p{IsCJKUnifiedIdeographs}，、",
            _ => "A-Za-zÀ-ÖØ-öø-ž¿¡",
        };
        return new Regex($"^(?=.*[{letters}])[{letters} (),.!?'/~…-]+$");
    }
}
