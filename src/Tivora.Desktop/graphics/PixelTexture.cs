/*
 * Keeps an SDL texture whose whole content SetPixels replaces, by way of a byte buffer reused
 * between calls.
 */
using System.Runtime.InteropServices;

namespace Tivora.Desktop;

internal sealed unsafe class PixelTexture : SdlTexture, IPixelTexture
{
    private readonly byte[] bytes;

    public PixelTexture(SDL_Renderer* renderer, int width, int height) : base(width, height)
    {
        bytes = new byte[width * height * 4];
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_SetTextureScaleMode(Handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
    }

    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        var channels = MemoryMarshal.Cast<Color, float>(pixels);
        // Adding 0.5 rounds where the cast alone would truncate: 0.5 becomes 128, and 1.2 is
        // clamped to 255. The span must fill the whole buffer, or the index throws.
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(Math.Clamp(channels[i], 0, 1) * 255 + 0.5f);
        fixed (byte* first = bytes)
            SDL_UpdateTexture(Handle, null, (nint)first, Width * 4);
    }
}
