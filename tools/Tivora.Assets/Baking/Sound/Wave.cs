using System.Runtime.InteropServices;

namespace Tivora.Assets.Baking.Sound;

/// <summary>Sound as interleaved samples from -1 to 1. Levels are decibels below full scale.</summary>
sealed record Wave(float[] Samples, int Rate = Wave.FullRate, int Channels = 1)
{
    public const int FullRate = 44100;

    private const float Ceiling = -2;

    private string[] Format => ["-t", "f32", "-r", $"{Rate}", "-c", $"{Channels}"];

    public static float[] FromBytes(byte[] bytes) => MemoryMarshal.Cast<byte, float>(bytes).ToArray();

    /// <summary>What a sox effect chain that begins with "synth" makes out of nothing.</summary>
    public static Wave Synthesise(string chain) => new Wave([]).Sox(["-r", $"{FullRate}", "-n"], chain);

    /// <summary>Runs a sox effect chain, with room for it to grow louder, and converts to the rate and to mono.</summary>
    public Wave Through(string chain, int rate = FullRate) =>
        new Wave([], rate).Sox([.. Format, "-"], chain, MemoryMarshal.AsBytes<float>(WithPeak(-30).Samples).ToArray());

    public Wave WithPeak(float level) => Scaled(Amplitude(level) / Peak());

    /// <summary>Sets the RMS level of the stretches that are not pauses, as far as the peaks allow.</summary>
    public Wave WithLoudness(float level)
    {
        double[] powers = [.. Samples.Chunk(IndexAt(0.02)).Select(stretch => stretch.Average(sample => (double)sample * sample))];
        double pause = powers.Max() / 1000;
        float loudness = (float)Math.Sqrt(powers.Where(power => power > pause).Average());
        return Scaled(Math.Min(Amplitude(level) / loudness, Amplitude(Ceiling) / Peak()));
    }

    /// <summary>Cuts off the ends of mono sound that stay under the floor, which counts from its peak.</summary>
    public Wave Trimmed(float floor)
    {
        float audible = Peak() * Amplitude(floor);
        int lead = IndexAt(0.005), tail = IndexAt(0.02);
        int first = Array.FindIndex(Samples, sample => Math.Abs(sample) > audible);
        int last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > audible);
        lead = Math.Min(lead, first);
        float[] kept = Samples[(first - lead)..Math.Min(last + tail, Samples.Length)];
        for (int i = 0; i < lead; i++)
            kept[i] *= (float)i / lead;
        for (int i = 0; i < Math.Min(tail, kept.Length); i++)
            kept[^(i + 1)] *= (float)i / tail;
        return this with { Samples = kept };
    }

    public int IndexAt(double seconds) => (int)Math.Round(seconds * Rate) * Channels;

    public Wave Plus(Wave other, double at = 0)
    {
        int start = IndexAt(at);
        float[] sum = new float[Math.Max(Samples.Length, start + other.Samples.Length)];
        Samples.CopyTo(sum, 0);
        for (int i = 0; i < other.Samples.Length; i++)
            sum[start + i] += other.Samples[i];
        return this with { Samples = sum };
    }

    /// <summary>Ogg Vorbis, the same bytes every time. The title of a recording is what it says.</summary>
    public byte[] ToOgg(int quality, string title)
    {
        if (Peak() >= 1)
            throw new InvalidDataException($"{title} clips");
        short[] pcm = [.. Samples.Select(sample => (short)MathF.Round(sample * short.MaxValue))];
        return Command.Run("oggenc",
            ["--quiet", "--utf8", "--serial=1", "--raw", $"--raw-rate={Rate}", $"--raw-chan={Channels}", $"--quality={quality}",
                $"--title={title}", "--output=-", "-"],
            MemoryMarshal.AsBytes<short>(pcm).ToArray());
    }

    private static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    private float Peak() =>
        Samples.DefaultIfEmpty().Max(Math.Abs) is > 0 and var peak ? peak : throw new InvalidDataException("the sound is silent");

    private Wave Scaled(float factor) => this with { Samples = [.. Samples.Select(sample => sample * factor)] };

    // -R seeds the noise, so that it is the same at every bake.
    private Wave Sox(string[] source, string chain, byte[]? input = null) => this with
    {
        Samples = FromBytes(Command.Run(
            "sox", ["-R", .. source, .. Format, "-", .. chain.Split(' ', StringSplitOptions.RemoveEmptyEntries)], input)),
    };
}
