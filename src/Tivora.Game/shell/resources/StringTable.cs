using System.Text.RegularExpressions;

namespace Tivora.Shell;

/// <summary>The interface texts of one user language.</summary>
public static partial class StringTable
{
    private static readonly (string Entity, string Text)[] Entities =
        [("&#8203;", "\u200B"), ("&amp;", "&"), ("&quot;", "\""), ("&apos;", "'"), ("&lt;", "<"), ("&gt;", ">")];

    /// <summary>By id; empty for a language without a table.</summary>
    public static Dictionary<string, string> Load(string lang)
    {
        var strings = new Dictionary<string, string>();
        foreach (Match match in Entry().Matches(Host.Resources.ReadText($"strings/lang_{lang}.XML") ?? ""))
        {
            string text = match.Groups[2].Value;
            foreach (var (entity, meaning) in Entities)
                text = text.Replace(entity, meaning);
            strings[match.Groups[1].Value] = text.TrimEnd();
        }
        return strings;
    }

    [GeneratedRegex("<string *id *= *\"(.+?)\" *text *= *\"(.+?)\"")]
    private static partial Regex Entry();
}
