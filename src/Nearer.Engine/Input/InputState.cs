/*
 * Turns window events into state that can be polled for one frame: keys, mouse buttons, wheel,
 * typed text and touches. InputSystem.Tick calls BeginFrame, then Apply for each event in order,
 * then EndEvents. Held keys and pressed pointers carry over between frames, while presses,
 * releases and touches are rebuilt each time. Handlers are called after each Apply, so they see
 * the state only up to their own event, before stationary and wheel-made fingers are added.
 */
using System.Numerics;

namespace Nearer.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>
/// What the pointers and keys did in this frame, built from the window's events so that a press and
/// a release inside one frame are both seen.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _up = new();
    private readonly Dictionary<int, Vector2> _pointers = new();
    private readonly HashSet<int> _pressed = new();
    private readonly HashSet<int> _released = new();
    private readonly List<Touch> _touches = new();
    /// <summary>
    /// Last position of each pressed pointer, kept across frames so that the first move of a frame
    /// still gets its full delta.
    /// </summary>
    private readonly Dictionary<int, Vector2> _lastPositions = new();

    private readonly WheelPinch _pinch = new();

    public Vector2 MousePosition { get; private set; }
    public float WheelDelta { get; private set; }
    public string TextTyped { get; private set; } = "";
    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;

    public bool GetKey(Key k) => _held.Contains(k);
    public bool GetKeyDown(Key k) => _down.Contains(k);
    public bool GetKeyUp(Key k) => _up.Contains(k);

    /// <summary>Pointer 0 is the left button, 1 the right one.</summary>
    public bool GetMouseButton(int button) => _pointers.ContainsKey(button) || _pressed.Contains(button);
    public bool GetMouseButtonDown(int button) => _pressed.Contains(button);
    public bool GetMouseButtonUp(int button) => _released.Contains(button);

    /// <summary>
    /// Clears only what lasts one frame; _held, _pointers and _lastPositions stay, or a key or
    /// finger still down would be forgotten.
    /// </summary>
    internal void BeginFrame()
    {
        _down.Clear();
        _up.Clear();
        _pressed.Clear();
        _released.Clear();
        WheelDelta = 0;
        TextTyped = "";
        _touches.Clear();
    }

    internal void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.KeyDown:
                // Add returns false for a key already held, so a repeated KeyDown does not report
                // a new press.
                if (_held.Add(e.Key)) _down.Add(e.Key);
                break;
            case InputKind.KeyUp:
                _held.Remove(e.Key);
                _up.Add(e.Key);
                break;
            case InputKind.Text:
                TextTyped += e.Text;
                break;
            case InputKind.Wheel:
                WheelDelta += e.Wheel;
                MousePosition = e.Position;
                _pinch.Turn(e.Wheel, e.Position);
                break;
            case InputKind.PointerDown:
                _pointers[e.PointerId] = e.Position;
                _pressed.Add(e.PointerId);
                AddTouch(e, TouchPhase.Began);
                break;
            case InputKind.PointerMove:
                // A mouse hovering with no button down makes no touch, though MousePosition still
                // follows it below.
                if (_pointers.ContainsKey(e.PointerId))
                {
                    _pointers[e.PointerId] = e.Position;
                    AddTouch(e, TouchPhase.Moved);
                }
                break;
            case InputKind.PointerUp:
                _pointers.Remove(e.PointerId);
                _released.Add(e.PointerId);
                AddTouch(e, TouchPhase.Ended);
                break;
        }
        if (e.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp && e.PointerId is 0 or 1)
            MousePosition = e.Position;
    }

    internal void EndEvents()
    {
        // Fingers that are held but did not move this frame still count as touches.
        foreach (var (id, pos) in _pointers)
            if (!_touches.Any(t => t.FingerId == id))
                _touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Stationary));
        // Each call plays out one step of the wheel gesture, so this must run once per frame.
        _pinch.AddFingers(_touches);
    }

    private void AddTouch(InputEvent e, TouchPhase phase)
    {
        var last = _lastPositions.TryGetValue(e.PointerId, out var l) ? l : e.Position;
        _lastPositions[e.PointerId] = e.Position;
        // Forgotten on release, so the next press with this id starts with a zero delta instead of
        // a jump.
        if (phase == TouchPhase.Ended)
            _lastPositions.Remove(e.PointerId);
        var i = _touches.FindIndex(t => t.FingerId == e.PointerId);
        // Within one frame the earliest phase wins, so a quick tap still shows as Began.
        if (i >= 0)
        {
            var old = _touches[i];
            // Began at (100, 100) and then a move to (110, 100) gives one touch at (110, 100) with
            // delta (10, 0), still Began. Only Began is kept this way: Moved followed by Ended
            // becomes Ended.
            _touches[i] = old with { Position = e.Position, Delta = old.Delta + (e.Position - last), Phase = old.Phase == TouchPhase.Began ? TouchPhase.Began : phase };
        }
        else
            _touches.Add(new Touch(e.PointerId, e.Position, e.Position - last, phase));
    }
}
