/*
 * Keeps the table of fonts and lays out text in rectangles. Font, size and alignment live in the
 * one shared PaintContext, so setFont must come before measuring or drawing, and its choice holds
 * until something changes it. Single lines go through FixExoticTexts and wrapped text through
 * splitMultilineText; both end in drawLine, which draws only between beginDraw and endDraw.
 */
namespace Tivora.Shell;

public sealed partial class RenderEngine
{
    private const int FONT_COUNT = 10;

    /// <summary>
    /// Indexed by the FONT_ constants, the highest of which is 9. Ids 2 to 4 get no font in the
    /// constructor and stay null.
    /// </summary>
    private readonly Typeface?[] FontList = new Typeface?[FONT_COUNT];

    public RenderEngine(string userLang, string learningLang)
    {
        RTLMode = userLang == "ar";
        // The order counts: requests that meet in one font object leave it with the last one's queue.
        FontCatalog.UnLoadAllDynamic();
        FontList[FONT_DEFAULT] = Typeface.create("DroidSans", TypefaceType.NORMAL, userLang);
        FontList[FONT_DEFAULT_BOLD] = Typeface.create("DroidSans", TypefaceType.BOLD, userLang);
        FontList[FONT_DEFAULT_BOLD_LEARNLANG] = Typeface.create("DroidSans", TypefaceType.BOLD, learningLang);
        FontList[FONT_FANCY_NUMBER] = Typeface.create("fonts/luckiestguy.ttf", TypefaceType.NORMAL, userLang);
        FontList[FONT_FANCY_NUMBER_BIG] = Typeface.create("fonts/luckiestguyBig.ttf", TypefaceType.NORMAL, userLang);
        FontList[FONT_FANCY_TEXT] = Typeface.create("Typeface.DEFAULT_BOLD", TypefaceType.NORMAL, userLang);
        FontList[FONT_FANCY_FIXEDNUMBER] = Typeface.create("fonts/luckiestguyFIX.ttf", TypefaceType.NORMAL, userLang);
    }

    /// <summary>The user's language reads from right to left.</summary>
    public bool RTLMode { get; }

    /// <summary>Of the selected font at its size.</summary>
    public float LineHeight => PaintContext.descent() - PaintContext.ascent();

    /// <summary>An id without a font selects the default one.</summary>
    public void setFont(int type, float size, float scaleX)
    {
        // ElementAtOrDefault gives null for an id outside the table as well as for an empty slot,
        // so 12 and 2 both end at the default font.
        PaintContext.setTypeface(FontList.ElementAtOrDefault(type) ?? FontList[FONT_DEFAULT]);
        (PaintContext.TextSize, PaintContext.TextScaleX) = (size, scaleX);
    }

    public void drawText(Rect rt, string text, uint clr, int hAlign, int vAlign, int offX = 0, int offY = 0) =>
        drawLine(rt, FixExoticTexts(text), clr, hAlign, offX, topOf(rt, LineHeight, vAlign) + offY);

    /// <summary>Shrinks the font until the line fits; it stays that small until the next <see cref="setFont"/>.</summary>
    public void drawTextAutoScaled(Rect rt, string text, uint clr, int hAlign, int vAlign, int offX = 0, int offY = 0)
    {
        // Both sizes are taken before any scaling, so the two factors multiply: a line of 300 by
        // 40 in a rectangle of 200 by 30 gets 2/3 times 3/4, half its text size.
        float width = PaintContext.measureText(FixExoticTexts(text)), height = LineHeight;
        if (width > rt.width())
            PaintContext.TextSize *= rt.width() / width;
        if (height > rt.height())
            PaintContext.TextSize *= rt.height() / height;
        // Passes the raw text, since drawText prepares it itself.
        drawText(rt, text, clr, hAlign, vAlign, offX, offY);
    }

    /// <summary>Draws lines that <see cref="splitMultilineText"/> made.</summary>
    public void drawMultiText(Rect rt, List<string> lines, uint clr, int hAlign, int vAlign, int offX = 0, int offY = 0)
    {
        // The font used for the split must still be selected, as LineHeight is read from it. Steps
        // are cut to whole units: at a height of 20.6, three lines are aligned as a block of 61.8
        // but start 20 apart.
        int top = (int)topOf(rt, LineHeight * lines.Count, vAlign);
        for (int i = 0; i < lines.Count; i++)
            drawLine(rt, lines[i], clr, hAlign, offX, top + i * (int)LineHeight + offY);
    }

    /// <summary>Selects the font and wraps the text to a width.</summary>
    public List<string> splitMultilineText(string text, float width, int fontType, float fontSize, float fontScaleX)
    {
        setFont(fontType, fontSize, fontScaleX);
        // Without a font there is nothing to measure with; the empty list makes drawMultiText draw
        // nothing.
        if (PaintContext.setFontParameters() is not { } font)
            return [];
        // For an Arabic font the $button$ mark is removed before wrapping, so it takes up no
        // width.
        return TextWrapper.Wrap(font, font.isArabic ? text.Replace("$button$", "") : text, width);
    }

    /// <summary>
    /// Centred text that is taller than the rectangle sticks out equally above and below: a height
    /// of 60 in a rectangle from 100 to 140 starts at 90.
    /// </summary>
    private static float topOf(Rect rt, float height, int vAlign) => vAlign switch
    {
        ALIGN_BOTTOMRIGHT => rt.bottom - height,
        ALIGN_CENTER => rt.exactCenterY() - height * 0.5f,
        _ => rt.top,
    };

    /// <summary>
    /// Depends on the selected font: without a bmFontHandler the text stays as it is.
    /// </summary>
    private string FixExoticTexts(string text) => PaintContext.bmFontHandler?.Prepare(text) ?? text;

    /// <summary>
    /// x is the left edge, middle or right edge of the line, matching the TextAlign set with it;
    /// the two must change together.
    /// </summary>
    private void drawLine(Rect rt, string preparedText, uint clr, int hAlign, int offX, float top)
    {
        (PaintContext.TextAlign, float x) = hAlign switch
        {
            ALIGN_BOTTOMRIGHT => (Paint.Align.RIGHT, rt.right),
            ALIGN_CENTER => (Paint.Align.CENTER, rt.exactCenterX()),
            _ => (Paint.Align.LEFT, rt.left),
        };
        CanvSurf?.drawText(preparedText, x + offX, top, paintOf(clr));
    }
}
