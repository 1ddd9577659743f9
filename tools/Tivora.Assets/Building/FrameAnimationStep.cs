/*
 * Plans one job per .ab file under art/ that checks its frames with regular expressions and
 * returns the bytes unchanged. A frame passes if its index points to a bitmap of the same file and
 * its time is not negative.
 */
using System.Text.RegularExpressions;

namespace Tivora.Assets.Building;

/// <summary>Checks and copies the .ab files, whose frames the game trusts.</summary>
internal sealed partial class FrameAnimationStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(string assets)
    {
        string art = Path.Combine(assets, "art");
        return Files.Under(art, "*.ab").Select(file => new BuildJob(Files.NameIn(art, file), [file], () => Checked(file)));
    }

    private static byte[] Checked(string file)
    {
        string text = File.ReadAllText(file);
        int bitmaps = Bitmap().Count(text);
        if (!Frame().IsMatch(text))
            throw new SourceException(file, 1, "expected at least one <frame index=\"0\" time=\"0.1\"/>");
        // The frame pattern cannot span lines, so going line by line finds the same frames and
        // lets a fault name its line.
        foreach (SourceLine line in SourceLine.Read(file))
        {
            foreach (Match frame in Frame().Matches(line.Text))
            {
                // Parsing as unsigned rejects "-1" and an empty value. With 3 bitmaps, indexes 0
                // to 2 pass.
                if (!uint.TryParse(frame.Groups[1].Value, out uint index) || index >= bitmaps)
                    throw line.Fault($"the index must be one of the {bitmaps} bitmaps, counted from 0");
                if (!float.TryParse(frame.Groups[2].Value, out float seconds) || seconds < 0)
                    throw line.Fault("the time must be a number of seconds");
            }
        }
        return File.ReadAllBytes(file);
    }

    [GeneratedRegex("bitmap name *= *\"")]
    private static partial Regex Bitmap();

    [GeneratedRegex("frame index *= *\"(.*?)\" +time *= *\"(.*?)\"")]
    private static partial Regex Frame();
}
