/*
 * Checks how LangPacketClass reads a word list and how ProfileClass numbers words across packs,
 * using made-up lists and pack sizes.
 */
using Tivora.Content;

namespace Tivora.Tests.Content;

public class WordListTests
{
    [Theory]
    [InlineData("""<pack count="2"><w n="&quot;a&apos; &amp;lt;" /><w n="b&#8203;&gt;" />""", "\"a' <", "b\u200B>")]
    [InlineData("""<pack count="5"><pack count="1"><w n="it's so" /><w n="surplus" />""", "it's so")]
    [InlineData("""<pack count="2"><w n="only" />""", "only", "<missing word>")]
    [InlineData("""<pack count="many"><w n="a" />""")]
    public void AListHasTheWordsItsCountAnnounces(string text, params string[] words)
    {
        using var learner = new Learner();
        learner.SetWordList(14, "pl", text);

        var list = new LangPacketClass(2, 5, "pl");

        // Asking one past the end proves that NumWords is exact. Escapes are resolved twice, so
        // &amp;lt; becomes a plain less-than sign, and an inner count of 1 overrides the outer 5.
        Assert.Equal([.. words, "<missing word>"], Enumerable.Range(0, list.NumWords + 1).Select(list.getWord));
    }

    [Fact]
    public void WordsAreNumberedThroughTheLevelsOfTheirType()
    {
        using var learner = new Learner([.. Enumerable.Repeat(7, 10), 100, 30, 10]);
        learner.Learn(9, 3);
        learner.Learn(11, 4);

        // Pack 9 follows nine packs of 7 words: 63 + 5 = 68. Pack 10 begins a new type, pack 12
        // gives 100 + 30 + 5, and pack 30 does not exist.
        Assert.Equal([68, 5, 135, -1], new[] { 9, 10, 12, 30 }.Select(pack => learner.Profile.getWordInLevelIndex(pack, 5)));
        Assert.Equal([3, 4, 0, 0], Enumerable.Range(1, 4).Select(learner.Profile.countWordsLearnedForLevel));
    }
}
