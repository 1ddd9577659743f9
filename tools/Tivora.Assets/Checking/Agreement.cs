using System.Text;
using Tivora.Assets.Building;

namespace Tivora.Assets.Checking;

/// <summary>
/// Whether a dictionary's entry for a row's German holds the row's cell, language by language, and whether it gives a
/// noun the article's gender. The dictionaries are small: a disagreement is a question for a reader, not a verdict.
/// </summary>
public static class Agreement
{
    const int Offered = 70;

    public static string Report(IReadOnlyList<CourseRow> rows, Dictionaries dictionaries)
    {
        var text = new StringBuilder("Dictionary agreement. The dictionaries are small and often lack a sense: each disagreement\n");
        text.Append("is a question for a reader of that language, not a verdict.\n");
        foreach (string language in dictionaries.Languages)
        {
            int found = 0, agreeing = 0;
            var disagreements = new StringBuilder();
            var genders = new StringBuilder();
            foreach (CourseRow row in rows)
            {
                DictionaryEntry[] entries = Lookup(dictionaries, language, row.German, out string head);
                if (entries.Length == 0)
                    continue;
                found++;
                string cell = Cells.Folded(row[language], language);
                string[] offered = [.. entries.SelectMany(entry => entry.Translations).Select(word => Cells.Folded(word, language))
                    .Where(word => word != "").Distinct()];
                if (offered.Any(word => Matches(cell, word)))
                    agreeing++;
                else
                    disagreements.Append($"    {row.Place}\t{row.German}\t{row[language]}\t{Shortened(string.Join(", ", offered))}\n");
                if (Cells.German(row.German).Gender is { } gender)
                {
                    string[] given = [.. entries.Where(entry => entry.Headword == head).SelectMany(entry => entry.Genders).Distinct()];
                    if (given.Length > 0 && !given.Contains(gender) && !(gender == "f" && given.Contains("pl")))
                        genders.Append($"    {row.Place}\t{row.German}\tthe dictionary gives {string.Join(" or ", given)}\n");
                }
            }
            text.Append($"  {language}: {rows.Count} rows looked up, {found} found ({Percent(found, rows.Count)}), ");
            text.Append($"{agreeing} of them agree ({Percent(agreeing, found)})\n");
            if (disagreements.Length > 0)
                text.Append("   disagreeing rows (pack:line, German, cell, what the dictionary offers):\n").Append(disagreements);
            if (genders.Length > 0)
                text.Append("   genders that differ from the article:\n").Append(genders);
        }
        return text.ToString();
    }

    /// <summary>The entries for the German without article and "sich", or else for the whole of it ("sich freuen").</summary>
    static DictionaryEntry[] Lookup(Dictionaries dictionaries, string language, string german, out string head)
    {
        head = Cells.German(german).Head;
        DictionaryEntry[] entries = dictionaries.Entries(language, head);
        if (entries.Length > 0 || head == german)
            return entries;
        head = german;
        return dictionaries.Entries(language, german);
    }

    /// <summary>Equal; or, where either has several words, one holds the other's words in order.</summary>
    public static bool Matches(string cell, string offered)
    {
        if (cell == offered)
            return true;
        if (!cell.Contains(' ') && !offered.Contains(' '))
            return false;
        return $" {offered} ".Contains($" {cell} ", StringComparison.Ordinal) || $" {cell} ".Contains($" {offered} ", StringComparison.Ordinal);
    }

    static string Shortened(string text) => text.Length <= Offered ? text : text[..(Offered - 1)] + "…";

    static string Percent(int part, int whole) => whole == 0 ? "-" : $"{100.0 * part / whole:F1} %";
}
