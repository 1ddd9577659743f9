/*
 * Writes a .fnt description and a .png page for each font recipe. Bake gathers the recipe's fixed
 * characters and the texts of its languages, Glyphs turns the distinct characters into outlines,
 * and FontPage lays them out and encodes both files. Recipes run in parallel and share only the
 * two lookups, which are complete before the loop starts.
 */
using System.Globalization;

namespace Tivora.Assets.Baking.Fonts;

/// <summary>Bakes each font object's page and description, with the characters that the strings and words need.</summary>
internal static class BitmapFonts
{
    public static void Bake(string assets)
    {
        // Both are keyed by language code. A lookup yields an empty sequence for a key it lacks,
        // so a language without texts adds no characters.
        ILookup<string, string> strings = Strings(assets), words = Words(assets);
        string folder = Path.Combine(assets, "baked/BMFonts");
        Parallel.ForEach(FontRecipe.All, recipe =>
        {
            // The game draws vocabulary in bold only.
            var texts = recipe.Languages.SelectMany(language => strings[language].Concat(recipe.Bold ? words[language] : []));
            var page = new FontPage(recipe, Glyphs(recipe, recipe.Characters + string.Concat(texts)));
            Files.Write(Path.Combine(folder, recipe.Name + ".fnt"), page.Description());
            Files.Write(Path.Combine(folder, recipe.PageName), page.Png());
        });
    }

    private static SortedDictionary<char, Glyph> Glyphs(FontRecipe recipe, string text)
    {
        var faces = recipe.Faces.ToDictionary(name => name, name => new Face(SourceFonts.Open(name, recipe.Bold), recipe.Size));
        var glyphs = new SortedDictionary<char, Glyph>();
        foreach (char c in text.Distinct().Where(IsDrawnAsItself))
        {
            // Faces are tried in recipe order, and the search stops at the first that has the
            // character.
            glyphs[c] = recipe.Faces.Select(name => faces[name].Find(c)).FirstOrDefault(glyph => glyph is not null)
                ?? throw new SourceException(recipe.Name, 1, $"none of this font's faces has U+{(int)c:X4}");
        }
        if (faces.TryGetValue("thai", out Face? thai))
            ThaiGlyphs.Replace(glyphs, thai);
        // Runs after the loop because it moves the glyphs from '!' to '~' to other codes and fails
        // if one is absent; the recipe's fixed characters supply them.
        if (faces.TryGetValue("devanagari", out Face? devanagari))
            HindiGlyphs.Replace(glyphs, devanagari);
        // The replacements above still shape text with these faces, so they are closed only now.
        foreach (Face face in faces.Values)
            face.Dispose();
        return glyphs;
    }

    /// <summary>Arabic letters are drawn in their joined forms, and Arabic vowel marks not at all.</summary>
    private static bool IsDrawnAsItself(char c) =>
        c is not ((>= '\u0621' and <= '\u063A') or (>= '\u0641' and <= '\u065F'))
        && char.GetUnicodeCategory(c) != UnicodeCategory.Format;

    private static ILookup<string, string> Strings(string assets) =>
        Files.Under(Path.Combine(assets, "strings"), "*.tsv").SelectMany(SourceLine.Read)
            .ToLookup(line => Path.GetFileNameWithoutExtension(line.File), line => line.Fields("id", "text")[1]);

    /// <summary>
    /// The first row names the languages, and the cells below are paired with it by column: under
    /// "en, de" the row "cat, Katze" gives "cat" to en and "Katze" to de. Zip stops at the shorter
    /// row, so missing trailing cells are skipped.
    /// </summary>
    private static ILookup<string, string> Words(string assets) =>
        Files.Under(Path.Combine(assets, "words"), "*.tsv")
            .Select(file => SourceLine.Read(file).Select(line => line.Text.Split('\t')).ToList())
            .SelectMany(rows => rows.Skip(1).SelectMany(row => rows[0].Zip(row)))
            .ToLookup(cell => cell.First, cell => cell.Second);
}
