/*
 * Opens an SDL window, gives it an OpenGL context and paces the frames shown in it. Open and
 * OpenHidden share one constructor, which starts SDL's video, asks for the context's version,
 * makes window and context and only then loads the GL functions, an order that has to be kept.
 * Present swaps the buffers and sleeps off what is left of a frame; Dispose tears everything down
 * and shuts SDL itself.
 */
using System.Diagnostics;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Paddock.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float SCREEN_SHARE = 0.9f;
    private const int CAPPED_RATE = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly SDL_Cursor* _hand;
    private readonly bool _waitsForSync;
    private bool _showsHand;

    private GameWindow(string title, PixelSize? size, SDL_WindowFlags flags)
    {
        // The click that brings the window to the front also reaches the game as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("Can't open a window: there is no display.");

        // Attributes count only if set before the window and its context are created.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeThatFits();
        _window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new HostException($"Can't start OpenGL 3.3: {SDL_GetError()}");

        // Creating the context also made it current, which looking up its functions relies on.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // False where vertical sync is refused; Present then keeps to the capped rate.
        _waitsForSync = SDL_GL_SetSwapInterval(1);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(_window, 90, 90);
        // Without this SDL sends no text input events, which EventPump passes on.
        SDL_StartTextInput(_window);
    }

    public GL Gl { get; }

    public bool IsMinimised => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(PixelSize.Covering(new(width, height)));
        }
    }

    /// <summary>Pixels for each unit in which the system reports pointer positions.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public static GameWindow Open(string title, PixelSize? size) =>
        new(title, size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>A window that is never shown, for its context alone.</summary>
    public static GameWindow OpenHidden() => new("Hidden", new PixelSize(90, 160), SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Can't open {link}: {SDL_GetError()}");
    }

    public void SetIcon(Pixels icon)
    {
        var (width, height) = icon.Size;
        // Rows are stored bottom first, while SDL wants the top one first. The surface only
        // borrows the pinned bytes, so it is destroyed before they are let go.
        fixed (byte* rgba = icon.Flipped().Rgba)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)rgba, width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ShowHand(bool showsHand)
    {
        // Repeated calls with the same value cost nothing, as the cursor is set only on a change.
        if (showsHand != _showsHand)
            SDL_SetCursor(showsHand ? _hand : SDL_GetDefaultCursor());
        _showsHand = showsHand;
    }

    /// <summary>Shows the frame at once, for measuring.</summary>
    public void PresentUncapped()
    {
        SDL_GL_SetSwapInterval(0);
        SDL_GL_SwapWindow(_window);
        // Pumping keeps the window responsive without taking events off the queue.
        SDL_PumpEvents();
    }

    /// <summary>
    /// Shows the frame and waits out its time. Some drivers promise vertical sync and do not wait, so the clock is checked too.
    /// </summary>
    public void Present(long frameStart)
    {
        SDL_GL_SwapWindow(_window);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        // The 2% makes the clock's wait a little shorter than the display's, so it does not hold
        // up a driver that does wait: at 60 Hz it is 16.3 ms against 16.7.
        double rate = _waitsForSync && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate * 1.02 : CAPPED_RATE;
        var early = TimeSpan.FromSeconds(1 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
    }

    public void Dispose()
    {
        // SDL_Quit comes last, for the calls before it still need SDL's video.
        SDL_DestroyCursor(_hand);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static PixelSize SizeThatFits()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) : Screen.Size / 2;
        float scale = new Viewport(PixelSize.Covering(room * SCREEN_SHARE)).Scale;

        // Whole multiples of 9 by 16 leave no sliver of backdrop.
        int units = (int)(scale * Screen.HEIGHT / 16);
        // The units were rounded down: a scaled height of 972 gives 60 of them, and so a window of
        // 540 by 960.
        return new(9 * units, 16 * units);
    }
}
