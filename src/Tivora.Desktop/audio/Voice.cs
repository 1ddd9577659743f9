using System.Numerics;

namespace Tivora.Desktop;

/// <summary>One playing of a clip, as stereo at the mixer's rate. After its creation only the mixing thread uses it.</summary>
internal sealed class Voice(MixerClip clip)
{
    private readonly float[] buffer = new float[512];
    private SampleReader? read;
    private int position, count;

    /// <summary>The output lies <see cref="fraction"/> of the way between these two frames of the clip.</summary>
    private Vector2? before, after;
    private double fraction = 2;

    public MixerClip Clip { get; } = clip;

    /// <summary>Returns how many frames it added to: fewer than all when the clip has ended.</summary>
    public int AddTo(Span<Vector2> frames, float gain)
    {
        double step = (double)Clip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < frames.Length; i++, fraction += step)
        {
            for (; fraction >= 1; fraction--)
                (before, after) = (after, NextFrame());
            if (before is not { } from)
                return i;
            frames[i] += Vector2.Lerp(from, after ?? from, (float)fraction) * gain;
        }
        return frames.Length;
    }

    private Vector2? NextFrame()
    {
        if (position == count)
            (position, count) = (0, (read ??= Clip.Open())(buffer));
        if (count == 0)
            return null;
        var frame = new Vector2(buffer[position], buffer[position + Clip.Channels - 1]);
        position += Clip.Channels;
        return frame;
    }
}
