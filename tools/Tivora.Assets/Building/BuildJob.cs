namespace Tivora.Assets.Building;

/// <summary>
/// Makes one file, whenever one of its inputs has changed. Jobs run in parallel and report a bad source by
/// throwing <see cref="SourceException"/>.
/// </summary>
/// <param name="Output">The name under which the game asks for the file.</param>
/// <param name="Inputs">Full paths of the sources.</param>
/// <param name="Make">Gives the file's bytes; adds to its argument any further source that it turns out to need.</param>
public sealed record BuildJob(string Output, IReadOnlyList<string> Inputs, Func<List<string>, byte[]> Make)
{
    public BuildJob(string output, IReadOnlyList<string> inputs, Func<byte[]> make) : this(output, inputs, _ => make())
    {
    }

    /// <summary>Made before all other jobs, for them to read, and not packaged; its output is a full path.</summary>
    public bool IsIntermediate { get; init; }
}
