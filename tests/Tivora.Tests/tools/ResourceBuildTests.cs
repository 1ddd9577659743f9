/*
 * Runs the resource build on a small source tree in a temporary folder and checks the atlases,
 * sheets and single pictures it leaves behind. The constructor writes the two lists that assign
 * pictures to outputs, Draw and Write add sources, and Build runs the whole build and returns how
 * many outputs it made. Repeated builds in one folder show what is remade, removed or reported
 * again. The last test calls the rectangle packer directly.
 */
using SkiaSharp;
using Tivora.Assets;
using Tivora.Assets.Art;
using Tivora.Assets.Building;

namespace Tivora.Tests.Tools;

public sealed class ResourceBuildTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tivora-build").FullName;

    public ResourceBuildTests()
    {
        // A picture such as fx/top_star matches both patterns; it must end up in atlas-b, the
        // later and narrower one.
        Write("atlases.txt", "[atlas-a]\nfx/*\n[atlas-b]\nfx/top*\n");
        Write("singles.txt", "bg/sky.jpg\n");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ASharedSymbolKeepsItsOwnPaintAndLandsWhereTheSheetSays()
    {
        // The symbol and the picture using it each define a gradient with the id "paint". The
        // symbol must stay red, as in its own file, and not take the blue of the user.
        Draw("symbols/set", Paint("red") + "<rect id='half' width='10' height='20' fill='url(#paint)'/>");
        Draw("fx/flag", Paint("blue") + "<use href='../symbols/set.svg#half'/>");
        Draw("fx/tall", Paint("lime") + "<rect width='20' height='50' fill='url(#paint)'/>", height: 50);
        Build();

        string line = File.ReadLines(Resource("atlas-a.tpsheet")).Single(line => line.StartsWith("fx/flag;"));
        int[] box = [.. line.Split(';')[1..5].Select(int.Parse)];
        using SKBitmap atlas = SKBitmap.Decode(
            Resource("atlas-a.png"), SKBitmap.DecodeBounds(Resource("atlas-a.png")).WithAlphaType(SKAlphaType.Unpremul));
        // The sheet counts y from the bottom and bitmaps from the top, so the sprite's top row is
        // the atlas height less its y and its height.
        SKColor At(int x, int y) => atlas.GetPixel(box[0] + x, atlas.Height - box[1] - box[3] + y);
        Assert.Equal([30, 30], box[2..]);
        Assert.Equal(SKColors.Red, At(0, 0));
        // This pixel lies one step outside the sprite's lower left corner; the edge colour has to
        // continue there.
        Assert.Equal(SKColors.Red, At(-1, 30));
        // The symbol covers half of the 30 pixels, so x 15 is the first empty column. It must be
        // transparent yet still red, which shows only because the atlas is decoded
        // unpremultiplied.
        Assert.Equal(SKColors.Red.WithAlpha(0), At(15, 10));
    }

    [Fact]
    public void OnlyWhatAChangeReachesIsMadeAgain()
    {
        Draw("symbols/set", "<circle id='dot' r='5'/>");
        Draw("fx/top_star", "<use href='../symbols/set.svg#dot'/>");
        Draw("fx/spark", "<circle r='9'/>");
        Draw("bg/sky", "<circle r='9'/>");
        Build();
        Assert.Contains("fx/top_star;", File.ReadAllText(Resource("atlas-b.tpsheet")));
        Assert.True(File.Exists(Resource("bg/sky.jpg")));
        // With no source changed, a second build must make nothing.
        Assert.Equal(0, Build());

        Draw("symbols/set", "<circle id='dot' r='15'/>");
        Assert.Equal(3, Build()); // The sprite, its atlas and its sheet.

        // singles.txt still names the picture, but with its source gone the next build has to
        // delete the old output.
        File.Delete(Path.Combine(root, "assets/art/bg/sky.svg"));
        Build();
        Assert.False(File.Exists(Resource("bg/sky.jpg")));
    }

    /// <summary>
    /// Each text has its fault on the second line: a missing reference, an unclosed element, a
    /// frame index past the one bitmap, a missing tab and a repeated key.
    /// </summary>
    [Theory]
    [InlineData("art/fx/a.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'>\n<use href='#lost'/></svg>")]
    [InlineData("art/fx/a.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'>\n<g></svg>")]
    [InlineData("art/fx/a.ab", "<bitmap name=\"fx/a\"/>\n<frame index=\"1\" time=\"0.1\"/>")]
    [InlineData("strings/en.tsv", "yes\tYes\nno No")]
    [InlineData("strings/en.tsv", "yes\tYes\nyes\tAye")]
    public void ABadSourceFailsEveryBuildWithItsLine(string name, string text)
    {
        Write(name, text);
        // The second attempt makes sure that a failed source is not remembered as done and
        // skipped.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Exception fault = Assert.Throws<AggregateException>(() => Build()).InnerException!;
            Assert.Contains(Path.GetFileName(name) + "(2): error", fault.Message);
        }
    }

    [Fact]
    public void PackingIsTightAndNeverOverlaps()
    {
        // The fixed seed gives the same sizes on each run, so the tightness limit below does not
        // depend on luck.
        var random = new Random(1);
        SKSizeI[] sizes = [.. Enumerable.Range(0, 150).Select(_ => new SKSizeI(random.Next(8, 300), random.Next(8, 300)))];
        SKRectI[] places = RectanglePacker.Pack(sizes, 4096)!;

        Assert.Equal(sizes, places.Select(place => place.Size));
        // A rectangle intersects itself, so exactly one match means that it touches no other.
        Assert.All(places, place => Assert.Single(places, place.IntersectsWith));
        SKSizeI extent = RectanglePacker.Extent(places);
        // Divides the area of the rectangles by that of their common extent: at most a tenth may
        // be wasted, and more than 1 would mean overlap.
        Assert.InRange(sizes.Sum(size => size.Width * size.Height) / (float)(extent.Width * extent.Height), 0.9f, 1);
        // Sides average about 150, so 150 rectangles need roughly 3.5 million pixels, while 1024
        // by 1024 has about 1 million. The packer answers null when they do not fit.
        Assert.Null(RectanglePacker.Pack(sizes, 1024));
    }

    /// <summary>
    /// Both stops have the same colour, so the gradient paints flat and single pixels can be
    /// compared exactly, while the fill still goes through an id.
    /// </summary>
    private static string Paint(string colour) =>
        $"<linearGradient id='paint'><stop stop-color='{colour}'/><stop offset='1' stop-color='{colour}'/></linearGradient>";

    private int Build() => ResourceBuild.Run(Path.Combine(root, "assets"), Path.Combine(root, "artifacts"));

    private string Resource(string name) => Path.Combine(root, "artifacts/resources", name);

    private void Write(string name, string text) => Files.Write(Path.Combine(root, "assets", name), text);

    private void Draw(string name, string body, int height = 20) =>
        Write($"art/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 20 {height}'>{body}</svg>");
}
