/*
 * Draws through Canvas, MonoRenderer and TextureAtlasManager on a headless host, then examines the
 * outcome as geometry: bounds, corner counts, mesh order, loaded textures and window areas. Canvas
 * drawings can be read at once from the host's record or from Runtime.Frame, whereas components
 * such as Painter and ResolutionManager have to be added to Runtime and do their work when the
 * host steps.
 */
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Platform;

namespace Tivora.Tests.Platform;

public sealed class DrawingTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly Canvas canvas = new();
    private readonly Paint paint = new() { Color = Color.White };

    /// <summary>
    /// The field initialisers run before this body, so the host is already up when the static atlas
    /// state is reset.
    /// </summary>
    public DrawingTests() => TextureAtlasManager.Reset();

    private List<HeadlessTexture> Textures => ((HeadlessDisplay)host.Display).Textures;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClipCutsPictureAndTextureAlikeAndMovesWithTheCanvas()
    {
        var white = TextureAtlasManager.CreateBitmap("white4x4")!;
        canvas.setMatrix(Moved(10.7f, -3.6f));
        canvas.clipRect(new Rect(100, 0, 800, 480));
        var tm = new Matrix();
        tm.setPlacement(0, 0, scale: 100, degrees: 0, x: 0, y: 20);

        // The 4 x 4 picture becomes 400 wide and starts at x 10.7 and y 20 - 3.6 = 16.4. The
        // clip's left edge moves to 100 + 10.7 = 110.7 and is expected at the whole pixel 110. The
        // texture has to lose the same share, (110 - 10.7) / 400, or the picture would be squeezed
        // instead of cut.
        canvas.drawBitmap(white, tm, paint);

        var drawn = Assert.Single(host.Record.Frame);
        Assert.Equal([110, 16.4f, 410.7f, 416.4f], Edges(drawn.Bounds));
        Assert.Equal((110 - 10.7f) / 400, drawn.Mesh.Vertices.ToArray().Min(corner => corner.U), 0.0001);
    }

    [Fact]
    public void ATurnedPictureAcrossTheCornersOfAClipStaysInside()
    {
        var white = TextureAtlasManager.CreateBitmap("white4x4")!;
        canvas.clipRect(new Rect(-50, -50, 50, 50));
        var tm = new Matrix();
        // Scaled to 100 x 100 and turned about its middle, the square reaches 70.7 from the
        // centre. The clip at 50 cuts off its four tips, which leaves eight corners.
        tm.setPlacement(2, 2, scale: 25, degrees: 45, x: 0, y: 0);

        canvas.drawBitmap(white, tm, paint);
        // The second picture lies wholly to the right of the clip and must leave no record.
        tm.postTranslate(200, 0);
        canvas.drawBitmap(white, tm, paint);

        var octagon = Assert.Single(host.Record.Frame);
        Assert.Equal(8, octagon.Mesh.VertexCount);
        Assert.Equal([-50, -50, 50, 50], Edges(octagon.Bounds));
    }

    /// <summary>
    /// Angle 0 points right and positive sweeps go clockwise. A sweep of 92 degrees needs 18 full
    /// steps and a narrower nineteenth; it ends 2 degrees past the left, at 50 - 50 sin 2° =
    /// 48.255.
    /// </summary>
    [Theory]
    [InlineData(0, -90, 18, new float[] { 50, 0, 100, 50 })]
    [InlineData(90, 92, 19, new float[] { 0, 48.255f, 50, 100 })]
    public void PiesTurnClockwiseInStepsOfFiveDegrees(float start, float sweep, int triangles, float[] edges)
    {
        canvas.drawArc(new Box(0, 0, 100, 100), start, sweep, new Matrix(), paint, TextureAtlasManager.CreateBitmap("white4x4")!);

        var mesh = Runtime.Frame.Meshes[0];
        var corners = mesh.Vertices.ToArray();
        Assert.Equal(triangles * 3, mesh.Indices.Length);
        var bounds = new Box(corners.Min(v => v.X), corners.Min(v => v.Y), corners.Max(v => v.X), corners.Max(v => v.Y));
        Assert.Equal(edges, Edges(bounds));
    }

    [Fact]
    public void MeshesAreShownByQueueAndThenInTheOrderOfTheirFirstUse()
    {
        // The renderers are created in another order than they are first used, so creation order
        // cannot pass for the right one.
        MonoRenderer top = new(2000), second = new(1000), first = new(1000);
        Runtime.Add(new Painter(() =>
        {
            top.DrawRect(Box.Around(3, 0, 0, 0), Color.White);
            first.DrawRect(Box.Around(1, 0, 0, 0), Color.White);
            second.DrawRect(Box.Around(2, 0, 0, 0), Color.White);
            first.DrawRect(Box.Around(1, 0, 0, 0), Color.White);
        }));

        host.Step();
        // A second frame must still show 8 corners for the renderer used twice, not 16: meshes do
        // not pile up from frame to frame.
        host.Step();

        var shown = Runtime.Frame.Meshes.ToArray().Select(mesh => ((int)mesh.Vertices[0].X, mesh.VertexCount));
        Assert.Equal([(1, 8), (2, 4), (3, 4)], shown);
    }

    [Fact]
    public void ABackgroundLingersHalfASecondAfterItsLastUser()
    {
        const string name = "bg/main/bgmain";
        bool Loaded() => Textures.Any(texture => texture.File.EndsWith("bgmain.jpg"));

        // Names differing only in case share one texture and its user count, so one unload after
        // these two creations leaves a user.
        Assert.Equal(1296, TextureAtlasManager.CreateBitmap("BG/Main/bgmain")!.Width);
        TextureAtlasManager.CreateBitmap(name);
        TextureAtlasManager.UnloadTexture(name);
        host.Step(0.6f);
        Assert.True(Loaded());

        TextureAtlasManager.UnloadTexture(name);
        // This unload is one too many. It must not push the count below zero, or the next creation
        // would not keep the texture.
        TextureAtlasManager.UnloadTexture(name);
        host.Step(0.3f);
        TextureAtlasManager.CreateBitmap(name);
        host.Step(0.3f);
        Assert.True(Loaded());

        TextureAtlasManager.UnloadTexture(name);
        host.Step(0.4f);
        Assert.True(Loaded());
        host.Step(0.2f);
        Assert.False(Loaded());
    }

    /// <summary>
    /// For 2400 x 1080 the scale is min(3, 2.25) = 2.25, so the screen is 1800 wide with 300 left
    /// on either side. The 40 pixels beside a 1280 x 720 screen are expected to get no band.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 300, 0, 2, 300, 0, 1800, 1080)]
    [InlineData(1600, 960, 0, 0, 0, 0, 0, 1600, 960)]
    [InlineData(1280, 720, 40, 0, 0, 40, 0, 1200, 720)]
    [InlineData(800, 1001, 0, 260, 2, 0, 261, 800, 479)]
    public void TheLogicalScreenIsCentredAndTheRestCovered(
        int width, int height, int originX, int originY, int bands, int x, int y, int w, int h)
    {
        var display = (HeadlessDisplay)host.Display;
        Runtime.Add(new ResolutionManager());
        (display.Width, display.Height) = (width, height);
        float scale = Math.Min(width / 800f, height / 480f);

        host.Step();

        // A touch counts the band in whole pixels: 260.5 of them above a 800 x 1001 window are 260.
        Assert.Equal((0, 0), ResolutionManager.GetLogicalScreenPos(originX, originY));
        Assert.Equal((800, 480), ResolutionManager.GetLogicalScreenPos(originX + 800 * scale, originY + 480 * scale));
        Assert.Equal(new PixelArea(x, y, w, h), ResolutionManager.GetScreenRect());
        Assert.Equal(bands * 4, Runtime.Frame.Meshes.ToArray().Sum(mesh => mesh.VertexCount));
    }

    private static Matrix Moved(float x, float y)
    {
        var matrix = new Matrix();
        matrix.setTranslate(x, y);
        return matrix;
    }

    /// <summary>
    /// Rounding absorbs float noise, and adding 0 turns a negative zero into a plain one.
    /// </summary>
    private static float[] Edges(Box box) =>
        [.. new[] { box.Left, box.Top, box.Right, box.Bottom }.Select(edge => MathF.Round(edge, 3) + 0)];

    private sealed class Painter(Action paint) : Component
    {
        public override void Update() => paint();
    }
}
