/*
 * Encode lets Palette reduce the picture to at most 256 colours, compresses the indices row by row
 * and wraps everything in PNG chunks. Chunk frames the data, with Number and Crc32 supplying its
 * length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Tivora.Assets.Art;

/// <summary>A PNG with a palette, which Skia does not write. The game keeps such a texture at one byte a pixel.</summary>
public static class IndexedPng
{
    private const byte BitDepth = 8, IndexedColour = 3, NoFilter = 0;

    /// <summary>From RGBA pixels that are not premultiplied.</summary>
    public static byte[] Encode(SKBitmap bitmap)
    {
        var (colours, indices) = Palette.Reduce(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
        var rows = new MemoryStream();
        // Must be closed before rows is read, because closing writes the end of the compressed
        // data.
        using (var deflate = new ZLibStream(rows, CompressionLevel.Fastest))
        {
            foreach (byte[] row in indices.Chunk(bitmap.Width))
                deflate.Write([NoFilter, .. row]);
        }

        // PNG wants the palette before the image data and tRNS after PLTE. Colour 0x80302010
        // becomes 10 20 30 in PLTE and 80 in tRNS.
        return
        [
            0x89, .. "PNG\r\n\u001A\n"u8,
            .. Chunk("IHDR", [.. Number((uint)bitmap.Width), .. Number((uint)bitmap.Height), BitDepth, IndexedColour, 0, 0, 0]),
            .. Chunk("PLTE", [.. colours.SelectMany(colour => new[] { (byte)colour, (byte)(colour >> 8), (byte)(colour >> 16) })]),
            .. Chunk("tRNS", [.. colours.Select(colour => (byte)(colour >> 24))]),
            .. Chunk("IDAT", rows.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        // The checksum covers type and data, whereas the length counts the data alone: 0 for IEND.
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        return [.. Number((uint)data.Length), .. body, .. Number(Crc32(body))];
    }

    private static byte[] Number(uint value)
    {
        byte[] bytes = new byte[4];
        // PNG numbers are big-endian: 258 becomes 0, 0, 1, 2.
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc32(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            // Multiplying by the lowest bit applies the polynomial only when the bit shifted out
            // is 1.
            for (int bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }
        return ~crc;
    }
}
