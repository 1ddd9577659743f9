using System.Numerics;

namespace Tivora.Assets.Art;

/// <summary>Reduces flat-coloured art to 256 colours. Pixels are RGBA with red in the lowest byte, not premultiplied.</summary>
public static class Palette
{
    private const int Size = 256;

    /// <summary>
    /// Keeps adding the colour that is worst served, weighed by how common it is. Every entry is a colour of the picture,
    /// so large flat areas stay exact, and only the blends along edges move.
    /// </summary>
    public static (uint[] Colours, byte[] Indices) Reduce(uint[] pixels)
    {
        var shades = pixels.CountBy(pixel => pixel).OrderByDescending(shade => (shade.Value, shade.Key))
            .Select(shade => new Shade(shade.Key, MathF.Sqrt(shade.Value))).ToArray();
        var colours = new List<uint>();
        for (var next = shades[0]; colours.Count < Size && next.Error > 0; next = shades.MaxBy(shade => shade.Error)!)
        {
            foreach (var shade in shades)
                shade.Consider(next, (byte)colours.Count);
            colours.Add(next.Pixel);
        }

        var entries = shades.ToDictionary(shade => shade.Pixel, shade => shade.Entry);
        return ([.. colours], Array.ConvertAll(pixels, pixel => entries[pixel]));
    }

    private sealed class Shade(uint pixel, float weight)
    {
        /// <summary>Far enough that nothing clear becomes a haze and nothing solid lets its background through.</summary>
        private const float Apart = 1e6f;

        private readonly uint alpha = pixel >> 24;

        /// <summary>The colour of a clear pixel still counts a little, since filtering blends it into its neighbour.</summary>
        private readonly Vector4 look = new(
            new Vector3(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255) * (0.25f + 0.75f * (pixel >> 24) / 255), pixel >> 24);

        private float distance = float.MaxValue;

        public uint Pixel => pixel;
        public byte Entry { get; private set; }
        public float Error => weight * distance;

        public void Consider(Shade candidate, byte entry)
        {
            float away = Vector4.DistanceSquared(look, candidate.look) + (alpha is 0 or 255 && alpha != candidate.alpha ? Apart : 0);
            if (away < distance)
                (distance, Entry) = (away, entry);
        }
    }
}
