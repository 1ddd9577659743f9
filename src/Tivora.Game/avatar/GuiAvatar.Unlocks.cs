using static Tivora.Avatar.GuiAvatar.PartsConfig;

namespace Tivora.Avatar;

// Which catalogue ids the learner may wear. What starts locked is the reward of an award; nothing is ever locked again.
public partial class GuiAvatar
{
    // The parts that only the alligator, the elephant and the alien have. A head's entry rules its eyes too.
    private readonly bool[] UnlockedBody = allBut(TorsoNames, 7, 11, 12);
    private readonly bool[] UnlockedHead = allBut(HeadNames, 8, 12, 13);
    private readonly bool[] UnlockedLegs = allBut(LegLNames, 6, 9, 10);
    private readonly bool[] UnlockedArms = allBut(ArmLNames);
    private readonly bool[] UnlockedTail = allBut(TailNames, 6, 7);

    private readonly bool[] UnlockedShirt = allBut(ShirtTorsoNames, 8, 18, 19);
    private readonly bool[] UnlockedHat = allBut(HatNames, 5, 8, 9, 11, 15);
    private readonly bool[] UnlockedGlasses = allBut(GlassesNames, 1, 2, 4);
    private readonly bool[] UnlockedMoustache = allBut(MoustacheNames, 3);

    /// <summary>Unlocks what the learner's awards grant, and takes the look stored in the profile.</summary>
    public void loadFromProfile()
    {
        bool[] granted = new bool[getNumPresets()];
        MainPanel.AchievMgr.getUnlockedAvatars(granted);
        for (int idx = 0; idx < granted.Length; idx++)
        {
            if (granted[idx])
                unlockAvatar(idx);
        }
        MainPanel.AchievMgr.getUnlockedGarments(UnlockedShirt, UnlockedHat, UnlockedGlasses, UnlockedMoustache);
        deserialize(MainPanel.Profile.AvatarDesc);
    }

    /// <summary>Unlocks the parts of a preset figure.</summary>
    public void unlockAvatar(int idx)
    {
        if (!isPreset(idx))
            return;
        int[] preset = Presets.Set[idx];
        UnlockedBody[preset[2 * SET_TORSO]] = true;
        UnlockedHead[preset[2 * SET_HEAD]] = true;
        UnlockedLegs[preset[2 * SET_LEGS]] = true;
        UnlockedArms[preset[2 * SET_ARMS]] = true;
        UnlockedTail[preset[2 * SET_TAIL]] = true;
    }

    /// <summary>Whether the figure wears nothing that is locked.</summary>
    public bool isValidConfig() => Array.TrueForAll(Parts, static part => part.isUnlocked());

    private static bool[] allBut(string?[] catalogue, params int[] locked) =>
        [.. catalogue.Select((_, id) => !locked.Contains(id))];
}
