using System.Text.RegularExpressions;

namespace Tivora.Shell;

/// <summary>The interface texts of one user language.</summary>
public static partial class StringTable
{
    /// <summary>By id; empty for a language without a table.</summary>
    public static Dictionary<string, string> Load(string lang)
    {
        var strings = new Dictionary<string, string>();
        foreach (Match match in Entry().Matches(Host.Resources.ReadText($"strings/lang_{lang}.XML") ?? ""))
            strings[match.Groups[1].Value] = XmlEntities.Decode(match.Groups[2].Value).TrimEnd();
        return strings;
    }

    [GeneratedRegex("<string *id *= *\"(.+?)\" *text *= *\"(.+?)\"")]
    private static partial Regex Entry();
}
