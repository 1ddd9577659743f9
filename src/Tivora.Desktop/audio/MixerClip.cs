namespace Tivora.Desktop;

/// <summary>Fills the buffer with interleaved samples and tells how many; 0 at the end of the clip.</summary>
public delegate int SampleReader(float[] buffer);

/// <summary>What the mixer needs of a clip. It asks only once the clip is loaded.</summary>
public abstract class MixerClip : IAudioClip
{
    public abstract bool IsLoaded { get; }
    public int Channels { get; protected set; } = 1;
    public int SampleRate { get; protected set; } = Mixer.SampleRate;

    /// <summary>Reads from the beginning; several readers may be under way at once.</summary>
    public abstract SampleReader Open();

    protected static SampleReader ReaderOf(short[] samples)
    {
        int position = 0;
        return buffer =>
        {
            int count = Math.Min(buffer.Length, samples.Length - position);
            for (int i = 0; i < count; i++)
                buffer[i] = samples[position++] / (float)short.MaxValue;
            return count;
        };
    }
}
