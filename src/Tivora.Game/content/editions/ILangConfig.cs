namespace Tivora.Content;

/// <summary>
/// What sets one language edition apart. The values given here are those most editions share; each edition's constructor
/// states its differences.
/// </summary>
public abstract class ILangConfig(string learningLangCode, string word)
{
    private const string PackagePrefix = "com.korvane.tivora.";

    private static readonly string[] AllLanguages =
        ["en", "pl", "it", "id", "tr", "pt", "ru", "ar", "es", "ja", "ko", "de", "fr", "fi", "hi", "zh", "uk", "th"];

    protected static readonly SisterEdition English = new(PackagePrefix + "english", "btn_en");
    protected static readonly SisterEdition Spanish = new(PackagePrefix + "spanish", "btn_es");
    protected static readonly SisterEdition Thai = new(PackagePrefix + "thai", "btn_th");

    private readonly string[] LANGID = [.. AllLanguages.Where(code => code != learningLangCode)];

    protected int LogoOffset { get; init; } = 20;
    protected int LevelWidth { get; init; } = 310;
    protected float LevelOffsetY { get; init; } = 0.5f;
    protected SisterEdition FirstSister { get; init; } = Spanish;
    protected SisterEdition SecondSister { get; init; } = Thai;
    private protected NarratorTimes Narrator { get; init; } = NarratorTimes.Standard;

    public string getLearningLangCode() => learningLangCode;

    /// <summary>The user languages on offer, in the chooser's order; the first is the fallback.</summary>
    public string[] getUserLangCodeList() => LANGID;

    /// <summary>The learning language's word for "word".</summary>
    public string getWord() => word;

    /// <summary>How far the main menu's title stands below y = 80.</summary>
    public int getLogoOffset() => LogoOffset;

    public string getOtherPack1() => FirstSister.Package;

    public string getOtherButton1() => FirstSister.Button;

    public string getOtherPack2() => SecondSister.Package;

    public string getOtherButton2() => SecondSister.Button;

    /// <summary>Width of the level-up caption.</summary>
    public int getLevelWidth() => LevelWidth;

    /// <summary>Vertical pivot of the level-up caption, as a fraction of its height.</summary>
    public float getLevelOffsetY() => LevelOffsetY;

    public float getCongratsTime() => Narrator.Congrats;

    public float getAchievmentTime() => Narrator.Achievement;

    public float getGarmentUnlockedTime() => Narrator.Garment;

    public float getAvatarUnlockedTime() => Narrator.Avatar;

    public float getBackgroundUnlockedTime() => Narrator.Background;

    public float getNewMultiplierTime() => Narrator.Multiplier;

    /// <summary>Seconds of each award's voice clip, by award index and level. Without an entry the default holds.</summary>
    public float[]?[] getTimeTable() => Narrator.Awards;

    /// <summary>Another edition as the about page offers it: its store id and the bitmap of its button.</summary>
    protected sealed record SisterEdition(string Package, string Button);
}
