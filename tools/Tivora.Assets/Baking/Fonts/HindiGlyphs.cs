using SkiaSharp;

namespace Tivora.Assets.Baking.Fonts;

/// <summary>The letter pieces that the game's HindiFixer spells Devanagari with, each at its code.</summary>
internal static class HindiGlyphs
{
    private const string Whole =
        "22:\" 43:ष्ट 44:ष्ठ 45:श्व 46:स्न 48:॥ 49:ढ्ढ 4A:छ्व 4E:हृ 4F:ह्र 54:ञ्ज 56:ङ्क 57:ङ्ख 58:ङ्ग 59:ङ्घ 5E:ट्ट 5F:ट्ठ " +
        "61:ड्ड 62:ड्ढ 64:स्र 65:द्ग 66:द्घ 67:द्द 68:द्ध 69:द्ब 6A:द्भ 6B:द्म 6C:द्य 6D:द्व 6E:ठ्ठ 6F:श 70:श्च " +
        "71:ह्न 73:ह्य 74:ह्ल 75:ह्व 23:प्त 25:त्न 40:ञ्च 201E:ल्ल AF:ख्न BA:ख्र F6:ह्ण " +
        "A5:अ A7:इ A9:उ AB:ऋ AC:ॠ AD:ऌ B0:ए B9:ख BB:ग BE:ङ BF:च C0:छ C1:ज C2:प C5:ट C6:ठ C7:ड C9:ढ CC:त CD:थ CE:द CF:ध " +
        "D5:ब D6:भ D7:म D8:य D9:न DA:र DC:ल DD:ळ DF:व E1:ष E2:स E3:ह D0:। D2:‘ D3:’ F9:ऽ " +
        "AE:० 76:१ 77:२ 78:३ 79:४ 7A:५ 7B:६ 7C:७ 7D:८ 7E:९";

    /// <summary>Letters that reach on to the right of their stem. The spacer follows them, after any signs.</summary>
    private const string Hooked = "B7:क 2022:क C8:फ AA:ऊ 42:क्च 4C:रु 4D:रू 50:क्क 51:क्त 52:क्र 60:क्व";

    private const string Halves =
        "20AC:क 81:ख 201A:ग 2018:च 2019:ज CA:ज़ 2C6:त 2030:थ 160:ध 2039:न 152:प 8D:फ 17D:ब 8F:भ 90:म C4:य CB:ल C3:व " +
        "63:ष 53:स B1:ह 72:ह्म 201C:च्च 201D:ज्ज";

    /// <summary>Half forms that also make their whole letter, when the bare stem follows them.</summary>
    private const string Stemless = "192:घ DB:झ 2020:ञ 2021:ण E0:श FF:क्ष 2DC:त्र 2122:ज्ञ 17E:त्त F3:न्न 178:श्र";

    private const string Signs =
        "E6:\u093E E8:\u0940 E9:\u0941 EA:\u0942 EB:\u0943 EC:\u0944 ED:\u0962 F0:\u0947 D4:\u0947 F1:\u0948 F2:\u0945 " +
        "F4:\u094B F5:\u094C F7:\u094D A1:\u0901 D1:\u0903";

    private const string HalfFormRequest = "\u094D\u200D";

    /// <summary>Moves the ASCII glyphs out of the way, as the game moves the text, and adds the pieces.</summary>
    public static void Replace(IDictionary<char, Glyph> glyphs, Face face)
    {
        for (char c = '!'; c <= '~'; c++)
        {
            glyphs[c == 's' ? '\u015F' : (char)(c + 0xDF)] = glyphs[c];
            glyphs.Remove(c);
        }
        foreach (char letter in glyphs.Keys.Where(c => c is >= '\u0900' and <= '\u097F').ToList())
            glyphs.Remove(letter);

        // A sign on क sits further from the pen than on a plain letter, by the width of the hook.
        float hook = face.After("न", "\u0941").Outline.TightBounds.Left - face.After("क", "\u0941").Outline.TightBounds.Left;
        Glyph stem = face.After("न", "\u093E");
        SKRect shaft = Within(stem, new SKRect(0, -0.3f * face.Em, face.Em, 0)).TightBounds;
        shaft.Offset(-stem.Advance, 0);

        Add(Whole, face.Shape);
        Add(Hooked, text => face.Shape(text) with { LeftToSpacer = hook });
        Add(Halves, text => face.Shape(text + HalfFormRequest));
        Add(Stemless, text => WithoutStem(face.Shape(text)));
        Add(Signs, text => face.After("न", text));
        glyphs['\u00A4'] = new Glyph(new SKPath(), hook);
        glyphs['\u0055'] = new Glyph(new SKPath(), 0);
        glyphs['\u00E7'] = face.First("नि", rest: "न");
        glyphs['\u00B8'] = Moved(Below(face.Shape("ड\u093C")), -0.09f, 0);
        glyphs['\u00FC'] = face.Last("र्न");
        glyphs['\u00FE'] = Below(face.Shape("ट्र"));
        glyphs['\u00FD'] = SlantedRa(shaft, face.Em);

        // One dot serves every syllable, so it stands to the right, clear of the vowel signs.
        glyphs['\u00B4'] = Moved(face.After("न", "\u0902"), 0.12f, 0.02f);

        foreach (char code in glyphs.Keys.Where(IsMagnified).ToList())
            glyphs[code] = glyphs[code] with { Magnification = 1.4f };

        void Add(string table, Func<string, Glyph> cut)
        {
            foreach (string[] entry in table.Split(' ').Select(entry => entry.Split(':')))
                glyphs[(char)Convert.ToInt32(entry[0], 16)] = Joining(cut(entry[1]));
        }

        // Two soft edges that merely meet leave a hairline, so each piece's headline runs on under its neighbour's.
        Glyph Joining(Glyph piece)
        {
            float top = stem.Outline.TightBounds.Top, inset = 0.01f * face.Em;
            SKRect end = Within(piece, new SKRect(piece.Advance - inset, top, piece.Advance, top + 0.15f * face.Em)).TightBounds;
            end.Right += 2 * inset;
            return end.Height > 0 && piece.Advance > 0 ? piece with { Outline = Combine(piece, end, SKPathOp.Union) } : piece;
        }

        Glyph Moved(Glyph glyph, float x, float y) => glyph.Transformed(SKMatrix.CreateTranslation(x * face.Em, y * face.Em));

        Glyph Below(Glyph letter) =>
            Moved(new Glyph(Within(letter, new SKRect(-face.Em, 0, face.Em, face.Em)), 0), -letter.Advance / face.Em, 0);

        Glyph WithoutStem(Glyph letter) => new(
            Within(letter, new SKRect(-face.Em, -2 * face.Em, letter.Advance + shaft.Left, face.Em)),
            letter.Advance - stem.Advance);
    }

    /// <summary>The codes that the game's Typeface.ScaleHindiChars enlarges.</summary>
    private static bool IsMagnified(char code) => (int)code
        is (>= 32 and <= 126) or (>= 160 and <= 255) or 376 or 402 or 710 or 713 or 732 or 956 or 8208 or 8211 or 8212
        or (>= 8216 and <= 8218) or (>= 8220 and <= 8222) or (>= 8224 and <= 8226) or 8230 or 8240 or 8249 or 8250
        or 8482 or 8722 or 8729;

    private static SKPath Within(Glyph glyph, SKRect window) => Combine(glyph, window, SKPathOp.Intersect);

    private static SKPath Combine(Glyph glyph, SKRect rect, SKPathOp operation)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(rect);
        using SKPath box = builder.Detach();
        return glyph.Outline.Op(box, operation)!;
    }

    /// <summary>The r after a consonant: a stroke down from its stem. The face has it only fused into whole letters.</summary>
    private static Glyph SlantedRa(SKRect shaft, float em)
    {
        float top = -0.17f * em, foot = 0.02f * em, end = shaft.Left - 0.27f * em, thickness = 0.95f * shaft.Width;
        using var builder = new SKPathBuilder();
        builder.MoveTo(shaft.MidX, top - thickness / 2);
        builder.LineTo(shaft.MidX, top + thickness / 2);
        builder.LineTo(end + 0.45f * thickness, foot + 0.3f * thickness);
        builder.LineTo(end, foot - 0.5f * thickness);
        builder.Close();
        return new Glyph(builder.Detach(), 0);
    }
}
