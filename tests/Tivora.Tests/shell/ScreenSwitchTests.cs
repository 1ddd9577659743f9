/*
 * Switches between two full-screen test panels and checks where they are drawn, which events they
 * get and who receives touches. Both panels write to one event list, so the order of hide, show
 * and click calls can be compared directly. The constructor shows the old panel and clears the
 * list; each test then starts a slide, an overlay or a shake and looks at the recorded frame. Each
 * panel also carries a marker rectangle in its own queue, from which PanelCentres works out its
 * place.
 */
using Tivora.Engine;
using Tivora.Gui;
using Tivora.Headless;
using Tivora.Platform;
using Tivora.Tests.Gui;
using static Tivora.Gui.GuiManager_constant;

namespace Tivora.Tests.Shell;

public sealed class ScreenSwitchTests : IDisposable
{
    private const string OldPicture = "learn/good", NewPicture = "learn/bad";
    private const int MarkQueue = 1;

    private readonly Player player = Player.Start();
    private readonly List<string> events = [];
    private readonly Bench old, next;

    public ScreenSwitchTests()
    {
        (old, next) = (new Bench(player.Game, "old", events), new Bench(player.Game, "new", events));
        old.addRect(400, 240, 800, 480, GameUtils.WHITE, new MonoRenderer(MarkQueue));
        next.addRect(400, 240, 800, 480, GameUtils.WHITE, new MonoRenderer(MarkQueue));
        old.addButton(OldPicture, null, 400, 240, old).Tag = 1;
        next.addButton(NewPicture, null, 400, 240, next).Tag = 2;
        player.Game.showPanel(old);
        // Showing the old panel has already logged events, which would otherwise stand in front of
        // those each test expects.
        events.Clear();
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// At rest a panel is centred on 400, 240. In the vertical slide the two centres stay 480
    /// apart, one screen height: 450 and -30. With ANIM_HOLD_TO the new panel lies still and the
    /// old one alone moves.
    /// </summary>
    [Theory]
    [InlineData(ANIM_LEFT, 400 - 378, 240, 400 + 486, 240)]
    [InlineData(ANIM_BOTTOM, 400, 240 + 210, 400, 240 - 270)]
    [InlineData(ANIM_TOP + ANIM_HOLD_TO, 400, 240 - 210, 400, 240)]
    public void ASlideEasesBothPanelsAlongAndTakesNoInput(int mode, int oldX, int oldY, int newX, int newY)
    {
        // The long fixed step makes the eased positions exact, so they can be compared as whole
        // numbers in the middle of the slide.
        player.FrameTime = 0.125f;

        player.Game.animPanel(next, mode);
        player.Tap(400, 240);

        Assert.Equal([(oldX, oldY), (newX, newY)], PanelCentres());
        // The back key is reported as handled during the slide but triggers nothing, and the tap
        // leaves no click in the list.
        Assert.True(player.Game.onBackKeyDown());
        Assert.Equal(["old hide begin", "new show begin"], events);
        player.Wait(0.25f);
        // The old panel finishes hiding before the new one finishes showing, the same order as at
        // the start.
        Assert.Equal(["old hide end", "new show end"], events[2..]);
        Assert.Same(next, player.Screen);
    }

    [Fact]
    public void AnOverlayTakesTheTouchesAndFadesOrCoversTheMainPanel()
    {
        // The press begins on the old panel and is released after the overlay has opened. No
        // "click 1" may follow from it; the later full tap belongs to the overlay.
        player.Press(400, 240);
        player.Game.showOverlay(next);
        next.FadeMainPanelTo(0.5f);
        player.Release();
        player.Tap(400, 240);

        Assert.Equal(["new show begin", "new show end", "click 2"], events);
        // The drawn alpha is 0.125 and not the 0.5 passed in, so the argument is not the alpha
        // itself.
        Assert.Equal(0.125f, player.Record.Frame.Single(drawn => drawn.Name == OldPicture).Color.A);

        player.Game.setOverlayOpaque(true);
        player.Frame();
        // An opaque overlay hides the main panel completely, so its picture is no longer drawn at
        // all, not even faintly.
        Assert.DoesNotContain(OldPicture, player.Record.Pictures);
    }

    [Fact]
    public void AShakeMovesTheScreenByAFewUnitsForItsTime()
    {
        player.Game.AnimateQuake(0, 0, 0.45f, 0.08f);

        var offsets = new List<float>();
        for (int frame = 0; frame < 40; frame++)
        {
            player.Frame();
            offsets.Add(MathF.Round(player.Record.Frame.Single(drawn => drawn.Name == OldPicture).Bounds.CenterX - 400));
        }

        // The shake starts after a short delay and dies out: the first 5 frames and those from the
        // 29th on must be still. In between, the picture has to move by at least 1 unit and at
        // most 5.
        Assert.All(offsets[..5].Concat(offsets[28..]), offset => Assert.Equal(0, offset));
        Assert.InRange(offsets.Max(MathF.Abs), 1, 5);
    }

    /// <summary>Rectangles are never clipped, so each panel's own shows where the whole panel is.</summary>
    private static IEnumerable<(int, int)> PanelCentres() => Runtime.Frame.Meshes.ToArray()
        .Where(mesh => mesh.Queue == MarkQueue)
        .Select(mesh => ((int)mesh.Vertices[0].X + 400, (int)mesh.Vertices[0].Y + 240));
}
