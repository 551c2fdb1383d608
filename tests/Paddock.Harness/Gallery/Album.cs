using Paddock.Desktop.Drawing;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;

namespace Paddock.Harness.Gallery;

/// <summary>Saves what a scripted run would show as PNG files in one folder.</summary>
public sealed class Album(Renderer renderer, string folder, PixelSize size)
{
    public int Count { get; private set; }

    public IPictureReader PictureReader => renderer;

    public Pixels Save(TestRun run, string name) => Save(renderer.Capture(run.Runtime, size), name);

    public Pixels Save(Pixels picture, string name)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), picture.ToPng());
        Count++;
        return picture;
    }

    /// <summary>Lets what has just been set going come to rest first.</summary>
    public void SaveSettled(TestRun run, string name, float after = 0.7f)
    {
        run.Wait(after);
        Save(run, name);
    }

    /// <summary>Saves several frames of something in motion, <paramref name="interval"/> seconds apart.</summary>
    public void SaveFrames(TestRun run, string name, int count, float interval)
    {
        for (int frame = 1; frame <= count; frame++)
        {
            run.Wait(interval);
            Save(run, $"{name}-{frame:00}");
        }
    }
}
