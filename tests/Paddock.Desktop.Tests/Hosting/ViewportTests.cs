/*
 * Checks how window pixels, counted downwards, become screen units, counted upwards: a 1540x960
 * window centres a picture 540 wide, so pixel column 500 is x 0.
 */
using Paddock.Desktop.Hosting;

namespace Paddock.Desktop.Tests.Hosting;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(2160, 3840, 2160, 3840, 1080, 0)]
    [InlineData(1540, 960, 500, 480, 0, 960)]
    [InlineData(540, 1160, 270, 100, 540, 1920)]
    public void Pixels_of_any_window_land_on_the_same_screen(int width, int height, float pixelX, float pixelY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), new Viewport(new PixelSize(width, height)).ToScreen(new(pixelX, pixelY)));
}
