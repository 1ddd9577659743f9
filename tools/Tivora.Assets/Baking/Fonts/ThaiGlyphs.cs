/*
 * Fills a font's glyph table with Thai marks cut in context: Replace asks the face for each mark
 * after a sample syllable and stores the answer under the code on the same table row, overwriting
 * what the dictionary held there.
 */
namespace Tivora.Assets.Baking.Fonts;

/// <summary>The marks of Thai in each position that the game's ThaiMarks chooses from, cut from sample syllables.</summary>
internal static class ThaiGlyphs
{
    private const string Tones = "\u0E48\u0E49\u0E4A\u0E4B\u0E4C";
    private const string UpperVowels = "\u0E34\u0E35\u0E36\u0E37\u0E31\u0E4D\u0E47";
    private const string LowerVowels = "\u0E38\u0E39\u0E3A";

    private static readonly (string Context, string Marks, string Codes)[] Positions =
    [
        ("บี", Tones, Tones),
        ("บ", Tones, "\uF70A\uF70B\uF70C\uF70D\uF70E"),
        ("ปี", Tones, "\uF713\uF714\uF715\uF716\uF717"),
        ("ป", Tones, "\uF705\uF706\uF707\uF708\uF709"),
        ("บ", UpperVowels, UpperVowels),
        ("ป", UpperVowels, "\uF701\uF702\uF703\uF704\uF710\uF711\uF712"),
        ("บ", LowerVowels + "\u0E33", LowerVowels + "\u0E33"),
        ("ฎ", LowerVowels, "\uF718\uF719\uF71A"),
    ];

    public static void Replace(IDictionary<char, Glyph> glyphs, Face face)
    {
        foreach ((string context, string marks, string codes) in Positions)
        {
            // Zip pairs by position and stops at the shorter string, so marks and codes must agree
            // in length and order: after "ป" the tone U+0E48 lands at U+F705.
            foreach ((char mark, char code) in marks.Zip(codes))
                glyphs[code] = face.After(context, mark.ToString());
        }
        glyphs['\uF700'] = face.First("ฐุ");
        glyphs['\uF70F'] = face.First("ญุ");
    }
}
