using NVorbis;

namespace Tivora.Desktop;

/// <summary>A short clip is decoded once, in the background. A long one stays compressed and is decoded as it plays.</summary>
internal sealed class VorbisClip : MixerClip
{
    private const int LongestDecodedSeconds = 6;

    /// <summary>Start-up asks for dozens of clips at once; they leave the other processors to the first screen.</summary>
    private static readonly TaskFactory Loaders =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly string file;
    private readonly Task loading;
    private short[] samples = [];
    private byte[]? compressed;

    public VorbisClip(string file)
    {
        this.file = file;
        loading = Loaders.StartNew(Load);
    }

    public override bool IsLoaded => loading.IsCompleted;

    public override SampleReader Open()
    {
        if (compressed == null)
            return ReaderOf(samples);
        var reader = new VorbisReader(new MemoryStream(compressed));
        return buffer => Read(reader, buffer);
    }

    private void Load()
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(file);
            using var reader = new VorbisReader(new MemoryStream(bytes));
            if (reader.Channels is not (1 or 2) || reader.SampleRate <= 0)
                throw new InvalidDataException("it is neither mono nor stereo sound");
            (Channels, SampleRate) = (reader.Channels, reader.SampleRate);
            if (reader.TotalTime.TotalSeconds > LongestDecodedSeconds)
                compressed = bytes;
            else
                samples = ReadAll(reader);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    private short[] ReadAll(VorbisReader reader)
    {
        short[] all = new short[reader.TotalSamples * Channels];
        float[] buffer = new float[2048];
        for (int done = 0; done < all.Length && Read(reader, buffer) is > 0 and var count;)
        {
            for (int i = 0; i < count && done < all.Length; i++)
                all[done++] = (short)(buffer[i] * short.MaxValue);
        }
        return all;
    }

    private int Read(VorbisReader reader, float[] buffer)
    {
        try
        {
            return reader.ReadSamples(buffer, 0, buffer.Length);
        }
        catch (Exception error)
        {
            Report(error);
            return 0;
        }
    }

    /// <summary>The decoder meets a damaged file with exceptions of every kind; each just ends the clip.</summary>
    private void Report(Exception error) => Log.Error($"Error: couldn't decode {file}: {error.Message}");
}
