using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop.Windowing;

/// <summary>The window, with its OpenGL context and its renderer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int StartWidth = 1280, StartHeight = 720;

    private const int LeastWidth = 960, LeastHeight = 540;
    private const int IconSize = 128;
    private const int AwayPatienceMilliseconds = 250;
    private const SDL_WindowFlags Away = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <summary>A hidden window serves for captures only, and where the graphics driver allows it needs no display.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, bool isHidden = false)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && !(isHidden && StartWithoutDisplay()))
            throw new DisplayException($"{title} needs a display, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, StartWidth, StartHeight, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DisplayException($"{title} needs OpenGL 3.3, which is not available: {SDL_GetError()?.ReplaceLineEndings(" ")}");

        SDL_SetWindowMinimumSize(_window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        Renderer = new(new(GL.GetApi(name => SDL_GL_GetProcAddress(name))));
    }

    public Renderer Renderer { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Minimised or hidden, so that nothing of the game can be seen.</summary>
    public bool IsAway => (SDL_GetWindowFlags(_window) & Away) != 0;

    public void SetIcon(Sprite icon)
    {
        fixed (byte* pixels = icon.Render(IconSize, IconSize))
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Hands the player's input and the window's size to the running game.</summary>
    public void PumpEvents()
    {
        EventPump.Run(new(PixelSize.Width, PixelSize.Height), SDL_GetWindowPixelDensity(_window));
        Machine.Resize(PixelSize.Width, PixelSize.Height);
    }

    /// <summary>Sleeps on the window's events, and hands them on, until it is back or the player quits.</summary>
    public void WaitWhileAway()
    {
        // The wait has a limit only so that a lost wake-up costs a moment, not the game.
        while (IsAway && !Machine.IsQuitting)
        {
            SDL_WaitEventTimeout(null, AwayPatienceMilliseconds);
            PumpEvents();
        }
    }

    /// <summary>Draws the game as it stands into a picture kept aside, while it is away: the window's own picture is lost meanwhile.</summary>
    public void KeepPicture() => Renderer.Keep();

    /// <summary>Back from away, shows the kept picture at once, where drawing one afresh would leave the window black for as long as that takes.</summary>
    public void ShowKeptPicture()
    {
        if (IsAway)
            return;

        Renderer.ShowKept();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Draws the running game and shows it.</summary>
    public void Present()
    {
        if (IsAway)
            return;

        Renderer.Draw();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static bool StartWithoutDisplay() => SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8) && SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
}
