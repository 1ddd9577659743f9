namespace Tivora.Engine;

/// <summary>The packaged resources: plain files, named by their path below one folder.</summary>
public sealed class ResourceFolder(string root)
{
    public string Root { get; } = root;

    /// <summary>The file of a resource, under its name as given or in lower case; null when there is none.</summary>
    public string? Locate(string name) => Existing(name) ?? Existing(name.ToLowerInvariant());

    public string? ReadText(string name) => Read(name, File.ReadAllText);

    public byte[]? ReadBytes(string name) => Read(name, File.ReadAllBytes);

    private string? Existing(string name)
    {
        string file = Path.Join(Root, name);
        return File.Exists(file) ? file : null;
    }

    private T? Read<T>(string name, Func<string, T> read) where T : class
    {
        try
        {
            return Locate(name) is { } file ? read(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error: couldn't read {name}: {error.Message}");
            return null;
        }
    }
}
