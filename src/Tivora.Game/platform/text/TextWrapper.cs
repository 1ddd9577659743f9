namespace Tivora.Platform;

/// <summary>Greedy word wrap at spaces and zero-width spaces; a word too wide for a line is cut.</summary>
public static class TextWrapper
{
    /// <summary>The lines from the top, ready to draw, for the font at its present size.</summary>
    public static List<string> Wrap(BMFontHandler font, string text, float width)
    {
        // Shaping puts Arabic into display order, so it has to be broken into lines first.
        if (font.isArabic)
            return Split(text, line => font.GetTextWidth(ArabicText.FixLine(line)) <= width).ConvertAll(ArabicText.FixLine);
        return Split(font.Prepare(text), line => font.GetTextWidth(line) <= width);
    }

    private static List<string> Split(string text, Func<string, bool> fits)
    {
        var lines = new List<string>();
        for (int start = 0; start < text.Length;)
        {
            // A one-letter word stays with the word after it.
            int end = NextSpace(text, start + 1);
            bool atSpace = fits(text[start..end]);
            if (!atSpace)
                end = start + 1;
            while (end < text.Length)
            {
                int further = atSpace ? NextSpace(text, end + 1) : end + 1;
                if (!fits(text[start..further]))
                    break;
                end = further;
            }
            lines.Add(text[start..end]);
            start = atSpace ? end + 1 : end;
        }
        return lines;
    }

    /// <summary>The first break after <paramref name="position"/>, or the end of the text.</summary>
    private static int NextSpace(string text, int position) =>
        position < text.Length && text.IndexOfAny([' ', '\u200B'], position + 1) is >= 0 and var found ? found : text.Length;
}
