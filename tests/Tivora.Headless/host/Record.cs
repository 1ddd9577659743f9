using Tivora.Engine;

namespace Tivora.Headless;

/// <summary>A picture or a line of text on the screen. Its bounds are logical units, after clipping.</summary>
public readonly record struct Drawn(string Name, bool IsText, Mesh Mesh, Box Bounds, Color Color);

/// <summary>What the game logged, drew and asked for in vain.</summary>
public sealed class Record : ILog, ITrace
{
    private const int EngineControlsQueue = 5000;

    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>The last frame, in the order of the drawing calls.</summary>
    public List<Drawn> Frame { get; } = [];

    /// <summary>As "kind: name".</summary>
    public SortedSet<string> Missing { get; } = [];

    public SortedSet<string> Overflows { get; } = [];

    /// <summary>Everything that went wrong, each once.</summary>
    public IEnumerable<string> Findings =>
        Errors.Distinct().Concat(Missing).Concat(Overflows.Select(text => "too tall: " + text));

    public IEnumerable<string> Pictures => Frame.Where(drawn => !drawn.IsText).Select(drawn => drawn.Name);
    public IEnumerable<string> Texts => Frame.Where(drawn => drawn.IsText).Select(drawn => drawn.Name);

    /// <summary>
    /// The pairs in the last frame that overlap and are layered against the order of their drawing calls, as
    /// "covered under covering". The engine's own controls are on top by design, and left out.
    /// </summary>
    public IEnumerable<string> AgainstTreeOrder()
    {
        var depths = Runtime.Frame.Meshes.ToArray().Index().ToDictionary(mesh => mesh.Item, mesh => mesh.Index);
        return (from earlier in Frame.Index()
                from later in Frame.Skip(earlier.Index + 1)
                where earlier.Item.Mesh.Queue < EngineControlsQueue
                where depths[earlier.Item.Mesh] > depths[later.Mesh] && Overlap(earlier.Item.Bounds, later.Bounds)
                select $"{later.Name} under {earlier.Item.Name}").Distinct();

        static bool Overlap(Box a, Box b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
    }

    void ILog.Info(string line) => Lines.Add(line);

    void ILog.Error(string line)
    {
        Lines.Add(line);
        Errors.Add(line);
    }

    void ITrace.Picture(string name, Mesh mesh, int firstVertex) => Add(name, false, mesh, firstVertex);

    void ITrace.Text(string text, Mesh mesh, int firstVertex) => Add(text, true, mesh, firstVertex);

    void ITrace.Missing(string kind, string name) => Missing.Add($"{kind}: {name}");

    void ITrace.Overflow(string text) => Overflows.Add(text);

    internal void BeginFrame() => Frame.Clear();

    private void Add(string name, bool isText, Mesh mesh, int firstVertex)
    {
        var corners = mesh.Vertices[firstVertex..];
        if (corners.IsEmpty)
            return;
        var box = new Box(corners[0].X, corners[0].Y, corners[0].X, corners[0].Y);
        foreach (var corner in corners)
        {
            box = new Box(
                Math.Min(box.Left, corner.X), Math.Min(box.Top, corner.Y),
                Math.Max(box.Right, corner.X), Math.Max(box.Bottom, corner.Y));
        }
        Frame.Add(new Drawn(name, isText, mesh, box, corners[0].Color));
    }
}
