/*
 * Blocks writing to the save files while the game is played, and checks that progress survives in
 * memory. One test lifts the block and expects the changes to be on disk after a relaunch; the
 * other keeps it and expects the game to refuse a restart that would lose them.
 */
using Tivora.Content;
using Tivora.Headless;
using Tivora.Tests.Content;

namespace Tivora.Tests.Whole;

public sealed class FailingDiskTests
{
    [Fact]
    public void TheGameGoesOnSaysSoOnceAndSavesWhenItCanAgain()
    {
        using var player = Player.Start(learnedWords: 20);
        var files = new[] { "profile0.tv", "tivora.global.xml", "tivora.achievements.xml" }
            .Select(name => Path.Join(player.Host.Services.DataFolder, name));
        // ToList makes the blocks take hold now; a lazy Select would block nothing until it was
        // enumerated.
        var obstacles = files.Select(Learner.BlockWriting).ToList();
        player.Record.Errors.Clear();

        player.Tap(player.Game.PanMainMenu.SoundOnButton);
        player.Open(player.Game.PanMainMenu.LearnButton);
        player.Game.AchievMgr.onEggFound(AchievementsManager.EGG_PHOTOS);
        player.AnswerCard();
        player.Wait(5);
        // Once the failure has been reported, a further minute of failing must add no line to the
        // log.
        int lines = player.Record.Lines.Count;
        player.Wait(60);

        Assert.Equal(lines, player.Record.Lines.Count);
        Assert.Contains("cannot be saved", Assert.Single(player.Record.Errors));

        obstacles.ForEach(obstacle => obstacle.Dispose());
        player.Wait(1.1f);
        // Without the quit hook, as after a crash.
        player.Launch();
        player.WaitForMainMenu();

        var profile = player.Game.Profile;
        int unanswered = profile.InfoPacks[0].RepeatCount.Count(ProfileClass.isWordNew2);
        // One value for each change made during the block: the sound switched off, the card
        // answered and the egg found.
        Assert.Equal((false, 24, 1), (profile.EnableSound, unanswered, player.Game.AchievMgr.EggsCounter));
    }

    [Fact]
    public void NeitherANewDayNorANewLanguageRestartsOverUnsavedProgress()
    {
        using var player = Player.Start(learnedWords: 20);
        var run = player.Game;
        // Declared after the player, so it is disposed first and the file can be written again
        // when the player closes.
        using var obstacle = Learner.BlockWriting(Path.Join(player.Host.Services.DataFolder, "profile0.tv"));
        player.Open(run.PanMainMenu.LearnButton);
        player.Back();

        // Tries both occasions for a restart in turn: regaining focus on the next day, then
        // choosing another language.
        player.Host.Now = player.Host.Now.AddDays(1);
        Engine.Runtime.FocusChanged(true);
        player.Open(run.PanMainMenu.SetupButton);
        player.Open(run.PanSetup.List.SelLang);
        player.TapUi("pl");

        Assert.Same(run, player.Game);
        Assert.Equal(run.getString("fail_write_external"), player.MessageShown);
    }
}
