using System.Numerics;

namespace Tivora.Avatar;

// From the sampled clip to the places of the parts, with blinking and breathing on top.
public partial class GuiAvatar
{
    private const float AUTO_BREATH_CYCLE = 2.5f;

    /// <summary>The share of its travel that a pupil uses at most.</summary>
    private const float PupilReach = 0.9f;

    /// <summary>How far each mood at full weight moves a brow (x, y) and turns it (z, degrees).</summary>
    private static readonly (Channel Mood, Vector3 Left, Vector3 Right)[] Expressions =
    [
        (Channel.BrewAngry, new(-2, 8, -50), new(2, 8, 50)),
        (Channel.BrewSad, new(8, 10, 15), new(-8, 10, -15)),
        (Channel.BrewSuprised, new(4, -12, 5), new(-4, -12, -5)),
        (Channel.BrewConfused, new(4, -14, 10), new(0, 10, 15)),
    ];

    private bool EyesClosed, AutoBlink;
    private float AutoBlinkTime = drawBlinkInterval();
    private float AutoBreathTime;

    private static float drawBlinkInterval() => Rng.Between(Defaults.AUTOBLINK_MIN, Defaults.AUTOBLINK_MAX);

    private static Vector2 placePupil(in EyeFit eye, Vector2 gaze)
    {
        var (x, y) = (Math.Clamp(gaze.X, -PupilReach, PupilReach), Math.Clamp(gaze.Y, -PupilReach, PupilReach));
        var (minX, maxX, minY, maxY) = eye.Travel;
        return eye.Pupil + new Vector2(x * (x < 0 ? -minX : maxX), y * (y < 0 ? -minY : maxY));
    }

    private void blinkAndBreathe(float dt)
    {
        if ((AutoBlinkTime -= dt) <= 0)
        {
            AutoBlink = !AutoBlink;
            AutoBlinkTime = AutoBlink ? Defaults.AUTOBLINK_BLINK : drawBlinkInterval();
        }
        AutoBreathTime = (AutoBreathTime + dt) % AUTO_BREATH_CYCLE;
    }

    private void poseBody()
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * AutoBreathTime / AUTO_BREATH_CYCLE);
        float breath = FrameCache[Channel.AutoBreath], swell = breath * (5 * cos - 5);
        poseJoint(Torso, Channel.TorsoPosX, lower: swell);
        poseJoint(Head, Channel.HeadPosX, lower: headFit.OffsetY + 2.5f * breath * sin);
        poseJoint(Tail, Channel.TailPosX, turn: breath * (10 * sin - 5));
        poseJoint(LegL, Channel.LegLPosX);
        poseJoint(LegR, Channel.LegRPosX);
        poseJoint(ArmL, Channel.ArmLPosX, turn: swell);
        poseJoint(ArmR, Channel.ArmRPosX, turn: -swell);
    }

    private void poseJoint(BodyPart part, Channel x, float lower = 0, float turn = 0)
    {
        part.Pos = new(FrameCache[x], FrameCache[x + 1] + lower);
        part.Rot = FrameCache[x + 2] + turn;
    }

    private void poseFace()
    {
        var gaze = new Vector2(FrameCache[Channel.EyesX], FrameCache[Channel.EyesY]);
        // Weights have no sign, so only the 13th and 14th clip of a group, which count in twentieths, can look up.
        if (Animation?.animationIdx is 12 or 13)
            gaze /= new Vector2(20, -20);
        (PupilL.Pos, PupilR.Pos) = (placePupil(leftEye, gaze), placePupil(rightEye, gaze));

        Vector3 left = new(leftEye.Brow, Defaults.EYEBROW_LEFT_ROT), right = new(rightEye.Brow, Defaults.EYEBROW_RIGHT_ROT);
        foreach (var expression in Expressions)
        {
            left += FrameCache[expression.Mood] * expression.Left;
            right += FrameCache[expression.Mood] * expression.Right;
        }
        (BrowL.Pos, BrowL.Rot) = (new(left.X, left.Y), left.Z);
        (BrowR.Pos, BrowR.Rot) = (new(right.X, right.Y), right.Z);

        // A clip's own blink puts off the next automatic one.
        bool shutByClip = FrameCache[Channel.EyesBlink] > 0.5f;
        EyesClosed = AutoBlink || shutByClip;
        if (shutByClip)
            (AutoBlink, AutoBlinkTime) = (false, drawBlinkInterval());
    }

    public static partial class Defaults
    {
        public const float EYEBROW_LEFT_ROT = 10, EYEBROW_RIGHT_ROT = -10;
        public const float GLASSES_OFFSET_Y = 18;

        // In seconds: the least and the most time between two blinks, and the length of one.
        public const float AUTOBLINK_MIN = 2, AUTOBLINK_MAX = 8, AUTOBLINK_BLINK = 0.125f;
    }
}
