using System.Numerics;

namespace Tivora.Assets.Clips;

/// <summary>Hangs head, arms and tail on springs, so that they trail the key poses, swing past them and settle.</summary>
internal static class FollowThrough
{
    /// <summary>As long as the game's cross-fade, which thus begins only when the acting is over.</summary>
    private const int SettlingFrames = 10;

    private const int StepsPerFrame = 8;

    /// <summary>The arms differ a little, so that they never move exactly alike.</summary>
    private static readonly (Control Control, float Stiffness)[] Springs =
        [(Control.Head, 34), (Control.ArmL, 46), (Control.ArmR, 42), (Control.Tail, 24)];

    public static void Apply(List<Pose> frames)
    {
        frames.AddRange(Enumerable.Range(0, SettlingFrames).Select(_ => Pose.Rest));
        AddWeight(frames);
        foreach (var (control, stiffness) in Springs)
        {
            foreach (var (pose, chased) in frames.Zip(Chase([.. frames.Select(pose => pose[control])], stiffness)))
                pose[control] = chased;
        }
        frames[^1] = Pose.Rest;
    }

    /// <summary>The loose parts are left behind when the body rises or falls.</summary>
    private static void AddWeight(List<Pose> frames)
    {
        Vector3[] body = [.. frames.Select(pose => pose[Control.All] + pose[Control.Body])];
        foreach (var (pose, place, trailing) in frames.Zip(body, Chase(body, 22)))
        {
            float lag = Math.Clamp(trailing.Z - place.Z, -24, 24);
            pose[Control.Head].Z += 0.3f * lag;
            pose[Control.Tail].X += 0.6f * lag;
            pose[Control.ArmL].X += 0.35f * lag;
            pose[Control.ArmR].X += 0.35f * lag;
        }
    }

    /// <param name="stiffness">The spring's own frequency, in radians a second.</param>
    private static IEnumerable<Vector3> Chase(Vector3[] targets, float stiffness)
    {
        const float step = 1f / (ClipFile.FramesPerSecond * StepsPerFrame), damping = 0.9f;
        Vector3 place = default, speed = default;
        foreach (Vector3 target in targets)
        {
            for (int i = 0; i < StepsPerFrame; i++)
            {
                speed += step * stiffness * (stiffness * (target - place) - damping * speed);
                place += step * speed;
            }
            yield return place;
        }
    }
}
