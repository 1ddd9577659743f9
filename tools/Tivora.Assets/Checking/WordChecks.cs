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
        var dictionaries = new Dictionaries();
        var coverage = new Coverage(chosen, Coverage.ReadForms(), Lexicon.FromHunspell(), Path.Combine(assets, "words", "check"),
            dictionaries.Article);
        output.Write(coverage.Report(basic: 2000, advanced: 5000));
    }
}
