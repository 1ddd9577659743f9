using Tivora.Engine;

namespace Tivora.Headless;

/// <summary>A picture or a line of text on the screen. Its bounds are logical units, after clipping.</summary>
public readonly record struct Drawn(string Name, bool IsText, Mesh Mesh, Box Bounds, Color Color);

/// <summary>What the game logged, drew and asked for in vain.</summary>
public sealed class Record : ILog, ITrace
{
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>The last frame, in the order of the drawing calls.</summary>
    public List<Drawn> Frame { get; } = [];

    /// <summary>As "kind: name".</summary>
    public SortedSet<string> Missing { get; } = [];

    public SortedSet<string> Overflows { get; } = [];

    public IEnumerable<string> Pictures => Frame.Where(drawn => !drawn.IsText).Select(drawn => drawn.Name);
    public IEnumerable<string> Texts => Frame.Where(drawn => drawn.IsText).Select(drawn => drawn.Name);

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
                Math.Min(box.Left, corner.X), Math.Min(box.Top, corner.Y), Math.Max(box.Right, corner.X), Math.Max(box.Bottom, corner.Y));
        }
        Frame.Add(new Drawn(name, isText, mesh, box, corners[0].Color));
    }
}
