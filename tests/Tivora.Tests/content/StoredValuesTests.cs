/*
 * Fills a profile with extreme values before the game starts its screens, then opens six of them
 * in turn. Each stays open for half a second so that it gets to update and draw with those values.
 */
using Tivora.Gui;
using Tivora.Headless;

namespace Tivora.Tests.Content;

public class StoredValuesTests
{
    [Fact]
    public void ScreensBearAProfileFarOutOfRange()
    {
        using var player = Player.Start(new PlayerSetup
        {
            LearnedWords = 20,
            Prepare = game =>
            {
                Array.Fill(game.Profile.AvatarDesc, 255);
                Array.Fill(game.Profile.HighScores, int.MinValue);
                Array.Fill(game.Profile.HighScoreLevels, 255);
                Array.ForEach(game.AchievMgr.Awards, award => award.UnlockedLevels = 255);
                game.Profile.InfoPacks[0].LearnedWords = 30_000;
                game.Profile.GraphicQuality = 99;
            },
        });
        var game = player.Game;
        GuiPanel[] screens =
            [game.PanSetup, game.PanLangPackSelect, game.PanScore, game.PanAwards, game.PanAvatarConfig, game.PanBrowseBg];

        foreach (var screen in screens)
        {
            game.showPanel(screen);
            player.Wait(0.5f);
        }

        // Even with every avatar part set to 255, some head picture must still have been drawn.
        Assert.Contains(player.Record.Pictures, name => name.StartsWith("avatar/head/"));
    }
}
