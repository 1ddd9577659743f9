using System.Buffers;

namespace Tivora.Platform;

/// <summary>
/// Rewrites Devanagari into a legacy 8-bit encoding of letter pieces, which the Hindi bitmap fonts can lay out
/// one after the other. That encoding occupies ASCII, so Latin text moves out of its way.
/// </summary>
public static partial class HindiFixer
{
    /// <summary>Has no ink: the room that the hook of a letter like क takes to the right of its stem.</summary>
    private const char HookSpacer = '\u00A4';

    /// <summary>क्च, क्त and क्व get the spacer too, but their stem is at their very end.</summary>
    private const string EndingInAStem = "\u0042\u0051\u0060";

    private const char Virama = '\u094D';
    private const char ShortI = '\u093F';
    private const string Reph = "\u0930\u094D";
    private const char ShortIPiece = '\u00E7';
    private const char RephPiece = '\u00FC';

    private static readonly (string Key, string Value)[] NuktaLetters =
    [
        ("\u0915\u093C", "\u0958"), ("\u0916\u093C", "\u0959"), ("\u0917\u093C", "\u095A"), ("\u091C\u093C", "\u095B"),
        ("\u0921\u093C", "\u095C"), ("\u0922\u093C", "\u095D"), ("\u0928\u093C", "\u0929"), ("\u092B\u093C", "\u095E"),
        ("\u092F\u093C", "\u095F"), ("\u0930\u093C", "\u0931"),
    ];

    private static readonly SearchValues<char> SignsBeforeReph =
        SearchValues.Create("\u093E\u093F\u0940\u0941\u0942\u0943\u0947\u0948\u094B\u094C\u0902:\u0901\u0945");

    private static readonly SearchValues<char> PiecesOnTheStem =
        SearchValues.Create("\u00A1\u00B4\u00E9\u00EA\u00EB\u00EC\u00F0\u00F1\u00F2\u00F7\u00FC\u00FD");

    private static readonly PreparedTexts Prepared = new(Prepare);

    public static string FixEx(string maintext) => Prepared.Get(maintext);

    /// <summary>Where the Hindi fonts keep a character. Spaces and line feeds stay, so that text still wraps.</summary>
    public static char MoveAscii(char c) => c switch
    {
        <= ' ' or > '\u007F' => c,
        's' => '\u015F', // Its place in the row, U+0152, belongs to the half form of प.
        _ => (char)(c + 0xDF),
    };

    private static string Prepare(string text)
    {
        text = Replace(string.Concat(text.Select(MoveAscii)), NuktaLetters);
        text = Replace(MoveRephs(MoveShortIs(text)), Replacements);
        // ष्ट has no stem for the slanted r, but the table reaches it before its row for ष्ट्र.
        return MoveSpacersBehindSigns(text.Replace("\u0043\u00FD", "\u0043\u00FE"));
    }

    private static string Replace(string text, (string Key, string Value)[] table)
    {
        foreach (var (key, value) in table)
            text = text.Replace(key, value);
        return text;
    }

    /// <summary>The short i is spoken after its consonant cluster but written in front of it.</summary>
    private static string MoveShortIs(string text)
    {
        var chars = text.ToCharArray();
        for (int sign = 1; sign < chars.Length; sign++)
        {
            if (chars[sign] != ShortI)
                continue;
            int cluster = sign - 1;
            while (cluster >= 2 && chars[cluster - 1] == Virama)
                cluster -= 2;
            Array.Copy(chars, cluster, chars, cluster + 1, sign - cluster);
            chars[cluster] = ShortIPiece;
        }
        return new string(chars);
    }

    /// <summary>An r that opens a cluster is written as a hook over the end of the syllable.</summary>
    private static string MoveRephs(string text)
    {
        text += "  ";
        for (int at; (at = text.IndexOf(Reph, StringComparison.Ordinal)) >= 1 && at + 4 < text.Length;)
        {
            int end = at + 3;
            while (SignsBeforeReph.Contains(text[end]))
                end++;
            text = text[..at] + text[(at + 2)..end] + RephPiece + text[end..];
        }
        return text[..^2];
    }

    /// <summary>A sign hangs at the pen, so it has to be drawn while the pen is still at its letter's stem.</summary>
    private static string MoveSpacersBehindSigns(string text)
    {
        var chars = text.ToCharArray();
        for (int i = 1; i + 1 < chars.Length; i++)
        {
            if (chars[i] == HookSpacer && PiecesOnTheStem.Contains(chars[i + 1]) && !EndingInAStem.Contains(chars[i - 1]))
                (chars[i], chars[i + 1]) = (chars[i + 1], HookSpacer);
        }
        return new string(chars);
    }
}
