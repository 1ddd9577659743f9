using Tivora.Assets.Building;

namespace Tivora.Assets.Checking;

/// <summary>
/// Cells of one language that a learner reads alike, once hints in brackets are gone and case is folded: "suficiente"
/// and "suficiente (adjetivo)". Such a group is sound only if the bare cell's main sense is its own row's German and
/// does not also fit the other rows' German.
/// </summary>
public static class PromptGroups
{
    /// <summary>The groups of the course, each a line of the file of read groups: the language, then "PACK:LINE cell" for each.</summary>
    public static IEnumerable<string> Of(IEnumerable<CourseRow> rows)
    {
        CourseRow[] all = [.. rows];
        for (int column = 1; column < Course.Languages.Length; column++)
        {
            string language = Course.Languages[column];
            foreach (var group in all.GroupBy(row => Cells.Bare(row.Cells[column])).Where(group => group.Count() > 1))
                yield return string.Join('\t', group.Select(row => $"{row.Place} {row.Cells[column]}").Prepend(language));
        }
    }

    /// <summary>The groups that the file of read groups does not list, in its format.</summary>
    public static string[] Unread(IEnumerable<CourseRow> rows, string readFile)
    {
        var read = new HashSet<string>(SourceLine.Read(readFile).Select(line => line.Text.Trim()), StringComparer.Ordinal);
        return [.. Of(rows).Where(group => !read.Contains(group))];
    }
}
