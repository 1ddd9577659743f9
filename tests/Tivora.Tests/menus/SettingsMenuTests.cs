/*
 * Changes settings through the settings list and checks that they take effect and outlast a new
 * start, and follows the language chooser through its fades, its input lock and the restart it
 * causes. The constructor opens the settings in a game with 20 learned words. Picking a language
 * replaces player.Game, so tests keep the old one in a local to tell a restart from a mere
 * closing.
 */
using Tivora.Engine;
using Tivora.Gui;
using Tivora.Headless;
using Tivora.Menus;

namespace Tivora.Tests.Menus;

public sealed class SettingsMenuTests : IDisposable
{
    private readonly Player player = Player.Start(learnedWords: 20);

    public SettingsMenuTests() => player.Open(player.Game.PanMainMenu.SetupButton);

    private SettingsList List => player.Game.PanSetup.List;

    public void Dispose() => player.Dispose();

    [Fact]
    public void VolumeQualityRemindersAndMutingHoldAfterAStart()
    {
        Set(List.SliderVolume, 3);
        player.Open(List.UseNotifBtn);
        Set(List.SliderGraphic, 0);
        Assert.Contains("bg/main/bgnone", player.Record.Pictures);
        player.Back();
        player.Tap(player.Game.PanMainMenu.SoundOnButton);
        (player.Host.Audio.Music.Volume, player.Host.Audio.Music.Muted, player.Host.Display.RefreshDivider) = (1, false, 1);

        player.Relaunch();
        player.Open(player.Game.PanMainMenu.LearnButton);

        Assert.Equal((0.3f, true), (player.Host.Audio.Music.Volume, player.Host.Audio.Music.Muted));
        Assert.Equal(4, player.Host.Display.RefreshDivider);
        Assert.Empty(player.Host.Services.Notifications);
    }

    [Fact]
    public void AnExportedProfileComesBackOnlyAfterAYes()
    {
        player.Open(List.ProfileExportBtn);
        Assert.Contains("tivora.de.profile", player.MessageShown);
        player.Answer();
        player.Back();
        // Visiting the learning screen raises the count from 20 to 45. That makes the present
        // state differ from the exported one, so an import can be told from none.
        player.Open(player.Game.PanMainMenu.LearnButton);
        player.Back();
        player.Open(player.Game.PanMainMenu.SetupButton);

        player.Open(List.ProfileImportBtn);
        player.Answer(ok: false);
        // Answering no must leave the 45 words alone.
        Assert.Equal(45, player.Game.Profile.countWordsLearned());

        player.Open(List.ProfileImportBtn);
        player.Answer();
        Assert.Equal(player.Game.getString("profile_loaded"), player.MessageShown);
        Assert.Equal(20, player.Game.Profile.countWordsLearned());
    }

    [Fact]
    public void AnotherLanguageRestartsTheGameInItWithTheProgressKept()
    {
        string english = player.Game.Profile.LangPacks[0].getWord(0);

        player.Open(List.SelLang);
        player.TapUi("ru");
        player.WaitForMainMenu();
        player.Open(player.Game.PanMainMenu.SetupButton);

        // Each text on the settings screen must contain Cyrillic letters, so one left in English
        // fails.
        Assert.All(player.Record.Texts, text => Assert.Matches("[а-я]", text));
        // The same pack and word now read differently, while the count of learned words stays.
        Assert.NotEqual(english, player.Game.Profile.LangPacks[0].getWord(0));
        Assert.Equal(20, player.Game.Profile.countWordsLearned());
    }

    [Theory]
    [InlineData(790, 240)]
    [InlineData(32, 448)]
    public void TheChooserIsLeftByAClickBesideItOrOnBack(int x, int y)
    {
        var run = player.Game;
        player.Open(List.SelLang);
        player.Wait(0.3f);

        // During the fade-in: a press of back waits for the box to show.
        player.Tap(x, y);
        player.Wait(2);

        Assert.Null(UiLayer.FindButton("en"));
        Assert.Same(run.PanSetup, player.Screen);
        // The chooser locks the game's input while it is up. Its closing has to undo that, or the
        // settings would stay dead.
        Assert.False(run.inputLocked);
    }

    [Fact]
    public void TheChooserDarkensForASecondBeforeItsBoxShowsAndClearsInASecond()
    {
        var run = player.Game;
        player.Open(List.SelLang);
        // 0.9 s and then 1.1 s bracket the one-second fade; the closing below is measured the same
        // way.
        player.Wait(0.9f);
        Assert.Null(UiLayer.FindButton("en"));
        player.Wait(0.2f);
        Assert.NotNull(UiLayer.FindButton("en"));

        player.Tap(790, 240);
        player.Wait(0.9f);
        Assert.True(run.inputLocked);
        player.Wait(0.2f);
        Assert.False(run.inputLocked);
    }

    [Fact]
    public void AClickWhileTheChooserFadesOutCountsAndFadesItOutAfresh()
    {
        var run = player.Game;
        player.Open(List.SelLang);
        player.WaitUntil(() => UiLayer.FindButton("ru") != null);
        player.Tap(790, 240);
        player.Wait(0.5f);

        // Half a second into the fade-out. Without a fresh fade the lock would be gone half a
        // second later, yet 0.9 s on it still holds.
        player.Tap(790, 240);
        player.Wait(0.9f);
        Assert.True(run.inputLocked);
        // The box still takes a pick while it fades.
        player.TapUi("ru");
        player.WaitForMainMenu();

        Assert.NotSame(run, player.Game);
        Assert.Equal("ru", player.Game.Profile.UserLangId);
    }

    [Fact]
    public void ASecondPickAfterTheRestartIsNotStoredBehindTheNewRunsBack()
    {
        player.Open(List.SelLang);
        player.TapUi("ru");
        // The first pick has already set off the restart. The relaunch below reads the stored
        // language, so it would reveal a late write of this second pick.
        player.TapUi("ja");
        player.WaitForMainMenu();

        player.Relaunch();

        Assert.Equal("ru", player.Game.Profile.UserLangId);
    }

    [Fact]
    public void AChooserLeftOpenOvernightEndsWithItsRun()
    {
        player.Open(List.SelLang);
        player.Wait(0.3f);

        // Regaining focus on a later day starts a new run. The open chooser and its lock belong to
        // the old one and must not reach into it.
        player.Host.Now = player.Host.Now.AddDays(1);
        Runtime.FocusChanged(true);
        player.WaitForMainMenu();

        Assert.Null(UiLayer.FindButton("en"));
        Assert.False(player.Game.inputLocked);
    }

    [Fact]
    public void TheChooserStillLocksTheGameAfterAMessageOverIt()
    {
        player.Open(List.SelLang);
        player.Game.showToast("The pack has arrived");
        player.TapUi("OkButton");
        player.Wait(1);

        // Closes only the chooser. If the message had taken the lock away with it, this press
        // would leave the settings screen as well.
        player.Back();
        player.Wait(1);

        Assert.Null(UiLayer.FindButton("en"));
        Assert.Same(player.Game.PanSetup, player.Screen);
    }

    private void Set(GuiSlider slider, int position)
    {
        player.ScrollTo(slider);
        // The extra pixel keeps a tap for position 0 inside the slider's left edge.
        player.Tap(slider.Bounds.left + 1 + slider.Bounds.width() * position / slider.Range, slider.AbsPos.y);
    }
}
