using System.Numerics;
using StbImageWriteSharp;

namespace Tivora.Desktop;

/// <summary>Draws the game's frames with SDL, one call a mesh.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    private const int JpegQuality = 92;
    private const long DecodeAheadPixels = 4 << 20;

    private readonly SDL_Renderer* renderer;
    private readonly ImageCache images;
    private Vector2[] positions = [];

    public Renderer(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
            throw HostException.FromSdl("nothing can draw into the window");
        const SDL_TextureAddressMode clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, clamp, clamp);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        images = new ImageCache(renderer);
    }

    public void AvoidTearing() => SDL_SetRenderVSync(renderer, 1);

    /// <summary>For when the graphics device has lost its textures.</summary>
    public void ReloadImages() => images.UnloadAll();

    /// <summary>
    /// A large font page, such as the bold Chinese one that holds every word of the course, takes longer to decode than
    /// the rest of a first frame. It is decoded at once, beside the work that precedes that frame: fonts are loaded only
    /// for the language in use, and its headings are on every screen. Smaller pages wait until a frame shows them.
    /// </summary>
    public ITexture? LoadTexture(string file, bool coverage)
    {
        if (ImageHeader.ReadSize(file) is not var (width, height))
            return null;
        var image = new ImageTexture(images, file, width, height, coverage);
        if (coverage && (long)width * height >= DecodeAheadPixels)
            image.DecodeAhead();
        return image;
    }

    public IPixelTexture CreateTexture(int width, int height) => new PixelTexture(renderer, width, height);

    public void Present(Frame frame)
    {
        Draw(frame, frame.Camera);
        SDL_RenderPresent(renderer);
    }

    /// <summary>An area of the frame as RGBA bytes, from the top row. It is drawn anew, off the screen.</summary>
    public byte[] Capture(Frame frame, PixelArea area)
    {
        var target = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, area.Width, area.Height);
        SDL_SetRenderTarget(renderer, target);
        var camera = frame.Camera;
        Draw(frame, camera with { OffsetX = camera.OffsetX - area.X, OffsetY = camera.OffsetY - area.Y });
        var picture = target == null ? null : SDL_RenderReadPixels(renderer, null);
        SDL_SetRenderTarget(renderer, null);
        SDL_DestroyTexture(target);
        if (picture == null)
            throw HostException.FromSdl("the picture cannot be read");

        byte[] pixels = new byte[area.Width * area.Height * 4];
        fixed (byte* first = pixels)
        {
            SDL_ConvertPixels(area.Width, area.Height, picture->format, picture->pixels, picture->pitch,
                SDL_PIXELFORMAT_RGBA32, (nint)first, area.Width * 4);
        }
        SDL_DestroySurface(picture);
        return pixels;
    }

    public byte[] CaptureJpeg(Frame frame, PixelArea area)
    {
        using var jpeg = new MemoryStream();
        new ImageWriter().WriteJpg(
            Capture(frame, area), area.Width, area.Height, ColorComponents.RedGreenBlueAlpha, jpeg, JpegQuality);
        return jpeg.ToArray();
    }

    public void Dispose()
    {
        images.UnloadAll();
        SDL_DestroyRenderer(renderer);
    }

    private void Draw(Frame frame, Camera camera)
    {
        images.LoadFor(frame);
        SDL_RenderClear(renderer);
        foreach (var mesh in frame.Meshes)
        {
            var texture = (SdlTexture?)mesh.Texture;
            if (texture == null || texture.Handle != null)
                Draw(mesh, texture == null ? null : texture.Handle, camera);
        }
    }

    /// <summary>Only the positions are copied: SDL reads colours and texture coordinates from the game's vertices.</summary>
    private void Draw(Mesh mesh, SDL_Texture* texture, Camera camera)
    {
        var vertices = mesh.Vertices;
        if (positions.Length < vertices.Length)
            positions = new Vector2[vertices.Length * 2];
        var offset = new Vector2(camera.OffsetX, camera.OffsetY);
        for (int i = 0; i < vertices.Length; i++)
            positions[i] = new Vector2(vertices[i].X, vertices[i].Y) * camera.Scale + offset;

        fixed (Vector2* position = positions)
        fixed (Vertex* vertex = vertices)
        fixed (int* indices = mesh.Indices)
        {
            var color = (SDL_FColor*)((Vector2*)vertex + 1);
            SDL_RenderGeometryRaw(renderer, texture, (float*)position, sizeof(Vector2), color, sizeof(Vertex),
                (float*)(color + 1), sizeof(Vertex), vertices.Length, (nint)indices, mesh.Indices.Length, sizeof(int));
        }
    }
}
