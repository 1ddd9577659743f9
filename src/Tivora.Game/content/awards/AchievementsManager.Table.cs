/*
 * Holds the awards as a table of levels, each pairing a threshold with a reward and a voice clip.
 * The constants at the top are indexes into Awards, and the event handlers use them to pick the
 * entry that a result is checked against. AwardClass.check climbs an entry's levels from the first
 * and stops at the first unmet one, so thresholds and word counts should not fall from level to
 * level. The small factories at the end pack a reward's type and value, which the manager later
 * filters by type to answer what is unlocked.
 */
namespace Tivora.Content;

// The awards. Their order is part of the progress file and of the editions' time tables.
public sealed partial class AchievementsManager
{
    /// <summary>
    /// These numbers are positions in Awards, so a constant and its entry have to move together;
    /// otherwise an event would raise another award.
    /// </summary>
    public const int TEST_SCORE = 0;
    public const int TEST_LEVEL = 1;
    public const int TEST_COMBO = 2;
    public const int TEST_PLAY = 3;
    public const int MINIGAME_PLAY = 4;
    /// <summary>
    /// The five score awards follow the order of the MINIGAME_ game types, because onMiniGameScore
    /// reaches them by offset: game type 3 gives 5 + 3 - 1 = 7, the whackafruit entry.
    /// </summary>
    public const int MINIGAME_SCORE_SPINWHEEL = 5;
    public const int MINIGAME_SCORE_ELECTROWHEEL = 6;
    public const int MINIGAME_SCORE_WHACKAFRUIT = 7;
    public const int MINIGAME_SCORE_FRUITFALL = 8;
    public const int MINIGAME_SCORE_DIAMONDS = 9;
    public const int LEARN_DAYS = 10;
    public const int LEARN_PACKS = 11;
    public const int RESERVED = 12;
    public const int MAKE_AVATAR = 13;
    public const int FIND_EASTEREGGS = 14;

    /// <summary>
    /// Zero has to stay the type without a reward: the default levels of the reserved entry carry
    /// it, and no reward query asks for it.
    /// </summary>
    public const int BONUS_NONE = 0, BONUS_FACTOR = 1, BONUS_AVATAR = 2, BONUS_GARMENT = 3, BONUS_BACKGROUND = 4;

    /// <summary>A garment code is one of these categories plus the part id.</summary>
    public const int BONUS_GARMENT_TORSO = 1 << 24, BONUS_GARMENT_MOUSTACHE = 2 << 24,
        BONUS_GARMENT_GLASSES = 3 << 24, BONUS_GARMENT_HAT = 4 << 24;

    /// <summary>
    /// Words needed for levels 1 to 4, on top of each level's own threshold. With 300 words,
    /// reaching test level 7 unlocks only two levels, as the third asks for 500 words.
    /// </summary>
    private static readonly int[] STD_WORDS_LEVEL = [100, 250, 500, 1000];
    /// <summary>
    /// The first level of a game asks for no words. check reads this by level index, so an award
    /// that uses it may not have more levels than it has entries.
    /// </summary>
    private static readonly int[] GAME_WORDS_LEVEL = [0, 100, 500, 1000];

    /// <summary>
    /// Kept per instance because the entries hold the learner's unlocked levels. The name is also
    /// the key of the stored level, so after a renaming load would find nothing and take 0.
    /// </summary>
    public readonly AwardClass[] Awards =
    [
        new("test.score", null,
            new Level(10_000, Moustache(3), "earn_some_score", 1.394f),
            new Level(200_000, Scene(16), "earn_some_more", 1.777f),
            new Level(500_000, Figure(13), "earn_a_lot", 1.498f),
            new Level(1_000_000, Factor(20), "millionaire", 1.401f)),
        new("test.level", STD_WORDS_LEVEL,
            new Level(2, Glasses(2), "level", 1.115f),
            new Level(5, Scene(29), "next_level", 1.08f),
            new Level(7, Factor(10), "level_up", 1.198f),
            new Level(10, Factor(20), "god", 0.752f)),
        new("test.combo", STD_WORDS_LEVEL,
            new Level(1, Shirt(8), "beginner", 0.947f),
            new Level(4, Factor(10), "never_surrender", 1.854f),
            new Level(12, Factor(20), "mostly_advanced", 1.547f),
            new Level(24, Factor(30), "alien", 0.794f)),
        new("test.play", [0], new Level(0, Scene(19), "tester", 1.177f)),
        new("minigame.play", [0], new Level(0, Hat(9), "warrior", 0.801f)),
        new("minigame.score.spinwheel", GAME_WORDS_LEVEL,
            new Level(5_000, Hat(15), "wheel_apprentice", 1.77f),
            new Level(10_000, Factor(10), "wheel_experienced", 1.854f),
            new Level(15_000, Factor(20), "wheel_expert", 1.253f),
            new Level(20_000, Factor(30), "wheel_master", 1.428f)),
        new("minigame.score.electrowheel", GAME_WORDS_LEVEL,
            new Level(5_000, Glasses(1), "speed_apprentice", 1.253f),
            new Level(10_000, Factor(10), "speed_experienced", 1.714f),
            new Level(15_000, Factor(20), "speed_expert", 1.359f),
            new Level(20_000, Factor(30), "speed_master", 1.468f)),
        new("minigame.score.whackafruit", GAME_WORDS_LEVEL,
            new Level(5_000, Shirt(18), "hammer", 0.752f),
            new Level(10_000, Factor(10), "rapid", 1.15f),
            new Level(15_000, Factor(20), "blacksmith", 0.913f),
            new Level(20_000, Factor(30), "thor", 0.871f)),
        new("minigame.score.fruitfall", GAME_WORDS_LEVEL,
            new Level(5_000, Shirt(19), "accidental", 0.947f),
            new Level(10_000, Factor(10), "lucky", 1.198f),
            new Level(15_000, Factor(20), "collector", 1.08f),
            new Level(20_000, Factor(30), "champion", 0.913f)),
        new("minigame.score.diamonds", GAME_WORDS_LEVEL,
            new Level(5_000, Hat(11), "diamond_apprentice", 1.505f),
            new Level(10_000, Factor(10), "diamond_experienced", 1.686f),
            new Level(15_000, Factor(20), "diamond_expert", 1.122f),
            new Level(20_000, Factor(30), "diamond_master", 1.847f)),
        new("learn.days", null,
            new Level(3, Glasses(4), "consequent", 1.253f),
            new Level(10, Scene(28), "planner", 0.69f),
            new Level(30, Figure(12), "master", 1.198f),
            new Level(90, Factor(20), "mastermind", 1.198f)),
        new("learn.packs", null,
            new Level(1, Hat(5), "sophomore", 1.0f),
            new Level(5, Scene(4), "student", 1.0f),
            new Level(10, Factor(20), "phd", 1.0f),
            new Level(30, Factor(40), "professor", 1.0f)),
        // A reserved slot: nothing raises it, but both files carry its level.
        new("pack.buy", null, new Level[4]),
        new("make.avatar", [0], new Level(0, Scene(15), "stylist", 0.752f)),
        new("find.eastereggs", null,
            new Level(1, Hat(8), "ester_egg", 1.253f),
            new Level(3, Factor(10), "detective", 1.253f),
            new Level(5, Figure(8), "sherlock_holmes", 1.253f)),
    ];

    /// <summary>
    /// Percentages add up across awards: Factor(10) and Factor(20) together give 1.3, not 1.32.
    /// </summary>
    private static Reward Factor(int percent) => new(BONUS_FACTOR, percent);

    /// <summary>
    /// The preset becomes an index into the caller's table, where Mark passes over 0, so it must be
    /// at least 1.
    /// </summary>
    private static Reward Figure(int preset) => new(BONUS_AVATAR, preset);

    private static Reward Scene(int id) => new(BONUS_BACKGROUND, id);

    /// <summary>
    /// The id must fit the low 16 bits, which Garments reads back: Shirt(8) is 0x01000008, category
    /// torso and part 8.
    /// </summary>
    private static Reward Shirt(int id) => new(BONUS_GARMENT, BONUS_GARMENT_TORSO + id);

    private static Reward Moustache(int id) => new(BONUS_GARMENT, BONUS_GARMENT_MOUSTACHE + id);

    private static Reward Glasses(int id) => new(BONUS_GARMENT, BONUS_GARMENT_GLASSES + id);

    private static Reward Hat(int id) => new(BONUS_GARMENT, BONUS_GARMENT_HAT + id);
}
