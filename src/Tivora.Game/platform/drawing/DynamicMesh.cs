/*
 * Builds quads and pies as lists of corners and appends them to a mesh as triangle fans. Add
 * passes a shape on whole when there is no clip or all its corners fit; otherwise AddClipped cuts
 * the polygon against one clip edge after another. Nothing is kept between calls, so the mesh
 * holds the whole result.
 */
using System.Numerics;

namespace Tivora.Platform;

/// <summary>The shapes of the canvas as triangles, cut to a clip rectangle where there is one.</summary>
internal static class DynamicMesh
{
    private const float CircleAngleStep = 5;

    /// <summary>Each of the clip's four edges can add one corner to a quad.</summary>
    private const int MostCorners = 8;

    public static void AddQuad(Mesh mesh, in Box place, in Box uv, Matrix tm, Vector2 shift, Color color, Box? clip)
    {
        if (color.A <= 0)
            return;
        // The corners run round the outline, because Cut takes neighbours in the list as edges.
        // The shift follows the transform, so it is neither scaled nor turned.
        Add(mesh,
        [
            At(tm.map(place.Left, place.Top) + shift, color, uv.Left, uv.Top),
            At(tm.map(place.Right, place.Top) + shift, color, uv.Right, uv.Top),
            At(tm.map(place.Right, place.Bottom) + shift, color, uv.Right, uv.Bottom),
            At(tm.map(place.Left, place.Bottom) + shift, color, uv.Left, uv.Bottom),
        ], clip);
    }

    public static void AddPie(Mesh mesh, Box oval, float startAngle, float sweepAngle, Color color, Box? clip)
    {
        var centre = new Vertex(oval.CenterX, oval.CenterY, color, 0.5f, 0.5f);
        var previous = Rim(startAngle);
        // The last step is shortened to end exactly on the sweep: 12 degrees puts rim points at 5,
        // 10 and 12, three triangles. A sweep of 0 adds none.
        for (float turned = 0; turned < MathF.Abs(sweepAngle);)
        {
            turned = MathF.Min(turned + CircleAngleStep, MathF.Abs(sweepAngle));
            var next = Rim(startAngle + MathF.CopySign(turned, sweepAngle));
            Add(mesh, [centre, previous, next], clip);
            previous = next;
        }

        Vertex Rim(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return centre with { X = centre.X + oval.Width / 2 * cos, Y = centre.Y + oval.Height / 2 * sin };
        }
    }

    private static Vertex At(Vector2 position, Color color, float u, float v) => new(position.X, position.Y, color, u, v);

    private static void Add(Mesh mesh, ReadOnlySpan<Vertex> corners, Box? clip)
    {
        if (clip is { } box && !AllInside(corners, box))
            AddClipped(mesh, corners, box);
        else
            mesh.AddFan(corners);
    }

    /// <summary>
    /// A corner on an edge counts as inside, so a shape that exactly fills the clip stays uncut.
    /// </summary>
    private static bool AllInside(ReadOnlySpan<Vertex> corners, in Box box)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.X < box.Left || corner.X > box.Right || corner.Y < box.Top || corner.Y > box.Bottom)
                return false;
        }
        return true;
    }

    private static void AddClipped(Mesh mesh, ReadOnlySpan<Vertex> corners, in Box clip)
    {
        // Twice the room needed, since rounding can make a sliver cross an edge more than twice.
        Span<Vertex> a = stackalloc Vertex[2 * MostCorners];
        Span<Vertex> b = stackalloc Vertex[2 * MostCorners];
        // The buffers alternate because Cut writes while it still reads its input. Negating normal
        // and limit makes the depth clip.Right - X for the right edge.
        int count = Cut(corners, a, Vector2.UnitX, clip.Left);
        count = Cut(a[..count], b, -Vector2.UnitX, -clip.Right);
        count = Cut(b[..count], a, Vector2.UnitY, clip.Top);
        count = Cut(a[..count], b, -Vector2.UnitY, -clip.Bottom);
        mesh.AddFan(b[..count]);
    }

    /// <summary>Keeps the part of a polygon that lies beyond <paramref name="limit"/> along the normal.</summary>
    private static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 normal, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float depthFrom = from.X * normal.X + from.Y * normal.Y - limit;
            float depthTo = to.X * normal.X + to.Y * normal.Y - limit;
            if (depthFrom > 0)
                kept[count++] = from;
            // Opposite sides also mean the divisor is not zero. From X = 0 to 10 with a left limit
            // of 4, the depths are -4 and 6, so t is 0.4 and the new corner lies at X = 4.
            if (depthFrom > 0 != depthTo > 0)
                kept[count++] = Between(from, to, depthFrom / (depthFrom - depthTo));
        }
        return count;
    }

    private static Vertex Between(in Vertex a, in Vertex b, float t) =>
        new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t), a.Color, float.Lerp(a.U, b.U, t), float.Lerp(a.V, b.V, t));
}
