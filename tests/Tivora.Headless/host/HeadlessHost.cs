using System.Diagnostics;
using Tivora.Engine;

namespace Tivora.Headless;

/// <summary>The time that the game spent on a frame, and the memory it allocated.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>A machine for the game without window, sound or real time, which remembers what the game did with it.</summary>
public sealed class HeadlessHost : IClock, IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tivora-").FullName;

    public HeadlessHost(int seed = 1, IDisplay? display = null, HostSettings? settings = null, string? resources = null)
    {
        Display = display ?? new HeadlessDisplay();
        Services = new HeadlessServices(Directory.CreateDirectory(Path.Combine(root, "data")).FullName);
        Parts = new HostParts(Display, Pointer, Audio, new ResourceFolder(resources ?? BuiltResources), this, Services, Record,
            settings ?? new HostSettings(), new Random(seed), Record);
    }

    public static string BuiltResources { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public HostParts Parts { get; set; }
    public IDisplay Display { get; }
    public PointerQueue Pointer { get; } = new();
    public HeadlessAudio Audio { get; } = new();
    public HeadlessServices Services { get; }
    public Record Record { get; } = new();

    /// <summary>Moves on with every step; set it to change the day.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 2, 9, 0, 0);

    /// <summary>While set, gets an entry for each frame.</summary>
    public List<FrameCost>? Costs { get; set; }

    /// <summary>A host with an empty scene, for testing what needs no screens.</summary>
    public static HeadlessHost Start(int seed = 1, HostSettings? settings = null, string? resources = null)
    {
        var host = new HeadlessHost(seed, null, settings, resources);
        Runtime.Start(host.Parts);
        return host;
    }

    public void Step(float seconds = 1 / 60f)
    {
        Now = Now.AddSeconds(seconds);
        Record.BeginFrame();
        Audio.Advance(seconds);
        Services.DeliverReports();
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.Step(seconds);
        Costs?.Add(new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }

    /// <summary>Empties the lists that grow as the game goes on, except those of what went wrong.</summary>
    public void ForgetHistory()
    {
        Record.Lines.Clear();
        Audio.Played.Clear();
        Audio.MusicPlayed.Clear();
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
