/*
 * Checks what the award list shows for a given stored level. OpenAt starts a game, stores the
 * level before the list is opened, scrolls to the award's row and hands back both player and row;
 * the caller disposes the player. The tests then read the row's texts and colours, and the
 * recorded pictures for the order of drawing.
 */
using Tivora.Content;
using Tivora.Headless;
using Tivora.Menus;

namespace Tivora.Tests.Menus;

public sealed class AwardListTests
{
    /// <summary>
    /// In the order of the shields 0 to 4.
    /// </summary>
    private const uint Grey = 0xFF909090, Bronze = 0xFFBC6033, Silver = 0xFFEEEEEE, Gold = 0xFFF4B801, Platinum = 0xFF8ABCFF;

    /// <summary>
    /// The shield is 4 minus the levels still to go: one of three easter egg levels leaves two, so
    /// shield 2, while the single level of make.avatar leads straight to 4. With nothing reached
    /// the row is named after level 1, and a stored 255 counts as the last level, 3.
    /// </summary>
    [Theory]
    [InlineData("test.level", 0, 0, Grey, 1)]
    [InlineData("test.level", 1, 1, Bronze, 1)]
    [InlineData("test.level", 3, 3, Gold, 3)]
    [InlineData("test.level", 4, 4, Platinum, 4)]
    [InlineData("find.eastereggs", 1, 2, Silver, 1)]
    [InlineData("make.avatar", 1, 4, Platinum, 1)]
    [InlineData("find.eastereggs", 255, 4, Platinum, 3)]
    public void ShieldAndColourCountTheLevelsStillToGo(string award, int stored, int shield, uint color, int namedLevel)
    {
        using var player = OpenAt(award, stored, out var row);

        var pictures = player.Record.Pictures.ToList();
        // The shield must be drawn directly before the award's own picture, and so lies beneath
        // it.
        Assert.Equal($"achiev/shield_{shield}", pictures[pictures.IndexOf("achiev/" + award) - 1]);
        Assert.Equal(shield == 0 ? 0x60000000 : 0xFFFFFFFF, row.Badge.Logo.BgColor);
        Assert.All([row.Name, .. row.Lines], line => Assert.Equal(color, line.TextColor));
        Assert.Equal(player.Game.getString($"{award}.{namedLevel}"), row.Name.Text);
    }

    [Fact]
    public void ATapTurnsAPartlyReachedAwardFromItsGoalToItsRewardsAndBack()
    {
        using var player = OpenAt("test.combo", 2, out var row);
        string name = player.Game.getString("test.combo.3");
        string[] goal = ["Next goal: " + name, "Quiz combos in a row: 12", "Words to know: 500", "Reward: +20% quiz score"];
        Assert.Equal(goal, Lines(row));

        // The third line is empty in the rewards view, yet a tap on it has to turn the row back.
        player.Tap(row.Lines[2]);
        // Two levels are reached, so two rewards are listed. The lines left over must be blanked,
        // or parts of the goal would remain.
        Assert.Equal(["Won: something to wear", "Won: +10% quiz score", "", ""], Lines(row));

        player.Tap(row.Lines[2]);
        Assert.Equal(goal, Lines(row));
    }

    [Theory]
    [InlineData("minigame.score.diamonds", 0, "Next goal:|Diamonds: 5000 points||Reward: something to wear")]
    [InlineData("find.eastereggs", 3, "Won: something to wear|Won: +10% quiz score|Won: a new figure|")]
    public void AnUntouchedOrCompleteAwardHasOneViewOnly(string award, int stored, string lines)
    {
        using var player = OpenAt(award, stored, out var row);
        // Opening the list made sounds of its own. After this, an empty record means that the tap
        // was not answered.
        player.Host.Audio.Played.Clear();

        player.Tap(row.Lines[2]);

        // Split keeps empty entries, so a double or trailing bar stands for a blank line.
        Assert.Equal(lines.Split('|'), Lines(row));
        Assert.Empty(player.Host.Audio.Played);
    }

    [Fact]
    public void EveryShowingTellsTheAwardsAsTheyStandAndLeavesOutTheReservedOne()
    {
        using var player = OpenAt("make.avatar", 0, out var row);
        player.Back();
        player.Game.AchievMgr.onAvatarSet();

        player.Open(player.Game.PanSetup.List.AchievementsBtn);

        // The row was taken from the first showing. Had the list been built anew instead of
        // updated, this object would still be grey.
        Assert.Equal(Platinum, row.Name.TextColor);
        Assert.Equal(14, player.Game.PanAwards.Rows.Count);
        Assert.Empty(player.Record.Missing);
    }

    private static IEnumerable<string?> Lines(AwardRow row) => row.Lines.Select(line => line.Text);

    private static Player OpenAt(string name, int storedLevel, out AwardRow row)
    {
        bool Named(AchievementsManager.AwardClass award) => award.Name == name;
        var player = Player.Start(new PlayerSetup
        {
            Prepare = game => game.AchievMgr.Awards.Single(Named).UnlockedLevels = storedLevel,
        });
        player.OpenSetting(list => list.AchievementsBtn);
        row = player.Game.PanAwards.Rows.Single(each => Named(each.Award));
        player.ScrollTo(row.Lines[2]);
        return player;
    }
}
