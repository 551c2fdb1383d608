namespace Paddock.Desktop.Rasterising;

/// <summary>Writes uncompressed TGA files: 32-bit BGRA with straight alpha, the top row first.</summary>
internal static class TgaEncoder
{
    private const byte TRUE_COLOUR = 2;
    private const byte BITS_PER_PIXEL = 32;
    private const byte ALPHA_BITS = 8;
    private const byte TOP_DOWN = 0x20;

    public static byte[] Encode(Pixels pixels)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);

        // No id, no colour map, and the origin at zero.
        writer.Write([0, 0, TRUE_COLOUR, .. new byte[9]]);
        writer.Write((ushort)pixels.Size.Width);
        writer.Write((ushort)pixels.Size.Height);
        writer.Write([BITS_PER_PIXEL, ALPHA_BITS | TOP_DOWN]);

        for (int y = pixels.Size.Height - 1; y >= 0; y--)
        {
            for (int x = 0; x < pixels.Size.Width; x++)
            {
                var color = pixels.ColorAt(x, y);
                writer.Write((color with { R = color.B, B = color.R }).ToRgba());
            }
        }

        return file.ToArray();
    }
}
