namespace Tivora.Assets.Checking;

/// <summary>
/// What the German spelling dictionary knows of words: the stems of its list, the verbs among them by their flags,
/// and which guessed words its checker accepts, in lower case or only capitalised as a noun is.
/// </summary>
public sealed class Lexicon
{
    /// <summary>Prefixes that make a verb of a verb: "an" + "rufen", "ver" + "lassen".</summary>
    public static readonly string[] VerbPrefixes =
    [
        "zurück", "zusammen", "weiter", "vorbei", "heraus", "herein", "hinaus", "hinein", "herum", "runter", "rauf",
        "raus", "rein", "fest", "fort", "nach", "heim", "hoch", "los", "mit", "vor", "weg", "her", "hin", "auf", "aus",
        "ein", "ab", "an", "um", "zu", "da", "durch", "über", "unter", "statt", "teil", "frei", "kaputt", "be", "ver",
        "er", "ent", "zer", "miss", "emp",
    ];

    readonly HashSet<string> stems = new(StringComparer.Ordinal), verbs = new(StringComparer.Ordinal);
    readonly HashSet<string> words = new(StringComparer.Ordinal), nouns = new(StringComparer.Ordinal);

    /// <param name="list">Lines of a hunspell word list: a stem, and perhaps a "/" and its flags.</param>
    public Lexicon(IEnumerable<string> list)
    {
        foreach (string line in list)
        {
            string[] parts = line.Split('/', 2);
            string stem = parts[0].Trim(), flags = parts.Length > 1 ? parts[1].Trim() : "";
            // "o" marks a stem found only inside compounds, "h" one that needs an ending, "d" a forbidden word.
            if (stem == "" || !char.IsLower(stem[0]) || flags.IndexOfAny(['o', 'h', 'd']) >= 0)
                continue;
            stems.Add(stem);
            // The German dictionary conjugates verbs by the flags D and X.
            if (stem.EndsWith('n') && flags.IndexOfAny(['D', 'X']) >= 0)
                verbs.Add(stem);
        }
    }

    public static Lexicon FromHunspell() => new(File.ReadLines(Hunspell.GermanStems).Skip(1));

    /// <summary>Asks the spelling checker about lower-case guesses, as they are and capitalised.</summary>
    public void Learn(IEnumerable<string> guesses)
    {
        string[] lower = [.. guesses.Where(word => word.Length > 1).Distinct()];
        string[] capitalised = [.. lower.Select(Capitalised)];
        HashSet<string> refused = Hunspell.Refused(lower.Concat(capitalised));
        for (int index = 0; index < lower.Length; index++)
        {
            if (!refused.Contains(lower[index]))
                words.Add(lower[index]);
            else if (!refused.Contains(capitalised[index]))
                nouns.Add(lower[index]);
        }
    }

    public void AddNouns(IEnumerable<string> lemmas) => nouns.UnionWith(lemmas);

    /// <summary>A stem of the list, such as "aber" or "sicher", rather than a form that the checker derives.</summary>
    public bool IsStem(string word) => stems.Contains(word);

    /// <summary>Accepted in lower case: a stem or a form derived from one.</summary>
    public bool IsWord(string word) => stems.Contains(word) || words.Contains(word);

    public bool IsVerb(string word)
    {
        if (verbs.Contains(word))
            return true;
        foreach (string prefix in VerbPrefixes)
            if (word.Length > prefix.Length + 3 && word.StartsWith(prefix, StringComparison.Ordinal) && verbs.Contains(word[prefix.Length..]))
                return true;
        return false;
    }

    /// <summary>Accepted only capitalised.</summary>
    public bool IsNoun(string word) => nouns.Contains(word);

    public static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
