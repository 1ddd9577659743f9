namespace Tivora.Desktop;

internal abstract unsafe class SdlTexture(int width, int height) : ITexture
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Null while there is nothing to draw with; a mesh with such a texture is left out.</summary>
    public SDL_Texture* Handle { get; protected set; }

    public virtual void Dispose() => DestroyHandle();

    protected void DestroyHandle()
    {
        if (Handle != null)
            SDL_DestroyTexture(Handle);
        Handle = null;
    }
}
