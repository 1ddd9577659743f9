using Tivora.Content;
using Tivora.Headless;
using Tivora.Play;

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
        int index = Enumerable.Range(0, 25).Single(word => words.getWord(word) == first);

        Assert.Contains(game.Profile.LangPacks[10].getWord(index), player.Record.Texts);
        Assert.DoesNotContain(first, player.Record.Texts);
        player.Open(card.ShowWordButton);
        Assert.Contains(first, player.Record.Texts);
        Assert.Contains($"Playing Sound level2/1211{index + 1:00000}", player.Record.Lines);

        player.AnswerCard(known: false);
        Assert.Equal(("24", "1"), (card.StatsNew.Text, card.StatsRep.Text));
        var rest = player.FinishCards();
        Assert.Equal(25, rest.Distinct().Count());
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
        using var player = Player.Start(new PlayerSetup { Prepare = game => game.Profile.InfoPacks[0].Learning = true });
        var seen = new HashSet<string>();

        for (int day = 0; day < 6; day++)
        {
            var profile = player.Game.Profile;
            var pack = profile.InfoPacks[0];
            var due = Enumerable.Range(0, pack.LearnedWords).Where(word => pack.RepeatDate[word] <= profile.CurrentDay)
                .Select(profile.LangPacksSrc[0].getWord).ToList();

            player.WaitUntil(() => player.Screen == player.Game.PanMainMenu);
            player.Open(player.Game.PanMainMenu.LearnButton);
            var cards = player.FinishCards();

            Assert.Equal(due.Order(), cards.Where(seen.Contains).Order());
            Assert.Equal(25, cards.Count(seen.Add));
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

        player.Wait(9);
        Assert.DoesNotContain("menu/tut_big", player.Record.Pictures);
        player.Wait(1.5f);
        Assert.Equal(hinted, player.Record.Pictures.Contains("menu/tut_big"));
        player.Open(player.Game.PanLearn.Card.ShowWordButton);
        Assert.DoesNotContain("menu/tut_big", player.Record.Pictures);
    }

    [Fact]
    public void AStrokeOfAnySpeedIsUnbrokenToItsEndAndATapIsOneCell()
    {
        using var player = StartLearning();
        var board = player.Game.PanBoard;
        player.Open(player.Game.PanLearn.Card.ChalkBoard);

        player.Drag(Cell(10, 10), Cell(50, 10), frames: 400);
        player.Drag(Cell(10, 20), Cell(50, 20), frames: 1, fling: true);
        player.Tap(Cell(100, 70).X + 1.4f, Cell(100, 70).Y + 1.4f);

        Assert.All(Enumerable.Range(10, 41), column => Assert.Equal((1, 1), (board.Drawable[column, 10].R, board.Drawable[column, 20].R)));
        Assert.Equal([(100, 70)], Chalked(board.Drawable).Where(cell => cell.Row > 25));
    }

    [Fact]
    public void AKeptDrawingStaysWithItsWordAloneAndACancelledOneIsGone()
    {
        using var player = StartLearning();
        var (learn, board) = (player.Game.PanLearn, player.Game.PanBoard);
        string word = learn.Card.SourceWordBtn.getText()!, scene = player.Record.Pictures.First();

        player.Open(learn.Card.ChalkBoard);
        player.Tap(board.ChalkRed);
        player.Tap(Cell(3, 78).X + 1, Cell(3, 78).Y + 1);
        player.Open(board.BtnOk);
        player.Open(learn.Card.ChalkBoard);
        player.Drag(Cell(60, 10), Cell(60, 50));
        player.Open(board.BtnCancel);
        Assert.Equal((word, scene), (learn.Card.SourceWordBtn.getText(), player.Record.Pictures.First()));
        Assert.Equal([(3, 78)], Chalked(learn.Drawings));

        player.AnswerCard(known: false);
        Assert.False(learn.Drawings.Visible && Chalked(learn.Drawings).Count > 0);
        player.Open(learn.Card.ChalkBoard);
        Assert.Empty(Chalked(board.Drawable));

        player.Relaunch();
        learn = player.Game.PanLearn;
        player.Open(player.Game.PanMainMenu.LearnButton);
        while (learn.Card.SourceWordBtn.getText() != word)
            player.AnswerCard();
        Assert.True(learn.Drawings.Visible);
        Assert.Equal([(3, 78)], Chalked(learn.Drawings));
        Assert.Equal(0, learn.Drawings[3, 78].G);
    }

    private static Player StartLearning(int learnedWords = 100)
    {
        var player = Player.Start(learnedWords);
        player.Open(player.Game.PanMainMenu.LearnButton);
        return player;
    }

    private static void ChooseFirstPack(Player player, int type)
    {
        player.Open(player.Game.PanMainMenu.LearnButton);
        player.Open(player.Game.PanLearnNew.PackButtons[type - 1]);
        player.ReadTutorial();
    }

    private static (float X, float Y) Cell(int column, int row) => (45 + column * 4.8f, 17 + row * 4.8f);

    private static List<(int Column, int Row)> Chalked(ChalkPicture picture) =>
        [.. from row in Enumerable.Range(0, 80) from column in Enumerable.Range(0, 120) where picture[column, row].R == 1 select (column, row)];
}
