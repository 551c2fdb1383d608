using Paddock.Desktop.Drawing.Gpu;

namespace Paddock.Desktop.Drawing;

/// <summary>Turns what the game describes into textures. It may draw to do so, and leaves any target bound.</summary>
internal interface IPictureSource
{
    /// <summary>Pixels for each canvas unit.</summary>
    float Scale { get; }

    /// <summary>None while the picture is still being made.</summary>
    GpuTexture? TextureOf(Sprite? sprite, Vector2 magnification);

    /// <summary>Begins a picture that a later frame may show, and takes it in whenever the renderer can spare the time.</summary>
    void Ahead(Sprite sprite, float magnification);

    /// <summary>Has a picture made by the end of this frame, for a frame that shows it later.</summary>
    void Expect(Sprite sprite, float magnification);

    /// <inheritdoc cref="IPainter.Read"/>
    void ReadAhead(Sprite sprite);

    /// <summary>None until the frame's new texts have been drawn.</summary>
    GpuTexture? TextureOf(in TextBlock text);
}
