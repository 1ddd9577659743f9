/*
 * Follows the about page as it rolls by itself from position 1260 down to -1260 and jumps back to
 * the start. The constructor opens the page through the settings list, so the page is already
 * rolling when a test begins. Positions are read from the pager, pictures and texts from the
 * player's record, and opened addresses from the host's services.
 */
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Menus;

namespace Tivora.Tests.Menus;

public sealed class AboutTests : IDisposable
{
    private const int Top = 1260;

    private readonly Player player = Player.Start(new PlayerSetup
    {
        Settings = new HostSettings
        {
            WebSite = "https://site.example/",
            SocialPage = "https://social.example/",
            StoreUrl = "https://store.example/app",
        },
    });

    public AboutTests() => player.OpenSetting(list => list.InfoBtn);

    /// <summary>
    /// Looked up again at each use, so a test that leaves and reopens the screen does not hold on
    /// to an earlier page.
    /// </summary>
    private AboutPage Page => player.Game.PanAbout.Page!;
    private int Position => Page.Pager.getPagePos();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1 / 200f)]
    [InlineData(1 / 15f)]
    public void ATouchHoldsThePageBeforeItRollsOnAtTheSameSpeedWhateverTheFrameRate(float frameTime)
    {
        player.FrameTime = frameTime;
        player.Tap(780, 240);
        int held = Position;

        player.Wait(0.35f);
        Assert.Equal(held, Position);
        // Leaves time for the hold to end, so that the ten seconds below measure rolling only.
        player.Wait(1);
        int start = Position;
        player.Wait(10);

        // About 59 pixels a second. That is 0.3 pixel in a frame of 1/200 s and nearly 4 in one of
        // 1/15 s, so fractions must add up rather than be cut off in each frame.
        Assert.InRange(start - Position, 589, 591);
    }

    [Fact]
    public void TheEndOfThePageRunsIntoItsStartUnnoticed()
    {
        // The whole way of 2520 pixels takes about 43 s at that speed. The view is copied here
        // because the record moves on with the next frames.
        player.WaitUntil(() => Position == -Top, mostSeconds: 45);
        var end = InView();

        player.WaitUntil(() => Position > 0, mostSeconds: 0.1f);

        // -1260 and 1260 show the same picture, so the next one-pixel step lands on 1259, and each
        // picture may have risen by a pixel at most.
        Assert.Equal(Top - 1, Position);
        Assert.Equal(end.Select(drawn => drawn.Name), InView().Select(drawn => drawn.Name));
        Assert.All(end.Zip(InView()), pair => Assert.InRange(pair.First.Bounds.Top - pair.Second.Bounds.Top, 0, 1.01f));

        List<Drawn> InView() => [.. player.Record.Frame.Where(drawn => drawn.Bounds is { Top: < 480, Bottom: > 0 })];
    }

    [Fact]
    public void TheButtonsOpenTheirAddresses()
    {
        foreach (var button in new[] { Page.BtnLink1, Page.BtnFacebook, Page.BtnLang1, Page.BtnLang2, Page.BtnLink2 })
        {
            // The page carries the buttons upwards, so each has to roll into reach before it can
            // be tapped.
            player.WaitUntil(() => button.AbsPos.y < 440);
            player.Tap(button);
        }

        const string store = "https://store.example/app?id=com.korvane.tivora.";
        Assert.Equal(
            ["https://site.example/", "https://social.example/", store + "spanish", store + "thai", "https://site.example/"],
            player.Host.Services.OpenedUrls);
    }

    [Fact]
    public void LeavingAtTheLastMomentFindsNoEggAndTheNextVisitStartsAfresh()
    {
        player.FrameTime = 0.1f;
        // The egg comes up between 178 and 180 s. If it had opened, going back would not lead
        // straight to the settings.
        player.Wait(179.1f);
        player.Back();
        Assert.Same(player.Game.PanSetup, player.Screen);

        player.Open(player.Game.PanSetup.List.InfoBtn);

        Assert.Same(player.Game.PanAbout, player.Screen);
        // 20 pixels allow for about a third of a second of rolling since the page opened.
        Assert.InRange(Position, Top - 20, Top);
        Assert.Single(player.Record.Texts, text => text.StartsWith("Version "));
    }
}
