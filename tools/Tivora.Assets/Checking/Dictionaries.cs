namespace Tivora.Assets.Checking;

/// <summary>The German dictionaries that assets/check-words installs, by the language they translate into.</summary>
public sealed class Dictionaries
{
    public const string Folder = "/usr/share/dictd/";

    /// <summary>The Debian package, the file's name in <see cref="Folder"/> and its layout, for each language.</summary>
    public static readonly (string Language, string Package, string Name, EntryLayout Layout)[] Sources =
    [
        ("en", "dict-freedict-deu-eng", "freedict-deu-eng", EntryLayout.Glossed),
        ("en", "dict-de-en", "german-english", EntryLayout.Braced),
        ("fr", "dict-freedict-deu-fra", "freedict-deu-fra", EntryLayout.Defined),
        ("it", "dict-freedict-deu-ita", "freedict-deu-ita", EntryLayout.Glossed),
        ("pt", "dict-freedict-deu-por", "freedict-deu-por", EntryLayout.Glossed),
        ("es", "dict-freedict-deu-spa", "freedict-deu-spa", EntryLayout.Defined),
        ("ru", "dict-freedict-deu-rus", "freedict-deu-rus", EntryLayout.Defined),
        ("pl", "dict-freedict-deu-pol", "freedict-deu-pol", EntryLayout.Defined),
        ("tr", "dict-freedict-deu-tur", "freedict-deu-tur", EntryLayout.Glossed),
        ("id", "dict-freedict-deu-ind", "freedict-deu-ind", EntryLayout.Defined),
    ];

    readonly Dictionary<string, Lazy<DictdFile>> files = [];

    public Dictionaries(string folder = Folder)
    {
        foreach (var source in Sources)
            files[source.Name] = new(() => new DictdFile(Path.Combine(folder, source.Name)));
    }

    public IEnumerable<string> Languages => Sources.Select(source => source.Language).Distinct();

    /// <summary>The entries of a language's dictionaries whose headword is the word as written: "Essen" is not "essen".</summary>
    public DictionaryEntry[] Entries(string language, string word) =>
    [
        .. from source in Sources
           where source.Language == language
           from text in files[source.Name].Value.Entries(word)
           let entry = DictionaryEntry.Parse(text, source.Layout)
           where entry.Headword == word
           select entry,
    ];

    /// <summary>The article of the gender that most entries give the noun, if any do.</summary>
    public string? Article(string noun)
    {
        string? gender = Languages.SelectMany(language => Entries(language, noun))
            .SelectMany(entry => entry.Genders)
            .GroupBy(gender => gender)
            .OrderByDescending(group => group.Count())
            .FirstOrDefault()?.Key;
        return gender switch { "m" => "der", "f" => "die", "n" => "das", "pl" => "die", _ => null };
    }
}
