using static Tivora.Content.AchievementsManager;

namespace Tivora.Menus;

/// <summary>How the award screens word an award. A level counts from 1, an index from 0.</summary>
public static class AwardTexts
{
    public static string levelName(this AwardClass award, int level, ResourceManager texts) =>
        texts.getString($"{award.Name}.{level}");

    /// <summary>A level may have a wording of its own; otherwise the award's general one serves.</summary>
    public static string conditionText(this AwardClass award, int index, ResourceManager texts)
    {
        string own = $"{award.Name}.cnd.{index + 1}";
        return withCount(texts.getString(texts.hasString(own) ? own : award.Name + ".cnd"), award.Condition[index]);
    }

    /// <summary>Empty when the level asks for no words.</summary>
    public static string minWordsText(this AwardClass award, int index, ResourceManager texts) =>
        award.MinWords?[index] is int words and > 0 ? withCount(texts.getString("award_min_words"), words) : "";

    /// <summary>The prefix is "award" for what is still to be won, "reward" for what has been. Empty without a reward.</summary>
    public static string rewardText(this AwardClass award, int index, ResourceManager texts, string prefix, string suffix = "")
    {
        string? kind = award.BonusType[index] switch
        {
            BONUS_FACTOR => "_add_factor",
            BONUS_AVATAR => "_new_avatar",
            BONUS_GARMENT => "_new_garment",
            BONUS_BACKGROUND => "_new_background",
            _ => null,
        };
        return kind == null ? "" : withCount(texts.getString(prefix + kind + suffix), award.BonusValue[index]);
    }

    private static string withCount(string text, int count) => text.Replace("$count$", count.ToString());
}
