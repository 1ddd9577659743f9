/*
 * Reads clip sources and plays each into a list of poses, one a frame. Read only sorts lines under
 * the heading above them. Perform takes them as Unrolled yields them, has the PoseReader build
 * each key pose from the one before, and fills in the frames between, so a faulty move surfaces
 * only on performing.
 */
using System.Text.RegularExpressions;

namespace Tivora.Assets.Clips;

/// <summary>A clip's source: a line "clip NAME", then moves, each "SECONDS [EASING] CHANGES".</summary>
internal sealed partial class ClipScript(string name, SourceLine heading)
{
    private const int MostSeconds = 60;

    /// <summary>
    /// Each curve takes 0 to 0 and 1 to 1, so a move ends on its key pose. "snap" overshoots: at
    /// 0.5 it gives 1 + 0.25 * 0.35, about 1.09, then falls back to 1. The empty key serves moves
    /// that name no easing.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float>> Easings = new()
    {
        [""] = t => (1 - MathF.Cos(MathF.PI * t)) / 2,
        ["even"] = t => t,
        ["in"] = t => t * t,
        ["out"] = t => t * (2 - t),
        ["snap"] = t => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
    };

    private readonly List<SourceLine> lines = [];

    public string Name { get; } = name;
    public SourceLine Heading { get; } = heading;

    public static List<ClipScript> Read(string file)
    {
        List<ClipScript> scripts = [];
        foreach (SourceLine line in SourceLine.Read(file))
        {
            if (HeadingLine().Match(line.Text) is { Success: true } match)
                scripts.Add(new ClipScript(match.Groups[1].Value, line));
            else
                (scripts.LastOrDefault() ?? throw line.Fault("expected \"clip NAME\"")).lines.Add(line);
        }
        return scripts;
    }

    /// <summary>The pose at every frame, from rest to rest.</summary>
    public List<Pose> Perform(PoseReader reader)
    {
        Pose from = Pose.Rest;
        List<Pose> frames = [Pose.Rest];
        float start = 0;
        foreach (SourceLine line in Unrolled())
        {
            GroupCollection move = MoveLine().Match(line.Text).Groups;
            float length = move[0].Success ? PoseReader.Number(move[1].Value, line) * ClipFile.FramesPerSecond : 0;
            if (length <= 0 || start + length > MostSeconds * ClipFile.FramesPerSecond)
                throw line.Fault($"a move begins with its seconds, and a clip has {MostSeconds} at most");
            Pose to = reader.Apply(from, move[3].Value, line);
            // The count is the next frame's index, and start may lie between frames: after 0.25
            // seconds, 7.5 frames, frame 8 is the next move's first, half a frame in. The small
            // tolerance keeps a last frame that rounding would put just past the end.
            while (frames.Count <= start + length + 0.001f)
                frames.Add(from.Towards(to, Easings[move[2].Value]((frames.Count - start) / length)));

            // A somersault is not unwound by the next move.
            to[Control.All].X %= 360;
            (from, start) = (to, start + length);
        }
        // A full turn counts as rest, since 360 has become 0 above. A move too short to reach a
        // frame adds none, hence the count.
        return from.IsAtRest && frames.Count > 1
            ? frames
            : throw lines.LastOrDefault(Heading).Fault("a clip moves, and ends at rest");
    }

    /// <summary>"repeat N" plays the indented lines below it N times.</summary>
    private IEnumerable<SourceLine> Unrolled()
    {
        for (int i = 0; i < lines.Count; i++)
        {
            Match repeat = RepeatLine().Match(lines[i].Text);
            if (!repeat.Success)
            {
                yield return lines[i];
                continue;
            }
            // Repeats do not nest: an indented "repeat" is yielded as a move, and Perform rejects
            // it.
            var block = lines.Skip(i + 1).TakeWhile(line => line.Text.StartsWith(' ')).ToList();
            if (block.Count == 0)
                throw lines[i].Fault("the moves to repeat are indented");
            foreach (SourceLine line in Enumerable.Repeat(block, int.Parse(repeat.Groups[1].Value)).SelectMany(round => round))
                yield return line;
            i += block.Count;
        }
    }

    [GeneratedRegex(@"^clip +([a-z0-9_]+) *(:.*)?$")]
    private static partial Regex HeadingLine();

    [GeneratedRegex(@"^repeat +([1-9][0-9]?) *$")]
    private static partial Regex RepeatLine();

    [GeneratedRegex(@"^ *([0-9.]+)(?: +(even|in|out|snap)\b)?( .*)?$")]
    private static partial Regex MoveLine();
}
