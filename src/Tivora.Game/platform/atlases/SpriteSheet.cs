namespace Tivora.Platform;

/// <summary>Reads lines of "name;x;y;width;height;pivot x;pivot y", y being the bottom edge counted from the bottom.</summary>
internal static class SpriteSheet
{
    /// <summary>One bad line rejects the whole sheet.</summary>
    public static List<Bitmap> Load(string path, int atlasIndex, ITexture texture)
    {
        if (Host.Resources.ReadText(path) is not { } text)
            return Refuse(path);

        var bitmaps = new List<Bitmap>();
        float width = texture.Width, height = texture.Height;
        foreach (string line in text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] is '#' or ':')
                continue;
            string[] fields = line.Split(';');
            if (fields.Length < 7 || !short.TryParse(fields[1], out short x) || !short.TryParse(fields[2], out short y)
                || !short.TryParse(fields[3], out short w) || !short.TryParse(fields[4], out short h))
                return Refuse(path);
            var uv = new Box(x / width, 1 - (y + h) / height, (x + w) / width, 1 - y / height);
            bitmaps.Add(new Bitmap(fields[0].ToLowerInvariant(), atlasIndex, w, h, uv, isOnDemandBitmap: false));
        }
        return bitmaps;
    }

    private static List<Bitmap> Refuse(string path)
    {
        Log.Error("Error: couldn't load " + path);
        return [];
    }
}
