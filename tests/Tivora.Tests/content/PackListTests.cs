/*
 * Plays through the screen that lists the word packs in a headless game: choosing and pausing
 * packs, words a day, spreading a backlog, leaving the screen and downloading. OpenList reaches
 * the screen through the settings. The tests then tap controls and check both the profile and what
 * the last frame drew. After a tap a frame must pass before the picture can be trusted to show its
 * effect.
 */
using Tivora.Content;
using Tivora.Engine;
using Tivora.Headless;

namespace Tivora.Tests.Content;

public class PackListTests
{
    /// <summary>
    /// The buttons are those seen before each of three taps. An untouched pack switches between off
    /// and on, a begun one between running and paused, and a finished one stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, "500 words", "menu/btn_learn", "menu/btn_learn_start", "menu/btn_learn")]
    [InlineData(125, "125 / 500 words", "menu/btn_learn_start", "menu/btn_learn_pause", "menu/btn_learn_start")]
    [InlineData(500, "500 / 500 words", "menu/btn_learn_start", "menu/btn_learn_start", "menu/btn_learn_start")]
    public void ARowStepsThroughItsStatesAndNeverDropsProgress(int learned, string count, params string[] buttons)
    {
        using var player = Player.Start(learned);
        var list = OpenList(player);
        Assert.Contains(count, player.Record.Texts);

        foreach (string expected in buttons)
        {
            Assert.Equal(expected, ButtonShown(player, list.Rows[0]).Name);
            player.Tap(list.Rows[0].Button!);
            player.Frame();
        }

        player.Relaunch();
        var pack = player.Game.Profile.InfoPacks[0];
        // After three taps the untouched pack is on, and the begun one has gone from paused to
        // running to paused again. The relaunch shows that this state was saved.
        Assert.Equal((true, learned == 125, learned), (pack.Learning, pack.Paused, pack.LearnedWords));
    }

    [Fact]
    public void EveryRowCanBeReachedAndOnlyPacksWithWordsCanBeChosen()
    {
        using var player = Player.Start();
        var list = OpenList(player);

        foreach (var (row, pack) in list.Rows.Zip(player.Game.Profile.InfoPacks))
        {
            player.ScrollTo(row.Plate);
            // Having no words outranks the download state, so such a pack offers neither learning
            // nor a download.
            Assert.Equal(pack.TotalWords == 0 ? "menu/btn_buynow" : pack.Downloaded ? "menu/btn_learn" : "menu/btn_download",
                ButtonShown(player, row).Name);
        }
        Assert.InRange(list.Rows[^1].Plate.Bounds.bottom, 400, 480);
    }

    [Fact]
    public void TheSliderSetsTheWordsADayAndLeavesAnOddNumberAlone()
    {
        using var player = Player.Start(new PlayerSetup { Prepare = game => game.Profile.NewWordsCount = 23 });
        var slider = OpenList(player).WordsCountMode;
        // 23 lies between the slider's steps. The grip takes a nearby position, but merely opening
        // the screen must not write a rounded number back.
        Assert.Equal((2, 23), (slider.GripPos, player.Game.Profile.NewWordsCount));

        // Five units inside either end are enough to select the largest or smallest value.
        foreach (var (x, words) in new[] { (slider.Bounds.right - 5, 40), (slider.Bounds.left + 5, 10) })
        {
            player.Tap(x, slider.AbsPos.y);
            Assert.Equal(words, player.Game.Profile.NewWordsCount);
            Assert.Contains(player.Record.Texts, text => text.EndsWith($": {words}"));
        }
    }

    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 200)]
    public void ABacklogIsSpreadOnlyOnceConfirmed(bool confirm, int dueToday)
    {
        using var player = Player.Start(500);
        // After 40 days away all 500 words are overdue. Confirming leaves 200 for today, and
        // declining leaves the whole backlog.
        player.Relaunch(daysLater: 40);

        player.Tap(OpenList(player).RescheduleBtn);
        player.Answer(confirm);

        var profile = player.Game.Profile;
        // An unlearned word has the date -1 and would count as due here; that cannot happen, as
        // the whole pack of 500 is learned.
        Assert.Equal(dueToday, profile.InfoPacks[0].RepeatDate.Count(day => day <= profile.CurrentDay));
    }

    [Theory]
    [InlineData(false, true, "SetupPanel")]
    [InlineData(true, false, "SetupPanel")]
    [InlineData(true, true, "LearnPanel")]
    public void TheWayBackLeadsIntoLearningOnlyWhenAskedToAndPossible(bool onTheWayToLearning, bool choosePack, string screen)
    {
        using var player = Player.Start();
        var list = OpenList(player);
        list.ReturnToLearnPanel = onTheWayToLearning;
        if (choosePack)
            player.Tap(list.Rows[0].Button!);

        player.Back();

        // The wish to go on to learning is cleared on any of these ways out, so it cannot affect a
        // later visit.
        Assert.Equal((screen, false), (player.Screen!.GetType().Name, list.ReturnToLearnPanel));
    }

    [Fact]
    public async Task ADownloadShowsItsProgressThroughARestartAndUnlocksThePack()
    {
        using var server = new ManualServer();
        using var player = Player.Start(new PlayerSetup { Settings = new HostSettings { PackServer = server.Address } });
        byte[] archive = PackFixtures.Archive(500);
        var transfer = StartDownload(player);
        await server.Answer(archive.Length);
        await server.Send(archive[..(archive.Length / 2)]);
        // The bytes are received outside the game's frames, so the test waits until half the
        // archive has been counted before it looks at the bar.
        SpinWait.SpinUntil(() => transfer.BytesReceived == archive.Length / 2);
        player.Wait(0.6f);
        // The bar's width is compared with its groove to one decimal place.
        Assert.Equal(0.5, Shown(player, "ui/download_bar").Bounds.Width / Shown(player, "ui/download_groove").Bounds.Width, 1);

        // The restart builds new screens and a new profile while the transfer goes on, so the row
        // must be looked up again afterwards.
        player.Game.restartRequest = true;
        player.Frame();
        player.WaitForMainMenu();
        var row = OpenList(player).Rows[1];
        Assert.False(row.Button!.Enabled);
        await server.Send(archive[(archive.Length / 2)..]);
        await transfer.Result;
        player.Wait(2.5f);

        Assert.Contains(player.Game.getString("pack_102"), player.MessageShown);
        Assert.DoesNotContain("ui/download_bar", player.Record.Pictures);
        // Closes the message first, so that the tap reaches the row behind it.
        player.Answer();
        player.Tap(row.Button);
        Assert.True(player.Game.Profile.InfoPacks[1].Learning);
    }

    [Fact]
    public async Task AFailedDownloadIsOfferedAgain()
    {
        using var server = new ManualServer();
        using var player = Player.Start(new PlayerSetup { Settings = new HostSettings { PackServer = server.Address } });
        var transfer = StartDownload(player);
        var row = player.Game.PanLangPackSelect.Rows[1];
        Assert.Equal(Color.FromArgb(0xFF60FF60), ButtonShown(player, row).Color);

        // 100 bytes are announced and none sent, so hanging up makes the transfer fail.
        await server.Answer(100);
        server.HangUp();
        await Task.WhenAny(transfer.Result);
        player.Wait(0.1f);

        Assert.Equal(("menu/btn_download", Color.White), (ButtonShown(player, row).Name, ButtonShown(player, row).Color));
        player.Tap(row.Button!);
        // The second tap marks the pack as downloading at once, before a new transfer has begun.
        Assert.True(player.Game.Profile.InfoPacks[1].DownloadingProgress);
    }

    private static LangPackSelectPanel OpenList(Player player)
    {
        player.OpenSetting(list => list.LangPackSelBtn);
        return player.Game.PanLangPackSelect;
    }

    /// <summary>
    /// Returns once the handler has opened the transfer, which happens some time after the tap. The
    /// transfer object lets a test follow the network side even across a restart.
    /// </summary>
    private static PackTransfer StartDownload(Player player)
    {
        player.Tap(OpenList(player).Rows[1].Button!);
        player.WaitUntil(() => DownloadHandler.instance!.Transfer != null);
        return DownloadHandler.instance!.Transfer!;
    }

    private static Drawn Shown(Player player, string picture) => player.Record.Frame.Single(drawn => drawn.Name == picture);

    /// <summary>
    /// The rows use the same pictures, so the button is found by place: it must cover x = 623 at
    /// the height of the row's plate. Single also fails if nothing or more than one button is drawn
    /// there.
    /// </summary>
    private static Drawn ButtonShown(Player player, PackRow row) =>
        player.Record.Frame.Single(drawn => drawn.Name.StartsWith("menu/btn_") && drawn.Bounds.Contains(623, row.Plate.AbsPos.y));
}
