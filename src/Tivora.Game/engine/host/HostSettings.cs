namespace Tivora.Engine;

/// <summary>What whoever runs the game may choose. An empty address is unset.</summary>
public sealed record HostSettings
{
    public string PackServer { get; init; } = "";
    public string WebSite { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public string StoreUrl { get; init; } = "";

    /// <summary>The archives that the game serves to itself while <see cref="PackServer"/> is unset.</summary>
    public string PacksFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "packs");

    /// <summary>Game time runs ten times faster.</summary>
    public bool DebugTime { get; init; }
}

public static class AppInfo
{
    public const string Identifier = "tivora";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
