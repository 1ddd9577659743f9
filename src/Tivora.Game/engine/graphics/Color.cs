/*
 * Holds a colour as four floats and converts packed integers to it.
 */
namespace Tivora.Engine;

/// <summary>Channels from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A)
{
    public static Color White => new(1, 1, 1, 1);
    public static Color Black => new(0, 0, 0, 1);

    /// <summary>
    /// 0x80FF0000 gives red 1 and alpha 128/255; with a zero top byte the colour is invisible.
    /// </summary>
    public static Color FromArgb(uint argb) =>
        new((argb >> 16 & 255) / 255f, (argb >> 8 & 255) / 255f, (argb & 255) / 255f, (argb >> 24) / 255f);

    public Color Faded(float opacity) => this with { A = A * opacity };
}
