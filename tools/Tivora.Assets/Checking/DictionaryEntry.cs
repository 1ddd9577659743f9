using System.Text.RegularExpressions;

namespace Tivora.Assets.Checking;

/// <summary>What one dictionary entry says of a German headword: its translations, and a noun's genders.</summary>
public sealed record DictionaryEntry(string Headword, string[] Translations, string[] Genders)
{
    static readonly Regex Tags = new(@"<[^>]*>|\[[^\]]*\]|\{[^}]*\}");
    static readonly Regex Numbering = new(@"^\s*\d+\.\s*|\s+\d+\.\s*$");

    /// <summary>Reads an entry in the way its dictionary lays entries out.</summary>
    public static DictionaryEntry Parse(string text, EntryLayout layout)
    {
        string[] lines = text.Replace("\r", "").Split('\n');
        string headword = Regex.Replace(lines[0], @"\s*(/|<|\{).*$", "").Trim();
        IEnumerable<string> translations = layout switch
        {
            EntryLayout.Glossed => lines.Skip(1).Where(IsGloss),
            EntryLayout.Defined => lines.Skip(1).Where((line, index) => index == 0 && !line.StartsWith(' ') || Regex.IsMatch(line, @"^\d+\. ")),
            _ => lines.Skip(2).Where(line => line.StartsWith("   ", StringComparison.Ordinal)),
        };
        string genders = layout == EntryLayout.Braced && lines.Length > 1 ? lines[1] : lines[0];
        return new(headword, [.. translations.SelectMany(Split).Distinct()], [.. GendersIn(genders, layout)]);
    }

    /// <summary>Examples, notes and cross-references share the entry with the translations.</summary>
    static bool IsGloss(string line)
    {
        string text = line.Trim();
        return text != "" && !text.StartsWith('"') && !text.StartsWith("Note:", StringComparison.Ordinal)
            && !text.StartsWith("Synonym", StringComparison.Ordinal) && !text.StartsWith("Antonym", StringComparison.Ordinal)
            && !text.StartsWith("see:", StringComparison.Ordinal);
    }

    static IEnumerable<string> Split(string line) =>
        Numbering.Replace(Tags.Replace(line, ""), "")
            .Split([',', ';'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>"m", "f", "n" or "pl" for each gender that the entry's header names.</summary>
    static IEnumerable<string> GendersIn(string header, EntryLayout layout)
    {
        (string Mark, string Gender)[] marks = layout == EntryLayout.Braced
            ? [("{m}", "m"), ("{f}", "f"), ("{n}", "n"), ("{pl}", "pl")]
            : [("masc", "m"), ("fem", "f"), ("neut", "n")];
        foreach ((string mark, string gender) in marks)
            if (header.Contains(mark, StringComparison.Ordinal))
                yield return gender;
    }
}

/// <summary>How a dictionary writes its entries.</summary>
public enum EntryLayout
{
    /// <summary>Lines of translations between notes, examples and cross-references; genders in angle brackets.</summary>
    Glossed,

    /// <summary>Numbered senses, each a line of translations and then German definitions.</summary>
    Defined,

    /// <summary>A line of braced grammar such as {f} or {vt}, then indented translations apart by semicolons.</summary>
    Braced,
}
