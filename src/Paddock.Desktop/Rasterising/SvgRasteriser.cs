using Paddock.Desktop.Hosting;
using Svg.Skia;

namespace Paddock.Desktop.Rasterising;

internal static class SvgRasteriser
{
    public static Raster Draw(VectorSprite sprite, PixelSize size) => new(size, canvas =>
    {
        using var svg = SKSvg.CreateFromSvg(sprite.Svg);
        var picture = svg.Picture ?? throw new InvalidDataException($"Sprite {sprite.Name} is not a picture");
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });
}
