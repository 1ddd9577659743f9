namespace Tivora.Platform;

/// <summary>Fits the 800 x 480 logical screen into a window of any shape, and covers the spare strips with black bands.</summary>
public sealed class ResolutionManager : Component
{
    public const int fixedWidth = 800;
    public const int fixedHeight = 480;

    /// <summary>A wide window shows a strip of scenery beside each side of the logical screen.</summary>
    public const int fixedWidthExtended = 864;

    private const int Overlap = (fixedWidthExtended - fixedWidth) / 2;
    private const float fixedScreenRatio = (float)fixedWidth / fixedHeight;

    private readonly MonoRenderer monoRenderer = new(4999);

    public ResolutionManager() => UpdateResolution();

    private static Camera Camera => Runtime.Frame.Camera;

    public static int GetLogicalScreenWidthOverlap() => Overlap;

    /// <summary>From window pixels, the band's width or height taken in whole pixels. A point on a band lies outside.</summary>
    public static (float X, float Y) GetLogicalScreenPos(float x, float y)
    {
        var (w, h) = (Math.Max(1, Host.Display.Width), Math.Max(1, Host.Display.Height));
        if ((float)w / h >= fixedScreenRatio)
        {
            int left = (w - (int)(fixedScreenRatio * h)) / 2;
            return ((x - left) * fixedHeight / h, y * ((float)fixedHeight / h));
        }
        int top = (int)((h - w / fixedScreenRatio) * 0.5f);
        return ((float)fixedWidth / w * x, (y - top) * ((float)fixedWidth / w));
    }

    /// <summary>The window pixels that lie wholly inside the logical screen.</summary>
    public static PixelArea GetScreenRect()
    {
        var (w, h) = (Host.Display.Width, Host.Display.Height);
        int x = (int)Math.Ceiling(Math.Max(0, w - h * fixedWidth / (double)fixedHeight) / 2);
        int y = (int)Math.Ceiling(Math.Max(0, h - w * fixedHeight / (double)fixedWidth) / 2);
        return new PixelArea(x, y, w - 2 * x, h - 2 * y);
    }

    public override void Update()
    {
        UpdateResolution();
        RenderGuardBand();
    }

    private static void UpdateResolution() =>
        Runtime.Frame.Camera = Camera.Fit(
            fixedWidth, fixedHeight, Math.Max(1, Host.Display.Width), Math.Max(1, Host.Display.Height));

    private void RenderGuardBand()
    {
        var (left, top) = Camera.ToUnits(0, 0);
        var (right, bottom) = (fixedWidth - left, fixedHeight - top);
        if (left < -Overlap)
        {
            monoRenderer.DrawRect(new Box(left, 0, -Overlap, fixedHeight), Color.Black);
            monoRenderer.DrawRect(new Box(fixedWidth + Overlap, 0, right, fixedHeight), Color.Black);
        }
        if (top < 0)
        {
            monoRenderer.DrawRect(new Box(0, top, fixedWidth, 0), Color.Black);
            monoRenderer.DrawRect(new Box(0, fixedHeight, fixedWidth, bottom), Color.Black);
        }
    }
}
