namespace Tivora.Assets.Checking;

/// <summary>
/// The lemmas of a frequency list of word forms, commonest first. A lemma ranks where its first form does, so "sein"
/// ranks at "ist". Forms that the exclusions name, and lemmas they name, take no place.
/// </summary>
public sealed class LemmaRanking
{
    readonly List<string> lemmas = [];
    readonly Dictionary<string, int> ranks = new(StringComparer.Ordinal);

    /// <param name="forms">Lower-case word forms, most frequent first.</param>
    /// <param name="held">The course's lemmas: a form that may be one of them is taken to be so.</param>
    public LemmaRanking(IEnumerable<string> forms, Lemmatiser lemmatiser, ISet<string> excluded, ISet<string> held)
    {
        foreach (string form in forms)
        {
            if (excluded.Contains(form) || !IsWord(form))
                continue;
            string[] candidates = [.. lemmatiser.Candidates(form).Distinct()];
            if (candidates.Length == 0)
                candidates = [form];
            if (candidates.Any(ranks.ContainsKey))
                continue;
            string lemma = candidates.FirstOrDefault(held.Contains) ?? candidates[0];
            if (excluded.Contains(lemma))
                continue;
            ranks[lemma] = lemmas.Count + 1;
            lemmas.Add(lemma);
        }
    }

    /// <summary>The lemmas in order; the first has rank 1.</summary>
    public IReadOnlyList<string> Lemmas => lemmas;

    public int? Rank(string lemma) => ranks.TryGetValue(lemma, out int rank) ? rank : null;

    /// <summary>Letters only, perhaps with a hyphen inside; the list also holds abbreviations and clitics ("'s", "mr.").</summary>
    static bool IsWord(string form) =>
        form.Length > 0 && form.All(c => char.IsLetter(c) || c == '-') && char.IsLetter(form[0]) && char.IsLetter(form[^1]);
}
