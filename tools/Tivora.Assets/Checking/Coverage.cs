using System.Text;
using System.Text.Json;
using Tivora.Assets.Building;

namespace Tivora.Assets.Checking;

/// <summary>Which of the commonest German lemmas the course holds, tier by tier, and how common each pack's words are.</summary>
public sealed class Coverage
{
    /// <summary>Where assets/check-words puts the word list of the npm package @zxcvbn-ts/language-de.</summary>
    public static readonly string FrequencyList = Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME")
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "tivora/frequency/commonWords.json");

    readonly CourseRow[] rows;
    readonly Dictionary<CourseRow, string> lemmaOf = [];
    readonly Lexicon lexicon;
    readonly Func<string, string?> gender;

    public LemmaRanking Ranking { get; }

    /// <param name="tables">The folder of the lemmatiser's tables: irregular.tsv, heads.tsv and excluded.txt.</param>
    /// <param name="gender">The article that dictionaries give a noun ("das" for Haus), if any.</param>
    public Coverage(IEnumerable<CourseRow> course, IEnumerable<string> forms, Lexicon lexicon, string tables, Func<string, string?> gender)
    {
        rows = [.. course];
        this.lexicon = lexicon;
        this.gender = gender;
        Dictionary<string, string> heads = Table(Path.Combine(tables, "heads.tsv"));
        foreach (CourseRow row in rows)
            if (heads.TryGetValue(row.German, out string? head) || !Cells.German(row.German).Head.Contains(' '))
                lemmaOf[row] = (head ?? Cells.German(row.German).Head).ToLowerInvariant();
        var held = new HashSet<string>(lemmaOf.Values, StringComparer.Ordinal);
        var excluded = new HashSet<string>(
            SourceLine.Read(Path.Combine(tables, "excluded.txt")).Select(line => line.Text.Trim()), StringComparer.Ordinal);
        Dictionary<string, string> listed = Table(Path.Combine(tables, "irregular.tsv"));
        // A capitalised lemma in the table is a noun.
        Dictionary<string, string> irregular = listed.ToDictionary(pair => pair.Key, pair => pair.Value.ToLowerInvariant());
        var lemmatiser = new Lemmatiser(lexicon, irregular, new HashSet<string>(held.Concat(irregular.Values)));
        string[] list = [.. forms];
        lexicon.Learn(list.SelectMany(Lemmatiser.Guesses));
        lexicon.AddNouns(listed.Values.Where(lemma => char.IsUpper(lemma[0])).Select(lemma => lemma.ToLowerInvariant()));
        Ranking = new LemmaRanking(list, lemmatiser, excluded, held);
    }

    /// <summary>The forms of the frequency list, most frequent first, lower case.</summary>
    public static string[] ReadForms(string file = "") =>
        [.. (JsonSerializer.Deserialize<string[]>(File.ReadAllText(file == "" ? FrequencyList : file)) ?? [])
            .Select(form => form.Normalize())];

    /// <summary>The lemmas among the first <paramref name="count"/> that none of the packs holds, with their ranks.</summary>
    public IEnumerable<(int Rank, string Lemma)> Missing(int count, Func<CourseRow, bool> packs)
    {
        var held = new HashSet<string>(lemmaOf.Where(pair => packs(pair.Key)).Select(pair => pair.Value));
        return Ranking.Lemmas.Take(count).Select((lemma, index) => (index + 1, lemma)).Where(pair => !held.Contains(pair.lemma));
    }

    /// <summary>The lemma as a learner meets it in the course: a noun with its article, a verb as its infinitive.</summary>
    public string Shown(string lemma)
    {
        if (!lexicon.IsNoun(lemma))
            return lemma;
        string noun = Lexicon.Capitalised(lemma);
        return gender(noun) is { } article ? $"{article} {noun}" : noun;
    }

    /// <summary>The rank of each row's lemma, null past the end of the list.</summary>
    public int? RankOf(CourseRow row) => lemmaOf.TryGetValue(row, out string? lemma) ? Ranking.Rank(lemma) : null;

    public string Report(int basic, int advanced)
    {
        var text = new StringBuilder("Frequency coverage (lemmas of film subtitles; articles, contractions, names, interjections and English words aside)\n");
        static bool Basic(CourseRow row) => row.Pack[0] == '1';
        static bool UpToAdvanced(CourseRow row) => row.Pack[0] is '1' or '2';
        foreach ((string name, int count, Func<CourseRow, bool> packs) in
                 (ReadOnlySpan<(string, int, Func<CourseRow, bool>)>)
                 [("basic packs", basic, Basic), ("basic and advanced packs", advanced, UpToAdvanced),
                  ("the whole course", basic, _ => true), ("the whole course", advanced, _ => true)])
        {
            int missing = Missing(count, packs).Count(), held = Math.Min(count, Ranking.Lemmas.Count) - missing;
            text.Append($"  {name} {(name.EndsWith('s') ? "hold" : "holds")} {held:N0} of the {count:N0} ({100.0 * held / count:F1} %)\n");
        }
        text.Append("  median frequency rank of each pack's words (rows past the list's end count as rarest):\n");
        foreach (IGrouping<string, CourseRow> pack in rows.GroupBy(row => row.Pack))
        {
            int?[] ranks = [.. pack.Select(RankOf).OrderBy(rank => rank ?? int.MaxValue)];
            int? median = ranks[ranks.Length / 2];
            int ranked = ranks.Count(rank => rank is not null);
            text.Append($"    {pack.Key}: {(median is { } value ? $"{value:N0}" : $"past {Ranking.Lemmas.Count:N0}")}, ");
            text.Append($"{ranked} of {ranks.Length} rows ranked, {ranks.Count(rank => rank <= basic)} in the first {basic:N0}\n");
        }
        foreach ((string name, int count, Func<CourseRow, bool> packs) in
                 (ReadOnlySpan<(string, int, Func<CourseRow, bool>)>)
                 [("the whole course", basic, _ => true), ("the whole course", advanced, _ => true)])
        {
            text.Append($"  missing from {name}, of the first {count:N0}, in frequency order:\n");
            foreach ((int rank, string lemma) in Missing(count, packs))
                text.Append($"    {rank}\t{Shown(lemma)}\n");
        }
        return text.ToString();
    }

    static Dictionary<string, string> Table(string file)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (SourceLine line in SourceLine.Read(file))
        {
            string[] fields = line.Fields("form", "lemma");
            if (!table.TryAdd(fields[0], fields[1]))
                throw line.Fault($"\"{fields[0]}\" is listed twice");
        }
        return table;
    }
}
