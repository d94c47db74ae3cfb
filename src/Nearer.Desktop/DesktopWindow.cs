using System.Diagnostics;
using Nearer.Desktop.Audio;
using Nearer.Desktop.Input;
using Nearer.Desktop.Rendering;
using Nearer.Engine;
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using SDL;
using Silk.NET.OpenGL;

namespace Nearer.Desktop;

/// <summary>
/// The game's window: SDL events in, frames drawn with OpenGL 3.3 and sound out. It drives a
/// <see cref="GameHost"/>, either until the player closes it (<see cref="Run"/>) or one step at a
/// time for a route that saves pictures (<see cref="Tick()"/>, <see cref="SavePicture"/>).
/// </summary>
public sealed unsafe partial class DesktopWindow : IDisposable
{
    public const string Title = "Nearer 近一点";

    private readonly Log _log;
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly GlRenderer _renderer;
    private readonly AudioDevice? _audio;
    private readonly InputTranslator _translator = new();
    private readonly WindowTurner _turner = new();
    private readonly List<InputEvent> _events = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastTime;
    private Orientation _orientation;
    private bool _firstFrameLogged;
    private bool _presented;
    private bool _disposed;
    private volatile bool _closing;

    private DesktopWindow(GameHost host, Log log, SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        Host = host;
        _log = log;
        _window = window;
        _context = context;
        _gl = gl;
        _renderer = new GlRenderer(gl, log);
        _orientation = host.Screen.Orientation;
        if (!SDL3.SDL_GL_SetSwapInterval(1))
            log.Warning($"no vsync: {SDL3.SDL_GetError()}");
        SDL3.SDL_SetWindowMinimumSize(window, 320, 180);
        _audio = AudioDevice.TryOpen(host.Audio, log);
        SDL3.SDL_ShowWindow(window);
        UpdateSize();
    }

    public GameHost Host { get; }

    /// <summary>The window's size in pixels (more than its size in points on a dense screen).</summary>
    public int PixelWidth { get; private set; }
    public int PixelHeight { get; private set; }

    /// <summary>Where the picture sits in the window, in pixels.</summary>
    public Letterbox Box => new(PixelWidth, PixelHeight, Host.Screen.Width, Host.Screen.Height);

    /// <summary>True once the player closed the window or the game asked to quit.</summary>
    public bool IsClosing => _closing;

    /// <summary>Ends the loop after the current turn; safe from any thread (a signal, a route's watchdog).</summary>
    public void RequestClose() => _closing = true;

    public bool HasSound => _audio is not null;

    /// <summary>Opens the window at the given size in points; a display without OpenGL 3.3 throws <see cref="DisplayUnavailableException"/>.</summary>
    public static DesktopWindow Open(GameHost host, Log log, int width = 1280, int height = 720)
    {
        // Drivers that are tried and not found print to stderr; the player needs none of it.
        using var quiet = Hosting.QuietConsole.Begin();
        // The name fields show the word being composed at their caret; the input method shows only its candidates.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new DisplayUnavailableException(SDL3.SDL_GetError() ?? "no video");
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL3.SDL_CreateWindow(Title, width, height, flags);
        if (window is null)
            throw Fail(SDL3.SDL_GetError() ?? "no window", null);
        var context = SDL3.SDL_GL_CreateContext(window);
        if (context is null)
            throw Fail(SDL3.SDL_GetError() ?? "no OpenGL context", window);
        SDL3.SDL_GL_MakeCurrent(window, context);
        var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        var version = gl.GetStringS(StringName.Version) ?? "";
        if (!IsAtLeast33(version))
        {
            SDL3.SDL_GL_DestroyContext(context);
            throw Fail($"the driver offers only OpenGL {version}", window);
        }
        log.Info($"OpenGL {version} on {gl.GetStringS(StringName.Renderer)}");
        return new DesktopWindow(host, log, window, context, gl);
    }

    /// <summary>"3.3 (Core Profile) Mesa ..." and the like: the leading major.minor decides.</summary>
    internal static bool IsAtLeast33(string version)
    {
        var parts = version.Split(' ', 2)[0].Split('.');
        return parts.Length >= 2 && int.TryParse(parts[0], out var major) && int.TryParse(parts[1], out var minor)
            && (major > 3 || (major == 3 && minor >= 3));
    }

    private static DisplayUnavailableException Fail(string reason, SDL_Window* window)
    {
        if (window is not null)
            SDL3.SDL_DestroyWindow(window);
        SDL3.SDL_Quit();
        return new DisplayUnavailableException(reason);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _audio?.Dispose();
        _renderer.Dispose();
        SDL3.SDL_StopTextInput(_window);
        SDL3.SDL_GL_DestroyContext(_context);
        SDL3.SDL_DestroyWindow(_window);
        SDL3.SDL_Quit();
    }
}
