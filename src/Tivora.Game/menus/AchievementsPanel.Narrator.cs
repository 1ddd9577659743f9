using static Tivora.Content.AchievementsManager;

namespace Tivora.Menus;

// What the narrator says about an award level: that there is one, its name, and its reward.
public sealed partial class AchievementsPanel
{
    private const float NamePause = 0.7f, UnnamedTime = 1.7f;

    /// <summary>Queues the clips of the level with this index, and returns the seconds until the last has been spoken.</summary>
    private float announce(AwardClass award, int index)
    {
        initSampleQueue();
        pushSample("vocal/achievement", WAIT_TIME);
        float rewardAt = WAIT_TIME + UnnamedTime;
        if (award.SampleNames[index] is { } name)
        {
            pushSample("vocal/" + name, WAIT_TIME + LangCfg.getAchievmentTime());
            rewardAt = WAIT_TIME + nameLength(award, index) + NamePause;
        }

        (string? clip, float length) = award.BonusType[index] switch
        {
            BONUS_FACTOR => ($"vocal/new_test_multiplier_{award.BonusValue[index]}%", LangCfg.getNewMultiplierTime()),
            BONUS_AVATAR => ("vocal/new_avatar", LangCfg.getAvatarUnlockedTime()),
            BONUS_GARMENT => ("vocal/new_garment", LangCfg.getGarmentUnlockedTime()),
            BONUS_BACKGROUND => ("vocal/new_background", LangCfg.getBackgroundUnlockedTime()),
            _ => (null, 0),
        };
        if (clip != null)
            pushSample(clip, rewardAt);
        return rewardAt + length;
    }

    private float nameLength(AwardClass award, int index) =>
        LangCfg.getTimeTable().ElementAtOrDefault(AchievMgr.getwAwardIndex(award)) is { } row && index < row.Length
            ? row[index]
            : award.SampleOffset[index];
}
