namespace Tivora.Platform;

/// <summary>
/// Finds pictures by name. Each atlas is one mesh at one render queue, so moving a picture to another queue moves
/// everything that its atlas draws in that frame. The atlases outlive a restart.
/// </summary>
public static partial class TextureAtlasManager
{
    public const int DEFAULT_QUEUE = -1;

    private static readonly List<Atlas> Atlases = [];
    private static readonly Dictionary<string, Bitmap> Bitmaps = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<ITexture> PixelTextures = [];

    /// <summary>Null for an unknown name. An on-demand picture needs one <see cref="UnloadTexture"/> for each call.</summary>
    public static Bitmap? CreateBitmap(string name, int renderQueue = DEFAULT_QUEUE)
    {
        InitGameAtlases();
        if (!Bitmaps.TryGetValue(name, out var bitmap))
            return null;
        SetAtlasRenderQueue(bitmap.atlasIndex, renderQueue);
        if (bitmap.isOnDemandBitmap && Atlases[bitmap.atlasIndex].Acquire() is { } texture)
            return bitmap with { Width = texture.Width, Height = texture.Height };
        return bitmap;
    }

    /// <summary>Gives back one use of an on-demand picture; does nothing for any other name.</summary>
    public static void UnloadTexture(string name)
    {
        if (Bitmaps.TryGetValue(name, out var bitmap) && bitmap.isOnDemandBitmap)
            Atlases[bitmap.atlasIndex].Release();
    }

    public static void SetAtlasRenderQueue(int idx, int renderQueue) =>
        Atlases[idx].Mesh.Queue = renderQueue == DEFAULT_QUEUE ? Table[idx].Queue : renderQueue;

    /// <summary>By the texture's name, such as "atlas-test2.png".</summary>
    public static void SetAtlasRenderQueue(string atlasName, int renderQueue)
    {
        InitGameAtlases();
        int idx = Array.FindIndex(Table, row => row.Texture.Equals(atlasName, StringComparison.OrdinalIgnoreCase));
        if (idx < 0)
            Log.Error("ERROR: AtlasName not found: " + atlasName);
        else
            SetAtlasRenderQueue(idx, renderQueue);
    }

    /// <summary>Lets go of everything that the screens of a finished run still hold.</summary>
    public static void EndRun()
    {
        foreach (var atlas in Atlases)
            atlas.ReleaseAll();
        // The run's last frame still has to be shown.
        foreach (var texture in PixelTextures)
            Routines.After(0, texture.Dispose);
        PixelTextures.Clear();
    }

    /// <summary>Forgets all atlases; the next request sets them up again.</summary>
    public static void Reset()
    {
        Atlases.Clear();
        Bitmaps.Clear();
        PixelTextures.Clear();
    }

    internal static Mesh MeshOf(Bitmap bitmap) => Atlases[bitmap.atlasIndex].Mesh;

    internal static IPixelTexture CreatePixelTexture(int width, int height)
    {
        var texture = Host.Display.CreateTexture(width, height);
        PixelTextures.Add(texture);
        return texture;
    }

    private static void InitGameAtlases()
    {
        for (int idx = Atlases.Count; idx < Table.Length; idx++)
        {
            var (file, queue) = Table[idx];
            var atlas = new Atlas(file, queue);
            Atlases.Add(atlas);
            foreach (var bitmap in BitmapsOf(atlas, idx))
                Bitmaps[bitmap.Name] = bitmap;
        }
    }

    private static IEnumerable<Bitmap> BitmapsOf(Atlas atlas, int idx)
    {
        string name = Path.ChangeExtension(atlas.TextureName, null);
        if (atlas.TextureName.EndsWith(".jpg", StringComparison.Ordinal))
            return [new Bitmap(name, idx, 1, 1, Box.Unit, isOnDemandBitmap: true)];
        if (atlas.Load() is not { } texture)
            return [];
        return name.StartsWith("atlas-", StringComparison.Ordinal)
            ? SpriteSheet.Load(name + ".tpsheet", idx, texture)
            : [new Bitmap(name, idx, texture.Width, texture.Height, Box.Unit, isOnDemandBitmap: false)];
    }
}
