/*
 * Builds the whole file in memory: the signature, then a header chunk, one chunk with all the
 * pixels, and an empty end chunk. Chunk frames each of them with its length and checksum, and
 * CompressedRows packs the pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Dirtline.Engine.Rendering;

/// <summary>Writes a texture as a PNG file's bytes: 8 bits a channel, with alpha.</summary>
public static class Png
{
    const byte BitsPerChannel = 8;
    const byte ColourWithAlpha = 6;
    const byte NoFilter = 0;
    const uint CrcPolynomial = 0xEDB88320;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture texture) =>
    [
        .. Signature,
        .. Chunk("IHDR"u8, Header(texture)),
        .. Chunk("IDAT"u8, CompressedRows(texture)),
        .. Chunk("IEND"u8, []),
    ];

    // The three zeros choose the standard compression and filtering, and no interlacing.
    static byte[] Header(Texture texture) =>
        [.. BigEndian((uint)texture.Width), .. BigEndian((uint)texture.Height), BitsPerChannel, ColourWithAlpha, 0, 0, 0];

    static byte[] CompressedRows(Texture texture)
    {
        using var packed = new MemoryStream();
        // Closed before ToArray, because the stream writes its last block and checksum only when
        // disposed.
        using (var rows = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            for (var y = 0; y < texture.Height; y++)
            {
                // The format wants a filter byte ahead of each row.
                rows.WriteByte(NoFilter);
                // Copies the pixels as they lie in memory, so each must be four bytes in the order
                // red, green, blue, alpha.
                rows.Write(MemoryMarshal.AsBytes(texture.Pixels.AsSpan(y * texture.Width, texture.Width)));
            }
        }
        return packed.ToArray();
    }

    static byte[] Chunk(ReadOnlySpan<byte> kind, ReadOnlySpan<byte> data)
    {
        byte[] body = [.. kind, .. data];
        // The length counts the data alone, while the checksum covers the kind as well. An empty
        // chunk thus takes 12 bytes.
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Crc(body))];
    }

    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            // The product is either zero or the polynomial, which spares a branch on the lowest
            // bit. Shifting right goes with the polynomial's bit-reversed form.
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (crc & 1) * CrcPolynomial;
        }
        return ~crc;
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
