/*
 * Resolves a font name, a style and a language id to a loaded font from the catalog. Control runs
 * through create: Choose maps the request to a catalog name, a render queue and a tag, then the
 * font is looked up, loaded and given these settings. Except for headings, which get a clone, the
 * settings go onto the very object the catalog returned, so a later request that reaches the same
 * object replaces its queue and tag.
 */
namespace Tivora.Platform;

public enum TypefaceType
{
    NORMAL,
    BOLD,
}

/// <summary>Answers a request for a font, in a language, with the font object that can draw it.</summary>
public sealed class Typeface
{
    private const int TextQueue = 4500, DisplayQueue = 3000;
    private const string DisplayFont = "LuckiestGuy64";
    private const float HindiScale = 1.4f;

    /// <summary>The codes at which the Hindi fonts carry Devanagari.</summary>
    private static readonly (int First, int Last)[] HindiRanges =
    [
        (32, 126), (160, 255), (376, 376), (402, 402), (710, 710), (713, 713), (732, 732), (956, 956), (8208, 8208),
        (8211, 8212), (8216, 8218), (8220, 8222), (8224, 8226), (8230, 8230), (8240, 8240), (8249, 8250), (8482, 8482),
        (8722, 8722), (8729, 8729),
    ];

    private Typeface(BMFontHandler? handler) => bmFontHandler = handler;

    /// <summary>Null for a font that does not exist; text drawn with it is skipped.</summary>
    public BMFontHandler? bmFontHandler { get; }

    public static Typeface create(string name, TypefaceType type, string userLangId)
    {
        // The name is null for a pairing that Choose does not know; the lookup then finds nothing
        // and the caller gets a Typeface without a handler.
        var (objectName, queue, tag) = Choose(name, type, userLangId);
        if (FontCatalog.Fonts.FirstOrDefault(font => font.Setup.Name == objectName) is not { } handler)
        {
            Log.Error($"Can't find Font: {name} > {objectName}");
            return new Typeface(null);
        }

        handler.Load();
        // Headings share their font with the display text, but must stay at the queue of ordinary text.
        if (name == "Typeface.DEFAULT_BOLD")
            handler = handler.Clone();
        // Set after the cloning, so that for headings the queue and tag land on the copy.
        handler.SetRenderQueue(queue);
        handler.description = tag;
        if (handler.isHindi)
            ScaleHindiChars(handler, HindiScale);
        return new Typeface(handler);
    }

    public static void ScaleHindiChars(BMFontHandler handler, float newScale)
    {
        foreach (var (first, last) in HindiRanges)
            handler.ScaleChars(first, last, newScale);
    }

    private static (string? Font, int Queue, string Tag) Choose(string name, TypefaceType type, string lang)
    {
        // Picks the part of the catalog name that depends on the language: "uk" gives RUUK, "ja"
        // gives JA, and "de" falls through to Western.
        string script = lang switch
        {
            "ru" or "uk" => "RUUK",
            "th" or "ar" or "hi" or "ko" or "zh" or "ja" => lang.ToUpperInvariant(),
            _ => "Western",
        };
        string bold = $"bmfont-{script}_BD", boldTag = lang + "BOLD";
        // The first matching arm wins, so the guarded one has to stay above the plain display
        // font. For "fonts/luckiestguy.ttf", "ja" gives bmfont-JA_BD with the tag jaBOLD, while
        // "ru" fails the guard and gets LuckiestGuy64 with an empty tag.
        return (name, type) switch
        {
            ("DroidSans", TypefaceType.NORMAL) => ($"bmfont-{script}", TextQueue, lang),
            ("DroidSans", TypefaceType.BOLD) => (bold, TextQueue, boldTag),
            ("Typeface.DEFAULT_BOLD", TypefaceType.NORMAL) => (script == "Western" ? DisplayFont : bold, TextQueue, boldTag),
            ("fonts/luckiestguy.ttf", TypefaceType.NORMAL) when script is not ("Western" or "RUUK") =>
                (bold, DisplayQueue, boldTag),
            ("fonts/luckiestguy.ttf" or "fonts/luckiestguyFIX.ttf", TypefaceType.NORMAL) => (DisplayFont, DisplayQueue, ""),
            ("fonts/luckiestguyBig.ttf", TypefaceType.NORMAL) => ("LuckiestGuy256", DisplayQueue, ""),
            _ => (null, TextQueue, ""),
        };
    }
}
