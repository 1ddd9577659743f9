/*
 * Renders frames into memory through a hidden window, for callers that want RGBA or JPEG bytes.
 * The constructor starts SDL video, then makes the window and the renderer, and textures and
 * captures go through that one renderer. Dispose takes them down in reverse order.
 */
namespace Tivora.Desktop;

/// <summary>The real renderer without a screen. It draws only when asked for pixels, so other frames cost nothing.</summary>
public sealed unsafe class OffscreenDisplay : IDisplay, IDisposable
{
    private readonly SDL_Window* window;
    private readonly Renderer renderer;

    public OffscreenDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        // Both hints must be set before SDL_Init, which reads them as it starts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        // The window can stay at 16 by 16 because captures draw into a texture of the requested
        // size. A failed start leaves it null, so the check below covers both calls.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            window = SDL_CreateWindow("Tivora", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null)
            throw HostException.FromSdl("nothing can be drawn off the screen");
        renderer = new Renderer(window);
    }

    public int Width { get; }
    public int Height { get; }
    public int RefreshDivider { get; set; } = 1;

    public ITexture? LoadTexture(string file, bool coverage = false) => renderer.LoadTexture(file, coverage);

    public IPixelTexture CreateTexture(int width, int height) => renderer.CreateTexture(width, height);

    public void Present(Frame frame)
    {
    }

    public byte[] CaptureJpeg(Frame frame, PixelArea area) => renderer.CaptureJpeg(frame, area);

    /// <summary>The whole frame as RGBA bytes, from the top row.</summary>
    public byte[] Capture(Frame frame) => renderer.Capture(frame, new PixelArea(0, 0, Width, Height));

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
