/*
 * Converts a run from reading order to drawing order, with each letter replaced by its joined
 * form. Shape first drops the marks, then Join picks the forms while the letters still stand in
 * reading order, and only then is the list reversed. A last pass mirrors brackets and turns
 * numbers back. The form codes come from a table built once by ListLetters.
 */
using System.Globalization;

namespace Tivora.Platform;

/// <summary>Gives each letter of a right-to-left run the form its neighbours call for, and turns the run round.</summary>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const string Brackets = "()[]{}<>«»";
    private const string NumberSeparators = ".,:/-\u066B\u066C";

    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const char FirstLamAlef = '\uFEF5';

    private static readonly Dictionary<char, Forms> Letters = ListLetters();

    /// <summary>Consecutive codes: isolated, final and, if the letter joins on both sides, initial and medial.</summary>
    private readonly record struct Forms(char Isolated, int Count);

    /// <summary>Vowel marks and direction marks are dropped; numbers still read from left to right.</summary>
    public static string Shape(string run)
    {
        // Marks must go before Join, which looks only at the directly adjacent characters.
        var shaped = Join(string.Concat(run.Where(IsLaidOut)));
        shaped.Reverse();
        for (int i = 0; i < shaped.Count; i++)
        {
            // Partners sit at an even index and the odd one after it, so flipping the lowest bit
            // swaps them: 2 '[' and 3 ']'.
            if (Brackets.IndexOf(shaped[i]) is >= 0 and var bracket)
                shaped[i] = Brackets[bracket ^ 1];
            else if (char.IsDigit(shaped[i]))
            {
                int end = EndOfNumber(shaped, i);
                shaped.Reverse(i, end - i);
                i = end - 1;
            }
        }
        return string.Concat(shaped);
    }

    private static bool IsLaidOut(char c) =>
        char.GetUnicodeCategory(c) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.Format);

    private static List<char> Join(string text)
    {
        var joined = new List<char>(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            int toPrevious = i > 0 && Joins(text[i - 1], text[i]) ? 1 : 0;
            char next = i + 1 < text.Length ? text[i + 1] : ' ';
            if (text[i] == Lam && Alefs.IndexOf(next) is >= 0 and var alef)
            {
                // Lam and alef become one character, and the alef is skipped. With U+0627 at index
                // 3 this gives U+FEFB, or U+FEFC when joined to the letter before.
                joined.Add((char)(FirstLamAlef + 2 * alef + toPrevious));
                i++;
            }
            else if (Letters.TryGetValue(text[i], out var forms))
                joined.Add((char)(forms.Isolated + toPrevious + (Joins(text[i], next) ? 2 : 0)));
            else
                joined.Add(text[i]);
        }
        return joined;
    }

    /// <summary>
    /// The first letter needs all four forms to reach forwards; the second needs only a final form.
    /// Unlisted characters count 0 and break the join.
    /// </summary>
    private static bool Joins(char first, char second) => FormCount(first) == 4 && FormCount(second) >= 2;

    private static int FormCount(char c) => c == Tatweel ? 4 : Letters.GetValueOrDefault(c).Count;

    private static int EndOfNumber(List<char> text, int start)
    {
        int end = start;
        // A separator belongs to the number only if a digit follows, so "5.21" is taken whole but
        // a closing full stop is left out.
        while (IsDigit(end) || (IsDigit(end + 1) && NumberSeparators.Contains(text[end])))
            end++;
        return end;

        bool IsDigit(int i) => i < text.Count && char.IsDigit(text[i]);
    }

    private static Dictionary<char, Forms> ListLetters()
    {
        // The forms of the alphabet follow each other from U+FE80 on; four more letters spell borrowed words.
        const string Alphabet = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
        const string JoiningBackwardsOnly = "آأؤإاةدذرزوى";
        var letters = new Dictionary<char, Forms>
        {
            ['\u067E'] = new('\uFB56', 4),
            ['\u06A4'] = new('\uFB6A', 4),
            ['\u0686'] = new('\uFB7A', 4),
            ['\u06AF'] = new('\uFB92', 4),
        };
        int next = 0xFE80;
        // The order of Alphabet matters: each letter's count shifts the codes of all later ones.
        foreach (char letter in Alphabet)
        {
            int count = letter == Alphabet[0] ? 1 : JoiningBackwardsOnly.Contains(letter) ? 2 : 4;
            letters[letter] = new Forms((char)next, count);
            next += count;
        }
        return letters;
    }
}
