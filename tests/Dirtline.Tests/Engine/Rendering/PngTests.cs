/*
 * Encodes a texture of two pixels and compares the fixed chunks byte for byte and the image data
 * after unpacking it.
 */
using System.IO.Compression;

namespace Dirtline.Tests.Engine.Rendering;

public class PngTests
{
    [Fact]
    public void A_texture_is_written_top_row_first_with_sound_checksums()
    {
        var texture = new Texture(1, 2) { [0, 0] = new Color8(1, 2, 3, 4), [0, 1] = new Color8(250, 0, 9) };

        var file = Png.Encode(texture);

        // The signature, the header chunk and the end chunk, as any decoder expects them.
        Assert.Equal("89504E470D0A1A0A0000000D49484452000000010000000208060000009981B627", Convert.ToHexString(file[..33]));
        Assert.Equal("0000000049454E44AE426082", Convert.ToHexString(file[^12..]));
        var rows = new MemoryStream();
        // Skips the 33 bytes checked above and the data chunk's length and type, and leaves off
        // its checksum and the 12-byte end chunk.
        new ZLibStream(new MemoryStream(file[41..^16]), CompressionMode.Decompress).CopyTo(rows);
        // Each row starts with filter type 0.
        Assert.Equal([0, 1, 2, 3, 4, 0, 250, 0, 9, 255], rows.ToArray());
    }
}
