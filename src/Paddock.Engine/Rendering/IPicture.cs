namespace Paddock.Engine.Rendering;

/// <summary>Pixels in memory that can become the bytes of an image file.</summary>
public interface IPicture
{
    byte[] ToPng();

    /// <param name="quality">From 0 to 100.</param>
    byte[] ToJpeg(int quality);

    byte[] ToTga();

    byte[] ToExr();
}
