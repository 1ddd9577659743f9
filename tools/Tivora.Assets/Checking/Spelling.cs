/*
 * Builds a text report of the German words that hunspell refuses. Each row's German is split at
 * spaces, stripped of outer punctuation and checked against the allowed file, and the words left
 * go to the checker in one call.
 */
using System.Text;
using Tivora.Assets.Building;

namespace Tivora.Assets.Checking;

/// <summary>The German column, word by word, against the German spelling dictionary and a list of words it lacks.</summary>
public static class Spelling
{
    public static string Report(IReadOnlyList<CourseRow> rows, string allowedFile)
    {
        // Text after a "#" in the allowed file is ignored. Matching is by exact case, and happens
        // before a final "'s" is cut, so "Anna's" must be listed with its ending.
        var allowed = new HashSet<string>(SourceLine.Read(allowedFile).Select(line => line.Text.Split('#')[0].Trim()), StringComparer.Ordinal);
        (CourseRow Row, string Word)[] words =
        [
            .. from row in rows
               from word in row.German.Split(' ', StringSplitOptions.RemoveEmptyEntries)
               let bare = word.Trim(',', '.', '!', '?', '…', '(', ')')
               where bare != "" && !allowed.Contains(bare)
               select (row, bare.EndsWith("'s", StringComparison.Ordinal) ? bare[..^2] : bare),
        ];
        HashSet<string> refused = Hunspell.Refused(words.Select(pair => pair.Word));
        var text = new StringBuilder();
        var faults = words.Where(pair => refused.Contains(pair.Word)).ToArray();
        text.Append($"Spelling (hunspell de_DE): {words.Length} words of {rows.Count} entries, {faults.Length} refused\n");
        foreach ((CourseRow row, string word) in faults)
            text.Append($"  {row.Place}\t{word}\t({row.German})\n");
        return text.ToString();
    }
}
