/*
 * Measures the window for drawing and input, and reshapes it when the game's orientation changes.
 * TurnWindow requests a new size, then runs UpdateSize so the letterbox and input mapping match
 * the window's current size.
 */
using SDL;

namespace Nearer.Desktop;

public sealed unsafe partial class DesktopWindow
{
    private void UpdateSize()
    {
        int pw, ph, w, h;
        SDL3.SDL_GetWindowSizeInPixels(_window, &pw, &ph);
        SDL3.SDL_GetWindowSize(_window, &w, &h);
        PixelWidth = pw;
        PixelHeight = ph;
        // 2560 pixels over 1280 points give 2; a zero width gives 1.
        _translator.PixelsPerPoint = w > 0 ? (float)pw / w : 1;
        // Box is computed from PixelWidth and PixelHeight, so they must be set first.
        _translator.Box = Box;
        if (Box.Scale > 0)
            Host.Screen.PixelScale = Box.Scale;
        var mode = SDL3.SDL_GetCurrentDisplayMode(SDL3.SDL_GetDisplayForWindow(_window));
        if (mode is not null)
            Host.Screen.DeviceSize = new(mode->w * mode->pixel_density, mode->h * mode->pixel_density);
    }

    private void TurnWindow()
    {
        // Recorded even when no resize follows, or AfterSteps would call this again on every tick.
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
        Host.Invalidate();
    }
}
