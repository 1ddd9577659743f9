using System.Numerics;

namespace Tivora.Platform;

/// <summary>
/// Turns drawing calls into triangles. Between meshes the render queue decides what covers what; the order of the calls
/// counts only within one mesh.
/// </summary>
public sealed class Canvas
{
    private Rect? actClipRect;
    private float mainAlphaColor = 1;
    private Matrix? matrix;

    /// <summary>While set, everything is layered in the order of the calls, whatever its own render queue.</summary>
    public MeshSequence? Sequence { get; set; }

    /// <summary>While set, a line of text is drawn only if its top lies inside: for a panel that a slide uncovers.</summary>
    public Rect? TextWindow { get; set; }

    private Vector2 Translation => matrix == null ? default : new Vector2(matrix.TranslateX, matrix.TranslateY);

    /// <summary>Only the translation of <paramref name="mat"/> is applied.</summary>
    public void setMatrix(Matrix? mat) => matrix = mat;

    public void setGlobalAlpha(float alpha) => mainAlphaColor = Math.Min(alpha, 1);

    /// <summary>Clips bitmaps and pies, nothing else. The rectangle is kept, not copied, and moves with the canvas.</summary>
    public void clipRect(Rect? clip) => actClipRect = clip;

    public void drawBitmap(Bitmap bitmap, Matrix tm, Paint paint)
    {
        var mesh = Route(TextureAtlasManager.MeshOf(bitmap));
        if (mesh.Texture == null)
        {
            Host.Trace?.Missing("texture", bitmap.Name);
            return;
        }

        int first = mesh.VertexCount;
        var place = new Box(0, 0, bitmap.Width, bitmap.Height);
        DynamicMesh.AddQuad(mesh, place, bitmap.uvrect, tm, Translation, ColorOf(paint), Clip());
        Host.Trace?.Picture(bitmap.Name, mesh, first);
    }

    public void drawRect(Rect r, Matrix tm, MonoRenderer? monoRenderer, Paint paint)
    {
        if (monoRenderer == null)
            return;
        var by = Translation;
        var place = new Box(r.left + by.X, r.top + by.Y, r.right + by.X, r.bottom + by.Y);
        DynamicMesh.AddQuad(Route(monoRenderer.Mesh), place, default, tm, default, ColorOf(paint), null);
    }

    /// <summary>One line, its top at y.</summary>
    public void drawText(string text, float x, float y, Paint paint)
    {
        if (paint.setFontParameters() is not { } font || TextWindow?.containsTouch(x, y) == false)
            return;
        var anchor = (BMTextAnchorH)paint.TextAlign;
        font.DrawText(x + Translation.X, y + Translation.Y, text, anchor, ColorOf(paint), Route(font.Mesh));
    }

    /// <summary>A filled pie; 0 degrees points right and angles turn clockwise. The bitmap only chooses the mesh.</summary>
    public void drawArc(in Box oval, float startAngle, float sweepAngle, Matrix tm, Paint paint, Bitmap whiteBitmap)
    {
        var from = tm.map(oval.Left, oval.Top) + Translation;
        var to = tm.map(oval.Right, oval.Bottom) + Translation;
        var mesh = Route(TextureAtlasManager.MeshOf(whiteBitmap));
        DynamicMesh.AddPie(mesh, new Box(from.X, from.Y, to.X, to.Y), startAngle, sweepAngle, ColorOf(paint), Clip());
    }

    /// <summary>Shows <paramref name="srcrect"/>, in texture coordinates, of a renderer's pixels.</summary>
    public void DrawDynamicBitmapRect(MonoRenderer dynamicBitmap, in Box srcrect, in Box dstrect, Matrix tm, Paint paint) =>
        DynamicMesh.AddQuad(Route(dynamicBitmap.Mesh), dstrect, srcrect, tm, Translation, ColorOf(paint), null);

    private Mesh Route(Mesh own) => Sequence?.MeshFor(own.Texture) ?? own;

    private Color ColorOf(Paint paint) => paint.Color.Faded(mainAlphaColor);

    private Box? Clip()
    {
        if (actClipRect is not { } clip)
            return null;
        var (dx, dy) = ((int)Translation.X, (int)Translation.Y);
        return new Box(clip.left + dx, clip.top + dy, clip.right + dx, clip.bottom + dy);
    }
}
