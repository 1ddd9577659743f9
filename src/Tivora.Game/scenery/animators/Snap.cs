namespace Tivora.Scenery;

/// <summary>The two ways in which the scenes' animators come to whole pixels. The pictures are placed to suit them.</summary>
internal static class Snap
{
    public static void Nearest(Point pt, (float X, float Y) exact) =>
        pt.set((int)MathF.Round(exact.X), (int)MathF.Round(exact.Y));

    /// <summary>As a rule one more than the nearest.</summary>
    public static void Above(Point pt, (float X, float Y) exact) =>
        pt.set((int)MathF.Ceiling(exact.X + 0.5f), (int)MathF.Ceiling(exact.Y + 0.5f));
}
