namespace Tivora.Assets.Checking;

/// <summary>
/// Finds the lemma of a lower-case German word form by undoing regular inflection, and takes irregular forms from a
/// table. A lemma is lower case too ("haus" for das Haus), as the frequency list does not tell nouns apart.
/// </summary>
public sealed class Lemmatiser(Lexicon lexicon, IReadOnlyDictionary<string, string> irregular, ISet<string> known)
{
    /// <summary>Prefixes that a participle's "ge" or an infinitive's "zu" follows: "an-ge-rufen", "auf-zu-machen".</summary>
    static readonly string[] SeparablePrefixes = [.. Lexicon.VerbPrefixes.TakeWhile(prefix => prefix != "be")];

    static readonly (string Ending, string Infinitive)[] VerbEndings =
    [
        ("etest", "en"), ("eten", "en"), ("etet", "en"), ("ete", "en"), ("test", "en"), ("ten", "en"), ("tet", "en"),
        ("te", "en"), ("est", "en"), ("et", "en"), ("st", "en"), ("t", "en"), ("e", "en"), ("", "en"), ("", "n"),
        ("le", "eln"), ("re", "ern"), ("elt", "eln"), ("ert", "ern"), ("elst", "eln"), ("erst", "ern"), ("st", "n"),
        ("t", "n"), ("te", "n"), ("ten", "n"), ("test", "n"),
    ];

    static readonly string[] AdjectiveEndings =
    [
        "e", "en", "em", "er", "es", "ere", "eren", "erem", "erer", "eres", "ste", "sten", "stem", "ster", "stes", "este",
        "esten", "estem", "ester", "estes", "st", "est",
    ];

    static readonly (string Ending, string Singular)[] NounEndings =
    [
        ("innen", "in"), ("ern", ""), ("er", ""), ("en", ""), ("en", "e"), ("n", ""), ("e", ""), ("es", ""), ("s", ""),
        ("ses", "s"), ("ien", "ium"), ("en", "um"), ("ens", "e"), ("ns", ""),
    ];

    static readonly string[] Infixes = ["ge", "zu"];

    /// <summary>Prefixes of verbs whose participle takes no "ge".</summary>
    static readonly string[] Inseparable = ["be", "ver", "er", "ent", "zer", "emp", "miss"];

    static readonly (string Ending, string Infinitive)[] ParticipleEndings =
        [("et", "en"), ("t", "en"), ("en", "en"), ("elt", "eln"), ("ert", "ern"), ("t", "n")];

    /// <summary>The lemma, or the form itself when nothing explains it.</summary>
    public string Lemma(string form) => Candidates(form).FirstOrDefault() ?? form;

    /// <summary>The possible lemmas, likeliest first: all are known words, or the course's entries.</summary>
    public IEnumerable<string> Candidates(string form)
    {
        if (irregular.TryGetValue(form, out string? listed))
        {
            yield return listed;
            yield break;
        }
        if (known.Contains(form))
            yield return form;
        foreach (string verb in Participles(form))
            if (IsVerb(verb))
                yield return verb;
        // The dictionary lists many participles as adjectives of their own: "erwartet", "versteckt", "interessiert".
        if (form.EndsWith('t') && (form.EndsWith("iert", StringComparison.Ordinal) || Inseparable.Any(prefix => form.StartsWith(prefix, StringComparison.Ordinal))))
            foreach ((string ending, string infinitive) in ParticipleEndings)
                if (Without(form, ending) is { } root && IsVerb(root + infinitive))
                    yield return root + infinitive;
        if (lexicon.IsStem(form))
            yield return form;
        // A bare stem is more often a noun than a verb's imperative: "mord", "ruhe".
        bool noun = lexicon.IsNoun(form);
        foreach (string verb in VerbForms(form, bare: !noun))
            if (IsVerb(verb))
                yield return verb;
        foreach (string adjective in Adjectives(form))
            if (lexicon.IsWord(adjective) || known.Contains(adjective))
                yield return adjective;
        foreach (string singular in Singulars(form))
            if (lexicon.IsNoun(singular) || known.Contains(singular))
                yield return singular;
        if (noun)
            yield return form;
        foreach (string verb in VerbForms(form, bare: true))
            if (IsVerb(verb))
                yield return verb;
        if (lexicon.IsWord(form))
            yield return form;
    }

    /// <summary>The words that the form may be a form of, for the lexicon to tell which exist.</summary>
    public static IEnumerable<string> Guesses(string form) => Singulars(form).Concat(Adjectives(form)).Append(form);

    static IEnumerable<string> Adjectives(string form)
    {
        foreach (string stem in Unumlauted(form))
            foreach (string ending in AdjectiveEndings)
                if (Without(stem, ending) is { } adjective)
                    yield return adjective;
    }

    /// <summary>"häuser" as "haus", "freundinnen" as "freundin", "sachen" as "sache".</summary>
    static IEnumerable<string> Singulars(string form)
    {
        foreach (string stem in Unumlauted(form))
            foreach ((string ending, string singular) in NounEndings)
                if (Without(stem, ending) is { } bare && bare + singular != form)
                    yield return bare + singular;
    }

    bool IsVerb(string word) => lexicon.IsVerb(word) || known.Contains(word) && word.EndsWith('n');


    /// <summary>"gemacht", "gefahren", "aufgemacht", "aufzumachen" and participles used as adjectives: "gesagte".</summary>
    static IEnumerable<string> Participles(string form)
    {
        foreach (string? word in AdjectiveEndings.Select(ending => Without(form, ending)).Prepend(form))
        {
            if (word is null)
                continue;
            foreach (string prefix in SeparablePrefixes.Prepend(""))
            {
                if (!word.StartsWith(prefix, StringComparison.Ordinal))
                    continue;
                string rest = word[prefix.Length..];
                foreach (string infix in Infixes)
                {
                    if (!rest.StartsWith(infix, StringComparison.Ordinal) || rest.Length < infix.Length + 3)
                        continue;
                    string stem = rest[infix.Length..];
                    if (infix == "zu")
                    {
                        if (prefix != "" && stem.EndsWith('n'))
                            yield return prefix + stem;
                        continue;
                    }
                    foreach ((string ending, string infinitive) in ParticipleEndings)
                        if (Without(stem, ending) is { } root)
                            yield return prefix + root + infinitive;
                }
            }
        }
    }

    /// <summary>Present and weak past forms, with the vowels of strong presents: "fährt", "gibt", "sieht".</summary>
    /// <param name="bare">Whether to take the form as an imperative or first person too: "komm", "mache".</param>
    static IEnumerable<string> VerbForms(string form, bool bare)
    {
        foreach (string stem in Unumlauted(form))
            foreach ((string ending, string infinitive) in VerbEndings)
                if ((bare || ending is not ("" or "e")) && Without(stem, ending) is { Length: >= 2 } root)
                    yield return root + infinitive;
        foreach (string stem in Raised(form))
            foreach (string ending in (string[])["t", "st"])
                if (Without(stem, ending) is { Length: >= 2 } root)
                    yield return root + "en";
    }

    static string? Without(string word, string ending) =>
        word.Length > ending.Length + 1 && word.EndsWith(ending, StringComparison.Ordinal) ? word[..^ending.Length] : null;

    /// <summary>The word, and the word with its last umlaut undone: "häuser" also as "hauser".</summary>
    static IEnumerable<string> Unumlauted(string word)
    {
        yield return word;
        int last = word.LastIndexOfAny(['ä', 'ö', 'ü']);
        if (last >= 0)
            yield return word[..last] + word[last] switch { 'ä' => 'a', 'ö' => 'o', _ => 'u' } + word[(last + 1)..];
    }

    /// <summary>Undoes the e-to-i change of strong verbs' present: "gibt" as "gebt", "sieht" as "seht".</summary>
    static IEnumerable<string> Raised(string word)
    {
        int last = word.LastIndexOf("ie", StringComparison.Ordinal);
        if (last >= 0)
            yield return word[..last] + "e" + word[(last + 2)..];
        else if (word.LastIndexOf('i') is var i and >= 0)
            yield return word[..i] + "e" + word[(i + 1)..];
    }
}
