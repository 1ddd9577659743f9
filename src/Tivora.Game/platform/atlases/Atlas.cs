namespace Tivora.Platform;

/// <summary>One texture with the mesh that draws from it, and the count of its users when it is loaded on demand.</summary>
internal sealed class Atlas(string textureName, int queue)
{
    /// <summary>A released picture may still be on a panel that is sliding out.</summary>
    private const float LingerSeconds = 0.5f;

    private int refCount;
    private int lastRelease;

    public string TextureName { get; } = textureName;
    public Mesh Mesh { get; } = new(queue);

    public ITexture? Load()
    {
        Mesh.Texture ??= Host.Resources.Locate(TextureName) is { } file ? Host.Display.LoadTexture(file) : null;
        if (Mesh.Texture == null)
            Log.Error($"ERROR: texture {TextureName} not found!");
        return Mesh.Texture;
    }

    public ITexture? Acquire()
    {
        refCount++;
        return Load();
    }

    public void Release()
    {
        if (refCount == 0 || --refCount > 0)
            return;
        int release = ++lastRelease;
        Routines.After(LingerSeconds, () =>
        {
            if (refCount > 0 || release != lastRelease)
                return;
            Mesh.Texture?.Dispose();
            Mesh.Texture = null;
        });
    }

    public void ReleaseAll()
    {
        refCount = Math.Min(refCount, 1);
        Release();
    }
}
