using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Korvane.PelorinRush.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pelorin Rush";

    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <summary>Opens the window, hidden.</summary>
    /// <param name="needsScreen">False if the window only lends its context and is never shown.</param>
    public GameWindow(bool needsScreen)
    {
        StartVideo(needsScreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        _window = SDL_CreateWindow(
            Title,
            FirstWidth,
            FirstHeight,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new LaunchException($"OpenGL 3.3 is not available ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(_window, FirstWidth / 4, FirstHeight / 4);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>While on, typing arrives as text too, through the desktop's input method.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(_window);
        set
        {
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    /// <summary>How much larger than usual the desktop draws things.</summary>
    public float Scale => SDL_GetWindowDisplayScale(_window);

    public void Show(bool waitsForScreen)
    {
        SDL_GL_SetSwapInterval(waitsForScreen ? 1 : 0);
        SDL_ShowWindow(_window);
    }

    public void LetScreenSleep(bool maySleep) => _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Resize(int width, int height)
    {
        const int largest = 8192;
        float density = SDL_GetWindowPixelDensity(_window);
        SDL_SetWindowFullscreen(_window, false);
        SDL_SetWindowSize(_window, Units(width), Units(height));
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);

        int Units(int pixels) => (int)Math.Clamp(pixels / density, 1, largest);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(_window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Where a point of the window, measured from its top left corner, falls on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        (int width, int height) = SizeInPixels;
        float density = SDL_GetWindowPixelDensity(_window);
        return Viewport.Letterboxed(width, height).ToScreen(new Vector2(x * density, height - y * density));
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool needsScreen)
    {
        SDL_SetAppMetadata(Title, Application.Version, "kvn.pelorinrush");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely trying a driver that has no server to talk to makes its library complain on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, needsScreen ? "x11" : "x11,offscreen");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;
}
