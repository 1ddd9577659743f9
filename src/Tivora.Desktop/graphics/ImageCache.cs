namespace Tivora.Desktop;

/// <summary>
/// Loads an image when a frame first shows it, and lets go of those left behind with an earlier screen once memory is
/// over budget. The game may therefore hold every atlas for its whole life, and no screen loads an image twice.
/// </summary>
internal sealed unsafe class ImageCache(SDL_Renderer* renderer)
{
    private const long BudgetBytes = 40 << 20;
    private const int IdleFrames = 120;

    private readonly List<ImageTexture> loaded = [];
    private readonly List<ImageTexture> wanted = [];
    private long frameNumber;

    /// <summary>The last frame that showed a background which is now gone.</summary>
    private long screenLeftAt;

    public void LoadFor(Frame frame)
    {
        frameNumber++;
        foreach (var mesh in frame.Meshes)
        {
            if (mesh.Texture is not ImageTexture image || image.LastDrawn == frameNumber)
                continue;
            image.LastDrawn = frameNumber;
            if (image.NeedsLoading)
                wanted.Add(image);
        }

        UnloadAnIdleImage();
        if (wanted.Count > 0)
            LoadWanted();
    }

    public void Unload(ImageTexture image)
    {
        loaded.Remove(image);
        image.Unload();
    }

    public void UnloadAll()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
    }

    /// <summary>A new screen's images are decoded side by side, so it waits only for the largest.</summary>
    private void LoadWanted()
    {
        var decoding = wanted.ConvertAll(image => image.DecodeAsync());
        for (int i = 0; i < wanted.Count; i++)
            wanted[i].Upload(renderer, decoding[i].Result);
        loaded.AddRange(wanted);
        wanted.Clear();
    }

    private void UnloadAnIdleImage()
    {
        long bytes = 0;
        ImageTexture? largestIdle = null;
        foreach (var image in loaded)
        {
            bytes += image.Bytes;
            if (image.IsBackground && image.LastDrawn == frameNumber - 1)
                screenLeftAt = image.LastDrawn;
            bool idle = image.LastDrawn <= screenLeftAt && frameNumber - image.LastDrawn > IdleFrames;
            if (idle && image.Bytes > (largestIdle?.Bytes ?? 0))
                largestIdle = image;
        }
        if (bytes > BudgetBytes && largestIdle != null)
            Unload(largestIdle);
    }
}
