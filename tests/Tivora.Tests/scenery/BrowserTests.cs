/*
 * Drives the scene browser as a user would, through taps, drags and the back key, and then
 * inspects what the headless host recorded. The picture and text records show what was drawn, the
 * display lists the textures still loaded, and the services hold the saved photos. Photos and
 * messages take several frames, so those tests wait for a condition before they assert. The
 * browser is entered with BrowseTo and left with Back, which leads to the setup panel.
 */
using Tivora.Content;
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Scenery;

namespace Tivora.Tests.Scenery;

public class BrowserTests
{
    [Fact]
    public void PagingStopsAtBothEndsAndLeavesNoTextureBehind()
    {
        using var player = Player.Start();
        var browser = player.Game.PanBrowseBg;
        var textures = ((HeadlessDisplay)player.Host.Display).Textures;
        player.BrowseTo(0);
        player.Tap(browser.BtnPrev);
        Assert.Equal(0, browser.CurrentBg);

        player.BrowseTo(Scenes.All.Count - 1);
        player.Tap(browser.BtnNext);
        Assert.Equal(Scenes.All.Count - 1, browser.CurrentBg);
        Assert.Equal((176, 455), (browser.Avatar.RelPos.x, browser.Avatar.RelPos.y));

        player.BrowseTo(0);
        player.Wait(1);
        // Assert.Single covers the unloading too: a second after the jump from the last scene to
        // the first, the clouds must be the one scene jpg still loaded.
        Assert.EndsWith("clouds.jpg", Assert.Single(textures, IsScene).File);
        player.Back();
        player.Wait(1);
        Assert.Same(player.Game.PanSetup, player.Screen);
        Assert.DoesNotContain(textures, IsScene);

        // A jpg in a folder named "main" is not counted, so such a picture may stay loaded after
        // the browser is left.
        static bool IsScene(HeadlessTexture texture) =>
            texture.File.EndsWith(".jpg") && Path.GetFileName(Path.GetDirectoryName(texture.File)) != "main";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APrizeIsVeiledAndRefusesPhotosUntilItIsWon(bool won)
    {
        // Scene 4 is a prize: the champion setup has it unlocked, the plain one does not. The same
        // tap on the photo button therefore leads either to one saved picture or to the reject
        // sound and an empty gallery.
        using var player = Player.Start(won ? PlayerSetup.Champion : new PlayerSetup());
        player.BrowseTo(4);
        Assert.Equal(!won, player.Record.Pictures.Contains("extras/padlock"));

        player.Tap(player.Game.PanBrowseBg.BtnPhoto);
        player.Wait(0.5f);
        Assert.Equal(won ? 1 : 0, player.Host.Services.Gallery.Count);
        Assert.Equal(!won, player.Host.Audio.Played.Any(sound => sound.Contains("sfx/reject")));
    }

    [Theory]
    [InlineData("", "Tivora")]
    [InlineData("tivora.example", "tivora.example")]
    public void APhotoHasTheWatermarkAndNoButtonsAndIsNamedForItsTime(string webSite, string watermark)
    {
        using var player = Player.Start(new PlayerSetup { Settings = new HostSettings { WebSite = webSite } });
        player.BrowseTo(1);
        // No text is drawn before the photo, so the watermark found later can only come from
        // taking it.
        Assert.Empty(player.Record.Texts);
        player.Host.Now = new DateTime(2025, 3, 4, 19, 5, 9);
        player.Tap(player.Game.PanBrowseBg.BtnPhoto);
        player.WaitUntil(() => player.Host.Services.Gallery.Count > 0);

        // The name comes from the host's clock, with a 24-hour, zero-padded time and dots between
        // its parts: 19:05:09 becomes 19.05.09.
        Assert.Equal(["Tivora/2025-03-04 19.05.09.jpg"], player.Host.Services.Gallery);
        // The record holds the frame on which the gallery was seen to fill, so it tells what was
        // on screen for the photo: the watermark, and no picture from btn/ or ui/.
        Assert.Equal([watermark], player.Record.Texts);
        Assert.DoesNotContain(player.Record.Pictures, name => name.StartsWith("btn/") || name.StartsWith("ui/"));

        player.WaitUntil(() => player.MessageShown != null);
        Assert.Equal(player.Game.ResMgr.getString("menu_background_save"), player.MessageShown);
        player.Answer();
        // Once the message is answered the screen must be back to normal, with the button drawn
        // and the watermark gone.
        Assert.Contains("btn/photo", player.Record.Pictures);
        Assert.Empty(player.Record.Texts);
        player.Back();
        Assert.Same(player.Game.PanSetup, player.Screen);
    }

    [Fact]
    public void APhotoThatCannotBeSavedSaysSo()
    {
        using var player = Player.Start();
        player.BrowseTo(0);
        player.Host.Services.GalleryUsable = false;
        player.Tap(player.Game.PanBrowseBg.BtnPhoto);
        player.WaitUntil(() => player.MessageShown != null);
        Assert.Equal(player.Game.ResMgr.getString("fail_write_external"), player.MessageShown);
        // The button is hidden for a photo, so the failing path has to bring it back as well.
        Assert.True(player.Game.PanBrowseBg.BtnPhoto.Visible);
    }

    [Fact]
    public void TheSceneAndTheDraggedMascotAreKeptForTheNextVisit()
    {
        using var player = Player.Start();
        var browser = player.Game.PanBrowseBg;
        player.BrowseTo(1);
        // The finger moves by +424 and -50. The mascot follows by that offset and does not jump to
        // the finger, which is why x ends at 600 but y at 410 and not 250.
        player.Drag((176, 300), (600, 250));
        player.BrowseTo(2);
        player.Back();
        // Reopens the browser by its button, without choosing a scene, so that the scene and the
        // mascot's place must come from what the last visit left behind.
        player.Open(player.Game.PanSetup.List.BrowseBtn);
        Assert.Contains("bg/darkcastle/dc_bg", player.Record.Pictures);
        Assert.Equal((600, 410), (browser.Avatar.AbsPos.x, browser.Avatar.AbsPos.y));
    }

    [Fact]
    public void TheLowestQualityStillShowsTheSceneButNoMascot()
    {
        var setup = new PlayerSetup { Prepare = game => game.Profile.GraphicQuality = ProfileClass.GRAPHICS_NOBG };
        using var player = Player.Start(setup);
        player.BrowseTo(0);
        // The browser draws its scene even at GRAPHICS_NOBG; at that setting only the mascot is
        // dropped here.
        Assert.Contains("bg/clouds/sun", player.Record.Pictures);
        Assert.DoesNotContain(player.Record.Pictures, name => name.StartsWith("avatar/"));
    }
}
