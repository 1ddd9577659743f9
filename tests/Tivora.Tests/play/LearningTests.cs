/*
 * Plays whole days of learning through the screens: choosing a pack, answering cards, the
 * celebration and the return to the main menu. Player does the tapping and waiting, and the tests
 * compare the recorded texts, pictures and sounds with the profile's word packs and repeat dates.
 * Waits matter here, since the celebration and the hints come only after some seconds.
 */
using Tivora.Content;
using Tivora.Headless;

namespace Tivora.Tests.Play;

public sealed class LearningTests
{
    [Fact]
    public void ADayOfLearningFromTheChoiceOfAPackToTheCelebration()
    {
        using var player = Player.Start();
        var game = player.Game;
        ChooseFirstPack(player, ProfileClass.PACK_ADV);
        var (card, words) = (game.PanLearn.Card, game.Profile.LangPacksSrc[10]);
        string first = card.SourceWordBtn.getText()!;
        // Single also makes sure that the word occurs once in the pack, so the index fits both its
        // translation and its sound.
        int index = Enumerable.Range(0, 25).Single(word => words.getWord(word) == first);

        Assert.Contains(game.Profile.LangPacks[10].getWord(index), player.Record.Texts);
        Assert.DoesNotContain(first, player.Record.Texts);
        player.Open(card.ShowWordButton);
        Assert.Contains(first, player.Record.Texts);
        // The number is the index plus one in five digits: index 0 gives level2/121100001.
        Assert.Contains($"Playing Sound level2/1211{index + 1:00000}", player.Record.Lines);

        player.AnswerCard(known: false);
        // The unknown word moves from the new cards to the repeats, leaving 24 and 1.
        Assert.Equal(("24", "1"), (card.StatsNew.Text, card.StatsRep.Text));
        var rest = player.FinishCards();
        Assert.Equal(25, rest.Distinct().Count());
        // The unknown word returns after the other 24, as the last card.
        Assert.Equal(first, rest[^1]);

        player.Wait(5);
        Assert.Contains(game.getString("learn_count_words").Replace("$count$", "25"), player.Record.Texts);
        player.Tap(game.PanLearnSplash.BtnOk);
        player.Wait(1);
        Assert.Same(game.PanMainMenu, player.Screen);
        player.Open(game.PanMainMenu.LearnButton);
        Assert.Equal(game.getString("info_learning_done"), player.MessageShown);
    }

    [Fact]
    public void TheNextDaysBringEachWordBackWhenItIsDue()
    {
        // With the pack already marked as being learned, no choice of a pack comes up.
        using var player = Player.Start(new PlayerSetup { Prepare = game => game.Profile.InfoPacks[0].Learning = true });
        var seen = new HashSet<string>();

        for (int day = 0; day < 6; day++)
        {
            var profile = player.Game.Profile;
            var pack = profile.InfoPacks[0];
            // The due words are listed before the cards are opened, because answering them changes
            // the dates; ToList makes the query run now.
            var due = Enumerable.Range(0, pack.LearnedWords).Where(word => pack.RepeatDate[word] <= profile.CurrentDay)
                .Select(profile.LangPacksSrc[0].getWord).ToList();

            player.WaitUntil(() => player.Screen == player.Game.PanMainMenu);
            player.Open(player.Game.PanMainMenu.LearnButton);
            var cards = player.FinishCards();

            // This must come before the next check, whose seen.Add enters today's new words;
            // otherwise they too would count as repeats.
            Assert.Equal(due.Order(), cards.Where(seen.Contains).Order());
            Assert.Equal(25, cards.Count(seen.Add));
            // Nothing is due on the first three days. From the fourth on, 25 repeats join the 25
            // new words.
            Assert.Equal(day < 3 ? 0 : 25, due.Count);
            player.Relaunch(daysLater: 1);
        }
        Assert.Equal(6, player.Host.Services.Notifications.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenTheWordsRunOutTheCelebrationOffersMorePacks(bool wanted)
    {
        using var player = StartLearning(learnedWords: 490);
        var game = player.Game;
        player.FinishCards();
        player.Wait(5);

        player.Tap(wanted ? game.PanLearnSplash.BtnYes : game.PanLearnSplash.BtnNo);
        player.Wait(1);

        Assert.Same(wanted ? game.PanLangPackSelect : game.PanMainMenu, game.PanelMain);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(26, false)]
    public void OnlyABeginnerWhoHesitatesGetsAHint(int learnedBefore, bool hinted)
    {
        using var player = StartLearning(learnedBefore);

        // The hint is due between 9 and 10.5 seconds of waiting, and showing the word removes it.
        // With 25 words learned it still comes, with 26 no longer.
        player.Wait(9);
        Assert.DoesNotContain("menu/tut_big", player.Record.Pictures);
        player.Wait(1.5f);
        Assert.Equal(hinted, player.Record.Pictures.Contains("menu/tut_big"));
        player.Open(player.Game.PanLearn.Card.ShowWordButton);
        Assert.DoesNotContain("menu/tut_big", player.Record.Pictures);
    }

    [Fact]
    public void ANewLearnerIsPointedToTheLearnButtonUntilTheDayIsDone()
    {
        using var player = Player.Start();
        player.Wait(10);
        Assert.Contains("menu/tut_big", player.Record.Pictures);

        ChooseFirstPack(player, ProfileClass.PACK_BASIC);
        player.FinishCards();
        player.Wait(5);
        player.Tap(player.Game.PanLearnSplash.BtnOk);
        // Twelve seconds are longer than the ten after which the pointer appeared at the start, so
        // its absence is not just a matter of time.
        player.Wait(12);
        Assert.Same(player.Game.PanMainMenu, player.Screen);
        Assert.DoesNotContain("menu/tut_big", player.Record.Pictures);
    }

    private static Player StartLearning(int learnedWords)
    {
        var player = Player.Start(learnedWords);
        player.Open(player.Game.PanMainMenu.LearnButton);
        return player;
    }

    /// <summary>
    /// Pack types count from 1 but the buttons from 0. The tutorial that follows has to be read
    /// before the cards can be used.
    /// </summary>
    private static void ChooseFirstPack(Player player, int type)
    {
        player.Open(player.Game.PanMainMenu.LearnButton);
        player.Open(player.Game.PanLearnNew.PackButtons[type - 1]);
        player.ReadTutorial();
    }
}
