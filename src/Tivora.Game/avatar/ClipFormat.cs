namespace Tivora.Avatar;

/// <summary>What a clip steers: x, y and rotation of seven joints, then the weights of the face and of breathing.</summary>
public enum Channel
{
    TorsoPosX, TorsoPosY, TorsoRot,
    HeadPosX, HeadPosY, HeadRot,
    TailPosX, TailPosY, TailRot,
    LegLPosX, LegLPosY, LegLRot,
    LegRPosX, LegRPosY, LegRRot,
    ArmLPosX, ArmLPosY, ArmLRot,
    ArmRPosX, ArmRPosY, ArmRRot,
    EyesX, EyesY, EyesBlink, BrewSad, BrewAngry, BrewSuprised, BrewConfused, AutoBreath,
}

/// <summary>
/// A clip file is "Aa" and then a chunk for each channel that leaves the rest pose: channel id, bytes per key, a 16-bit key
/// count and the keys, all big-endian. Joints have signed 16-bit keys, weights unsigned 8-bit ones.
/// </summary>
public static class ClipFormat
{
    public const int ANIM_FPS = 30, ANIM_MIN_FRAMES = 20;

    /// <summary>Key steps to a design unit, to a radian and to a weight of 1.</summary>
    public const int POS_SCALE = 16, ROT_SCALE = 1024, NORM_SCALE = 64;

    public const int ChannelCount = (int)Channel.AutoBreath + 1;
    public const int ChunkHeaderSize = 4;

    public static ReadOnlySpan<byte> Magic => "Aa"u8;

    /// <summary>The id in the file of each <see cref="Channel"/>.</summary>
    public static ReadOnlySpan<byte> Ids =>
        [0, 1, 2, 5, 6, 7, 10, 11, 12, 15, 16, 17, 20, 21, 22, 25, 26, 27, 30, 31, 32, 35, 36, 44, 41, 40, 42, 43, 45];

    private static ReadOnlySpan<short> JointsAtRest =>
        [0, -800, 0, 0, -2400, 0, 912, 96, 0, 528, -624, 0, -528, -624, 0, 496, -544, 0, -496, -544, 0];

    public static string FileOf(string clip) => $"anim/{clip}.ava";

    public static bool IsWeight(this Channel channel) => channel >= Channel.EyesX;

    public static bool IsRotation(this Channel channel) => !channel.IsWeight() && (int)channel % 3 == 2;

    public static int KeySize(this Channel channel) => channel.IsWeight() ? 1 : 2;

    public static short RestKey(this Channel channel) => channel.IsWeight() ? (short)0 : JointsAtRest[(int)channel];
}
