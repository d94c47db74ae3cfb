using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>A button of the console, held while a finger is down on it or its key is down.</summary>
public sealed class ConsoleButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly HashSet<int> _fingers = new();
    private bool _pressedThisFrame;

    /// <summary>The key that is a further finger on this button.</summary>
    public Key Key { get; set; }

    /// <summary>How far the button sinks while held (the pad does not).</summary>
    public float Travel { get; set; } = 0.04f;

    public bool IsHeld { get; private set; }
    public bool IsJustPressed { get; private set; }

    private System.Numerics.Vector3 _rest;
    private bool _restTaken;

    public void OnPointerDown(PointerEvent e)
    {
        _fingers.Add(e.PointerId);
        _pressedThisFrame = true;
    }

    public void OnPointerUp(PointerEvent e) => _fingers.Remove(e.PointerId);

    /// <summary>Reads the fingers and the key; called once a frame by the console.</summary>
    public void Read(InputState? keys)
    {
        if (!_restTaken)
        {
            _rest = Transform.LocalPosition;
            _restTaken = true;
        }
        var was = IsHeld;
        // A tap within one frame still counts as held for that frame.
        IsHeld = _fingers.Count > 0 || _pressedThisFrame || (keys is not null && Key != Key.None && (keys.GetKey(Key) || keys.GetKeyDown(Key)));
        IsJustPressed = IsHeld && (!was || _pressedThisFrame || keys?.GetKeyDown(Key) == true);
        _pressedThisFrame = false;
        Transform.LocalPosition = _rest - new System.Numerics.Vector3(0, IsHeld ? Travel : 0, 0);
    }
}
