using System.Text;
using Tivora.Assets.Baking.Sound;

namespace Tivora.Assets.Checking;

/// <summary>The spelling checker of the Debian package hunspell, with the German dictionary of hunspell-de-de.</summary>
public static class Hunspell
{
    public const string GermanStems = "/usr/share/hunspell/de_DE.dic";

    /// <summary>The words that the German dictionary refuses.</summary>
    public static HashSet<string> Refused(IEnumerable<string> words)
    {
        byte[] input = Encoding.UTF8.GetBytes(string.Join('\n', words.Distinct()) + "\n");
        string output = Encoding.UTF8.GetString(Command.Run("hunspell", ["-d", "de_DE", "-i", "utf-8", "-l"], input));
        return new(output.Split('\n', StringSplitOptions.RemoveEmptyEntries), StringComparer.Ordinal);
    }
}
