namespace Paddock.Engine.Rendering;

/// <summary>The host's way to hand over what it has drawn.</summary>
public interface IPictureReader
{
    /// <summary>What a render texture shows now, with one pixel for each canvas unit of its size.</summary>
    IPicture Capture(RenderTexture texture);
}
