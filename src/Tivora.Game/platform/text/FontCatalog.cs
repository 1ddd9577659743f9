namespace Tivora.Platform;

/// <summary>
/// How a font object is set up. Ascent (negative) and descent are in the font's own pixels; with the handler's
/// adjustment of 20 they add up to the line height that the font was baked to sit in the middle of.
/// </summary>
public sealed record FontSetup(
    string Name,
    bool loadOnWake = false,
    float ascent = -40,
    float descent = 0,
    float fontScale = 1,
    bool isArabic = false,
    bool isHindi = false,
    bool isThai = false);

/// <summary>The font objects. They outlive a restart; those of one script are loaded only while it is in use.</summary>
public static class FontCatalog
{
    public static IReadOnlyList<FontSetup> Setups { get; } =
    [
        new("bmfont-Western", loadOnWake: true),
        new("bmfont-Western_BD", loadOnWake: true),
        new("LuckiestGuy64", loadOnWake: true, ascent: -64),
        new("LuckiestGuy256", loadOnWake: true, ascent: -280),
        new("bmfont-RUUK"),
        new("bmfont-RUUK_BD"),
        new("bmfont-TH", ascent: -45, isThai: true),
        new("bmfont-TH_BD", ascent: -45, isThai: true),
        new("bmfont-AR", ascent: -45, isArabic: true),
        new("bmfont-AR_BD", ascent: -45, isArabic: true),
        new("bmfont-HI", ascent: -71, isHindi: true),
        new("bmfont-HI_BD", ascent: -71, isHindi: true),
        new("bmfont-KO"),
        new("bmfont-KO_BD"),
        new("bmfont-ZH"),
        new("bmfont-ZH_BD"),
        new("bmfont-JA"),
        new("bmfont-JA_BD"),
    ];

    public static IReadOnlyList<BMFontHandler> Fonts { get; private set; } = [];

    public static void Create()
    {
        Fonts = [.. Setups.Select(setup => new BMFontHandler(setup))];
        foreach (var font in Fonts.Where(font => font.Setup.loadOnWake))
            font.Load();
    }

    public static void UnLoadAllDynamic()
    {
        foreach (var font in Fonts.Where(font => !font.Setup.loadOnWake))
            font.UnLoad();
    }
}
