using static Tivora.Avatar.ClipFormat;

namespace Tivora.Avatar;

/// <summary>The mascot's clips, in groups by purpose. All figures of a run share one store.</summary>
public sealed partial class GuiAvatarAnimation
{
    public const int ANIM_BLANK = -1, ANIM_IDLE = 0, ANIM_MISC = 1, ANIM_HAPPY = 2, ANIM_SAD = 3, ANIM_ANGRY = 4,
        ANIM_ANNOYED = 5, ANIM_SPECIAL = 6, NUM_ANIM_TYPES = 7;

    private static readonly (string Prefix, int Count)[] Groups =
        [("idle", 19), ("misc", 41), ("happy", 17), ("sad", 3), ("angry", 6), ("angrytouch", 11), ("test_start", 3)];

    private readonly OrderedDictionary<string, AvatarAnimation>[] AnimTypes = [[], [], [], [], [], [], []];
    private readonly AvatarAnimation BlankAnimation = new(ANIM_BLANK) { [Channel.AutoBreath] = [NORM_SCALE] };

    /// <summary>The clips that come with the game, in the order in which they are loaded.</summary>
    public static IEnumerable<(int Type, string Name)> Packaged =>
        Groups.SelectMany((group, type) =>
            Enumerable.Range(1, group.Count).Select(number => (type, $"{group.Prefix}{number:00}")));

    public static bool isGroup(int type) => type is >= 0 and < NUM_ANIM_TYPES;

    /// <summary>A clip does not loop: past its last key a channel holds still.</summary>
    public static void evaluateFrame(AvatarAnimationSampledFrame result, AvatarAnimation anim, float time)
    {
        float position = MathF.Max(time, 0) * ANIM_FPS;
        int frame = (int)position;
        float fraction = position - frame;
        for (Channel channel = 0; (int)channel < ChannelCount; channel++)
        {
            short[] keys = anim[channel];
            float a = keys[Math.Min(frame, keys.Length - 1)], b = keys[Math.Min(frame + 1, keys.Length - 1)];
            result[channel] = channel.IsRotation()
                ? float.RadiansToDegrees(interpolateAngle(a / ROT_SCALE, b / ROT_SCALE, fraction))
                : mix(a, b, fraction) / (channel.IsWeight() ? NORM_SCALE : POS_SCALE);
        }
    }

    /// <summary>A file that is missing or malformed is logged and left out. A group keeps its first clip of a name.</summary>
    public void loadAnimation(int type, string name)
    {
        if (!isGroup(type) || AnimTypes[type].ContainsKey(name))
            return;
        if (Host.Resources.ReadBytes(FileOf(name)) is not { } file)
            Log.Error("AnimMgr: File not found! - " + FileOf(name));
        else if (!file.AsSpan().StartsWith(Magic))
            Log.Error("AnimMgr: Invalid file type!");
        else if (AvatarAnimation.Parse(type, file.AsSpan(Magic.Length)) is not { } clip)
            Log.Error("AnimMgr: Malformed file! - " + FileOf(name));
        else
            AnimTypes[type].Add(name, clip);
    }

    public AvatarAnimation? getAnimation(int type, string name) => isGroup(type) ? AnimTypes[type].GetValueOrDefault(name) : null;

    public AvatarAnimation? getRandomAnimation(int type)
    {
        if (!isGroup(type) || AnimTypes[type].Count == 0)
            return null;
        int index = Rng.Range(0, AnimTypes[type].Count);
        var clip = AnimTypes[type].GetAt(index).Value;
        clip.animationIdx = index;
        return clip;
    }

    /// <summary>The pause between clips, which only breathes. There is one, so every figure gets the new length.</summary>
    public AvatarAnimation getBlankAnimation(float length)
    {
        BlankAnimation.Length = length;
        return BlankAnimation;
    }
}
