namespace Tivora.Platform;

/// <summary>
/// Picks the variant of each Thai mark that clears its neighbours. The Thai fonts keep the variants at the private
/// code points customary for them; at its own code point a tone mark floats high enough for a vowel to fit under it.
/// </summary>
public static class ThaiMarks
{
    public const string Tones = "\u0E48\u0E49\u0E4A\u0E4B\u0E4C";
    public const string LowTones = "\uF70A\uF70B\uF70C\uF70D\uF70E";
    public const string LowLeftTones = "\uF705\uF706\uF707\uF708\uF709";
    public const string LeftTones = "\uF713\uF714\uF715\uF716\uF717";
    public const string UpperVowels = "\u0E34\u0E35\u0E36\u0E37\u0E31\u0E4D\u0E47";
    public const string LeftUpperVowels = "\uF701\uF702\uF703\uF704\uF710\uF711\uF712";
    public const string LowerVowels = "\u0E38\u0E39\u0E3A";
    public const string SunkLowerVowels = "\uF718\uF719\uF71A";

    /// <summary>These two give up their detached tail to a vowel below.</summary>
    public const string TailedConsonants = "ฐญ";
    public const string TaillessConsonants = "\uF700\uF70F";

    private const string TallConsonants = "ปฝฟฬ";
    private const string DeepConsonants = "ฎฏ";

    // The vowel am is a ring over its consonant and a letter after it.
    private const char Am = '\u0E33';
    private const string AmBesideAscender = "\uF711\u0E32";

    private static readonly PreparedTexts Prepared = new(Prepare);

    public static string FixEx(string text) => Prepared.Get(text);

    private static string Prepare(string text)
    {
        var result = new List<char>(text.Length);
        char letter = ' ';
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            char next = i + 1 < text.Length ? text[i + 1] : ' ';
            bool tall = TallConsonants.Contains(letter);
            if (Tones.Contains(c))
            {
                bool high = next == Am || (i > 0 && UpperVowels.Contains(text[i - 1]));
                result.Add(Variant(c, Tones, high ? (tall ? LeftTones : Tones) : (tall ? LowLeftTones : LowTones)));
            }
            else if (UpperVowels.Contains(c))
                result.Add(tall ? Variant(c, UpperVowels, LeftUpperVowels) : c);
            else if (LowerVowels.Contains(c))
                result.Add(DeepConsonants.Contains(letter) ? Variant(c, LowerVowels, SunkLowerVowels) : c);
            else if (c == Am && tall)
                result.AddRange(AmBesideAscender);
            else
            {
                letter = c;
                bool losesTail = TailedConsonants.Contains(c) && LowerVowels.Contains(next);
                result.Add(losesTail ? Variant(c, TailedConsonants, TaillessConsonants) : c);
            }
        }
        return string.Concat(result);
    }

    private static char Variant(char c, string plain, string variants) => variants[plain.IndexOf(c)];
}
