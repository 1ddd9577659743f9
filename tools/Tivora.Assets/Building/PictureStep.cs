/*
 * Plans a job for each packaged SVG drawing, and an image and a sheet job for each atlas. Plan
 * sorts the drawings by name and only lists the work; rendering and packing sit in closures that
 * run later. Sprite jobs are marked intermediate, and ResourceBuild finishes those first, because
 * the atlas jobs take the PNGs they write as inputs.
 */
using SkiaSharp;
using Tivora.Assets.Art;

namespace Tivora.Assets.Building;

/// <summary>
/// Every drawing becomes a single image or a sprite of an atlas. Sprites are kept between builds, so a change
/// redraws one picture and only repacks its atlas.
/// </summary>
internal sealed class PictureStep(string spriteFolder) : IBuildStep
{
    /// <summary>Large, flat-coloured and on the screen all day: a palette saves three quarters of their memory.</summary>
    private static readonly string[] IndexedAtlases = ["atlas-avatars1", "atlas-avatars2", "atlas-avatars3"];

    public IEnumerable<BuildJob> Plan(string assets)
    {
        string art = Path.Combine(assets, "art");
        var manifest = new AtlasManifest(Path.Combine(assets, "atlases.txt"));
        // The extension in singles.txt picks the format in Draw: "x.jpg" is filed under "x" and
        // yields a JPEG. Two lines that differ only in extension make ToDictionary throw.
        Dictionary<string, string> singles = SourceLine.Read(Path.Combine(assets, "singles.txt"))
            .ToDictionary(line => Path.ChangeExtension(line.Text, null), line => line.Text);
        var atlases = manifest.Atlases.ToDictionary(atlas => atlas, _ => new List<Atlas.Sprite>());

        foreach (string file in Files.Under(art, "*.svg"))
        {
            string name = Files.NameIn(art, file)[..^".svg".Length];
            if (name.StartsWith("symbols/"))
                continue;
            if (name.StartsWith("ui/") || singles.ContainsKey(name))
            {
                yield return Draw(file, singles.GetValueOrDefault(name, name + ".png"));
            }
            else if (manifest.AtlasOf(name) is { } atlas)
            {
                // An absolute path stays as it is when ResourceBuild resolves it against the
                // resources folder, so sprites land in spriteFolder, outside the sweep for stale
                // files.
                var sprite = new Atlas.Sprite(name, Path.GetFullPath(Path.Combine(spriteFolder, name + ".png")));
                atlases[atlas].Add(sprite);
                yield return Draw(file, sprite.File) with { IsIntermediate = true };
            }
            else
            {
                Console.Error.WriteLine($"{file}(1): warning: not packaged, as neither atlases.txt nor singles.txt names it");
            }
        }

        foreach ((string name, List<Atlas.Sprite> sprites) in atlases)
        {
            // Both jobs below share one packing, done when the first of them asks; if the ledger
            // keeps both, it never runs.
            var atlas = new Lazy<Atlas>(() => Atlas.Pack(sprites)
                ?? throw manifest.Heading(name).Fault($"the pictures do not fit into {Atlas.LargestSide} pixels a side"));
            string[] inputs = [.. sprites.Select(sprite => sprite.File)];
            yield return new BuildJob(name + ".png", inputs, () => atlas.Value.Texture(IndexedAtlases.Contains(name)));
            yield return new BuildJob(name + ".tpsheet", inputs, () => atlas.Value.Sheet());
        }
    }

    private static BuildJob Draw(string file, string output) => new(output, [file], found =>
    {
        using SKBitmap picture = Rasteriser.Render(file, out IReadOnlyCollection<string> usedFiles);
        // These reach the ledger, so a change to another file that the drawing uses redraws it
        // too.
        found.AddRange(usedFiles.Where(used => used != file));
        if (output.EndsWith(".jpg"))
            return Encoded.Jpeg(picture);
        using SKBitmap bled = ColourBleed.Apply(picture);
        return Encoded.Png(bled);
    });
}
