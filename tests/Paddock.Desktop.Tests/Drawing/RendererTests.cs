using Paddock.Desktop.Drawing;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Paddock.Desktop.Tests.Support;
using Paddock.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Tests.Drawing;

/// <summary>Frames in play, drawn as the window draws them, on a display of the test's own.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly PixelSize Size = new(VirtualDisplay.WIDTH, VirtualDisplay.HEIGHT);
    private static readonly PixelSize PhotoSize = new(90, 160);

    // Enough frames for whatever changed to settle back into the layer that keeps what stands still.
    private const int SETTLING_FRAMES = 30;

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

    [Fact]
    public void A_picture_asked_for_ahead_shows_in_the_first_frame_that_paints_it_however_long_it_takes_to_make()
    {
        _scene.Runtime.MakeCurrent();
        // Far longer than a frame in play waits for new pictures, as a level's first portrait can take on a busy machine.
        var portrait = SlowPortrait("Slow portrait", milliseconds: 300);
        var area = new Vector2(800);
        _scene.Show(new RectNode("Ahead").As(new PicturesAhead { Pictures = [(portrait, PicturesAhead.Fitting(portrait, area))] }));
        Draw();

        _scene.Show(new RectNode("Portrait").Sized(area.X, area.Y).As(new Image { Sprite = portrait, PreserveAspect = true }));
        Draw();
        Assert.True(LitPixels() > 0, "The portrait is missing from the first frame that shows it");
    }

    [Fact]
    public void Photographs_asked_for_ahead_wait_for_frames_in_which_the_view_holds_still_and_their_models_are_built_one_at_a_time()
    {
        // Each photograph holds up the frame that takes it, and the garbage of building its model holds up others: the town's map
        // islands are not for the frames in which its camera flies in, nor is one photographed while the next is built.
        _scene.Runtime.MakeCurrent();
        var camera = Overlooking(_scene);
        _scene.Add(new Node("Ground")).As(new MeshRenderer(Square(4, Color.White)));
        int built = 0;
        Sprite[] islands = [.. new[] { "West", "East" }.Select(name => SlowPortrait(name, sitting: () => Interlocked.Increment(ref built)))];
        _scene.Show(new RectNode("Ahead").As(new PicturesAhead { Waits = false, Pictures = [.. islands.Select(island => (island, 1f))] }));
        float pitch = 55;
        camera.LookAt(Vector3.Zero, distance: 8, pitch: pitch += 0.5f);
        Draw();
        long before = _renderer.Bytes;
        for (int i = 0; i < 8; i++)
        {
            Thread.Sleep(100);
            camera.LookAt(Vector3.Zero, distance: 8, pitch: pitch += 0.5f);
            Draw();
        }

        Assert.Equal((0, before), (Volatile.Read(ref built), _renderer.Bytes));
        Patience.Repeat(Draw, until: () => Volatile.Read(ref built) > 0);
        Thread.Sleep(300);
        Assert.Equal(1, Volatile.Read(ref built));
        Patience.Repeat(Draw, until: () => Volatile.Read(ref built) == 2);
        Patience.Repeat(Draw, until: () => _renderer.Bytes > before);
    }

    [Fact]
    public void A_thing_that_comes_to_rest_in_play_leaves_every_frame_time_to_spare_and_is_drawn_where_it_stands()
    {
        // As a stable's gates that swing open at the start of a level: taking them into the layer would draw all that stands still anew.
        _scene.Runtime.MakeCurrent();
        Overlooking(_scene);
        _scene.Add(new Node("Ground")).As(new MeshRenderer(Square(4, Color.White)));
        _scene.Add(new Node("Stable").At(0, 0.2f, 0)).As(new MeshRenderer(Tiles(3, 0.4f, 0xD8A03A)));
        var gate = _scene.Add(new Node("Gate").At(0, 0.5f, 0)).As(new MeshRenderer(Square(0.5f, 0x3A6AD8)));
        var ahead = _scene.Show(new RectNode("Ahead")).As(new PicturesAhead { Waits = false });
        for (int i = 0; i < SETTLING_FRAMES; i++)
        {
            gate.Node.Position += new Vector3(0.01f, 0, 0);
            Draw();
        }

        // A photograph asked for ahead is taken in the next frame that holds still, once it is ready.
        for (int i = 0; i < SETTLING_FRAMES; i++)
        {
            ahead.Pictures = [.. ahead.Pictures, (SlowPortrait($"Island {i}", milliseconds: 40), 0.25f)];
            Draw();
            Thread.Sleep(80);
            long before = _renderer.Bytes;
            Draw();
            Assert.True(_renderer.Bytes > before, $"Frame {i} after the gate stopped had no time for a photograph");
        }

        var shown = WindowPixels();
        using var fresh = new Renderer(_window.Gl);
        fresh.Draw(_scene.Runtime, new Viewport(Size));

        // Drawn over the layer, as while it moved, the edge of its soft shadow may differ by a few levels from the layer's.
        Assert.InRange(shown.Zip(WindowPixels(), (a, b) => Math.Abs(a - b)).Max(), 0, 8);
    }

    [Fact]
    public void A_new_scene_shows_all_its_pictures_in_its_first_frame_however_many_are_photographed()
    {
        // Scenes change under cover, where a frame may take as long as its models take to sit for their portraits.
        _scene.Runtime.MakeCurrent();
        var town = new Node("Town");
        _scene.Runtime.Scene.Replace(town);
        var canvas = town.AddChild(Canvas.Create("Canvas"));
        foreach (float x in (float[])[-300, 300])
            canvas.Node.AddChild(new RectNode($"Portrait at {x}").At(x, 0).Sized(500, 500).As(new Image { Sprite = SlowPortrait($"Portrait at {x}") }));

        Draw();
        int first = LitPixels();
        for (int i = 0; i < SETTLING_FRAMES; i++)
            Draw();
        Assert.Equal(LitPixels(), first);
    }

    [Fact]
    public void Drawings_asked_for_while_no_frame_is_drawn_wait_a_few_screens_at_a_time_and_all_show_in_the_end()
    {
        // Sixteen screens' worth of blurred drawings, slow to make, asked for in one frame; then no frame for a while, as when the
        // window is minimised. Without a limit, every one of them would be drawn and waiting in memory when the next frame comes.
        const int COUNT = 16;
        var screen = PixelSize.Covering(Screen.Size * Size.Width / Screen.WIDTH);
        long before = _renderer.Bytes;
        foreach (int i in Enumerable.Range(0, COUNT))
        {
            var haze = new VectorSprite($"Haze {i}", Screen.Size, $"""
                <svg xmlns='http://www.w3.org/2000/svg' width='1080' height='1920'>
                  <filter id='blur'><feGaussianBlur stdDeviation='{40 + i}'/></filter>
                  <circle cx='540' cy='960' r='500' fill='#E8B83A' filter='url(#blur)'/>
                </svg>
                """);
            _scene.Show(new RectNode(haze.Name).Sized(Screen.WIDTH, Screen.HEIGHT).As(new Image { Sprite = haze }));
        }

        Draw();
        Thread.Sleep(3000);
        Draw();
        long screens = (_renderer.Bytes - before) / (4L * screen.Width * screen.Height);
        Assert.InRange(screens, 0, COUNT / 2);

        Patience.Repeat(Draw, until: () => _renderer.Bytes - before >= COUNT * 4L * screen.Width * screen.Height);
    }

    [Fact]
    public void A_sprite_that_grows_lets_go_of_its_smaller_drawing_once_the_larger_shows()
    {
        // As a glow swells behind a chest: each larger size is drawn anew, and the last one alone is shown.
        var glow = new VectorSprite("Swelling glow", new(100), """
            <svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><circle cx='50' cy='50' r='50' fill='#E8B83A'/></svg>
            """);
        long before = _renderer.Bytes;
        var image = _scene.Show(new RectNode("Glow").Sized(400, 400).As(new Image { Sprite = glow }));
        Patience.Repeat(Draw, until: () => _renderer.Bytes > before);
        long small = _renderer.Bytes - before;

        image.Sized(800, 800);
        Patience.Repeat(Draw, until: () => _renderer.Bytes - before > small);
        Draw();
        Draw();
        Assert.InRange(_renderer.Bytes - before, 3 * small, 4 * small);
    }

    [Fact]
    public void A_stretched_sprite_is_rasterised_no_finer_than_it_is_shown_each_way()
    {
        // A tall gradient laid over the whole screen, as behind a window: very much wider on the screen than it is drawn.
        var sky = new VectorSprite("Sky", new(16, 256), """
            <svg xmlns='http://www.w3.org/2000/svg' width='16' height='256'>
              <linearGradient id='sky' x2='0' y2='1'><stop stop-color='#E2904A'/><stop offset='1' stop-color='#E24A7B'/></linearGradient>
              <rect width='16' height='256' fill='url(#sky)'/>
            </svg>
            """);
        long before = _renderer.Bytes;
        _scene.Show(new RectNode("Sky").Sized(Screen.WIDTH, Screen.HEIGHT).As(new Image { Sprite = sky }));
        Patience.Repeat(Draw, until: () => _renderer.Bytes > before);

        // Rounding up to the next size step may add a quarter each way, and never doubles the screen's pixels.
        Assert.InRange(_renderer.Bytes - before, 1, 2L * 4 * Size.Width * Size.Height);
        Assert.True(LitPixels() > Size.Width * Size.Height / 2, "The sky is not drawn");
    }

    [Fact]
    public void A_white_sprite_takes_a_quarter_of_the_memory_and_looks_as_one_in_colour_does()
    {
        // A glow, and its twin with a faint red speck in a corner, which keeps the twin in full colour.
        const string GLOW = """
            <radialGradient id='fade' cx='.5' cy='.5' r='.5'><stop stop-color='#fff'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient>
            <circle cx='128' cy='128' r='128' fill='url(#fade)'/>
            """;
        var white = new VectorSprite("Glow", new(256), Svg(GLOW));
        var speckled = new VectorSprite("Speckled glow", new(256), Svg(GLOW + "<rect width='4' height='4' fill='#f00' fill-opacity='.1'/>"));

        // Over a colour, where a glow's alpha shows.
        var blue = new VectorSprite("Ground", new(16), Svg("<rect width='256' height='256' fill='#3A6AD8'/>"));
        long empty = _renderer.Bytes;
        _scene.Show(new RectNode("Ground").Sized(Screen.WIDTH, Screen.HEIGHT).As(new Image { Sprite = blue }));
        Patience.Repeat(Draw, until: () => _renderer.Bytes > empty);
        var ground = Photograph();
        var (whiteBytes, whitePicture) = Shown(white);
        var (speckledBytes, speckledPicture) = Shown(speckled);
        Assert.InRange(whiteBytes * 4, 1, speckledBytes);

        // All but the speck's corner, at the top left of the screen and so at the start of the last rows.
        int corner = PhotoSize.Width / 8;
        var outsideCorner = (byte[] rgba) => rgba.Where((_, i) => i / 4 / PhotoSize.Width < PhotoSize.Height - corner || i / 4 % PhotoSize.Width >= corner);
        Assert.Equal(outsideCorner(speckledPicture.Rgba), outsideCorner(whitePicture.Rgba));
        Assert.NotEqual(ground.Rgba, whitePicture.Rgba);

        static string Svg(string body) => $"<svg xmlns='http://www.w3.org/2000/svg' width='256' height='256'>{body}</svg>";

        (long Bytes, Pixels Picture) Shown(VectorSprite sprite)
        {
            long before = _renderer.Bytes;
            var image = _scene.Show(new RectNode(sprite.Name).Sized(Screen.WIDTH, Screen.HEIGHT).As(new Image { Sprite = sprite, Color = 0xE8B83A }));
            Patience.Repeat(Draw, until: () => _renderer.Bytes > before);
            var shown = (_renderer.Bytes - before, Photograph());
            image.Node.Destroy();
            return shown;
        }
    }

    public static TheoryData<string> Changes => ["moves", "is recoloured", "changes its mesh", "is seen from elsewhere"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_still_thing_that_changes_is_drawn_as_it_now_is(string change)
    {
        _scene.Runtime.MakeCurrent();
        var camera = Overlooking(_scene);
        _scene.Add(new Node("Ground")).As(new MeshRenderer(Square(4, Color.White)));
        var block = _scene.Add(new Node("Block").At(0, 0.5f, 0)).As(new MeshRenderer(Square(1, Color.White)));

        var before = Settled();
        switch (change)
        {
            case "moves":
                block.Node.Position += new Vector3(0.4f, 0, 0.2f);
                break;
            case "is recoloured":
                block.Material = Material.Solid(0xD83A3A);
                break;
            case "changes its mesh":
                block.Mesh = Square(1.5f, 0x3A6AD8);
                break;
            default:
                camera.LookAt(Vector3.Zero, distance: 8, pitch: 60);
                break;
        }

        var drawnWhole = Photograph();
        var fromLayer = Settled();
        Assert.NotEqual(before.Rgba, drawnWhole.Rgba);
        Assert.Equal(drawnWhole.Rgba, fromLayer.Rgba);
    }

    [Fact]
    public void A_new_scene_layers_what_stands_still_in_its_first_frame_which_its_cover_hides()
    {
        using var level = new TestScene();
        level.Runtime.MakeCurrent();
        Overlooking(level);
        level.Add(new Node("Ground")).As(new MeshRenderer(Square(4, Color.White)));
        level.Add(new Node("Block").At(0, 0.5f, 0)).As(new MeshRenderer(Square(1, 0x3A6AD8)));

        level.Step();
        _renderer.Draw(level.Runtime, new Viewport(Size));
        long inFirstFrame = _renderer.Bytes;
        for (int i = 0; i < SETTLING_FRAMES; i++)
        {
            level.Step();
            _renderer.Draw(level.Runtime, new Viewport(Size));
        }

        // The layer's pictures are made when it is first drawn into.
        Assert.Equal(_renderer.Bytes, inFirstFrame);
    }

    [Fact]
    public void A_view_in_which_nothing_stands_still_keeps_no_layer()
    {
        // As a chest or a building card is filmed: everything in view moves in every frame. It comes after the frames that a new
        // scene's cover hides, in which all that is new counts as settled.
        _scene.Runtime.MakeCurrent();
        Draw();
        long before = _renderer.Bytes;
        Overlooking(_scene);
        var block = _scene.Add(new Node("Block").At(0, 0.5f, 0)).As(new MeshRenderer(Square(1, 0x3A6AD8)));
        for (int i = 0; i < SETTLING_FRAMES; i++)
        {
            block.Node.Position += new Vector3(0.01f, 0, 0);
            Draw();
        }

        // The view's own colour and depth, four bytes each to a pixel; a layer would add five more pictures of its size.
        var view = PixelSize.Covering(Screen.Size * Size.Width / Screen.WIDTH);
        Assert.InRange(_renderer.Bytes - before, 1, 8L * view.Width * view.Height + (1 << 16));
    }

    [Fact]
    public void A_view_that_sways_slowly_is_drawn_where_it_now_is()
    {
        _scene.Runtime.MakeCurrent();
        var camera = Overlooking(_scene);
        _scene.Add(new Node("Ground")).As(new MeshRenderer(Square(4, Color.White)));
        _scene.Add(new Node("Block").At(0, 0.5f, 0)).As(new MeshRenderer(Square(1, 0x3A6AD8)));

        // Each step moves the picture by a small fraction of a pixel, and all of them by a few pixels: a layer kept too long lags by far
        // more than a sixteenth of that.
        var before = Settled();
        long farthest = 0;
        for (int step = 1; step <= 120; step++)
        {
            camera.LookAt(Vector3.Zero, distance: 8, pitch: 55, yaw: step * 0.05f);
            var swayed = Photograph();
            if (step % 11 == 0)
            {
                using var fresh = new Renderer(_window.Gl);
                farthest = Math.Max(farthest, Difference(swayed, fresh.Capture(_scene.Runtime, PhotoSize)));
            }
        }

        using var atEnd = new Renderer(_window.Gl);
        long whole = Difference(before, atEnd.Capture(_scene.Runtime, PhotoSize));
        Assert.True(farthest * 16 < whole, $"{farthest} from the whole drawing while it swayed, {whole} over all of the sway");
    }

    [Fact]
    public void A_drawing_shown_at_a_new_size_is_not_read_from_its_document_again()
    {
        // Reading a document leaves a hundred times its length in garbage, and garbage made on any thread holds up the frame.
        _scene.Runtime.MakeCurrent();
        string dots = string.Concat(Enumerable.Range(0, 300).Select(i => FormattableString.Invariant($"<circle cx='{i}' cy='{i % 40}' r='9'/>")));
        var sprite = new VectorSprite("Dots", new(300, 40), $"<svg xmlns='http://www.w3.org/2000/svg' width='300' height='40'>{dots}</svg>");
        var shown = _scene.Show(new RectNode("Dots").Sized(300, 40).As(new Image { Sprite = sprite }));

        long first = AllocatedWhile(() => Photograph());
        shown.Sized(1200, 160);
        long again = AllocatedWhile(() => Photograph());
        Assert.True(again * 4 < first, $"{again} bytes for the drawing at its new size, {first} for the first");

        static long AllocatedWhile(Action action)
        {
            long before = GC.GetTotalAllocatedBytes(precise: true);
            action();
            return GC.GetTotalAllocatedBytes(precise: true) - before;
        }
    }

    // The display is drawn by the processor, which is where a stand-in is worth its while.
    [Fact]
    public void A_coarser_stand_in_is_drawn_where_the_view_is_small_and_the_mesh_itself_where_it_is_large()
    {
        _scene.Runtime.MakeCurrent();
        Overlooking(_scene);
        _scene.Add(new Node("Block").At(0, 0.5f, 0))
            .As(new MeshRenderer(Square(1, 0x3A6AD8)) { Coarser = Square(1, 0xD83A3A) });

        foreach (var (size, redder) in (ReadOnlySpan<(PixelSize, bool)>)[(PhotoSize, true), (new(720, 1280), false)])
        {
            _scene.Step();
            var rgba = _renderer.Capture(_scene.Runtime, size).Rgba;
            int red = 0, blue = 0;
            for (int i = 0; i < rgba.Length; i += 4)
                (red, blue) = (red + (rgba[i] > 2 * rgba[i + 2] ? 1 : 0), blue + (rgba[i + 2] > 2 * rgba[i] ? 1 : 0));
            Assert.True(red > 0 != blue > 0 && red > 0 == redder, $"{red} red and {blue} blue pixels at {size}");
        }
    }

    // A camera over the middle of a studio, whose shadows reach across a ground four units wide.
    private static Camera Overlooking(TestScene scene) => scene.Add(new Node("Camera")).As(new Camera { ShadowBounds = new(Vector3.Zero, new(4, 2, 4)) })
        .LookAt(Vector3.Zero, distance: 8, pitch: 55);

    // Longer than a frame in play waits for new pictures, unless told how long.
    private static ModelSprite SlowPortrait(string name, int milliseconds = 100, Action? sitting = null) => new(name, new(256), () =>
    {
        sitting?.Invoke();
        Thread.Sleep(milliseconds);
        var camera = new Node("Camera").As(new Camera { OrthographicSize = 1 }).LookAt(Vector3.Zero, distance: 5, pitch: 90);
        return new Node("Studio").Holding(new Node("Ground").As(new MeshRenderer(Square(4, Color.White))), camera.Node);
    });

    private static long Difference(Pixels a, Pixels b) => a.Rgba.Zip(b.Rgba, (x, y) => (long)Math.Abs(x - y)).Sum();

    // Flat and facing up, so that it takes the sun and throws a shadow.
    private static Mesh Square(float side, Color color)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        return new([.. corners.Select(at => new Vertex(at * side / 2, Vector3.UnitY, color.ToRgba()))], [0, 1, 2, 0, 2, 3]);
    }

    // A square of squares, each apart from the next.
    private static Mesh Tiles(int across, float side, Color color)
    {
        var tile = Square(side, color);
        var at = Enumerable.Range(0, across * across).Select(i => new Vector3(i % across - across / 2, 0, i / across - across / 2) * side * 1.5f);
        return new(
            [.. at.SelectMany(offset => tile.Vertices.Select(vertex => vertex with { Position = vertex.Position + offset }))],
            [.. at.SelectMany((_, i) => tile.Indices.Select(index => index + i * tile.Vertices.Length))]);
    }

    private Pixels Settled()
    {
        for (int i = 0; i < SETTLING_FRAMES; i++)
            Photograph();
        return Photograph();
    }

    private Pixels Photograph()
    {
        _scene.Step();
        return _renderer.Capture(_scene.Runtime, PhotoSize);
    }

    private void Draw()
    {
        _scene.Step();
        _renderer.Draw(_scene.Runtime, new Viewport(Size));
    }

    private int LitPixels() => WindowPixels().Chunk(4).Count(pixel => pixel[0] > 128);

    private byte[] WindowPixels()
    {
        var rgba = new byte[Size.Width * Size.Height * 4];
        _window.Gl.ReadPixels<byte>(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        return rgba;
    }
}
