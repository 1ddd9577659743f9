/*
 * Draws long runs of word indices from TestPanel.WordPoolClass and checks what comes first, what
 * may repeat and what is covered. A headless player supplies the profile the pool reads, and Ask
 * builds a new pool on it, calling initPool before the first draw. The draws are shuffled, so the
 * assertions look at sets, prefixes and short windows rather than exact sequences.
 */
using Tivora.Content;
using Tivora.Headless;
using Tivora.Play;

namespace Tivora.Tests.Play;

public sealed class WordPoolTests
{
    [Fact]
    public void TheMostUrgentWordsComeFirstAndAllOthersLater()
    {
        using var player = Player.Start(learnedWords: 400);
        var pack = player.Game.Profile.InfoPacks[0];
        // Counted in days early: 6 for words 100 to 199, 12 - 5 for the new words up to 299, and 10 for the missed ones.
        for (int word = 100; word < 400; word++)
        {
            if (word >= 300)
                pack.RepeatCount[word] |= ProfileClass.PacketInfo.WORD_BAD;
            else
                pack.RepeatDate[word] -= (short)(word < 200 ? 6 : 12);
            if (word is >= 200 and < 300)
                pack.RepeatCount[word] |= ProfileClass.PacketInfo.WORD_NEW;
        }

        int[] asked = Ask(player, 3000);
        // One hundred words are marked missed, and the first 85 draws must be 85 different ones of
        // them. The other 15 may come later, mixed with less urgent words.
        Assert.Equal(85, asked.Take(85).Where(word => word >= 300).Distinct().Count());
        Assert.NotEqual(asked.Take(85).Order(), asked.Take(85));
        Assert.Contains(asked.Skip(85).Take(20), word => word < 300);
        Assert.Equal(Enumerable.Range(0, 400), asked.Distinct().Order());
    }

    [Fact]
    public void ASmallPoolDoesNotRepeatItsLastTwoQuestions()
    {
        using var player = Player.Start(learnedWords: 10);
        int[] asked = Ask(player, 500);
        // Starts at 2, the first index with two predecessors: asked[2] is compared with asked[0]
        // and asked[1].
        Assert.All(Enumerable.Range(2, 498), i => Assert.DoesNotContain(asked[i], asked[(i - 2)..i]));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 1)]
    public void APoolOfNextToNothingStillGivesQuestions(int learned, int asked)
    {
        // With nothing learned the questions cover words 0 to 99; with one word learned, word 0 is
        // asked over and over.
        using var player = Player.Start(learned);
        Assert.Equal(Enumerable.Range(0, asked), Ask(player, 1000).Distinct().Order());
    }

    [Fact]
    public void EachQuizListsTheWordsLearnedUpToIt()
    {
        using var player = Player.Start(learnedWords: 10);
        var pool = new TestPanel.WordPoolClass(player.Game.Profile);
        pool.initPool();
        pool.getShuffledWord();

        // The pool has already handed out a word, so the second initPool must replace a list in
        // use to reach words 10 to 19.
        player.Game.Profile.InfoPacks[0].LearnedWords = 20;
        pool.initPool();

        Assert.Equal(Enumerable.Range(0, 20), Enumerable.Range(0, 500).Select(_ => pool.getShuffledWord()).Distinct().Order());
    }

    private static int[] Ask(Player player, int questions)
    {
        var pool = new TestPanel.WordPoolClass(player.Game.Profile);
        pool.initPool();
        return [.. Enumerable.Range(0, questions).Select(_ => pool.getShuffledWord())];
    }
}
