/*
 * Tells the format by the first two bytes, then seeks to the stored width and height.
 */
using System.Buffers.Binary;

namespace Tivora.Engine;

/// <summary>Reads an image's size without decoding it, for hosts that decode late or never.</summary>
public static class ImageHeader
{
    /// <summary>Null when the file can't be read, or is neither PNG nor JPEG.</summary>
    public static (int Width, int Height)? ReadSize(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Next16(stream) switch
            {
                0x8950 => PngSize(stream),
                0xFFD8 => JpegSize(stream),
                _ => null,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file cut short ends here too, as EndOfStreamException is an IOException.
            return null;
        }
    }

    private static (int, int) PngSize(Stream stream)
    {
        Span<byte> size = stackalloc byte[8];
        // Past the 8-byte signature and the first chunk's length and type, 4 bytes each.
        stream.Position = 16;
        stream.ReadExactly(size);
        return (BinaryPrimitives.ReadInt32BigEndian(size), BinaryPrimitives.ReadInt32BigEndian(size[4..]));
    }

    private static (int, int) JpegSize(Stream stream)
    {
        // A segment's length includes its own two bytes, already read: 16 means 14 more to the
        // next marker.
        while (Next16(stream) is not (0xFFC0 or 0xFFC1 or 0xFFC2))
            stream.Seek(Next16(stream) - 2, SeekOrigin.Current);
        // Skips the segment length (2) and sample precision (1); height is stored before width.
        stream.Position += 3;
        int height = Next16(stream);
        return (Next16(stream), height);
    }

    private static int Next16(Stream stream)
    {
        Span<byte> bytes = stackalloc byte[2];
        stream.ReadExactly(bytes);
        return BinaryPrimitives.ReadUInt16BigEndian(bytes);
    }
}
