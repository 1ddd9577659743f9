namespace Tivora.Shell;

public static class RenderEngine_const
{
    public const int ALIGN_TOPLEFT = 0;
    public const int ALIGN_BOTTOMRIGHT = 1;
    public const int ALIGN_CENTER = 2;

    public const int FONT_DEFAULT = 0;
    public const int FONT_DEFAULT_BOLD = 1;

    /// <summary>Headings in the user's language.</summary>
    public const int FONT_FANCY_TEXT = 5;

    /// <summary>The display font at a lower queue; in the Asian scripts and Arabic it is the bold text font.</summary>
    public const int FONT_FANCY_NUMBER = 6;
    public const int FONT_FANCY_NUMBER_BIG = 7;

    /// <summary>The Latin display font, whatever the user's language.</summary>
    public const int FONT_FANCY_FIXEDNUMBER = 8;
    public const int FONT_FANCY_FIXEDFONT = FONT_FANCY_FIXEDNUMBER;

    public const int FONT_DEFAULT_BOLD_LEARNLANG = 9;
}

/// <summary>What every widget draws through: the canvas of the frame, one paint and the table of fonts.</summary>
public sealed partial class RenderEngine
{
    private static readonly Matrix TMUnit = new();

    private readonly Paint PaintContext = new();
    private readonly Rect scratch = new();
    private Canvas? CanvSurf;

    /// <summary>The lower the quality, the fewer frames a second: 60, 30, 20 or 15.</summary>
    public static void setRenderQuality(int quality) => Host.Display.RefreshDivider = Math.Clamp(2 - quality, 1, 4);

    public void beginDraw(Canvas canvas) => CanvSurf = canvas;

    public void endDraw() => CanvSurf = null;

    public void setGlobalTm(Matrix? m) => CanvSurf?.setMatrix(m);

    public void setClipRect(Rect? clip) => CanvSurf?.clipRect(clip);

    public void setGlobalAlpha(float alpha) => CanvSurf?.setGlobalAlpha(alpha);

    /// <summary>See <see cref="Canvas.Sequence"/>.</summary>
    public void setSequence(MeshSequence? sequence) => CanvSurf?.Sequence = sequence;

    /// <summary>See <see cref="Canvas.TextWindow"/>.</summary>
    public void setTextWindow(Rect? window) => CanvSurf?.TextWindow = window;

    /// <summary>A queue other than -1 first moves the picture's whole atlas there.</summary>
    public void drawBitmap(Bitmap? map, Matrix tm, uint clr, int queue = -1)
    {
        if (map == null)
            return;
        moveAtlas(map, queue);
        CanvSurf?.drawBitmap(map, tm, paintOf(clr));
    }

    public void drawRect(Rect rt, Matrix matrix, MonoRenderer? monoRenderer, uint clr) =>
        CanvSurf?.drawRect(rt, matrix, monoRenderer, paintOf(clr));

    /// <summary>A rectangle with its corner at the origin of <paramref name="matrix"/>.</summary>
    public void drawRect(int width, int height, Matrix matrix, MonoRenderer? monoRenderer, uint clr)
    {
        scratch.set(0, 0, width, height);
        drawRect(scratch, matrix, monoRenderer, clr);
    }

    public void drawPie(Rect rt, uint clr, float from, float sweep, Bitmap? whiteBitmap, int queue = -1)
    {
        if (whiteBitmap == null)
            return;
        moveAtlas(whiteBitmap, queue);
        CanvSurf?.drawArc(rt.ToBox(), from, sweep, TMUnit, paintOf(clr), whiteBitmap);
    }

    /// <summary>Stretches all of a renderer's pixels over a place on the screen.</summary>
    public void DrawDynamicBitmapRect(MonoRenderer dynamicBitmap, in Box dstrect, uint clr = WHITE) =>
        CanvSurf?.DrawDynamicBitmapRect(dynamicBitmap, Box.Unit, dstrect, TMUnit, paintOf(clr));

    private static void moveAtlas(Bitmap map, int queue)
    {
        if (queue != TextureAtlasManager.DEFAULT_QUEUE)
            TextureAtlasManager.SetAtlasRenderQueue(map.atlasIndex, queue);
    }

    private Paint paintOf(uint clr)
    {
        PaintContext.setColor(clr);
        return PaintContext;
    }
}
