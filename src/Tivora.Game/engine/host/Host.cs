namespace Tivora.Engine;

/// <summary>Everything the game asks of the machine it runs on. The desktop and the tests each supply one.</summary>
public sealed record HostParts(
    IDisplay Display,
    PointerQueue Pointer,
    IAudio Audio,
    ResourceFolder Resources,
    IClock Clock,
    IServices Services,
    ILog Log,
    HostSettings Settings,
    Random Random,
    ITrace? Trace = null);

/// <summary>The host of the running game.</summary>
public static class Host
{
    private static HostParts? parts;

    private static HostParts Parts => parts ?? throw new InvalidOperationException("No host is attached.");

    public static IDisplay Display => Parts.Display;
    public static PointerQueue Pointer => Parts.Pointer;
    public static IAudio Audio => Parts.Audio;
    public static ResourceFolder Resources => Parts.Resources;
    public static IClock Clock => Parts.Clock;
    public static IServices Services => Parts.Services;
    public static HostSettings Settings => Parts.Settings;
    public static ITrace? Trace => parts?.Trace;

    internal static ILog? Log => parts?.Log;
    internal static Random Random => Parts.Random;

    internal static void Attach(HostParts host) => parts = host;
}
