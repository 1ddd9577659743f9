using System.Text.RegularExpressions;

namespace Tivora.Assets.Checking;

/// <summary>The forms of a cell that checks compare: without hints, case or punctuation.</summary>
public static class Cells
{
    static readonly Regex Hint = new(@"\s*\([^)]*\)\s*");
    static readonly Regex Punctuation = new(@"[.,!?¿¡…'’""«»„“”:;/~-]+");
    static readonly Regex Spaces = new(@"\s+");

    /// <summary>The cell as a learner would say it: hints in brackets removed, case folded.</summary>
    public static string Bare(string cell) => Spaces.Replace(Hint.Replace(cell, " "), " ").Trim().ToLowerInvariant();

    /// <summary>Bare, and without punctuation or the "to" that English puts before a verb.</summary>
    public static string Folded(string cell, string language = "")
    {
        string text = Spaces.Replace(Punctuation.Replace(Bare(cell), " "), " ").Trim();
        return language == "en" && text.StartsWith("to ", StringComparison.Ordinal) ? text[3..] : text;
    }

    /// <summary>A German entry without a noun's article or a verb's "sich"; the article's gender is "m", "f" or "n" ("die" may be "pl").</summary>
    public static (string Head, string? Gender) German(string entry)
    {
        string head = entry.Trim();
        string? gender = null;
        foreach ((string article, string articleGender) in (ReadOnlySpan<(string, string)>)[("der ", "m"), ("die ", "f"), ("das ", "n")])
            if (head.StartsWith(article, StringComparison.Ordinal) && head.Length > 4 && char.IsUpper(head[4])
                && head.IndexOf(' ', 4) < 0)
                (head, gender) = (head[4..], articleGender);
        if (head.StartsWith("sich ", StringComparison.Ordinal))
            head = head[5..];
        return (head, gender);
    }
}
