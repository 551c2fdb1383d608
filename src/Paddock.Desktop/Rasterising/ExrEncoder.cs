/*
 * Turns a picture into one complete file in memory. Encode writes the header first, since the row
 * table that follows needs to know where the header ended, and then the rows that the table points
 * to. The Channels table drives both the channel list in the header and the values in each row, so
 * the two agree in number and order.
 */
using System.Text;

namespace Paddock.Desktop.Rasterising;

/// <summary>Writes uncompressed EXR files: half floats of linear light with premultiplied alpha, the top row first.</summary>
internal static class ExrEncoder
{
    private const int MAGIC = 20000630;
    private const int VERSION = 2;
    private const int HALF = 1;
    private const int HALF_SIZE = 2;

    // The format wants them in alphabetical order.
    private static readonly (string Name, Func<Color, float> Value)[] Channels =
    [
        ("A", color => color.A),
        ("B", color => Linear(color.B) * color.A),
        ("G", color => Linear(color.G) * color.A),
        ("R", color => Linear(color.R) * color.A),
    ];

    public static byte[] Encode(Pixels pixels)
    {
        var (width, height) = pixels.Size;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeader(writer, width, height);

        // A table of where each row starts; a row is its number, its length, and one run of values for each channel.
        int rowLength = width * Channels.Length * HALF_SIZE;
        long firstRow = file.Position + height * sizeof(long);
        for (long row = 0; row < height; row++)
            writer.Write(firstRow + row * (2 * sizeof(int) + rowLength));

        for (int row = 0; row < height; row++)
        {
            WriteInts(writer, row, rowLength);
            foreach (var (_, value) in Channels)
            {
                // Pixels keeps its bottom row first, so the rows are read from the far end: of 3
                // rows, row 0 of the file is row 2 of the picture.
                for (int x = 0; x < width; x++)
                    writer.Write((Half)value(pixels.ColorAt(x, height - 1 - row)));
            }
        }

        return file.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer, int width, int height)
    {
        WriteInts(writer, MAGIC, VERSION);
        WriteAttribute(writer, "channels", "chlist", value =>
        {
            foreach (var (name, _) in Channels)
            {
                WriteText(value, name);
                // The type, no flags, and a sample for every pixel in both directions.
                WriteInts(value, HALF, 0, 1, 1);
            }

            WriteText(value, "");
        });
        WriteAttribute(writer, "compression", "compression", value => value.Write((byte)0));
        // The corners are inclusive, hence the subtraction: a picture of 4 by 2 gives 0, 0, 3, 1.
        WriteAttribute(writer, "dataWindow", "box2i", value => WriteInts(value, 0, 0, width - 1, height - 1));
        WriteAttribute(writer, "displayWindow", "box2i", value => WriteInts(value, 0, 0, width - 1, height - 1));
        WriteAttribute(writer, "lineOrder", "lineOrder", value => value.Write((byte)0));
        WriteAttribute(writer, "pixelAspectRatio", "float", value => value.Write(1f));
        WriteAttribute(writer, "screenWindowCenter", "v2f", value => value.Write(new byte[2 * sizeof(float)]));
        WriteAttribute(writer, "screenWindowWidth", "float", value => value.Write(1f));
        WriteText(writer, "");
    }

    private static void WriteAttribute(BinaryWriter writer, string name, string type, Action<BinaryWriter> writeValue)
    {
        // The value goes to a buffer of its own because its length in bytes stands before it.
        using var value = new MemoryStream();
        writeValue(new BinaryWriter(value));
        WriteText(writer, name);
        WriteText(writer, type);
        writer.Write((int)value.Length);
        writer.Write(value.ToArray());
    }

    private static void WriteText(BinaryWriter writer, string text) => writer.Write(Encoding.ASCII.GetBytes(text + '\0'));

    private static void WriteInts(BinaryWriter writer, params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            writer.Write(value);
    }

    /// <summary>
    /// Undoes the sRGB curve, straight near black and a power above: 0.5 becomes about 0.214. It
    /// must have straight colour, so Channels multiplies by alpha only afterwards.
    /// </summary>
    private static float Linear(float srgb) => srgb <= 0.04045f ? srgb / 12.92f : MathF.Pow((srgb + 0.055f) / 1.055f, 2.4f);
}
