using Tivora.Assets.Building;

namespace Tivora.Assets.Checking;

/// <summary>The checks of `check words`: spelling, dictionaries, frequency and prompt groups, printed as a report.</summary>
public static class WordChecks
{
    public static void Run(string assets, IReadOnlyCollection<string> packs, TextWriter output)
    {
        string[] files = Files.Under(Path.Combine(assets, "words", "de"), "pack_*.tsv");
        var course = new Course(files);
        CourseRow[] chosen = [.. course.Rows.Where(row => packs.Count == 0 || packs.Contains(row.Pack))];
        string tables = Path.Combine(assets, "words", "check");
        output.WriteLine(Spelling.Report(chosen, Path.Combine(tables, "spelling.txt")));
        var dictionaries = new Dictionaries();
        output.WriteLine(Agreement.Report(chosen, dictionaries));
        var coverage = new Coverage(chosen, Coverage.ReadForms(), Lexicon.FromHunspell(), tables, dictionaries.Article);
        output.Write(coverage.Report(basic: 2000, advanced: 5000));
        output.WriteLine();
        // Groups span the whole course: a new pack's cell may clash with an old one.
        string[] groups = [.. PromptGroups.Of(course.Rows).Where(group => packs.Count == 0 || packs.Any(pack => group.Contains($"\t{pack}:")))];
        output.WriteLine($"Prompt groups: {groups.Length} groups of cells that are alike without their hints (language, then pack:line and cell)");
        foreach (string group in groups)
            output.WriteLine("  " + group);
    }
}
