using System.Numerics;

namespace Tivora.Assets.Clips;

/// <summary>What an animator can set. The first seven are the figure's joints, in the order of the clip file.</summary>
internal enum Control
{
    Body, Head, Tail, FootL, FootR, ArmL, ArmR,
    All, Tip, Look, Angry, Sad, Surprised, Puzzled, Shut, Breathe,
}

/// <summary>
/// The figure at one moment, as offsets from rest. A joint is (turn, x, y) in degrees and design units, with y up;
/// limbs and the tail count outwards and upwards, so that both sides read the same.
/// </summary>
internal sealed class Pose(Vector3[] values)
{
    private readonly Vector3[] values = values;

    public static Pose Rest => new(new Vector3[Enum.GetValues<Control>().Length]);

    public bool IsAtRest => values.All(value => value == Vector3.Zero);

    public ref Vector3 this[Control control] => ref values[(int)control];

    public Pose Copy() => new([.. values]);

    /// <summary>The eyes do not blend: they open or shut as the move begins.</summary>
    public Pose Towards(Pose target, float share) =>
        new([.. values.Zip(target.values, (from, to) => Vector3.Lerp(from, to, share))])
        {
            [Control.Shut] = target[Control.Shut],
        };
}
