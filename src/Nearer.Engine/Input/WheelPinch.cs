using System.Numerics;

namespace Nearer.Engine.Input;

/// <summary>
/// The desktop's two-finger spread and pinch: turning the wheel away from the player spreads two
/// fingers around the pointer, turning it back pinches them. A notch plays out over a few frames,
/// as fingers would, so a scene that reads touches sees two fingers moving apart or together.
/// </summary>
public sealed class WheelPinch
{
    /// <summary>The finger ids of the two pretend fingers, clear of the mouse (0, 1) and of real touches.</summary>
    public const int FingerA = 100, FingerB = 101;

    /// <summary>Screen pixels the fingers spread per notch, and the frames a notch takes.</summary>
    public const float SpreadPerNotch = 60f;
    public const int FramesPerNotch = 6;

    private const float StartGap = 240f, SmallestGap = 24f;
    private float _left;
    private float _gap = StartGap;
    private Vector2 _centre;

    /// <summary>Whether the fingers are still moving from earlier notches.</summary>
    public bool Moving => _left != 0f;

    internal void Turn(float notches, Vector2 at)
    {
        if (notches == 0f)
            return;
        // Turning the other way lifts the fingers and starts a fresh gesture.
        if (!Moving || MathF.Sign(notches) != MathF.Sign(_left))
        {
            _left = 0f;
            _gap = StartGap;
        }
        _left += notches * SpreadPerNotch;
        _centre = at;
    }

    internal void AddFingers(List<Touch> touches)
    {
        if (!Moving)
            return;
        var most = SpreadPerNotch / FramesPerNotch;
        var step = Math.Clamp(_left, -most, most);
        // Pinched fingers meet and stop.
        step = MathF.Max(step, SmallestGap - _gap);
        _left = MathF.Abs(_left - step) < 1e-3f || step == 0f ? 0f : _left - step;
        if (step == 0f)
            return;
        var half = new Vector2((_gap + step) / 2, 0);
        var move = new Vector2(step / 2, 0);
        touches.Add(new Touch(FingerA, _centre - half, -move, TouchPhase.Moved));
        touches.Add(new Touch(FingerB, _centre + half, move, TouchPhase.Moved));
        _gap += step;
    }
}
