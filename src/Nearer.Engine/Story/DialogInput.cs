using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Engine.Story;

public enum ClickMode
{
    /// <summary>Only the game moves the dialog on, through <see cref="DialogInput.SetDialogClickedFlagIgnoreMode"/>.</summary>
    Disabled = 0,

    /// <summary>A press anywhere but on another button.</summary>
    ClickAnywhere = 1,

    /// <summary>A press on the dialog itself.</summary>
    ClickOnDialog = 2,
}

/// <summary>
/// The clicks that move the say dialog on, on the dialog's object: one completes a line that is
/// still typing, the next goes on. Disabling the component ignores the player (the pause overlay).
/// </summary>
public sealed class DialogInput : Component, IPointerDownHandler
{
    private bool _clicked;
    private InputSystem? _input;

    public ClickMode ClickMode { get; set; } = ClickMode.ClickAnywhere;

    /// <summary>A click as the current mode allows it.</summary>
    public void SetDialogClickedFlag()
    {
        if (Enabled && ClickMode != ClickMode.Disabled)
            _clicked = true;
    }

    /// <summary>A click whatever the mode, so the game can move a line on while the player cannot.</summary>
    public void SetDialogClickedFlagIgnoreMode()
    {
        if (Enabled)
            _clicked = true;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (ClickMode == ClickMode.ClickOnDialog && e.PointerId != 1)
            _clicked = true;
    }

    /// <summary>Whether a click came since the last look; the flag is used up.</summary>
    internal bool TakeClicked()
    {
        var c = _clicked;
        _clicked = false;
        return c;
    }

    /// <summary>A new line starts: a click that came before it, even in the same frame, is not for it.</summary>
    internal void LineStarted() => _clicked = false;

    protected override void OnEnable()
    {
        _input = World.TryService<InputSystem>();
        if (_input is not null)
            _input.Pressed += OnPressed;
    }

    protected override void OnDisable()
    {
        if (_input is not null)
            _input.Pressed -= OnPressed;
        _input = null;
    }

    private void OnPressed(PointerEvent e, Hit? hit)
    {
        // The right button turns the phone; it is not a tap.
        if (ClickMode == ClickMode.ClickAnywhere && e.PointerId != 1 && !OnOtherButton(hit))
            _clicked = true;
    }

    // A press on a menu option or the options button is meant for that button.
    private bool OnOtherButton(Hit? hit)
    {
        if (hit is not { IsUi: true } h)
            return false;
        for (var t = h.Target.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform)
                return false;
            if (t.GameObject.GetComponent<Button>() is not null)
                return true;
        }
        return false;
    }
}
