/*
 * Runs the game's start from launch to the main menu, including the first choice of language, a
 * gallery that cannot be used and the restart when a new day begins. The first two tests build a
 * Player on a fresh host and call Launch themselves, so that the host can be set up beforehand;
 * the last begins at a running game. Relaunch and the restart must carry the profile over.
 */
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Shell;

namespace Tivora.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void TheFirstStartInsistsOnALanguageAndTakesOnlyOne()
    {
        using var player = new Player(new HeadlessHost());
        player.Host.Services.DeviceLanguage = "it";
        player.Launch();
        Assert.Contains("extras/logo_korvane", player.Record.Pictures);
        player.Wait(1.3f);
        Assert.Same(player.Game.PanSetSound, player.Screen);

        // Quitting before a language is chosen must bring the choice back. The tap at the screen's
        // edge picks nothing: the device's "it" stays as a preset and the profile is not yet
        // initialized.
        player.Relaunch();
        player.Tap(5, 240);
        player.Wait(1);
        Assert.Equal("it", player.Game.Profile.UserLangId);
        Assert.False(player.Game.Profile.Initialized);

        player.TapUi("fi");
        // The second choice comes after the first was taken and must be ignored, which leaves
        // "fi".
        player.TapUi("pl");
        player.WaitForMainMenu();
        Assert.Equal(("fi", true), (player.Game.Profile.UserLangId, player.Game.Profile.Initialized));

        player.Relaunch();
        Assert.Equal("fi", player.Game.Profile.UserLangId);
        // After a finished first start there is no language button to find, so the question is not
        // asked again.
        Assert.Null(UiLayer.FindButton("en"));
    }

    [Theory]
    [InlineData("OkButton", true)]
    [InlineData("okButton2", false)]
    [InlineData("cancelButton2", false)]
    public void WithoutAGalleryTheGameAsksAndEveryWayOutLeadsOn(string button, bool granted)
    {
        using var player = new Player(new HeadlessHost());
        player.Host.Services.GalleryUsable = false;
        player.Launch();
        player.TapUi("OkButton");
        player.Wait(3);
        // The loader is gone but text is still on screen: the game has stopped to wait for an
        // answer.
        Assert.Null(Runtime.Find<MainLoader>());
        Assert.NotEmpty(player.Record.Texts);

        // Access changes before the button is pressed, so the answer is handled with the new
        // state. Granted or not, accepted or cancelled, the same panel must follow.
        player.Host.Services.GalleryUsable = granted;
        player.TapUi(button);
        player.Wait(1.1f);

        Assert.Same(player.Game.PanSetSound, player.Screen);
    }

    [Fact]
    public void ANewDayNoticedOnFocusRestartsWithoutLosingOrLeakingAnything()
    {
        using var player = Player.Start(learnedWords: 20);
        var textures = ((HeadlessDisplay)player.Host.Display).Textures;
        // A local function, so that each call counts the live list again; textures from ui/ are
        // left out.
        int GameTextures() => textures.Count(texture => !texture.File.Contains("ui/"));
        int texturesAtMenu = GameTextures();
        var firstRun = player.Game;
        // Gaining focus on the same day must keep the running game, hence the check for the same
        // object.
        Runtime.FocusChanged(true);
        player.Frame();
        Assert.Same(firstRun, player.Game);

        for (int day = 1; day <= 3; day++)
        {
            player.Open(player.Game.PanMainMenu.LearnButton);
            // The open box belongs to the run that is about to end. Its action fails the test if
            // the restart ever answers it.
            player.Game.showOkCancelBox("Left open overnight", () => Assert.Fail("The run is over."), null);
            // Nothing here saves the score explicitly, so the restart itself has to store it
            // before the new game loads the profile.
            player.Game.Profile.HighScores[0] = day;
            player.Host.Now = player.Host.Now.AddDays(1);
            Runtime.FocusChanged(true);
            player.WaitForMainMenu();

            // firstRun is the game object from before the loop and keeps its day, so the
            // difference grows by one with each restart.
            Assert.Equal(firstRun.Profile.CurrentDay + day, player.Game.Profile.CurrentDay);
            Assert.Equal(day, player.Game.Profile.HighScores[0]);
            Assert.Null(player.MessageShown);
            Assert.Equal(texturesAtMenu, GameTextures());
        }
    }
}
