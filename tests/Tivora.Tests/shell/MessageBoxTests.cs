/*
 * Opens message boxes over a running headless game and checks their answers, their hold on input
 * and the layout of their text. Taps go either to the game's own buttons or, by name, to those of
 * the UI layer, where okButton2 and cancelButton2 answer a question and OkButton closes a plain
 * message. The layout tests wait half a second and then measure the text lines of the recorded
 * frame.
 */
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Platform;

namespace Tivora.Tests.Shell;

public sealed class MessageBoxTests
{
    [Fact]
    public void TheBoxLocksTheGameAndTakesOneAnswer()
    {
        using var player = Player.Start();
        var answers = new List<string>();
        player.Game.showOkCancelBox("Sure?", () => answers.Add("ok"), () => answers.Add("cancel"));
        player.Wait(0.3f);

        // While the box is up this tap must do nothing, which the check for the main menu
        // confirms. The repeated OK and the late cancel must not add a second answer either.
        player.Tap(player.Game.PanMainMenu.SetupButton);
        player.TapUi("okButton2");
        player.TapUi("okButton2");
        player.TapUi("cancelButton2");
        player.Wait(1);

        Assert.Equal(["ok"], answers);
        Assert.Same(player.Game.PanMainMenu, player.Screen);
        Assert.False(player.Game.inputLocked);
    }

    [Fact]
    public void AMessageShownByAnAnswerStaysUp()
    {
        using var player = Player.Start();
        // The answer opens a new message while the first box is closing, so closing must not take
        // the new one down. The null shows that a cancel action may be left out.
        player.Game.showOkCancelBox("Import?", () => player.Game.showToast("Imported"), null);

        player.Answer();
        player.Wait(1);

        Assert.Equal(["Imported"], player.Record.Texts);
    }

    [Fact]
    public void TheExitButtonQuitsOnlyAfterAYes()
    {
        using var player = Player.Start();

        player.TapUi("exit");
        Assert.Equal("Exit?", player.MessageShown);
        player.Answer(ok: false);
        Assert.False(player.Host.Services.QuitRequested);

        player.TapUi("exit");
        player.Answer();
        Assert.True(player.Host.Services.QuitRequested);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("hi")]
    [InlineData("ar")]
    public void AVeryLongPathStaysOnTheCardAboveItsButton(string language)
    {
        using var player = Player.Start(new PlayerSetup { Language = language });
        // Makes 260 characters without a space, so wrapping cannot rely on spaces to keep the
        // lines within the card.
        string path = string.Concat(Enumerable.Repeat("/a-folder-with-a-long-name", 10));

        player.Game.showToast(player.Game.getString("profile_saved").Replace("$file$", path));
        player.Wait(0.5f);

        var lines = player.Record.Frame.Where(drawn => drawn.IsText).ToList();
        Assert.True(lines.Count > 4);
        Assert.All(lines, line => Assert.True(line.Bounds is { Left: > 120, Right: < 680, Top: > 90 }));
        // Y grows downwards, so the last line's bottom must be smaller than the button's top.
        Assert.True(lines[^1].Bounds.Bottom < UiLayer.FindButton("OkButton")!.Place.Top);
    }

    [Fact]
    public void WrappedArabicReadsFromTheTop()
    {
        using var player = Player.Start(new PlayerSetup { Language = "ar" });

        player.Game.showToast("أول" + string.Concat(Enumerable.Repeat(" كلمة", 20)) + " آخر");
        player.Wait(0.5f);

        var lines = player.Record.Frame.Where(drawn => drawn.IsText).OrderBy(drawn => drawn.Bounds.Top).ToList();
        Assert.True(lines.Count > 1);
        // FixEx gives the text in the order it is drawn, left to right. Arabic starts at the
        // right, so the first word ends the top line's string and the last word begins the bottom
        // line's.
        Assert.EndsWith(ArabicText.FixEx("أول"), lines[0].Name);
        Assert.StartsWith(ArabicText.FixEx("آخر"), lines[^1].Name);
    }
}
