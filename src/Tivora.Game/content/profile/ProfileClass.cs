namespace Tivora.Content;

/// <summary>All the game knows about the learner: packs and their progress, settings, scores, mascot and drawings.</summary>
public sealed partial class ProfileClass
{
    public const int PACK_BASIC = 1, PACK_ADV = 2, PACK_EXPERT = 3, PACK_SPECIAL = 4;
    public const int LEVELS_BASIC = 10, LEVELS_ADV = 10, LEVELS_EXPERT = 10, LEVELS_SPECIAL = 0;
    public const int INDEX_BASIC = 0, INDEX_ADV = 10, INDEX_EXPERT = 20, INDEX_SPECIAL = 30;
    public const int NUM_LANG_PACKS = 30;
    public const int NUM_HIGHSCORES = 5;
    public const int MINIMUM_TEST_WORDS_COUNT = 10;

    /// <summary>Levels of each pack type, by type - 1.</summary>
    public static readonly int[] LEVELS_PACK = [LEVELS_BASIC, LEVELS_ADV, LEVELS_EXPERT, LEVELS_SPECIAL];

    /// <summary>Pack index of each type's first level, by type - 1.</summary>
    public static readonly int[] INDEX_PACK = [INDEX_BASIC, INDEX_ADV, INDEX_EXPERT, INDEX_SPECIAL];

    public readonly TivoraActivity Ctx;
    public readonly ILangConfig LangConfig;
    public readonly string SystemLangId;

    /// <summary>Progress by pack index. Like the word lists, filled by loadLangPacks.</summary>
    public readonly PacketInfo[] InfoPacks = new PacketInfo[NUM_LANG_PACKS];

    /// <summary>Word lists in the user's language.</summary>
    public readonly LangPacketClass[] LangPacks = new LangPacketClass[NUM_LANG_PACKS];

    /// <summary>Word lists in the learning language.</summary>
    public readonly LangPacketClass[] LangPacksSrc = new LangPacketClass[NUM_LANG_PACKS];

    /// <summary>The best quiz results, best first.</summary>
    public readonly int[] HighScores = new int[NUM_HIGHSCORES];
    public readonly int[] HighScoreLevels = new int[NUM_HIGHSCORES];

    /// <summary>The mascot: 32 pairs of part id and ARGB colour.</summary>
    public int[] AvatarDesc = GuiAvatar.serializeDefault();

    /// <summary>Set once the stored progress is read; until then a save would replace it with an empty profile.</summary>
    public bool Initialized;

    private readonly RetryLog saveLog = new(
        failed: "Tivora: the profile cannot be saved; the game goes on and keeps trying",
        recovered: "Tivora: the profile is saved again");

    public ProfileClass(TivoraActivity ctx, string langId)
    {
        Ctx = ctx;
        LangConfig = ctx.getLangConfig();
        SystemLangId = langId;
        isFirstTimeAppStart = !File.Exists(ProgressPath);
    }

    public static int PackIndex(int type, int level) => INDEX_PACK[type - 1] + level - 1;

    public static string BuildPackName(int type, int level, string lang) => $"{BuildPackId(type, level)}_{lang}";

    /// <summary>The name of a pack's sound archive (without ".zip") and of its folder.</summary>
    public static string BuildPackDLCName(int type, int level) => "dlc_" + BuildPackId(type, level);

    /// <summary>The string id of a pack's title.</summary>
    public string getPackTitleId(int pack) => BuildPackId(LangPacksSrc[pack].PackType, LangPacksSrc[pack].PackLevel);

    /// <summary>
    /// False while something that changed could not be written. In the background, the progress file is written beside the
    /// frames, and a failure shows in the call after.
    /// </summary>
    public bool SaveProfile(bool inBackground = false) =>
        !Initialized || saveLog.Run((Profile: this, Background: inBackground), static save => save.Profile.Save(save.Background));

    /// <summary>Reads both word lists of every pack; the settings, which name the user's language, come first.</summary>
    public void loadLangPacks()
    {
        for (int type = PACK_BASIC; type <= PACK_SPECIAL; type++)
            for (int level = 1; level <= LEVELS_PACK[type - 1]; level++)
                loadLangPack(type, level);
    }

    public bool canStartLearning() => Array.Exists(InfoPacks, static info => info is { Learning: true });

    public int countPacksLearned() =>
        InfoPacks.Count(static info => info is { Learning: true } && info.LearnedWords == info.TotalWords);

    public int countWordsLearned() => CountWordsLearned(InfoPacks);

    public int countWordsLearnedForLevel(int type) =>
        CountWordsLearned(InfoPacks.AsSpan(INDEX_PACK[type - 1], LEVELS_PACK[type - 1]));

    /// <summary>The type of a pack, or -1 when there is no such pack.</summary>
    public int getLevelFromRawPack(int pack) => pack is >= 0 and < NUM_LANG_PACKS ? LangPacks[pack]?.PackType ?? -1 : -1;

    /// <summary>A word's position among all words of its pack type, which names its sound; -1 without such a pack.</summary>
    public int getWordInLevelIndex(int pack, int word)
    {
        int type = getLevelFromRawPack(pack);
        if (type < 0)
            return -1;
        for (int lower = pack - 1; getLevelFromRawPack(lower) == type; lower--)
            word += LangPacks[lower].NumWords;
        return word;
    }

    /// <summary>Enters a quiz result into the high scores and returns its place, or -1 when it is not among the best.</summary>
    public int pushScore(int score, int lvl)
    {
        for (int place = 0; score > 0 && place < NUM_HIGHSCORES; place++)
        {
            if (score < HighScores[place] || (score == HighScores[place] && lvl <= HighScoreLevels[place]))
                continue;
            Array.Copy(HighScores, place, HighScores, place + 1, NUM_HIGHSCORES - place - 1);
            Array.Copy(HighScoreLevels, place, HighScoreLevels, place + 1, NUM_HIGHSCORES - place - 1);
            HighScores[place] = score;
            HighScoreLevels[place] = lvl;
            return place;
        }
        return -1;
    }

    private void loadLangPack(int type, int level)
    {
        int pack = PackIndex(type, level);
        LangPacks[pack] = new LangPacketClass(type, level, UserLangId);
        LangPacksSrc[pack] = new LangPacketClass(type, level, LangConfig.getLearningLangCode());
        InfoPacks[pack] = new PacketInfo(LangPacks[pack].NumWords);
        // A pack with neither list is just not written yet.
        if (LangPacks[pack].NumWords != LangPacksSrc[pack].NumWords)
            Log.Error($"Tivora: the two word lists of {getPackTitleId(pack)} differ in length");
    }

    private static string BuildPackId(int type, int level) => $"pack_{type}{level:00}";

    private bool Save(bool inBackground) => saveGlobal() & savePrivate(inBackground) & Ctx.MainPanel.AchievMgr.saveIfOwed();

    private static int CountWordsLearned(ReadOnlySpan<PacketInfo> packs)
    {
        int words = 0;
        foreach (PacketInfo info in packs)
            if (info is { Learning: true })
                words += info.LearnedWords;
        return words;
    }

    private void ShowMessage(string id) => Ctx.showToast(Ctx.MainPanel.getString(id));
}
