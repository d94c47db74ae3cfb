using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

public enum SelectionState
{
    Normal,

    /// <summary>The pointer is over it.</summary>
    Focused,
    Pressed,
    Disabled,
}

/// <summary>
/// What buttons, toggles and sliders share: the four states, shown by sprites on the object's
/// Image; whether it can be used (its own switch and the canvas groups above); and a desktop key
/// that presses it as a further finger would.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private bool _hovered;
    private int? _pointer;
    private bool _keyHeld;
    private SelectionState _shown = (SelectionState)(-1);
    private Sprite? _applied;
    private Sprite? _original;
    private bool _originalTaken;

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; Refresh(); }
    }

    public Sprite? NormalSprite { get; set; }
    public Sprite? FocusedSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    /// <summary>A key that presses it too, as a further finger would.</summary>
    public Key Key { get; set; }

    /// <summary>How far it sinks while pressed, in px.</summary>
    public virtual float PressedOffset { get; set; } = 5;

    /// <summary>Whether the press that is down now may still end in a click (a scroll view takes it back once it drags).</summary>
    protected bool PressArmed { get; private set; }

    public bool IsPressed => _pointer is not null || _keyHeld;

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPressed && (_hovered || _pointer != 0 || _keyHeld) ? SelectionState.Pressed
        : _hovered ? SelectionState.Focused
        : SelectionState.Normal;

    /// <summary>The screen offset its graphics (and its children's) are drawn with.</summary>
    public Vector2 VisualOffset => State == SelectionState.Pressed ? new Vector2(0, -PressedOffset) : Vector2.Zero;

    /// <summary>Interactable, active, and no canvas group above forbids it.</summary>
    public bool IsInteractable()
    {
        if (!_interactable || !IsActiveAndEnabled)
            return false;
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Interactable: false })
                return false;
        return true;
    }

    /// <summary>Forgets the press that is down, so its release does nothing (a scroll view started dragging).</summary>
    public void CancelPress()
    {
        PressArmed = false;
        _pointer = null;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (e.PointerId == 1 || !IsInteractable())
            return;
        _pointer = e.PointerId;
        _hovered = e.PointerId == 0;
        PressArmed = true;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (_pointer != e.PointerId)
            return;
        _pointer = null;
        Refresh();
    }

    /// <summary>The key went down while it could be used.</summary>
    protected virtual void OnKeyPressed() { }

    protected internal override void Update()
    {
        _hovered = MouseOver();
        if (Key != Key.None && World.System<InputSystem>()?.State is { } input)
        {
            var usable = IsInteractable() && KeyReachable();
            if (input.GetKeyDown(Key) && usable)
            {
                _keyHeld = true;
                OnKeyPressed();
            }
            if (_keyHeld && (!input.GetKey(Key) || !usable))
                _keyHeld = false;
        }
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        _pointer = null;
        _hovered = false;
        _keyHeld = false;
    }

    /// <summary>The sprite a state shows; states without their own show the normal one.</summary>
    protected virtual Sprite? SpriteFor(SelectionState state) => state switch
    {
        SelectionState.Focused => FocusedSprite,
        SelectionState.Pressed => PressedSprite ?? FocusedSprite,
        SelectionState.Disabled => DisabledSprite,
        _ => null,
    } ?? NormalSprite ?? _original;

    /// <summary>Shows the current state; call when something it depends on changes.</summary>
    protected void Refresh()
    {
        var state = State;
        if (GameObject.GetComponent<Image>() is { } image)
        {
            if (!_originalTaken)
                (_original, _originalTaken) = (image.Sprite, true);
            // Only a change of state swaps the sprite, so code may set the image's sprite in between.
            var sprite = SpriteFor(state);
            if (sprite != _applied)
                image.Sprite = _applied = sprite;
        }
        if (state != _shown)
        {
            _shown = state;
            World.MarkChanged();
        }
    }

    /// <summary>Whether the mouse rests on this element or one of its children (a label, a leaf), as the hit test sees it.</summary>
    private bool MouseOver()
    {
        if (World.System<InputSystem>()?.MouseHit(World) is not { IsUi: true } hit)
            return false;
        for (var t = hit.Target.Transform; t is not null; t = t.Parent)
            if (t == Transform)
                return true;
        return false;
    }

    // A hidden or see-through panel does not take keys: its buttons cannot be seen.
    private bool KeyReachable()
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { } g && (!g.BlocksRaycasts || g.Alpha <= 0.001f))
                return false;
        return true;
    }
}
