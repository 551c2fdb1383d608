/*
 * Gathers pictures into one sheet. Add crops and shrinks each picture as it comes and keeps only
 * the small copy; ToPixels then lays the copies out in the order they were added.
 */
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;

namespace Paddock.Harness.Gallery;

/// <summary>Pictures of one size, cropped alike and halved, in rows from the top left.</summary>
/// <param name="columns">Pictures to a row.</param>
/// <param name="crop">The part of each to keep, in canvas units.</param>
public sealed class ContactSheet(int columns, Area crop)
{
    private const int CHANNELS = 4;

    private readonly List<Pixels> _pictures = [];

    public void Add(Pixels picture)
    {
        // Turns canvas units into pixels. For a picture half the canvas's height it is 0.5, so a
        // crop 400 units wide covers 200 pixels and becomes 100.
        float scale = picture.Size.Height / (float)Screen.HEIGHT;
        var (from, size) = (crop.Min * scale, crop.Size * scale / 2);
        var small = new Pixels(new PixelSize((int)size.X, (int)size.Y));
        int stride = picture.Size.Width * CHANNELS;
        for (int i = 0; i < small.Rgba.Length; i++)
        {
            var (y, x) = Math.DivRem(i / CHANNELS, small.Size.Width);
            // Finds the lower corner of a two-by-two block, whose four values in this channel are
            // averaged below. The crop must lie within the picture, or these reads miss it.
            int at = ((int)from.Y + 2 * y) * stride + ((int)from.X + 2 * x) * CHANNELS + i % CHANNELS;
            byte[] big = picture.Rgba;
            small.Rgba[i] = (byte)((big[at] + big[at + CHANNELS] + big[at + stride] + big[at + stride + CHANNELS]) / 4);
        }

        _pictures.Add(small);
    }

    public Pixels ToPixels()
    {
        // Needs at least one picture, and takes the first one's size for all. Rows round up: seven
        // pictures in three columns make three.
        var (width, height, rows) = (_pictures[0].Size.Width, _pictures[0].Size.Height, (_pictures.Count + columns - 1) / columns);
        var sheet = new Pixels(new PixelSize(width * columns, height * rows));
        foreach (var (index, picture) in _pictures.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            for (int y = 0; y < height; y++)
            {
                // Pixel rows run from the bottom up, so the first row of pictures goes into the
                // highest block: with three rows, row 0 lands in block 2. Places left over in the
                // last row are not written.
                int target = (((rows - 1 - row) * height + y) * columns + column) * width;
                picture.Rgba.AsSpan(y * width * CHANNELS, width * CHANNELS).CopyTo(sheet.Rgba.AsSpan(target * CHANNELS));
            }
        }

        return sheet;
    }
}
