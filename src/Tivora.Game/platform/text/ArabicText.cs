using System.Text;
using System.Text.RegularExpressions;

namespace Tivora.Platform;

/// <summary>Makes text with Arabic in it drawable from left to right: Arabic runs are shaped, other runs are kept.</summary>
public static partial class ArabicText
{
    /// <summary>Counts as Arabic and draws nothing: it pulls a leading number or quotation mark into the Arabic run.</summary>
    private const char LetterMark = '\u061C';

    private static readonly PreparedTexts Lines = new(PrepareLine);

    /// <summary>A line with any Arabic in it reads from the right as a whole, also where it has numbers or Latin words.</summary>
    public static string FixLine(string text) => Lines.Get(text);

    /// <summary>The runs stay in the order of the text.</summary>
    public static string FixEx(string text)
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

    private static string PrepareLine(string text) =>
        text.Any(IsArabic)
            ? string.Concat(LatinPhrase().Split(text).Select((part, i) => i % 2 == 0 ? FixEx(LetterMark + part) : part).Reverse())
            : text;

    /// <summary>Words or a file's path, up to the last letter or digit before the Arabic goes on.</summary>
    [GeneratedRegex(@"(/?[A-Za-z](?:\P{IsArabic}*[A-Za-z0-9])?)")]
    private static partial Regex LatinPhrase();

    /// <summary>The Arabic block without its two rows of digits, and the joined forms.</summary>
    private static bool IsArabic(char c) =>
        c is (>= '\u0600' and <= '\u065F') or (>= '\u066A' and <= '\u06EF') or (>= '\u06FA' and <= '\u06FF')
            or (>= '\uFE70' and <= '\uFEFF');
}
