using static Tivora.Avatar.GuiAvatar.PartsConfig;

namespace Tivora.Avatar;

// The look is eleven subsets, each a catalogue id and a colour. Types, ids and presets that do not exist are ignored.
public partial class GuiAvatar
{
    public const int SET_TORSO = 0, SET_HEAD = 1, SET_EYES = 2, SET_LEGS = 3, SET_ARMS = 4, SET_TAIL = 5,
        SET_HAT = 6, SET_SHIRT = 7, SET_PANTS = 8, SET_GLASSES = 9, SET_MOUSTACHE = 10;

    private const int SubSetCount = SET_MOUSTACHE + 1;

    private readonly int[] CurrentSubSet = new int[SubSetCount];
    private int CurrentPreset = -1;
    private HeadFit headFit;
    private EyeFit leftEye, rightEye;

    public static int getNumPresets() => Presets.Set.Length;

    public static int getNumSubSetTypes() => SubSetCount;

    /// <summary>-1 once a part has been changed by hand.</summary>
    public int getPreset() => CurrentPreset;

    public int getSubSet(int type) => isSubSet(type) ? CurrentSubSet[type] : 0;

    public int getNumSubSet(int type) => isSubSet(type) ? SubSetList[type][0].CatalogueSize : 0;

    public uint getSubSetColor(int type) => isSubSet(type) ? SubSetList[type][0].Color : WHITE;

    public int[] serialize()
    {
        int[] description = serializeDefault();
        for (int type = 0; type < SubSetCount; type++)
            (description[2 * type], description[2 * type + 1]) = (getSubSet(type), (int)getSubSetColor(type));
        return description;
    }

    /// <summary>The figure then counts as the preset whose head it has.</summary>
    public void deserialize(int[] table)
    {
        for (int type = 0; type < table.Length / 2; type++)
        {
            // A damaged file may name a part that does not exist; the first one is better than a hole in the figure.
            setSubSet(type, table[2 * type] < getNumSubSet(type) ? table[2 * type] : 0);
            setSubSetColor(type, (uint)table[2 * type + 1]);
        }
        int head = table[2 * SET_HEAD];
        CurrentPreset = isPreset(head) ? head : -1;
    }

    public void setPreset(int idx)
    {
        if (isPreset(idx))
            deserialize(Presets.Set[idx]);
    }

    public void setPresetColor(uint clr)
    {
        foreach (var part in Parts)
            part.setColor(clr);
    }

    public void setSubSet(int type, int partId)
    {
        if (partId < 0 || partId >= getNumSubSet(type))
            return;
        (CurrentPreset, CurrentSubSet[type]) = (-1, partId);
        foreach (var part in SubSetList[type])
            part.setBitmaps(partId);
        switch (type)
        {
            case SET_HEAD: fitHead(partId); break;
            case SET_EYES: fitEyes(partId); break;
            case SET_HAT: Hat.Pivot = HatPivots[partId]; break;
            case SET_GLASSES: Glasses.Pivot = GlassesPivots[partId]; break;
            case SET_MOUSTACHE: Moustache.Pivot = MoustachePivots[partId]; break;
        }
    }

    /// <summary>Eyes and garments keep their own colours.</summary>
    public void setSubSetColor(int type, uint clr)
    {
        if (!isSubSet(type))
            return;
        foreach (var part in SubSetList[type])
            part.setColor(clr);
    }

    private static bool isSubSet(int type) => type is >= 0 and < SubSetCount;

    private static bool isPreset(int idx) => idx >= 0 && idx < getNumPresets();

    private void fitHead(int id)
    {
        headFit = Heads[id];
        Head.Pivot = headFit.Pivot;
        Eyes.Pos = headFit.Eyes;
        Hat.Pos = new(0, headFit.HatY);
        Moustache.Pos = new(0, headFit.MoustacheY);
        HeadExtra1.setHead(id);
        HeadExtra2.setHead(id);
    }

    private void fitEyes(int id)
    {
        (Eyes.Pivot, leftEye, rightEye) = (EyesPivots[id], LeftEyes[id], RightEyes[id]);
        (PupilL.Pivot, BrowL.Pivot) = (leftEye.PupilPivot, leftEye.BrowPivot);
        (PupilR.Pivot, BrowR.Pivot) = (rightEye.PupilPivot, rightEye.BrowPivot);
    }
}
