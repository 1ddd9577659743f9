/*
 * Turns finished lessons, tests, games and found eggs into award levels, stores them and reports
 * the rewards they unlock. An event handler raises entries of Awards, through Check or achieve,
 * and then calls save. Call load before the first event, since a save puts the levels in memory
 * over the stored ones. The reward queries keep no results of their own but work from the current
 * levels at each call.
 */
using System.Numerics;

namespace Tivora.Content;

/// <summary>Raises the awards as the learner earns them, keeps them in their file and answers what they have unlocked.</summary>
public sealed partial class AchievementsManager(ProfileClass profile)
{
    public const int MINIGAME_UNKNOWN = 0, MINIGAME_SPINWHEEL = 1, MINIGAME_ELECTROWHEEL = 2,
        MINIGAME_WHACKAFRUIT = 3, MINIGAME_FRUITFALL = 4, MINIGAME_DIAMONDS = 5;

    /// <summary>
    /// Bit positions in EggsCounter, which is stored, so renumbering them would change the meaning
    /// of existing files.
    /// </summary>
    public const int EGG_PHOTOS = 0, EGG_SOUND_BOB = 1, EGG_AVATAR_HOLD = 2, EGG_AVATAR_OTHER = 3, EGG_AVATAR_ANGRY_RUN = 4;

    /// <summary>The preset figure that no award grants.</summary>
    private const int Octopus = 11;

    /// <summary>Only carried through the files.</summary>
    public int ShareCounter;

    /// <summary>A bit for each easter egg found.</summary>
    public int EggsCounter;

    /// <summary>
    /// The text taken to match the file. A failed commit leaves it alone, so the next save still
    /// sees a difference and writes.
    /// </summary>
    private string prevsaveGlobalString = "";
    private bool saveOwed;

    /// <summary>
    /// Merges with what is in memory: the higher level or count stays, and egg bits are joined, so
    /// 0b001 here and 0b100 in the file give 0b101.
    /// </summary>
    public void load()
    {
        Log.Info("* loading tivora.achievements");
        SharedPreferences store = OpenStore();
        foreach (AwardClass award in Awards)
            award.load(store.getInt(award.Name, 0));
        ShareCounter = Math.Max(ShareCounter, store.getInt("counter.share", 0));
        EggsCounter |= store.getInt("counter.eggs", 0);
        Log.Info("* loading tivora.achievements DONE");
        // Writes nothing, but records the loaded text as the baseline for later saves.
        save(justLoaded: true);
    }

    /// <summary>Writes the file when its text changed. After a failure the next call tries again.</summary>
    public void save(bool justLoaded = false)
    {
        SharedPreferences store = OpenStore();
        foreach (AwardClass award in Awards)
            store.putInt(award.Name, award.UnlockedLevels);
        store.putInt("counter.share", ShareCounter);
        store.putInt("counter.eggs", EggsCounter);
        saveOwed = false;
        if (store.GetSaveString() == prevsaveGlobalString)
            return;
        if (!justLoaded)
        {
            Log.Info("* saving tivora.achievements");
            saveOwed = !store.commit();
            if (saveOwed)
                return;
            Log.Info("* saving tivora.achievements DONE");
        }
        prevsaveGlobalString = store.GetSaveString();
    }

    /// <summary>Makes up for a save that failed, and tells whether none is owed any more.</summary>
    public bool saveIfOwed()
    {
        if (saveOwed)
            save();
        return !saveOwed;
    }

    /// <summary>The first award with a level still to be celebrated.</summary>
    public AwardClass? getFirstNewAward() => Array.Find(Awards, static award => award.ShowedLevels < award.UnlockedLevels);

    /// <summary>
    /// Compares by reference, so an award of another manager gives -1.
    /// </summary>
    public int getwAwardIndex(AwardClass award) => Array.IndexOf(Awards, award);

    public bool hasPendingAchievements() => getFirstNewAward() is not null;

    /// <summary>
    /// Both checks come before the one save, so a lesson that raises two awards is written once.
    /// </summary>
    public void onLearningFinished(int daysInARow, int numPacks)
    {
        Check(LEARN_DAYS, daysInARow);
        Check(LEARN_PACKS, numPacks);
        save();
    }

    public void onTestFinished(int score)
    {
        Awards[TEST_PLAY].achieve();
        Check(TEST_SCORE, score);
        save();
    }

    public void onTestLevel(int level)
    {
        Check(TEST_LEVEL, level);
        save();
    }

    public void onTestCombo(int combo)
    {
        Check(TEST_COMBO, combo);
        save();
    }

    /// <summary>
    /// A game of unknown type still earns MINIGAME_PLAY. Without the range test, type 0 would check
    /// its score against index 5 + 0 - 1 = 4, and type 6 against LEARN_DAYS.
    /// </summary>
    public void onMiniGameScore(int score, int gameType)
    {
        Awards[MINIGAME_PLAY].achieve();
        if (gameType is >= MINIGAME_SPINWHEEL and <= MINIGAME_DIAMONDS)
            Check(MINIGAME_SCORE_SPINWHEEL + gameType - MINIGAME_SPINWHEEL, score);
        save();
    }

    public void onAvatarSet()
    {
        Awards[MAKE_AVATAR].achieve();
        save();
    }

    /// <summary>
    /// Finding the same egg twice sets the same bit and counts once. Eggs 0 and 3 give 0b1001, a
    /// count of 2, which reaches the first level (1) but not the second (3).
    /// </summary>
    public void onEggFound(int eggIndex)
    {
        EggsCounter |= 1 << eggIndex;
        Check(FIND_EASTEREGGS, BitOperations.PopCount((uint)EggsCounter));
        save();
    }

    /// <summary>
    /// With no factor unlocked this is 1; with the whole table unlocked the percentages sum to 500
    /// and it is 6.
    /// </summary>
    public float evalScoreFactor() => 1 + Rewards(BONUS_FACTOR).Sum() / 100f;

    public void getUnlockedAvatars(bool[] table) => Mark(table, Rewards(BONUS_AVATAR).Append(Octopus));

    public void getUnlockedBackgrounds(bool[] table) => Mark(table, Rewards(BONUS_BACKGROUND));

    public void getUnlockedGarments(bool[] torso, bool[] hat, bool[] glasses, bool[] moustache)
    {
        Mark(torso, Garments(BONUS_GARMENT_TORSO));
        Mark(hat, Garments(BONUS_GARMENT_HAT));
        Mark(glasses, Garments(BONUS_GARMENT_GLASSES));
        Mark(moustache, Garments(BONUS_GARMENT_MOUSTACHE));
    }

    private static SharedPreferences OpenStore() => new("tivora.achievements", SharedPreferences.tivora_achievements_xml);

    /// <summary>
    /// Only sets entries and never clears them, so the caller should pass a table without old
    /// marks. Index 0 and indexes past the end are skipped.
    /// </summary>
    private static void Mark(bool[] table, IEnumerable<int> unlocked)
    {
        foreach (int index in unlocked)
            if (index > 0 && index < table.Length)
                table[index] = true;
    }

    /// <summary>
    /// The value is not kept: a score that came before enough words were learned has to be reached
    /// again.
    /// </summary>
    private void Check(int award, int value) => Awards[award].check(value, profile.countWordsLearned());

    /// <summary>
    /// The high bits select the category and the low 16 give the part: 0x04000009 is hat 9.
    /// </summary>
    private IEnumerable<int> Garments(int category) =>
        Rewards(BONUS_GARMENT).Where(code => (code & ~0xFFFF) == category).Select(code => code & 0xFFFF);

    /// <summary>The values of the reached levels' rewards of one type.</summary>
    private IEnumerable<int> Rewards(int type) =>
        Awards.SelectMany(award => award.BonusValue.Take(award.UnlockedLevels).Where((_, i) => award.BonusType[i] == type));
}
