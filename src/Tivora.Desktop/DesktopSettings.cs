/*
 * Turns environment variables, read anew at each access, into folders and the game's host
 * settings; Text trims each value and makes unset and blank alike.
 */
using static System.Environment;

namespace Tivora.Desktop;

/// <summary>The environment variables that the README lists. An empty one counts as unset.</summary>
public sealed class DesktopSettings(Func<string, string?> variable)
{
    public string DataFolder => Folder("TIVORA_DATA_DIR") ?? Path.Combine(Usual(SpecialFolder.LocalApplicationData), "Tivora");

    public string PicturesFolder => Folder("TIVORA_PICTURES_DIR") ?? Usual(SpecialFolder.MyPictures);

    /// <summary>
    /// DebugTime is on for any text but an empty one, 0 or false.
    /// </summary>
    public HostSettings ForGame => new()
    {
        PackServer = Text("TIVORA_PACK_SERVER"),
        WebSite = Text("TIVORA_WEB_SITE"),
        SocialPage = Text("TIVORA_SOCIAL_PAGE"),
        StoreUrl = Text("TIVORA_STORE_URL"),
        DebugTime = Text("TIVORA_DEBUG_TIME") is not ("" or "0" or "false"),
    };

    private string Text(string name) => variable(name)?.Trim() ?? "";

    private string? Folder(string name) => Text(name) is { Length: > 0 } path ? Path.GetFullPath(path) : null;

    /// <summary>
    /// DoNotVerify names the folder even where it does not exist yet; otherwise the answer would be
    /// empty and DataFolder a relative path.
    /// </summary>
    private static string Usual(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
