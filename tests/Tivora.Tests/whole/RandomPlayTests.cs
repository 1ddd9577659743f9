/*
 * Lets a seeded random player use the game for 1800 seconds in two languages. It must cause no
 * findings, meet four quality levels, and hold nearly the same number of textures whenever it is
 * back home.
 */
using Tivora.Headless;

namespace Tivora.Tests.Whole;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1, "en")]
    [InlineData(2, "ar")]
    public void HalfAnHourOfRandomPlayEndsAtHomeWithNothingWrongAndNothingKept(int seed, string language)
    {
        // The same seed drives the game and the player.
        var setup = new PlayerSetup { Seed = seed, Language = language, LearnedWords = 30, TutorialsSeen = false };
        using var player = Player.Start(setup);
        var random = new RandomPlayer(player, seed);

        random.Play(seconds: 1800);

        Assert.Empty(player.Record.Findings);
        Assert.Equal(4, random.QualitiesSeen.Count);
        // The language's two fonts and the plain background may or may not be loaded.
        Assert.InRange(random.Homecomings.Max(held => held.Textures) - random.Homecomings.Min(held => held.Textures), 0, 3);
    }
}
