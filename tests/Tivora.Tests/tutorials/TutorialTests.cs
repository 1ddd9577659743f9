/*
 * Plays the tutorials through a headless player that has learned 20 words and seen no tutorial.
 * The tests open a panel, let ReadTutorial turn the pages and compare the page numbers it returns,
 * then open the panel again to see that nothing is explained twice. Others look at the recorded
 * frames to check that pictures are layered in the right order, during tutorials and after them.
 * Each test starts with its own player, which Dispose closes.
 */
using Tivora.Engine;
using Tivora.Headless;
using Tivora.Play;

namespace Tivora.Tests.Tutorials;

public sealed class TutorialTests : IDisposable
{
    private readonly Player player = Player.Start(new PlayerSetup { LearnedWords = 20, TutorialsSeen = false });

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryTopicShowsAllItsPagesAndLeadsBackToTheList()
    {
        player.OpenSetting(list => list.HelpBtn);
        var textures = ((HeadlessDisplay)player.Host.Display).Textures;
        // A copy of the list, taken before any topic is opened, since the live collection changes
        // while pages are shown.
        var held = textures.ToList();

        var pageCounts = player.Game.TutMenu.TopicButtons.ConvertAll(topic =>
        {
            player.Open(topic);
            // The callback runs during the reading, so a text containing '$' fails on the page
            // that shows it.
            int pages = player.ReadTutorial(_ => Assert.DoesNotContain(player.Record.Texts, text => text.Contains('$'))).Count;
            Assert.Same(player.Game.TutMenu, player.Screen);
            return pages;
        });

        Assert.Equal([5, 9, 5, 9, 6, 5], pageCounts);
        player.Wait(1);
        // Except drops whatever was held before, so only textures gained by reading and still held
        // a second later fail the test.
        Assert.Empty(textures.Except(held));
    }

    [Fact]
    public void LearningIsExplainedOnceEvenIfTheLearnerLeavesOnTheFirstPage()
    {
        player.Open(player.Game.PanMainMenu.LearnButton);
        Assert.Contains(player.Record.Texts, text => text.EndsWith(" 1/4"));
        // A tap at this spot must not turn the page; the learner is still on page 1 when going
        // back.
        player.Tap(534, 396);
        Assert.Equal(1, player.Game.TutLearn.CurrentPage);

        // Going back from the first page leaves the tutorial for the learning panel, and that must
        // count as having seen it, even after a relaunch.
        player.Open(player.Game.TutLearn.PagePrev);
        Assert.Same(player.Game.PanLearn, player.Screen);

        player.Relaunch();
        player.Open(player.Game.PanMainMenu.LearnButton);
        Assert.Same(player.Game.PanLearn, player.Screen);
    }

    [Fact]
    public void ThePackListIsExplainedOnce()
    {
        player.OpenSetting(list => list.LangPackSelBtn);
        Assert.Equal([2, 3, 4, 5, 6, 7, 8], player.ReadTutorial());
        Assert.Same(player.Game.PanLangPackSelect, player.Screen);

        player.Back();
        player.Open(player.Game.PanSetup.List.LangPackSelBtn);
        Assert.Same(player.Game.PanLangPackSelect, player.Screen);
    }

    [Fact]
    public void TheQuizIsExplainedOnce()
    {
        player.Open(player.Game.PanMainMenu.TestButton);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], player.ReadTutorial());
        Assert.Same(player.Game.PanTest, player.Screen);

        player.Relaunch();
        player.Open(player.Game.PanMainMenu.TestButton);
        Assert.Same(player.Game.PanTest, player.Screen);
    }

    [Fact]
    public void EachMiniGameIsExplainedBeforeItsFirstRoundOnly()
    {
        player.FrameTime = 0.05f;
        player.Open(player.Game.PanMainMenu.TestButton);
        // Gets the quiz's own tutorial out of the way, so that later readings return only pages of
        // mini games.
        player.ReadTutorial();
        var explained = new Dictionary<MiniGameBase, int>();

        // Mini games may come up repeatedly, so the loop runs until five different ones have been
        // explained.
        while (explained.Count < 5)
        {
            player.WaitUntil(() =>
            {
                // The condition does the playing too: each time it is evaluated it taps the right
                // answer, until a mini game appears.
                player.Tap(player.Quiz.Answers[player.Quiz.CorrectAnswer]);
                return player.Quiz.MiniGame != null;
            }, mostSeconds: 600);
            player.Settle();
            var game = player.Quiz.MiniGame!;
            var pages = player.ReadTutorial();
            Assert.Same(game, player.Screen);
            // TryAdd succeeds only on a game's first round, when one page is expected. On a later
            // round it fails, and the reading must return no pages.
            Assert.Equal(explained.TryAdd(game, pages.FirstOrDefault()) ? 1 : 0, pages.Count);
            player.AwaitQuestion();
        }

        var main = player.Game;
        MiniGameBase[] games =
        [
            main.MiniGameWheel, main.MiniGameDiamonds, main.MiniGameWhackMole, main.MiniGameFruitFall, main.MiniGameElectroWheel,
        ];
        Assert.Equal([1, 2, 3, 4, 5], games.Select(game => explained[game]));
    }

    [Fact]
    public void AStillIsLayeredInItsOwnOrderAcrossAtlasesAndFonts()
    {
        player.OpenSetting(list => list.HelpBtn);
        player.Open(player.Game.TutMenu.TopicButtons[2]);

        player.ReadTutorial(_ =>
        {
            var shown = Runtime.Frame.Meshes.ToArray();
            var still = player.Record.Frame.Where(drawn => !drawn.Name.StartsWith("ui/"));
            // Turns the still's pictures, in recorded order, into positions among the frame's
            // meshes. Positions 4, 7, 9 pass; 4, 9, 7 mean a picture was drawn out of its order.
            int[] depths = [.. still.Select(drawn => Array.IndexOf(shown, drawn.Mesh))];
            Assert.Equal(depths.Order(), depths);
        });
    }

    [Fact]
    public void TheTigerOfTheQuizStillStandsOnTheButtonAndBehindTheGauges()
    {
        string[] backToFront = ["test/test_button_up", "extras/tiger", "test/monitors", "test/barometer_main"];
        player.Open(player.Game.PanMainMenu.TestButton);

        // Intersect keeps the order of the recorded pictures, so this one comparison proves both
        // that all four are drawn and that they lie in this order.
        Assert.Equal(backToFront, player.Record.Pictures.Intersect(backToFront));
    }

    [Fact]
    public void TheQuizAndTheDynamoAreLayeredAfterTheirTutorialsAsBefore()
    {
        var profile = player.Game.Profile;
        // With all six flags set, the first measurement runs without any tutorial and can serve as
        // the reference for the second.
        profile.HelpShownTest = profile.HelpShownGameSpin = profile.HelpShownGameElectro = true;
        profile.HelpShownGameWhack = profile.HelpShownGameFall = profile.HelpShownGameDiamonds = true;
        var before = QueuesOfQuizAndDynamo();
        player.Relaunch();
        player.WaitUntil(() => player.Screen == player.Game.PanMainMenu, mostSeconds: 120);

        player.OpenSetting(list => list.HelpBtn);
        foreach (var topic in player.Game.TutMenu.TopicButtons)
        {
            player.Open(topic);
            player.ReadTutorial();
        }
        player.Back();
        player.Back();
        var after = QueuesOfQuizAndDynamo();

        // Makes sure the second pass got as far as drawing this picture; the comparison below
        // covers only pictures found in both passes and would not notice its absence.
        Assert.Contains("test/bonus_gel", after.Keys);
        Assert.All(before.Keys.Intersect(after.Keys), picture => Assert.Equal(before[picture], after[picture]));
    }

    [Fact]
    public void AnEmptyRangeClosesAtOnce()
    {
        // The first page, 9, lies beyond the last, 2, so there is nothing to show and one frame
        // must lead on to the panel given as the third argument.
        player.Game.showPanel(player.Game.TutLearn.setRange(9, 2, player.Game.PanSetup));
        player.Frame();

        Assert.Same(player.Game.PanSetup, player.Screen);
    }

    /// <summary>
    /// Plays from the quiz into the dynamo game and notes each picture's render queue by name. A
    /// picture seen in both keeps the queue of the later note; texts are left out.
    /// </summary>
    private Dictionary<string, int> QueuesOfQuizAndDynamo()
    {
        var queues = new Dictionary<string, int>();
        void Note() =>
            player.Record.Frame.FindAll(drawn => !drawn.IsText).ForEach(drawn => queues[drawn.Name] = drawn.Mesh.Queue);

        player.StartQuiz();
        Note();
        player.ReachMiniGame(player.Game.MiniGameElectroWheel);
        player.Wait(1);
        Note();
        return queues;
    }
}
