namespace Tivora.Content;

public static class Editions
{
    /// <summary>The edition that the build property TivoraEdition picked.</summary>
    public static TivoraActivity Create(IContentRoot root) =>
#if EDITION_ENGLISH
        new ActivityEnglish(root);
#elif EDITION_CHINESE
        new ActivityChinese(root);
#elif EDITION_FRENCH
        new ActivityFrench(root);
#elif EDITION_GERMAN
        new ActivityGerman(root);
#elif EDITION_SPANISH
        new ActivitySpanish(root);
#elif EDITION_THAI
        new ActivityThai(root);
#else
#error TivoraEdition must be English, Chinese, French, German, Spanish or Thai.
#endif
}

public sealed class ActivityEnglish(IContentRoot root) : TivoraActivity(root, "en", "word");

public sealed class ActivityFrench(IContentRoot root) : TivoraActivity(root, "fr", "mot");

public sealed class ActivityGerman(IContentRoot root) : TivoraActivity(root, "de", "Wort");

public sealed class ActivityChinese : TivoraActivity
{
    public ActivityChinese(IContentRoot root) : base(root, "zh", "字") => LogoOffset = 15;
}

public sealed class ActivitySpanish : TivoraActivity
{
    public ActivitySpanish(IContentRoot root) : base(root, "es", "palabra")
    {
        LogoOffset = 10;
        LevelWidth = 290;
        FirstSister = English;
        Narrator = NarratorTimes.Spanish;
    }
}

public sealed class ActivityThai : TivoraActivity
{
    public ActivityThai(IContentRoot root) : base(root, "th", "คำศัพท์")
    {
        LogoOffset = 15;
        LevelWidth = 290;
        LevelOffsetY = 0.66f;
        FirstSister = English;
        SecondSister = Spanish;
        Narrator = NarratorTimes.Thai;
    }
}
