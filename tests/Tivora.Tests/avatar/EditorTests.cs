/*
 * Drives the avatar editor by taps, as a player would, and checks what reaches the profile and the
 * screen. The editor steps through modes, first whole presets (-1) and then single sets of parts,
 * and within a mode through choices and colours. Accepting stores the look, reverting drops it,
 * and a locked choice cannot be accepted. Tests reach the editor from the main menu through Open,
 * which has to be called again after a relaunch.
 */
using Tivora.Avatar;
using Tivora.Headless;
using static Tivora.Avatar.GuiAvatar;

namespace Tivora.Tests.Avatar;

public sealed class EditorTests
{
    [Fact]
    public void AnAcceptedLookSurvivesARestartAndARevertedOneIsDropped()
    {
        using var player = Player.Start(learnedWords: 1);
        var editor = Open(player);
        Assert.False(editor.ModePrev.Enabled || editor.PartPrev.Enabled);
        player.Tap(editor.PartNext, 2);
        player.Tap(editor.Swatches[5]);
        // The editor opens in mode -1, so set number n is n + 1 taps away.
        player.Tap(editor.ModeNext, 1 + SET_HEAD);
        player.Tap(editor.Swatches[9]);
        player.Tap(editor.ModeNext, SET_HAT - SET_HEAD);
        player.Tap(editor.PartNext, 3);
        player.Tap(editor.Swatches[0]);
        Assert.Equal(player.Game.getString("avatar_hat"), editor.ModeName.Text);
        player.Open(editor.AcceptButton);
        Assert.Same(player.Game.PanMainMenu, player.Game.PanelMain);
        Assert.Same(player.Game.PanAchievementsShow, player.Screen);

        player.Relaunch();
        editor = Open(player);
        Assert.Equal(2, editor.Avatar.getPreset());
        // Steps away from the stored look, so that the revert has something to drop.
        player.Tap(editor.PartNext);
        player.Open(editor.RevertButton);

        const int blue = unchecked((int)0xFF11409F), yellow = unchecked((int)0xFFFFE721);
        // Parts and colours alternate. The blue picked for the whole preset lands in four pairs,
        // and the head's yellow and the hat's 3 with -1 come from the later taps.
        Assert.Equal([1, blue, 2, yellow, 2, -1, 1, blue, 1, blue, 3, blue, 3, -1, 0, -1], player.Game.Profile.AvatarDesc[..16]);
        player.Open(player.Game.PanMainMenu.LearnButton);
        Assert.Contains("avatar/hat/clth_head_top_3", player.Record.Pictures);
        Assert.Contains("avatar/head/horse_head", player.Record.Pictures);
    }

    /// <summary>
    /// The numbers are taps on PartNext from the first choice. A player with every award must find
    /// no padlock in the same mode.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 8, 12, 13 })]
    [InlineData(SET_TORSO, new[] { 7, 11, 12 })]
    [InlineData(SET_EYES, new[] { 8, 12, 13 })]
    [InlineData(SET_HAT, new[] { 5, 8, 9, 11, 15 })]
    [InlineData(SET_SHIRT, new[] { 8, 18, 19 })]
    [InlineData(SET_PANTS, new int[0])]
    [InlineData(SET_MOUSTACHE, new[] { 3 })]
    public void RewardsWearAPadlockUntilTheirAwardsAreWon(int mode, int[] rewards)
    {
        Assert.Equal(rewards, LockedChoices(new PlayerSetup(), mode));
        Assert.Empty(LockedChoices(PlayerSetup.Champion, mode));
    }

    [Fact]
    public void ALockedLookIsRefused()
    {
        using var player = Player.Start();
        var editor = Open(player);
        // Eight taps reach the first locked preset, the 8 in the row for mode -1 above.
        player.Tap(editor.PartNext, 8);
        player.Open(editor.AcceptButton);

        Assert.Same(editor, player.Screen);
        Assert.Equal(serializeDefault(), player.Game.Profile.AvatarDesc);
    }

    [Fact]
    public void StoredPartsThatDoNotExistAreIgnoredAndCanBeSteppedAwayFrom()
    {
        // 200 is beyond the end of every set. One step forward must land on the default look, not
        // on 201.
        using var player = Player.Start(new PlayerSetup { Prepare = game => Array.Fill(game.Profile.AvatarDesc, 200) });
        var editor = Open(player);
        Assert.False(editor.Padlock.Visible || editor.PartPrev.Enabled);
        player.Tap(editor.PartNext);
        player.Open(editor.AcceptButton);

        Assert.Equal(serializeDefault(), player.Game.Profile.AvatarDesc);
    }

    private static List<int> LockedChoices(PlayerSetup setup, int mode)
    {
        using var player = Player.Start(setup);
        var editor = Open(player);
        player.Tap(editor.ModeNext, mode + 1);
        // The moustache is the last mode, so there alone the way forward is closed.
        Assert.Equal(mode != SET_MOUSTACHE, editor.ModeNext.Enabled);
        List<int> locked = [];
        // The first choice is not examined. The limit of 30 ends the loop if PartNext never
        // closes, and the check after it then fails.
        for (int choice = 1; editor.PartNext.Enabled && choice < 30; choice++)
        {
            player.Tap(editor.PartNext);
            if (editor.Padlock.Visible)
                locked.Add(choice);
        }
        Assert.False(editor.PartNext.Enabled);
        return locked;
    }

    private static AvatarConfigPanel Open(Player player)
    {
        player.Open(player.Game.PanMainMenu.ProfileButton);
        return Assert.IsType<AvatarConfigPanel>(player.Screen);
    }
}
