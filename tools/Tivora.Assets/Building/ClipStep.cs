/*
 * Plans one job per clip script and has the job perform it, apply follow-through and encode the
 * frames. Scripts are read during planning, so a repeated name is found before its job exists.
 */
using Tivora.Assets.Clips;

namespace Tivora.Assets.Building;

/// <summary>Every clip in the files of clips/ becomes anim/NAME.ava. clips/poses.txt names the poses that they share.</summary>
internal sealed class ClipStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(string assets)
    {
        string folder = Path.Combine(assets, "clips");
        string[] poses = Files.Under(folder, "poses.txt");
        var reader = new PoseReader(poses.SelectMany(SourceLine.Read));
        HashSet<string> names = [];
        foreach (ClipScript script in Files.Under(folder, "*.txt").Except(poses).SelectMany(ClipScript.Read))
        {
            if (!names.Add(script.Name))
                throw script.Heading.Fault($"\"{script.Name}\" is given twice");
            // The poses are an input of every clip, so a change to poses.txt remakes them all.
            yield return new BuildJob($"anim/{script.Name}.ava", [script.Heading.File, .. poses], () => Make(script, reader));
        }
    }

    private static byte[] Make(ClipScript script, PoseReader reader)
    {
        List<Pose> frames = script.Perform(reader);
        FollowThrough.Apply(frames);
        return ClipFile.Write(frames);
    }
}
