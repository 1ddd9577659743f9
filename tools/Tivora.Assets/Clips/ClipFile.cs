using System.Numerics;

namespace Tivora.Assets.Clips;

/// <summary>Turns poses into the channels of the figure's skeleton, and writes them as the game's ClipFormat describes.</summary>
internal static class ClipFile
{
    public const int FramesPerSecond = 30;

    private const int StepsPerUnit = 16, StepsPerRadian = 1024, StepsPerWeight = 64, ChannelsPerJoint = 5;

    /// <summary>What "all" turns about: the middle of the figure. "tip" turns about the toes, so far to either side.</summary>
    private static readonly Vector2 Middle = new(0, -170), Toes = new(70, 0);

    /// <summary>The signs take a pose's turn and x to the screen's. Grounded joints have no parent to move them.</summary>
    private static readonly (Control Control, Vector2 Anchor, int TurnSign, int XSign, bool Grounded)[] Joints =
    [
        (Control.Body, new(0, -50), 1, 1, true),
        (Control.Head, new(0, -150), 1, 1, false),
        (Control.Tail, new(57, 6), -1, 1, false),
        (Control.FootL, new(33, -39), -1, 1, true),
        (Control.FootR, new(-33, -39), 1, -1, true),
        (Control.ArmL, new(31, -34), -1, 1, false),
        (Control.ArmR, new(-31, -34), 1, -1, false),
    ];

    private static readonly (int Id, Control Control, int Axis)[] Weights =
    [
        (35, Control.Look, 0), (36, Control.Look, 1), (40, Control.Angry, 0), (41, Control.Sad, 0),
        (42, Control.Surprised, 0), (43, Control.Puzzled, 0), (44, Control.Shut, 0), (45, Control.Breathe, 0),
    ];

    public static byte[] Write(List<Pose> frames)
    {
        List<byte> file = [.. "Aa"u8];
        var steps = new Vector3(StepsPerUnit, StepsPerUnit, StepsPerRadian);
        for (int joint = 0; joint < Joints.Length; joint++)
        {
            Vector3[] keys = [.. frames.Select(pose => Place(pose, joint) * steps)];
            for (int axis = 0; axis < 3; axis++)
                AddChunk(file, ChannelsPerJoint * joint + axis, keySize: 2, keys.Select(key => key[axis]));
        }
        foreach (var (id, control, axis) in Weights)
            AddChunk(file, id, keySize: 1, frames.Select(pose => Math.Clamp(pose[control][axis] * StepsPerWeight, 0, 255)));
        return [.. file];
    }

    /// <summary>(x, y, radians) in the frame of the joint's parent.</summary>
    private static Vector3 Place(Pose pose, int joint)
    {
        var (control, rest, turnSign, xSign, grounded) = Joints[joint];
        Vector2 place = rest + new Vector2(xSign * pose[control].Y, -pose[control].Z);
        float turn = float.DegreesToRadians(turnSign * pose[control].X);
        if (!grounded)
            return new Vector3(place, turn);

        float tip = float.DegreesToRadians(pose[Control.Tip].X), spin = float.DegreesToRadians(pose[Control.All].X);
        Matrix3x2 whole = Matrix3x2.CreateRotation(tip, MathF.Sign(tip) * Toes) * Matrix3x2.CreateRotation(spin, Middle)
            * Matrix3x2.CreateTranslation(pose[Control.All].Y, -pose[Control.All].Z);
        return new Vector3(Vector2.Transform(place, whole), MathF.IEEERemainder(turn + tip + spin, MathF.Tau));
    }

    /// <summary>A channel that never moves is left out, since it is at rest.</summary>
    private static void AddChunk(List<byte> file, int id, int keySize, IEnumerable<float> values)
    {
        short[] keys = [.. values.Select(value => (short)MathF.Round(value))];
        if (keys.All(key => key == keys[0]))
            return;
        file.AddRange([(byte)id, (byte)keySize, (byte)(keys.Length >> 8), (byte)keys.Length]);
        foreach (short key in keys)
            file.AddRange(keySize == 2 ? [(byte)(key >> 8), (byte)key] : [(byte)key]);
    }
}
