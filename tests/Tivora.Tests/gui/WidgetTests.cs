/*
 * Drives the widgets through a running game: a Bench panel holds the widgets, Player plays the
 * finger and the clock, and the results are read from the bench's events, the widgets' state or
 * the pictures recorded for the last frame. Each test gets its own Player. Input takes effect as
 * frames run, so a test waits or steps frames before it checks.
 */
using Tivora.Gui;
using Tivora.Headless;
using Tivora.Menus;
using static Tivora.Shell.RenderEngine_const;

namespace Tivora.Tests.Gui;

public sealed class WidgetTests : IDisposable
{
    private readonly Player player = Player.Start();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheTopmostUsableButtonClicksWhenTheFingerIsLiftedInsideIt()
    {
        // The first area spans x 300 to 500 and the second 400 to 500. At 450 both are hit and the
        // later one wins, past the disabled and the hidden area above it; at 350 only the first is
        // left. The drag ends at 510, outside both, and clicks nothing.
        var bench = Bench.ShownTo(player, bench =>
        {
            bench.addTouchArea(400, 240, 200, 100, bench).Tag = 1;
            bench.addTouchArea(450, 240, 100, 100, bench).Tag = 2;
            bench.addTouchArea(400, 240, 200, 100, bench).Enabled = false;
            bench.addTouchArea(400, 240, 200, 100, bench).Visible = false;
        });

        player.Tap(450, 240);
        player.Tap(350, 240);
        player.Drag((490, 240), (510, 240));

        Assert.Equal(["click 2", "click 1"], bench.Events);
    }

    [Fact]
    public void ATapShorterThanAFrameClicksOnce()
    {
        var bench = Bench.ShownTo(player, bench => bench.addTouchArea(400, 240, 100, 100, bench));

        // The host's pointer counts in pixels 1.5 times as fine as the panel's, so (600, 360) is
        // the area's centre at (400, 240). Press, release and move all come before the next frame,
        // so the click must not be judged by where the pointer is by then.
        player.Host.Pointer.Press(600, 360);
        player.Host.Pointer.Release(600, 360);
        player.Host.Pointer.Move(0, 0);
        player.Wait(0.2f);

        Assert.Equal(["click 0"], bench.Events);
    }

    [Fact]
    public void ASimpleEventButtonClicksOnTheWayDownAndLooksPressedForAQuarterSecond()
    {
        GuiButton button = null!;
        var bench = Bench.ShownTo(player, bench => (button = bench.addButton("learn/good", 400, 240, bench)).SimpleEvent = true);

        player.Press(400, 240);
        player.Wait(0.2f);
        Assert.Equal(["click 0"], bench.Events);
        Assert.Contains("learn/good_down", player.Record.Pictures);

        // That makes 0.3 s since the press. The finger is still down, so the button has let go by
        // its own timer.
        player.Wait(0.1f);
        Assert.False(button.Pressed);
    }

    [Fact]
    public void ADragOnAListButtonScrollsTheListInsteadOfClicking()
    {
        var (bench, list) = ShowList();

        player.Drag((400, 300), (400, 100), frames: 20);

        // The list takes over once the finger is a third of the button's height away.
        Assert.Equal(380 - 170, list.getPagePos());
        Assert.Empty(bench.Events);
    }

    [Fact]
    public void ASlowDragMovesAListAsFarAsTheFinger()
    {
        var (_, list) = ShowList();

        // 30 pixels in 60 frames are half a pixel a frame. Positions are whole numbers, so a list
        // that dropped the fraction in each frame would not move at all.
        player.Drag((790, 300), (790, 270), frames: 60);

        Assert.InRange(380 - list.getPagePos(), 29, 30);
    }

    [Fact]
    public void AFlungListGlidesOnAndSpringsBackFromItsEnd()
    {
        var (_, list) = ShowList();

        player.Drag((790, 400), (790, 340), frames: 6, fling: true);
        player.Wait(2);
        // The drag alone would end at 380 - 60 = 320; the rest is glide.
        Assert.InRange(list.getPagePos(), 100, 250);

        player.Drag((790, 400), (790, 100), frames: 4, fling: true);
        // The list must first be seen beyond its end at -380, or the final check would not show
        // that it springs back.
        player.WaitUntil(() => list.getPagePos() < -380, 1);
        player.Wait(1);
        Assert.Equal(-380, list.getPagePos());
    }

    [Fact]
    public void AListLetGoOverAScreenButtonIsLetGo()
    {
        var (_, list) = ShowList();

        player.Drag((790, 300), (768, 32));

        Assert.False(list.Moving);
    }

    [Fact]
    public void AListLetGoUnderAMessageDoesNotFollowThePointerAfterwards()
    {
        var (_, list) = ShowList();
        player.Press(790, 300);
        player.MoveTo(790, 200);
        player.Game.showToast("The pack has arrived");
        player.Wait(0.5f);
        // The message is up when the finger lifts. If the list missed this release, it would take
        // the later move to y 100 for a drag.
        player.Release();
        int position = list.getPagePos();

        player.Answer();
        player.MoveTo(790, 100);
        player.Wait(0.5f);

        Assert.Equal(position, list.getPagePos());
    }

    [Fact]
    public void ASliderKeepsTheFingerAndReportsEachNewStepOnce()
    {
        GuiSlider slider = null!;
        var bench = Bench.ShownTo(player, bench => slider = bench.addList(480).Page.addSliderPlate(0, "set_volume", 10, bench));
        float y = slider.AbsPos.y;

        // About eight frames fall on each step, but a step is reported once. The second drag
        // starts on step 10 and runs 50 pixels past the edge, so it adds nothing.
        player.Drag((400, y), (slider.Bounds.right - 1, y), frames: 40);
        player.Drag((slider.Bounds.right - 2, y), (slider.Bounds.right + 50, y));

        Assert.Equal(["slide 6", "slide 7", "slide 8", "slide 9", "slide 10"], bench.Events);
    }

    [Fact]
    public void AGaugeShowsOnlyItsFilledShare()
    {
        GuiProgressBitmap gauge = null!;
        Bench.ShownTo(player, bench =>
            gauge = new GuiProgressBitmap(player.Game, bench, bench.picture("menu/menu_item"), null, 400, 240));

        gauge.setProgress(0.25f);
        player.Frame();

        var shown = Drawn("menu/menu_item").Bounds;
        // The picture is 80 high and centred on 240, from 200 to 280. A quarter of it is the
        // lowest 20 pixels, so the gauge fills from the bottom.
        Assert.Equal((260, 280), (shown.Top, shown.Bottom));
    }

    [Fact]
    public void AFittedLabelShrinksToItsBoxAndAShortOneKeepsItsSize()
    {
        Bench.ShownTo(player, bench =>
        {
            bench.addLabel("A text that is far too long", 400, 100, 120, 60, GameUtils.WHITE, 32, FONT_DEFAULT, fit: true);
            bench.addLabel("Short", 400, 200, 120, 60, GameUtils.WHITE, 32, FONT_DEFAULT, fit: true, ALIGN_BOTTOMRIGHT);
            bench.addLabel("Short", 400, 300, 120, 60, GameUtils.WHITE, 32, FONT_DEFAULT);
        });

        var lines = player.Record.Frame.Where(drawn => drawn.IsText).Select(drawn => drawn.Bounds).ToList();
        // The lines come in the order the labels were added. The first is squeezed to the box's
        // 120 and stays centred on 400; the second ends at the box's right edge, 400 + 60 = 460,
        // as wide as the third, which was not fitted.
        Assert.Equal(120, lines[0].Width, 0.5);
        Assert.Equal(400, lines[0].CenterX, 2.0);
        Assert.Equal(460, lines[1].Right, 2.0);
        Assert.Equal(lines[2].Width, lines[1].Width, 0.01);
    }

    /// <summary>
    /// A line of 140 holds four m's, with or without a space among them. The space or zero-width
    /// space at a break is dropped, while one inside a line or at the end of the text stays. In the
    /// last case the space after a single letter is not used as a break, and the word behind it is
    /// cut.
    /// </summary>
    [Theory]
    [InlineData("mm mm mm", "mm mm|mm")]
    [InlineData("mm\u200Bmm\u200Bmm", "mm\u200Bmm|mm")]
    [InlineData("mmmmmmmmm m", "mmmm|mmmm|m m")]
    [InlineData("mm ", "mm ")]
    [InlineData("m mmmm", "m mmm|m")]
    public void TextWrapsAtSpacesAndCutsWhatHasNone(string text, string lines)
    {
        Bench.ShownTo(player, bench => bench.addText(text, 400, 240, 140, 300, GameUtils.WHITE, 32, FONT_DEFAULT));

        Assert.Equal(lines.Split('|'), player.Record.Texts);
    }

    [Fact]
    public void ParticlesFallFadeAndGo()
    {
        GuiLayer layer = null!;
        Bench.ShownTo(player, bench => layer = bench.addLayer());
        layer.createSprite(layer.picture("fx/star"), 400, 200, 0).Gravity = 60;
        player.FrameTime = 0.5f;

        player.Frame();
        // Speed is raised before the sprite moves: 60 x 0.5 = 30, then 30 x 0.5 = 15 pixels down
        // from 200. At half of its one second of life the alpha is 0.5.
        Assert.Equal(215, Drawn("fx/star").Bounds.CenterY, 0.01);
        Assert.Equal(0.5, Drawn("fx/star").Color.A, 0.01);

        player.Frame();
        Assert.Empty(layer.Sprites);
    }

    [Fact]
    public void ASlideWaitsOvershootsAndTakesItselfOff()
    {
        GuiImage star = null!;
        Bench.ShownTo(player, bench => star = bench.addImage("fx/star", 0, 0));
        star.Animator = new AnimSlide(star, 0, 0, 100, 0, tension: 2, length: 1, wait: 0.5f);
        player.FrameTime = 0.25f;

        int[] way = [.. Enumerable.Range(0, 7).Select(_ => { player.Frame(); return star.AbsPos.x; })];

        // Two frames of waiting, then quarters of the way. The values fit 100 x p x (1 + 2 x (1 -
        // p)), cut to whole pixels: 62.5 at p = 0.25, 100 at 0.5, 112.5 at 0.75 and 100 at 1.
        Assert.Equal([0, 0, 62, 100, 112, 100, 100], way);
        Assert.Null(star.Animator);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        player.Open(player.Game.PanMainMenu.SetupButton);
        player.Game.showToast("A message over a list, both of them drawn anew in every frame.");

        Assert.Equal(0, player.BytesAllocatedIn(seconds: 3));
    }

    /// <summary>
    /// Single also checks: it throws unless the picture was drawn exactly once in the frame.
    /// </summary>
    private Drawn Drawn(string name) => player.Record.Frame.Single(drawn => drawn.Name == name);

    private (Bench, GuiPager) ShowList()
    {
        GuiPager list = null!;
        var bench = Bench.ShownTo(player, bench =>
        {
            list = bench.addList(1240);
            // Places 14 buttons, at -572, -488 and so on to 520.
            for (int y = -572; y < 600; y += 84)
                list.Page.addItem(y, "menu_about", bench);
        });
        return (bench, list);
    }
}
