using System.Text;

namespace Tivora.Platform;

/// <summary>Makes text with Arabic in it drawable from left to right: Arabic runs are shaped, other runs are kept.</summary>
public static class ArabicText
{
    private static readonly PreparedTexts Prepared = new(Prepare);

    public static string FixEx(string text) => Prepared.Get(text);

    private static string Prepare(string text)
    {
        var result = new StringBuilder(text.Length);
        for (int start = 0, end; start < text.Length; start = end)
        {
            bool arabic = IsArabic(text[start]);
            end = start + 1;
            while (end < text.Length && !(arabic ? char.IsAsciiLetter(text[end]) : IsArabic(text[end])))
                end++;
            result.Append(arabic ? ArabicShaper.Shape(text[start..end]) : text[start..end]);
        }
        return result.ToString();
    }

    /// <summary>The Arabic block without its two rows of digits, and the joined forms.</summary>
    private static bool IsArabic(char c) =>
        c is (>= '\u0600' and <= '\u065F') or (>= '\u066A' and <= '\u06EF') or (>= '\u06FA' and <= '\u06FF')
            or (>= '\uFE70' and <= '\uFEFF');
}
