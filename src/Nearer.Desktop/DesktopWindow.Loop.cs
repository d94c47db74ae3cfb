using System.Diagnostics;
using Nearer.Desktop.Rendering;
using Nearer.Engine.Rendering;
using SDL;

namespace Nearer.Desktop;

public sealed unsafe partial class DesktopWindow
{
    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (Tick())
        {
        }
        Host.Suspend();
    }

    /// <summary>
    /// One turn of the loop: sleeps in the event queue until the next step is due, hands the events
    /// to the game, advances it by the real time that passed and draws only if something changed.
    /// Returns false once the window is closing.
    /// </summary>
    public bool Tick()
    {
        var waitMs = (int)Math.Ceiling(Host.UntilNextStep * 1000);
        PumpEvents(waitMs);
        var now = _clock.Elapsed.TotalSeconds;
        Host.Advance(now - _lastTime);
        _lastTime = now;
        return AfterSteps();
    }

    /// <summary>
    /// The same with game time given rather than measured, for routes that must replay alike:
    /// takes the waiting events without sleeping, then advances by exactly that much.
    /// </summary>
    public bool Tick(double gameSeconds)
    {
        PumpEvents(0);
        Host.Advance(gameSeconds);
        _lastTime = _clock.Elapsed.TotalSeconds;
        return AfterSteps();
    }

    private bool AfterSteps()
    {
        if (Host.Screen.Orientation != _orientation)
            TurnWindow();
        if (Host.TakeFrame() is { } frame)
            Present(frame);
        if (Host.QuitRequested)
            _closing = true;
        return !IsClosing;
    }

    private void PumpEvents(int waitMs)
    {
        SDL_Event e;
        // Events queue up in SDL while a frame is slow, so a quick click is never lost.
        if (!SDL3.SDL_WaitEventTimeout(&e, Math.Max(0, waitMs)))
            return;
        do
            Handle(e);
        while (SDL3.SDL_PollEvent(&e));
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _closing = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // The player may not come back: what must be kept is written now.
                Host.Suspend();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                UpdateSize();
                Host.World.MarkChanged();
                return;
        }
        _translator.Box = Box;
        _events.Clear();
        _translator.Translate(e, _events);
        foreach (var ev in _events)
            Host.Enqueue(ev);
    }

    private void Present(Frame frame)
    {
        _renderer.Draw(frame, PixelWidth, PixelHeight);
        SDL3.SDL_GL_SwapWindow(_window);
        if (!_firstFrameLogged)
        {
            _firstFrameLogged = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            _log.Info($"first frame {sinceStart.TotalMilliseconds:0} ms after launch, {PixelWidth}x{PixelHeight} px");
        }
    }

    private void UpdateSize()
    {
        int pw, ph, w, h;
        SDL3.SDL_GetWindowSizeInPixels(_window, &pw, &ph);
        SDL3.SDL_GetWindowSize(_window, &w, &h);
        PixelWidth = pw;
        PixelHeight = ph;
        _translator.PixelsPerPoint = w > 0 ? (float)pw / w : 1;
        _translator.Box = Box;
        if (Box.Scale > 0)
            Host.Screen.PixelScale = Box.Scale;
        var mode = SDL3.SDL_GetCurrentDisplayMode(SDL3.SDL_GetDisplayForWindow(_window));
        if (mode is not null)
            Host.Screen.DeviceSize = new(mode->w * mode->pixel_density, mode->h * mode->pixel_density);
    }

    private void TurnWindow()
    {
        _orientation = Host.Screen.Orientation;
        var flags = SDL3.SDL_GetWindowFlags(_window);
        var pinned = (flags & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;
        int w, h;
        SDL3.SDL_GetWindowSize(_window, &w, &h);
        SDL_Rect usable;
        if (!SDL3.SDL_GetDisplayUsableBounds(SDL3.SDL_GetDisplayForWindow(_window), &usable))
            usable = default;
        if (_turner.Turn(w, h, _orientation, pinned, usable.w, usable.h) is { } size)
            SDL3.SDL_SetWindowSize(_window, size.W, size.H);
        // Until the window manager answers, the new picture shows between bars in the old shape.
        UpdateSize();
        Host.World.MarkChanged();
    }

    /// <summary>
    /// The last frame's picture inside the bars as opaque RGBA, top row first. It is drawn again into
    /// the hidden buffer and read there, so what the window shows is left alone.
    /// </summary>
    public byte[] ReadPixels(out int width, out int height)
    {
        var frame = _renderer.LastFrame;
        if (frame is null)
        {
            Host.World.MarkChanged();
            frame = Host.TakeFrame()!;
        }
        _renderer.Draw(frame, PixelWidth, PixelHeight);
        var box = new Letterbox(PixelWidth, PixelHeight, frame.VirtualWidth, frame.VirtualHeight);
        return PictureCapture.Read(_gl, box, out width, out height);
    }

    /// <summary>Saves the last frame's picture as a PNG file.</summary>
    public void SavePicture(string path)
    {
        var rgba = ReadPixels(out var w, out var h);
        PictureCapture.SavePng(path, rgba, w, h);
    }
}
