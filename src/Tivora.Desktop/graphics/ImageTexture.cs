namespace Tivora.Desktop;

/// <summary>A texture from a file, which takes up memory only while the <see cref="ImageCache"/> keeps it loaded.</summary>
internal sealed unsafe class ImageTexture(ImageCache cache, string file, int width, int height, bool coverage)
    : SdlTexture(width, height)
{
    /// <summary>Disposed of, or found to be damaged.</summary>
    private bool unusable;
    private int bytesPerPixel = 4;
    private Task<nint>? decodedAhead;

    /// <summary>The full-screen pictures are the only JPEG images.</summary>
    public bool IsBackground { get; } = file.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase);

    public bool NeedsLoading => Handle == null && !unusable;
    public long Bytes => (long)Width * Height * bytesPerPixel;
    public long LastDrawn { get; set; }

    /// <summary>Starts decoding on another thread, for an image that a frame is sure to show soon.</summary>
    public void DecodeAhead() => decodedAhead ??= Task.Run(Decode);

    /// <summary>The pixels as an SDL surface, or zero: those decoded ahead, or decoded now on another thread.</summary>
    public Task<nint> DecodeAsync()
    {
        var decoding = decodedAhead ?? Task.Run(Decode);
        decodedAhead = null;
        return decoding;
    }

    /// <summary>The pixels as an SDL surface, or zero. Runs on any thread.</summary>
    private nint Decode()
    {
        var surface = IsBackground ? DecodeJpeg() : SDL_LoadPNG(file);
        if (surface == null)
            Log.Error($"Error: couldn't decode {file}: {SDL_GetError()}");
        else if (coverage)
            TurnGreyIntoOpacity(surface);
        return (nint)surface;
    }

    /// <summary>Takes the surface over.</summary>
    public void Upload(SDL_Renderer* renderer, nint surface)
    {
        if (surface != 0 && (Handle = SDL_CreateTextureFromSurface(renderer, (SDL_Surface*)surface)) == null)
            Log.Error($"Error: couldn't make a texture of {file}: {SDL_GetError()}");
        if (surface != 0 && SDL_GetSurfacePalette((SDL_Surface*)surface) != null)
            bytesPerPixel = 1;
        SDL_DestroySurface((SDL_Surface*)surface);
        unusable = Handle == null;
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    public void Unload() => DestroyHandle();

    public override void Dispose()
    {
        unusable = true;
        cache.Unload(this);
        if (decodedAhead != null)
            DecodeAsync().ContinueWith(decoding => SDL_DestroySurface((SDL_Surface*)decoding.Result));
    }

    /// <summary>SDL has no call that loads a JPEG file, but converts one as it does a camera's frame.</summary>
    private SDL_Surface* DecodeJpeg()
    {
        nuint length;
        nint bytes = SDL_LoadFile(file, &length);
        var surface = bytes == 0 ? null : SDL_CreateSurface(Width, Height, SDL_PIXELFORMAT_RGBA32);
        if (surface != null && !SDL_ConvertPixels(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_MJPG, bytes, (int)length,
            surface->format, surface->pixels, surface->pitch))
        {
            SDL_DestroySurface(surface);
            surface = null;
        }
        SDL_free(bytes);
        return surface;
    }

    /// <summary>A grey image arrives with a palette. Changing only that keeps a font's page at one byte a pixel.</summary>
    private static void TurnGreyIntoOpacity(SDL_Surface* surface)
    {
        var palette = SDL_GetSurfacePalette(surface);
        if (palette == null)
            return;
        var colors = stackalloc SDL_Color[palette->ncolors];
        for (int i = 0; i < palette->ncolors; i++)
            colors[i] = new SDL_Color { r = 255, g = 255, b = 255, a = palette->colors[i].r };
        SDL_SetPaletteColors(palette, colors, 0, palette->ncolors);
    }
}
