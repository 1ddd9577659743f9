/*
 * Reads the learner's settings into public fields, which the rest of the game may change at any
 * time, and writes them back when they differ from the last snapshot. loadGlobal must run first:
 * it fills the fields, settles the user's language and takes that snapshot. saveGlobal compares
 * the fields with it and opens the store only on a difference. A new setting therefore needs its
 * place in loadGlobal, in saveGlobal and in CurrentSettings.
 */
namespace Tivora.Content;

// The learner's settings and the tutorials they have seen, kept in tivora.global.xml.
public sealed partial class ProfileClass
{
    /// <summary>
    /// The levels are consecutive from -2 to 1, so clamping a stored number between GRAPHICS_MIN
    /// and GRAPHICS_MAX yields a defined level: 5 becomes 1 and -7 becomes -2.
    /// </summary>
    public const int GRAPHICS_HIGH = 1, GRAPHICS_LOW = 0, GRAPHICS_NOAVATAR = -1, GRAPHICS_NOBG = -2;
    public const int GRAPHICS_MAX = GRAPHICS_HIGH, GRAPHICS_MIN = GRAPHICS_NOBG;
    public const int NEW_WORDS_COUNT = 25, NEW_WORDS_MIN = 10, NEW_WORDS_MAX = 40;

    /// <summary>Always a code of the edition's list once the settings are read: it goes into resource paths.</summary>
    public string UserLangId = "";

    public int GraphicQuality = GRAPHICS_HIGH;
    public bool EnableSound = true, EnableMusic = true;
    public float SoundVolume = 1, MusicVolume = 1;
    public bool UseNotifications = true;

    /// <summary>New words per day.</summary>
    public int NewWordsCount = NEW_WORDS_COUNT;

    public bool HelpShownPacks, HelpShownLearn, HelpShownTest;
    public bool HelpShownGameSpin, HelpShownGameElectro, HelpShownGameWhack, HelpShownGameFall, HelpShownGameDiamonds;

    /// <summary>Only carried through the file.</summary>
    public bool ShowBackButton, ExplicitLangSet, UserAskForProfile;

    /// <summary>The settings as last read or written; comparing with them spares the autosave from opening the file.</summary>
    private Settings? savedSettings;

    public void loadGlobal()
    {
        Log.Info("* loading profile0.tv");
        SharedPreferences store = OpenSettings();
        GraphicQuality = Math.Clamp(store.getInt("GraphicQuality", GRAPHICS_HIGH), GRAPHICS_MIN, GRAPHICS_MAX);
        ShowBackButton = store.getBoolean("ShowBackButton", true);
        ExplicitLangSet = store.getBoolean("ExplicitLangSet", false);
        UserAskForProfile = store.getBoolean("UserAskForProfile", false);
        UseNotifications = store.getBoolean("UseNotifications", true);
        EnableSound = store.getBoolean("EnableSound", true);
        EnableMusic = store.getBoolean("EnableMusic", true);
        SoundVolume = Math.Clamp(store.getFloat("SoundVolume", 1), 0, 1);
        MusicVolume = Math.Clamp(store.getFloat("MusicVolume", 1), 0, 1);
        // A stored 100 becomes 40 and a stored 3 becomes 10. The snapshot below is taken after
        // clamping, so a corrected number alone causes no write.
        NewWordsCount = Math.Clamp(store.getInt("NewWordsCount", NEW_WORDS_COUNT), NEW_WORDS_MIN, NEW_WORDS_MAX);
        HelpShownPacks = store.getBoolean("HelpShownPacks", false);
        HelpShownLearn = store.getBoolean("HelpShownLearn", false);
        HelpShownTest = store.getBoolean("HelpShownTest", false);
        HelpShownGameSpin = store.getBoolean("HelpShownGameSpin", false);
        HelpShownGameElectro = store.getBoolean("HelpShownGameElectro", false);
        HelpShownGameWhack = store.getBoolean("HelpShownGameWhack", false);
        HelpShownGameFall = store.getBoolean("HelpShownGameFall", false);
        HelpShownGameDiamonds = store.getBoolean("HelpShownGameDiamonds", false);

        bool stored = true;
        // The stored code wins if the edition still offers it, then the device's language, then
        // the first of the list.
        if (OfferedLanguage(store.getString("UserLangId", "")) is { } chosen)
        {
            UserLangId = chosen;
        }
        else if (OfferedLanguage(SystemLangId) is { } device)
        {
            UserLangId = device;
            store.putString("UserLangId", device);
            // The defaults that stand in for an unreadable file are not worth writing over it later.
            stored = store.commit() || !store.dataLoaded;
        }
        else
        {
            // This choice is not put into the store, and the snapshot counts it as saved. It
            // reaches the file only with a later change; until then each start tries the device's
            // language again.
            UserLangId = LangConfig.getUserLangCodeList()[0];
        }
        // Null equals no snapshot, so after a failed commit the next saveGlobal writes even if no
        // setting has changed.
        savedSettings = stored ? CurrentSettings : null;
        Log.Info("* Setting language to " + UserLangId);
    }

    /// <summary>Writes the settings file when a setting changed. After a failure the next call tries again.</summary>
    public bool saveGlobal()
    {
        if (CurrentSettings == savedSettings)
            return true;
        SharedPreferences store = OpenSettings();
        // Writing now would replace a file that could not be read with this run's values. The
        // snapshot stays as it was, so the next call comes here again.
        if (!store.dataLoaded)
            return false;

        store.putInt("GraphicQuality", GraphicQuality);
        store.putBoolean("ShowBackButton", ShowBackButton);
        store.putBoolean("ExplicitLangSet", ExplicitLangSet);
        store.putBoolean("UserAskForProfile", UserAskForProfile);
        store.putBoolean("UseNotifications", UseNotifications);
        store.putString("UserLangId", UserLangId);
        store.putBoolean("EnableSound", EnableSound);
        store.putBoolean("EnableMusic", EnableMusic);
        store.putFloat("SoundVolume", SoundVolume);
        store.putFloat("MusicVolume", MusicVolume);
        store.putInt("NewWordsCount", NewWordsCount);
        store.putBoolean("HelpShownPacks", HelpShownPacks);
        store.putBoolean("HelpShownLearn", HelpShownLearn);
        store.putBoolean("HelpShownTest", HelpShownTest);
        store.putBoolean("HelpShownGameSpin", HelpShownGameSpin);
        store.putBoolean("HelpShownGameElectro", HelpShownGameElectro);
        store.putBoolean("HelpShownGameWhack", HelpShownGameWhack);
        store.putBoolean("HelpShownGameFall", HelpShownGameFall);
        store.putBoolean("HelpShownGameDiamonds", HelpShownGameDiamonds);

        Log.Info("* Saving tivora.global ");
        if (!store.commit())
            return false;
        Log.Info("* Saving tivora.global DONE");
        // Taken only after a successful commit; earlier, a failed write would pass for saved and
        // not be repeated.
        savedSettings = CurrentSettings;
        return true;
    }

    /// <summary>Stores the language at that place of the edition's list and tells whether it is a new one.</summary>
    public bool setUserLang(int pickLang)
    {
        // A place outside the list changes nothing. The result tells of the choice, not of the
        // write: if that fails, the old snapshot makes the next saveGlobal repeat it. Word lists
        // already loaded keep their language until loadLangPacks runs again.
        string[] offered = LangConfig.getUserLangCodeList();
        if (pickLang < 0 || pickLang >= offered.Length)
            return false;
        bool changed = UserLangId != offered[pickLang];
        UserLangId = offered[pickLang];
        saveGlobal();
        return changed;
    }

    private static SharedPreferences OpenSettings() => new("tivora.global", SharedPreferences.tivora_global_xml);

    /// <summary>
    /// Ignores case but returns the list's own spelling, because the code becomes part of resource
    /// paths. Null when the edition does not offer the code.
    /// </summary>
    private string? OfferedLanguage(string code) =>
        Array.Find(LangConfig.getUserLangCodeList(), offered => offered.Equals(code, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A setting missing here would not trigger a write when it alone changes.
    /// </summary>
    private Settings CurrentSettings => new(UserLangId, GraphicQuality, NewWordsCount, SoundVolume, MusicVolume, Bits(
        EnableSound, EnableMusic, UseNotifications, ShowBackButton, ExplicitLangSet, UserAskForProfile,
        HelpShownPacks, HelpShownLearn, HelpShownTest,
        HelpShownGameSpin, HelpShownGameElectro, HelpShownGameWhack, HelpShownGameFall, HelpShownGameDiamonds));

    /// <summary>
    /// Packs the flags into one number, the first flag highest: true, false, true goes 1, 2, 5. An
    /// int has room for 32; beyond that the first ones would be shifted out and their changes
    /// missed.
    /// </summary>
    private static int Bits(params ReadOnlySpan<bool> flags)
    {
        int bits = 0;
        foreach (bool flag in flags)
            bits = bits << 1 | (flag ? 1 : 0);
        return bits;
    }

    /// <summary>
    /// As a record struct it compares by value, field by field, which the check in saveGlobal
    /// relies on.
    /// </summary>
    private readonly record struct Settings(string Language, int Quality, int NewWords, float Sound, float Music, int Flags);
}
