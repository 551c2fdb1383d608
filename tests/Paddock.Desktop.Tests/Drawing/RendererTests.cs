using Paddock.Desktop.Drawing;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Tests.Support;
using Paddock.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Tests.Drawing;

/// <summary>Frames in play, drawn as the window draws them, on a display of the test's own.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly PixelSize Size = new(VirtualDisplay.WIDTH, VirtualDisplay.HEIGHT);

    private readonly VirtualDisplay _display = new();
    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly TestScene _scene = new();

    public RendererTests()
    {
        NativeEnvironment.Set("DISPLAY", _display.Name);
        _window = GameWindow.Open(nameof(RendererTests), Size);
        _renderer = new Renderer(_window.Gl);

        // The first frame waits for everything, so only those after it are in play.
        Draw();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _renderer.Dispose();
        _window.Dispose();
        _display.Dispose();
    }

    [Fact]
    public void A_text_shows_in_the_first_frame_that_asks_for_it()
    {
        var label = new Label { Style = new(200, Color.White) };
        _scene.Show(new RectNode("Count").Sized(800, 400).As(label));
        foreach (string count in (string[])["7", "8", "9 9"])
        {
            label.Text = count;
            Draw();
            Assert.True(LitPixels() > 0, $"\"{count}\" is missing from its first frame");
        }
    }

    private void Draw()
    {
        _scene.Step();
        _renderer.Draw(_scene.Runtime, new Viewport(Size));
    }

    private int LitPixels()
    {
        var rgba = new byte[Size.Width * Size.Height * 4];
        _window.Gl.ReadPixels<byte>(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        return rgba.Chunk(4).Count(pixel => pixel[0] > 128);
    }
}
