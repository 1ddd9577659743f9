namespace Tivora.Gui;

/// <summary>Colour ramps, angles and the shuffle. Colours are 0xAARRGGBB.</summary>
public static class GameUtils
{
    /// <summary>As a tint, leaves a picture as it is.</summary>
    public const uint WHITE = 0xFFFFFFFF;
    public const uint BLACK = 0xFF000000;

    public static uint interpolateColor(uint c1, uint c2, float t)
    {
        if (t <= 0 || t >= 1)
            return t <= 0 ? c1 : c2;
        return buildColor(
            mix(getR(c1), getR(c2), t), mix(getG(c1), getG(c2), t), mix(getB(c1), getB(c2), t), mix(getA(c1), getA(c2), t));
    }

    /// <summary>Three stops, the middle one at <paramref name="split"/>.</summary>
    public static uint interpolateColor(uint c1, uint c2, uint c3, float t, float split = 0.5f)
    {
        split = Math.Clamp(split, 0.0001f, 0.9999f);
        return t < split ? interpolateColor(c1, c2, t / split) : interpolateColor(c2, c3, (t - split) / (1 - split));
    }

    /// <summary>Four evenly spaced stops.</summary>
    public static uint interpolateColor(uint c1, uint c2, uint c3, uint c4, float t) => t switch
    {
        < 1 / 3f => interpolateColor(c1, c2, t * 3),
        < 2 / 3f => interpolateColor(c2, c3, (t - 1 / 3f) * 3),
        < 1 => interpolateColor(c3, c4, (t - 2 / 3f) * 3),
        _ => c4,
    };

    public static uint transparent(uint color) => color & 0x00FFFFFF;

    /// <summary>From nothing at 0 to the colour itself at 1.</summary>
    public static uint faded(uint color, float t) => interpolateColor(transparent(color), color, t);

    public static uint clampColor(float v) => v <= 0 ? 0 : v >= 1 ? 255 : (uint)(v * 255);

    public static uint buildColor(float r, float g, float b, float a = 1) =>
        clampColor(a) << 24 | clampColor(r) << 16 | clampColor(g) << 8 | clampColor(b);

    public static float getA(uint c) => (c >> 24) / 255f;

    public static float getR(uint c) => (c >> 16 & 255) / 255f;

    public static float getG(uint c) => (c >> 8 & 255) / 255f;

    public static float getB(uint c) => (c & 255) / 255f;

    /// <summary>Linear, and not limited to the two ends.</summary>
    public static float mix(float from, float to, float t) => from * (1 - t) + to * t;

    /// <summary>Along the shorter arc; the result may lie above 360.</summary>
    public static float interpolateAngleDeg(float a1, float a2, float t)
    {
        if (MathF.Abs(a2 - a1) < 180)
            return mix(a1, a2, t);
        return a1 < a2 ? mix(a1 + 360, a2, t) : mix(a1, a2 + 360, t);
    }

    /// <summary>In radians, along the shorter arc.</summary>
    public static float interpolateAngle(float a1, float a2, float t)
    {
        (a1, a2) = (Normal(a1), Normal(a2));
        if (MathF.Abs(a2 - a1) >= MathF.PI)
            a2 += a2 < a1 ? MathF.Tau : -MathF.Tau;
        return mix(a1, a2, t) % MathF.Tau;

        static float Normal(float a) => a > MathF.Tau ? a % MathF.Tau : a < 0 ? MathF.Tau - -a % MathF.Tau : a;
    }

    /// <summary>Swaps each entry with any entry. Fewer than three stay as they are.</summary>
    public static void shuffle<T>(Span<T> table)
    {
        for (int i = 0; table.Length >= 3 && i < table.Length; i++)
        {
            int other = Rng.Range(0, table.Length);
            (table[i], table[other]) = (table[other], table[i]);
        }
    }
}
