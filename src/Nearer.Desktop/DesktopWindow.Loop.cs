using System.Diagnostics;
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
        // Right after a swap the display has already paced us; waiting again would skip a refresh.
        var waitMs = _presented ? 0 : (int)Math.Ceiling(Host.UntilNextStep * 1000);
        PumpEvents(waitMs);
        var now = _clock.Elapsed.TotalSeconds;
        Host.Advance(now - _lastTime);
        _lastTime = now;
        return AfterSteps();
    }

    /// <summary>
    /// The same with game time given rather than measured, for routes that must replay alike:
    /// takes the waiting events without sleeping, then advances by exactly that much. A route that
    /// advances the host itself calls <c>Tick(0)</c> after each frame to have it drawn.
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
        _presented = false;
        SyncTextInput();
        if (Host.TakeFrame() is { } frame)
        {
            Present(frame);
            _sceneMemory.AfterFrame(Host.World);
        }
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
                Host.Invalidate();
                return;
        }
        _translator.Box = Box;
        _events.Clear();
        _translator.Translate(e, _events);
        foreach (var ev in _events)
            Host.Enqueue(ev);
    }

    private PostEffects? _shownPost;
    private readonly SceneMemory _sceneMemory = new();
    private bool _textInputOn;
    private System.Numerics.Vector4 _textArea;

    // The input method opens only while a field has the focus, beside that field, so that keys
    // pressed to play are never caught by its window.
    private void SyncTextInput()
    {
        var entry = Host.Input.TextEntry;
        if ((entry is not null) != _textInputOn)
        {
            _textInputOn = entry is not null;
            if (_textInputOn)
                SDL3.SDL_StartTextInput(_window);
            else
                SDL3.SDL_StopTextInput(_window);
        }
        if (entry is null || entry.ScreenArea == _textArea)
            return;
        _textArea = entry.ScreenArea;
        var r = Box.ToWindow(_textArea);
        var perPoint = Math.Max(0.01f, _translator.PixelsPerPoint);
        var area = new SDL_Rect
        {
            x = (int)(r.X / perPoint),
            y = (int)((PixelHeight - r.Y - r.Height) / perPoint),
            w = (int)(r.Width / perPoint),
            h = (int)(r.Height / perPoint),
        };
        SDL3.SDL_SetTextInputArea(_window, &area, 0);
    }

    private void Present(Frame frame)
    {
        // Nothing visible changed (a tween that stands still): the window already shows this picture.
        if (_presented && frame.Damage is { Z: <= 0 } && frame.ReleasedTextures.Count == 0 && frame.Post == _shownPost)
            return;
        _shownPost = frame.Post;
        _renderer.Draw(frame, PixelWidth, PixelHeight);
        SDL3.SDL_GL_SwapWindow(_window);
        _presented = true;
        if (!_firstFrameLogged)
        {
            _firstFrameLogged = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            _log.Info($"first frame {sinceStart.TotalMilliseconds:0} ms after launch, {PixelWidth}x{PixelHeight} px");
        }
    }
}
