using static SDL.SDL_EventType;

namespace Tivora.Desktop;

/// <summary>The window: what the game draws into, and where its pointer and focus come from.</summary>
internal sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const int FirstWidth = 1200, FirstHeight = 720;

    private readonly SDL_Window* window;
    private readonly Renderer renderer;
    private bool hasFocus = true;

    public GameWindow(string? icon)
    {
        SDL_SetAppMetadata("Tivora", AppInfo.Version, AppInfo.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // By way of XInput2 a release outside the window is sometimes lost, and the next press with it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Asking for a Wayland session that is not there only prints complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw HostException.FromSdl("there is no display");
        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "")
            throw new HostException("there is no display");

        float scale = FirstScale();
        var flags = (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);
        window = SDL_CreateWindow("Tivora", (int)(FirstWidth * scale), (int)(FirstHeight * scale), flags);
        if (window == null)
            throw HostException.FromSdl("the window cannot be opened");
        renderer = new Renderer(window);
        renderer.AvoidTearing();
        SDL_SetWindowMinimumSize(window, 200, 120);
        if (icon != null)
            SetIcon(icon);
        SDL_ShowWindow(window);
        ReadSize();
    }

    public PointerQueue Pointer { get; } = new();
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int RefreshDivider { get; set; } = 1;

    public ITexture? LoadTexture(string file, bool coverage = false) => renderer.LoadTexture(file, coverage);

    public IPixelTexture CreateTexture(int width, int height) => renderer.CreateTexture(width, height);

    public void Present(Frame frame) => renderer.Present(frame);

    public byte[] CaptureJpeg(Frame frame, PixelArea area) => renderer.CaptureJpeg(frame, area);

    /// <summary>Passes on all that happened since the last frame. False when the player has closed the window.</summary>
    public bool HandleEvents()
    {
        float density = SDL_GetWindowPixelDensity(window);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT:
                    return false;
                case SDL_EVENT_MOUSE_MOTION:
                    Pointer.Move(happened.motion.x * density, happened.motion.y * density);
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                    Pointer.Press(happened.button.x * density, happened.button.y * density);
                    break;
                case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                    Pointer.Release(happened.button.x * density, happened.button.y * density);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED when !hasFocus:
                case SDL_EVENT_WINDOW_FOCUS_LOST when hasFocus:
                    hasFocus = !hasFocus;
                    Runtime.FocusChanged(hasFocus);
                    break;
                case SDL_EVENT_RENDER_DEVICE_RESET:
                    renderer.ReloadImages();
                    break;
            }
        }
        ReadSize();
        return true;
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Some systems size windows in pixels and leave it to the program to grow on a dense screen.</summary>
    private static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1;
        float largest = Math.Min((float)room.w / FirstWidth, (float)room.h / FirstHeight);
        return Math.Min(Math.Max(SDL_GetDisplayContentScale(display), 1), largest);
    }

    private void SetIcon(string file)
    {
        var icon = SDL_LoadPNG(file);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
    }
}
