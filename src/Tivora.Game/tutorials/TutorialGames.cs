/*
 * Explains the quiz's mini-games on still pictures, as a tutorial to read through or as a single
 * page shown before a game. beforeGame pairs the game that is about to start with its page and its
 * profile flag, and leaves the choice between page and game to the base class. The page's Seen
 * action sets that same flag once the page begins, so the next start finds it set.
 */
namespace Tivora.Tutorials;

public sealed class TutorialGames(MainPanelClass main) : TutorialBase(main, "tutorial_games_title", Pages)
{
    /// <summary>
    /// Must stay above Pages: static fields are initialised in textual order, and two of the pages
    /// copy this value.
    /// </summary>
    private static readonly Arrow TurnTheWheel = new(420, 180, 120) { Spin = true };

    /// <summary>
    /// The order counts, because beforeGame names these pages by their zero-based place.
    /// </summary>
    private static readonly TutorialPage[] Pages =
    [
        new("tutorial_games_1", TutorialTest.Machine(gauge: 1, "13476"), (HELP_LEFT, HELP_BOTTOM), new Arrow(740, 70, 30)),
        new("tutorial_games_2", WheelLayout.addStill, (HELP_LEFT, HELP_BOTTOM), TurnTheWheel)
        {
            Seen = profile => profile.HelpShownGameSpin = true,
        },
        new("tutorial_games_3", DiamondsLayout.addStill, (HELP_LEFT, HELP_TOP),
            new Arrow(560, 320, 135), new Arrow(180, 360, -120))
        {
            Seen = profile => profile.HelpShownGameDiamonds = true,
        },
        new("tutorial_games_4", WhackLayout.addStill, (HELP_LEFT, HELP_BOTTOM), new Arrow(600, 200, -160))
        {
            Seen = profile => profile.HelpShownGameWhack = true,
        },
        new("tutorial_games_5", FruitFallLayout.addStill, (HELP_LEFT, HELP_TOP),
            new Arrow(100, 420, -135), new Arrow(700, 420, 135))
        {
            Seen = profile => profile.HelpShownGameFall = true,
        },
        new("tutorial_games_6", DynamoLayout.addStill, (HELP_LEFT, HELP_BOTTOM), TurnTheWheel)
        {
            Seen = profile => profile.HelpShownGameElectro = true,
        },
    ];

    /// <summary>Where to go when the quiz starts a mini-game: the first time, to that game's page.</summary>
    public GuiPanel beforeGame(MiniGameBase game)
    {
        // The last arm takes whatever game is not named above it, and leads to page 5, which sets
        // HelpShownGameElectro.
        var (page, seen) = game switch
        {
            MiniGameWheelClass => (1, Profile.HelpShownGameSpin),
            MiniGameDiamondsClass => (2, Profile.HelpShownGameDiamonds),
            MiniGameWhackMoleClass => (3, Profile.HelpShownGameWhack),
            MiniGameFruitFallClass => (4, Profile.HelpShownGameFall),
            _ => (5, Profile.HelpShownGameElectro),
        };
        // The range starts at the game's own page: 2 and 3 for the diamonds.
        return before(game, seen, page, page + 1);
    }
}
