/*
 * Checks the bytes of two image exports against one sample, whose rows run from the bottom up and
 * whose colours are premultiplied by alpha.
 */
using System.Runtime.InteropServices;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;

namespace Paddock.Desktop.Tests.Rasterising;

public sealed class PixelsTests
{
    // One column: a half-transparent red below an opaque grey-blue.
    private static readonly Pixels Sample = new(new PixelSize(1, 2), [128, 0, 0, 128, 0, 188, 255, 255]);

    /// <summary>
    /// Dividing by alpha turns the stored red of 128 at alpha 128 back into 255.
    /// </summary>
    [Fact]
    public void A_tga_holds_straight_bgra_from_the_top_down() =>
        Assert.Equal([0, 0, 2, .. new byte[9], 1, 0, 2, 0, 32, 0x28, 255, 188, 0, 255, 0, 0, 255, 128], Sample.ToTga());

    [Fact]
    public void An_exr_holds_premultiplied_linear_abgr_from_the_top_down()
    {
        const int ROW_SIZE = 16;
        byte[] file = Sample.ToExr();
        Assert.Equal([0x76, 0x2F, 0x31, 0x01], file[..4]);

        // The sRGB value 188 is about 0.5 in linear light. The red is 1 once alpha is divided out,
        // and 0.5 when multiplied by it again.
        float[][] expected = [[1, 1, 0.5f, 0], [0.5f, 0, 0, 0.5f]];
        foreach (var (row, values) in expected.Index())
        {
            // The file ends with two 8-byte row offsets and then two rows of 16 bytes: row number,
            // data size, four halves.
            int start = (int)BitConverter.ToInt64(file, file.Length - 2 * ROW_SIZE - (2 - row) * sizeof(long));
            Assert.Equal((row, 8), (BitConverter.ToInt32(file, start), BitConverter.ToInt32(file, start + 4)));
            var channels = MemoryMarshal.Cast<byte, Half>(file.AsSpan(start + 8, 8)).ToArray();
            Assert.Equal(values, channels.Select(it => MathF.Round((float)it, 2)));
        }
    }
}
