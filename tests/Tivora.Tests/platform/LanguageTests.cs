/*
 * Checks the string tables and word lists of the languages that the edition offers: same ids and
 * placeholders as English, characters present in the fonts, and texts that fit their boxes. Most
 * tests take a language from Languages, load its table with StringTable and measure or look up
 * characters with a font from Typeface. That needs the font catalog, which the constructor creates
 * once the host is running.
 */
using System.Text.RegularExpressions;
using Tivora.Content;
using Tivora.Headless;
using Tivora.Platform;
using Tivora.Shell;

namespace Tivora.Tests.Platform;

/// <summary>The packaged string tables, word lists and fonts, held against each other.</summary>
public sealed class LanguageTests : IDisposable
{
    private const string Display = "fonts/luckiestguyFIX.ttf", Heading = "Typeface.DEFAULT_BOLD", Text = "DroidSans";

    /// <summary>The texts that do not shrink to fit, and their boxes.</summary>
    private static readonly (string Ids, string Font, TypefaceType Style, int Size, int Width, int Height)[] Boxes =
    [
        (@"^tutorial_\w+_\d+$", Text, TypefaceType.NORMAL, 24, 405, 200),
        (@"^tutorial_\w+_title$|^reschedule_repeats$", Heading, TypefaceType.NORMAL, 32, 592, 45),
        ("^learn_words_count$", Heading, TypefaceType.NORMAL, 32, 520, 45),
        ("^learn_ask_pack$", Heading, TypefaceType.NORMAL, 32, 640, 120),
        ("^info_1$", Heading, TypefaceType.NORMAL, 24, 640, 60),
        ("^(pack_learn|lang_pack_download|not_avail)$", Text, TypefaceType.BOLD, 20, 170, 30),
    ];

    /// <summary>
    /// Gives, for a tutorial text with $button$ in it, the id of the string that is put there. A
    /// boxed text that has the placeholder but no entry here ends its test with a missing key.
    /// </summary>
    private static readonly Dictionary<string, string> ButtonNamedBy = new()
    {
        ["tutorial_avatar_1"] = "config_avatar",
        ["tutorial_packs_2"] = "lang_pack_select",
        ["tutorial_packs_9"] = "reschedule_repeats",
        ["tutorial_packs_10"] = "save_profile_disk",
        ["tutorial_settings_2"] = "sel_lang",
        ["tutorial_settings_3"] = "graphic_quality",
        ["tutorial_settings_5"] = "use_notifications",
        ["tutorial_settings_6"] = "set_volume",
    };

    private readonly HeadlessHost host = HeadlessHost.Start();

    public LanguageTests() => FontCatalog.Create();

    /// <summary>
    /// The test framework reads this static list before it creates an instance, so it must work
    /// without a running host.
    /// </summary>
    public static TheoryData<string> Languages => [.. Editions.Create(null!).getUserLangCodeList()];

    public void Dispose() => host.Dispose();

    [Theory, MemberData(nameof(Languages))]
    public void ATableHasTheIdsAndPlaceholdersOfEnglish(string language)
    {
        // A row becomes its key, a space and its placeholders in the order of the text. A missing
        // id, a swapped pair of placeholders or a "$count" that lost its closing sign thus makes
        // the outlines differ.
        Assert.Equal(Outline("en"), Outline(language));
        // The trailing space marks the end of the key, so a longer id beginning with pack_310 does
        // not satisfy this.
        Assert.Contains("pack_310 ", Outline(language));

        static IEnumerable<string> Outline(string language) =>
            StringTable.Load(language).Select(row => $"{row.Key} {string.Concat(Regex.Matches(row.Value, @"\$\w*\$?"))}").Order();
    }

    [Theory, MemberData(nameof(Languages))]
    public void TheFontsHaveEveryCharacter(string language)
    {
        var strings = StringTable.Load(language);
        AssertDrawable(Font(Text, TypefaceType.NORMAL, language), strings.Values);
        AssertDrawable(Font(Heading, TypefaceType.NORMAL, language), strings.Values);
        AssertDrawable(Font("fonts/luckiestguy.ttf", TypefaceType.NORMAL, language), strings.Values);
        AssertDrawable(Font(Text, TypefaceType.BOLD, language), [.. strings.Values, .. Words(language)]);
        AssertDrawable(Font(Text, TypefaceType.BOLD, "de"), Words("de"));
        // The display font lacks many characters, so it is held only against the ids ending in a
        // dot and digit or in _src, a few info texts, and the infinity sign.
        var german = strings.Where(row => Regex.IsMatch(row.Key, @"\.\d$|_src$|^info_(2|6|7|9|11|17)$"));
        AssertDrawable(Font(Display, TypefaceType.NORMAL, language), ["∞", .. german.Select(row => row.Value)]);
    }

    /// <summary>
    /// HindiFixer spells Devanagari in codes such as E7 or B7, which are Latin letters elsewhere. A
    /// real ç in a text could not be told from such a piece, so the texts keep to ASCII, Devanagari
    /// and a few quotes and dashes.
    /// </summary>
    [Fact]
    public void HindiTextsAvoidTheCodesOfDevanagariPieces() =>
        Assert.DoesNotContain(
            StringTable.Load("hi").Values.Concat(Words("hi")), text => Regex.IsMatch(text, @"[^ -~\p{IsDevanagari}‘’“”–—…]"));

    [Theory, MemberData(nameof(Languages))]
    public void TextsFitTheirBoxes(string language)
    {
        var strings = StringTable.Load(language);
        List<string> tooLong = [];
        foreach (var box in Boxes)
        {
            var font = Font(box.Font, box.Style, language);
            // The size has to be set before wrapping, since both the line breaks and the line
            // height are measured with it.
            font.SetFonSize(box.Size);
            foreach (var (id, text) in strings.Where(row => Regex.IsMatch(row.Key, box.Ids)))
            {
                // The placeholder is measured as the quoted button name, which can be much longer
                // than the placeholder itself.
                string shown = Regex.Replace(text, @"\$button\$", _ => $"'{strings[ButtonNamedBy[id]]}'");
                // Ids are collected rather than asserted one by one, so that a failure names all
                // the texts that are too long.
                if (TextWrapper.Wrap(font, shown, box.Width).Count * (font.GetDescent() - font.GetAscent()) > box.Height)
                    tooLong.Add(id);
            }
        }
        Assert.Empty(tooLong);
    }

    [Fact]
    public void EveryAwardLevelHasItsNameAndCondition()
    {
        var strings = StringTable.Load("en");
        foreach (var award in new AchievementsManager(null!).Awards.Where(award => award.Name != "pack.buy"))
        {
            // An award with three levels, for example, needs its .cnd text and the names .1, .2
            // and .3.
            Assert.Contains($"{award.Name}.cnd", strings);
            Assert.All(Enumerable.Range(1, award.NumLevels), level => Assert.Contains($"{award.Name}.{level}", strings));
        }
    }

    [Fact]
    public void TextSitsInTheMiddleOfItsLine() => Assert.All(FontCatalog.Fonts, font =>
    {
        font.Load();
        font.SetFonSize(100);
        // With the line's top at 0, the middle of a zero may be off the middle of the line by 9 at
        // size 100, that is 9 percent of the size.
        float middle = font.GetTextScreenRect(0, 0, font.Prepare("0")).CenterY;
        Assert.InRange(middle - (font.GetDescent() - font.GetAscent()) / 2, -9, 9);
    });

    private static BMFontHandler Font(string name, TypefaceType style, string language) =>
        Typeface.create(name, style, language).bmFontHandler!;

    /// <summary>
    /// Packet 0 is asked for as (1, 1), packet 10 as (2, 1).
    /// </summary>
    private static IEnumerable<string> Words(string language) =>
        from pack in Enumerable.Range(0, ProfileClass.NUM_LANG_PACKS)
        let list = new LangPacketClass(pack / 10 + 1, pack % 10 + 1, language)
        from index in Enumerable.Range(0, list.NumWords)
        select list.getWord(index);

    private static void AssertDrawable(BMFontHandler font, IEnumerable<string> texts)
    {
        // Without this an empty selection, say after ids were renamed, would pass unnoticed.
        Assert.NotEmpty(texts);
        // Texts are prepared first because the font must hold the joined or reordered forms, not
        // the letters as typed. The zero-width space needs no glyph, and Except also reduces
        // repeated characters to one.
        string lacking = string.Concat(texts.SelectMany(font.Prepare).Except("\u200B").Where(c => font.font![c] == null));
        Assert.True(lacking == "", $"{font.Setup.Name} lacks \"{lacking}\": run assets/bake fonts");
    }
}
