using System.Numerics;

namespace Tivora.Desktop;

/// <summary>Adds the playing sources up. The game's thread steers them while the sound device's thread mixes.</summary>
public sealed class Mixer : IAudio
{
    public const int SampleRate = 44100;

    private const int PoolSize = 16;

    /// <summary>Room for every effect and a long day's words, without keeping thousands of recordings for ever.</summary>
    private const int ClipsKept = 512;

    /// <summary>Sums beyond this are bent towards 1 instead of being cut off there, which would crackle.</summary>
    private const float Knee = 0.8f;

    private readonly MixerSource[] sources = new MixerSource[1 + PoolSize];
    private readonly Dictionary<string, VorbisClip> clips = [];
    private readonly Queue<string> clipsByAge = new();

    public Mixer()
    {
        for (int i = 0; i < sources.Length; i++)
            sources[i] = new MixerSource();
        Sounds = sources[1..];
    }

    public IAudioSource Music => sources[0];
    public IReadOnlyList<IAudioSource> Sounds { get; }

    public IAudioClip LoadClip(string file)
    {
        if (clips.TryGetValue(file, out var clip))
            return clip;
        if (clips.Count == ClipsKept)
            clips.Remove(clipsByAge.Dequeue());
        clipsByAge.Enqueue(file);
        return clips[file] = new VorbisClip(file);
    }

    /// <summary>Fills the buffer with the next frames: X is the left channel, Y the right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var source in sources)
            source.AddTo(frames);
        foreach (ref var frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
