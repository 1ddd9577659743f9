namespace Tivora.Platform;

/// <summary>A named picture in a texture atlas, from <see cref="TextureAtlasManager.CreateBitmap"/>. Sizes are pixels.</summary>
public sealed record Bitmap(string Name, int atlasIndex, int Width, int Height, Box uvrect, bool isOnDemandBitmap);
