namespace Tivora.Desktop;

public static class Links
{
    /// <summary>
    /// The address as it may be handed to the system, or null. The system would just as readily open a file or start a
    /// program.
    /// </summary>
    public static string? Checked(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address.AbsoluteUri : null;
}
