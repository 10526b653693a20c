/*
 * Turns premultiplied pixels into the bytes of a PNG file, built in memory. Encode writes the
 * signature, then the header, data and end chunks in the order the format demands. Compress
 * produces the content of the data chunk, and WriteChunk frames each chunk with its length and
 * checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vantorrow.Engine.Rendering;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte ColourWithAlpha = 6;
    private const uint CrcPolynomial = 0xEDB88320;

    public static byte[] Encode(Pixels pixels)
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian(pixels.Width), .. BigEndian(pixels.Height), BitsPerChannel, ColourWithAlpha, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(pixels)]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    private static byte[] Compress(Pixels pixels)
    {
        using var packed = new MemoryStream();
        // Must be closed before packed is read, since closing it writes the last compressed bytes.
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // A row starts with its filter, here none, and its alpha is straight.
            var row = new byte[1 + pixels.Width * 4];
            for (var start = 0; start < pixels.Bytes.Length; start += pixels.Width * 4)
            {
                for (var i = 0; i < pixels.Width * 4; i++)
                {
                    // Setting the two low bits of i finds the alpha of the same pixel: 5 gives 7.
                    var (value, alpha) = (pixels.Bytes[start + i], pixels.Bytes[start + (i | 3)]);
                    // Undoes the premultiplying: 64 at alpha 128 becomes 127. Alpha itself is
                    // copied, and so is a pixel with alpha 0, which would divide by zero.
                    row[1 + i] = i % 4 == 3 || alpha == 0 ? value : (byte)Math.Min(255, value * 255 / alpha);
                }

                packer.Write(row);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> nameAndData)
    {
        var crc = uint.MaxValue;
        foreach (var next in nameAndData)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        // The length leaves out the four bytes of the name, though the checksum covers them.
        file.Write(BigEndian(nameAndData.Length - 4));
        file.Write(nameAndData);
        file.Write(BigEndian((int)~crc));
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
