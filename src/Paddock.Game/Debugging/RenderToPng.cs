namespace Paddock.Game.Debugging;

/// <summary>Saves what a render texture shows as an image file, for an artist who needs a picture of a model.</summary>
public sealed class RenderToPng : Component
{
    private const int JPG_QUALITY = 95;

    public enum SaveTextureFileFormat
    {
        EXR = 0,
        JPG = 1,
        PNG = 2,
        TGA = 3,
    }

    /// <summary>Must show a <see cref="RenderTexture"/>.</summary>
    public required Image Source { get; init; }

    /// <summary>Of the file, without its extension.</summary>
    public required string Path { get; init; }

    public SaveTextureFileFormat FileFormat { get; set; } = SaveTextureFileFormat.PNG;

    /// <summary>Adds the format's extension to the path and replaces any file that is there.</summary>
    public static void SaveTexture2DToFile(IPicture texture, string filePath, SaveTextureFileFormat format, int jpgQuality)
    {
        byte[]? bytes = format switch
        {
            SaveTextureFileFormat.EXR => texture.ToExr(),
            SaveTextureFileFormat.JPG => texture.ToJpeg(jpgQuality),
            SaveTextureFileFormat.PNG => texture.ToPng(),
            SaveTextureFileFormat.TGA => texture.ToTga(),
            _ => null,
        };
        if (bytes is not null)
            File.WriteAllBytes($"{filePath}.{format.ToString().ToLowerInvariant()}", bytes);
    }

    public void Render()
    {
        var texture = (RenderTexture)Source.Sprite!;
        var reader = Runtime.Current.Platform.PictureReader ?? throw new InvalidOperationException("Nothing is drawn without a window");
        SaveTexture2DToFile(reader.Capture(texture), Path, FileFormat, JPG_QUALITY);
        Log.Info("Saved file to: " + Path);
    }
}
