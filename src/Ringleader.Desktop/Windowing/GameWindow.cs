using SDL;
using static SDL.SDL3;

namespace Ringleader.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Ringleader";
    private const float MostOfTheDesktop = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">Made smaller where the desktop has no room for it. With none, the window is fitted to the desktop.</param>
    /// <param name="waitsForDisplay">Whether presenting a picture waits for the display's next refresh.</param>
    /// <exception cref="StartupException" />
    public GameWindow(WindowSize? size, bool waitsForDisplay)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var desktop = UsableDesktop();
        var (width, height) = size is { } asked ? asked.FittedInto(desktop ?? asked) : FittedSize(desktop);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            Dispose();
            throw new StartupException(
                "Ringleader needs OpenGL 3.3; update the graphics driver, or on Linux install Mesa (libgl1-mesa-dri).");
        }

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest, WindowSize.Smallest);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        Measure();
    }

    /// <summary>As of the last <see cref="Measure"/>, so that it holds still for the whole of a picture.</summary>
    public WindowSize PixelSize { get; private set; }

    public PixelArea PictureArea => PixelSize.PictureArea;

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        PixelSize = new WindowSize(Math.Max(width, 1), Math.Max(height, 1));
    }

    /// <summary>Asks the desktop for a size in pixels, and waits for its answer.</summary>
    public void Resize(WindowSize pixels)
    {
        if (pixels == PixelSize)
            return;

        var density = SDL_GetWindowPixelDensity(_window);
        SDL_SetWindowSize(_window, (int)(pixels.Width / density), (int)(pixels.Height / density));
        SDL_SyncWindow(_window);

        // Some drivers only replace the surface when it is presented.
        Present();
        Measure();
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Lets the desktop see that the window is alive when nothing reads its events; true once it has been closed.</summary>
    public static bool DiscardEvents()
    {
        var wasClosed = false;
        SDL_Event ignored;
        while (SDL_PollEvent(&ignored))
            wasClosed |= ignored.Type == SDL_EventType.SDL_EVENT_QUIT;

        return wasClosed;
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);

        SDL_Quit();
    }

    internal static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Turns a mouse position, from the window's top left, into pixels from the picture's lower left.</summary>
    internal Vector2 MouseToPicture(float x, float y) => PixelsToPicture(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>The same for a touch, which is measured from 0 to 1 across the window.</summary>
    internal Vector2 TouchToPicture(float x, float y) => PixelsToPicture(new Vector2(x * PixelSize.Width, y * PixelSize.Height));

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL would settle for a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("Ringleader found no display; start it from a desktop, or under xvfb-run.");
    }

    /// <summary>The part of the main display that windows may take, in the units of a window's size.</summary>
    private static WindowSize? UsableDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new WindowSize(desktop.w, desktop.h) : null;
    }

    private static WindowSize FittedSize(WindowSize? desktop)
    {
        var wanted = WindowSize.Standard.Height * Math.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        var room = desktop is { } known ? known.Height * MostOfTheDesktop : wanted;
        return WindowSize.OfHeight((int)Math.Min(wanted, room));
    }

    private Vector2 PixelsToPicture(Vector2 pixels) => new Vector2(pixels.X, PixelSize.Height - pixels.Y) - PictureArea.Min;
}
