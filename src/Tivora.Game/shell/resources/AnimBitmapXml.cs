/*
 * Turns the text of a frame animation into a picture that changes with time. Parse collects the
 * pictures, the frames and the once mark by pattern, and one bad frame makes it give up the whole
 * text. The user brings a time into range with getNewTime, then asks getBitmap for the picture at
 * it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tivora.Shell;

/// <summary>A frame animation from an ".ab" text: a list of pictures, and frames that each show one for a time.</summary>
public sealed partial class AnimBitmapXml : AnimBitmap
{
    private readonly List<Frame> Frames;
    private readonly float TotalTime;
    private readonly bool PlayOnce;

    private AnimBitmapXml(Bitmap? first, List<Frame> frames, bool playOnce) : base(first) =>
        (Frames, TotalTime, PlayOnce) = (frames, frames.Sum(frame => frame.Time), playOnce);

    /// <summary>Null when the text has no frame, or one that makes no sense.</summary>
    public static AnimBitmapXml? Parse(string text, Func<string, Bitmap?> findBitmap)
    {
        // A picture that isn't found keeps its place as null, because frames refer to pictures by
        // position, counted from 0.
        var bitmaps = BitmapElement().Matches(text).Select(match => findBitmap(match.Groups[1].Value)).ToList();
        var frames = new List<Frame>();
        foreach (Match match in FrameElement().Matches(text))
        {
            // With two pictures, an index of 2 or -1 is refused.
            if (!uint.TryParse(match.Groups[1].ValueSpan, out uint index) || index >= bitmaps.Count
                || !float.TryParse(match.Groups[2].ValueSpan, CultureInfo.InvariantCulture, out float time))
                return null;
            frames.Add(new Frame(bitmaps[(int)index], time));
        }
        return frames.Count > 0 ? new AnimBitmapXml(bitmaps[0], frames, OnceElement().IsMatch(text)) : null;
    }

    public override Bitmap? getBitmap(float t)
    {
        // With frames of 0.2 and 0.3, a time of 0.25 passes the first, leaves 0.05 and picks the
        // second.
        foreach (var frame in Frames)
        {
            if (t < frame.Time)
                return frame.Bitmap;
            t -= frame.Time;
        }
        return Frames[^1].Bitmap;
    }

    /// <summary>
    /// With a total of 0.5, a time of 0.6 becomes 0.1 in a loop and 0.5 when played once.
    /// </summary>
    public override float getNewTime(float t) => t <= TotalTime ? Math.Max(t, 0) : PlayOnce ? TotalTime : t % TotalTime;

    public override float getAnimLength() => TotalTime;

    [GeneratedRegex("<.*?bitmap name.*?=.*?\"(.+?)\"")]
    private static partial Regex BitmapElement();

    [GeneratedRegex("<.*?frame index.*?=.*?\"(.+?)\" +?time.*?=.*?\"(.+?)\"")]
    private static partial Regex FrameElement();

    [GeneratedRegex("<.*?once.*?/")]
    private static partial Regex OnceElement();

    private readonly record struct Frame(Bitmap? Bitmap, float Time);
}
