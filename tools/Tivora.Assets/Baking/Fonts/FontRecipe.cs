namespace Tivora.Assets.Baking.Fonts;

/// <summary>What one of the game's font objects is filled with.</summary>
/// <param name="Size">Pixels to the em. The game's FontCatalog gives its ascents in these.</param>
/// <param name="Faces">Each character comes from the first face that has it.</param>
/// <param name="Characters">Always present, whatever the texts need.</param>
/// <param name="Languages">Whose strings and words the font has to show.</param>
/// <param name="Middle">The height over the baseline, in ems, that the eye takes for the middle of a line.</param>
/// <param name="LineHeight">In ems.</param>
internal sealed record FontRecipe(
    string Name, int Size, string[] Faces, string Characters, string[] Languages, float Middle, float LineHeight = 1.2f)
{
    private static readonly string Ascii = Span(' ', '~') + "–—…";
    private static readonly string Latin = Ascii + Span('\u00A0', '¬') + Span('®', 'ÿ') + "‘’“”„";
    private static readonly string Cyrillic = Latin + Span('А', 'я') + "ЁёЄєІіЇїҐґ№";
    private static readonly string Thai = Latin + Span('\u0E01', '\u0E3A') + Span('\u0E3F', '\u0E4D');
    private static readonly string Arabic = Latin + Span('\uFE80', '\uFEFC') + Span('\u0660', '\u066C') + "،؛؟ـ"
        + Span('\uFB56', '\uFB59') + Span('\uFB6A', '\uFB6D') + Span('\uFB7A', '\uFB7D') + Span('\uFB92', '\uFB95');

    private static readonly string[] Western = ["de", "en", "pl", "it", "id", "tr", "pt", "es", "fr", "fi"];

    public static readonly FontRecipe[] All =
    [
        new("LuckiestGuy64", 70, ["display"], Cyrillic + "∞", [.. Western, "ru", "uk"], 0.32f),
        new("LuckiestGuy256", 250, ["display"], " 0123456789+-x%.,∞", [], 0.35f),
        .. RegularAndBold(new("bmfont-Western", 50, ["sans"], Latin, Western, 0.31f)),
        .. RegularAndBold(new("bmfont-RUUK", 50, ["sans"], Cyrillic, ["ru", "uk"], 0.31f)),
        .. RegularAndBold(new("bmfont-TH", 50, ["sans", "thai"], Thai, ["th"], 0.3f, LineHeight: 1.3f)),
        .. RegularAndBold(new("bmfont-AR", 50, ["sans", "arabic"], Arabic, ["ar"], 0.22f, LineHeight: 1.3f)),
        .. RegularAndBold(new("bmfont-HI", 70, ["devanagari", "sans"], Ascii, ["hi"], 0.3f, LineHeight: 1.3f)),
        .. RegularAndBold(new("bmfont-KO", 50, ["ko", "sans"], Latin, ["ko"], 0.35f)),
        .. RegularAndBold(new("bmfont-ZH", 50, ["zh", "sans"], Latin, ["zh"], 0.35f)),
        .. RegularAndBold(new("bmfont-JA", 50, ["ja", "sans"], Latin, ["ja"], 0.35f)),
    ];

    public bool Bold { get; init; } = true;

    public string PageName => Name + "_0.png";

    private static FontRecipe[] RegularAndBold(FontRecipe recipe) =>
        [recipe with { Bold = false }, recipe with { Name = recipe.Name + "_BD" }];

    private static string Span(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(c => (char)c));
}
