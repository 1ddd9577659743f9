/*
 * Maps short font names to installed files and opens them with Skia. Callers check a name against
 * Names first if they want a fault of their own, since Open throws on an unknown key.
 */
using SkiaSharp;

namespace Tivora.Assets.Baking;

/// <summary>The outline fonts that lettering and bitmap fonts are baked from; assets/bake installs them.</summary>
public static class SourceFonts
{
    private const string Noto = "/usr/share/fonts/truetype/noto/";
    private const string NotoCjk = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";

    private static readonly string Cache = Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME")
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "tivora/fonts/");

    /// <summary>
    /// The index picks a face within a collection: ja, ko and zh share one file and differ only
    /// there.
    /// </summary>
    private static readonly Dictionary<string, (string File, int Index)> Table = new()
    {
        ["display"] = (Cache + "Nunito_900Black.ttf", 0),
        ["sans"] = (Noto + "NotoSans-Bold.ttf", 0),
        ["arabic"] = (Noto + "NotoSansArabic-Bold.ttf", 0),
        ["devanagari"] = (Noto + "NotoSansDevanagari-Bold.ttf", 0),
        ["thai"] = (Noto + "NotoSansThai-Bold.ttf", 0),
        ["ja"] = (NotoCjk, 0),
        ["ko"] = (NotoCjk, 1),
        ["zh"] = (NotoCjk, 2),
    };

    public static IEnumerable<string> Names => Table.Keys;

    public static SKTypeface Open(string name, bool bold = true)
    {
        // "sans" becomes NotoSans-Regular.ttf, but "display" has no "-Bold." in its name and opens
        // the same file either way.
        string file = bold ? Table[name].File : Table[name].File.Replace("-Bold.", "-Regular.");
        return SKTypeface.FromFile(file, Table[name].Index)
            ?? throw new SourceException(file, 1, "this font is not installed: bake through assets/bake");
    }
}
