using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>A switch that a click turns on or off, shown by on/off sprites or a checkmark child. In a group, one is on at a time.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    public override float PressedOffset { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            _group?.Remove(this);
            _group = value;
            _group?.Add(this);
        }
    }

    public SceneEvent<bool> OnValueChanged { get; } = new();

    public Sprite? OnSprite { get; set; }
    public Sprite? OffSprite { get; set; }

    /// <summary>Shown while on.</summary>
    public GameObject? Checkmark { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (PressArmed && e.PointerId != 1)
            Flip();
    }

    /// <summary>What a click does: turns it over, except that the last one on in a group stays on.</summary>
    public void Flip()
    {
        if (!IsInteractable())
            return;
        if (_isOn && _group is { AllowSwitchOff: false })
            return;
        Set(!_isOn);
    }

    protected override void OnKeyPressed() => Flip();

    protected override void Start() => ShowValue();

    protected override void OnDestroy() => _group?.Remove(this);

    protected override Sprite? SpriteFor(SelectionState state) =>
        state == SelectionState.Disabled && DisabledSprite is { } disabled ? disabled
        : (_isOn ? OnSprite : OffSprite) ?? base.SpriteFor(state);

    private void Set(bool value)
    {
        if (_isOn == value)
            return;
        _isOn = value;
        // The others go off first, so listeners of this one see the group as it will stay.
        if (value)
            _group?.TurnedOn(this);
        ShowValue();
        OnValueChanged.Invoke(value);
    }

    private void ShowValue()
    {
        Checkmark?.SetActive(_isOn);
        Refresh();
        World.MarkChanged();
    }
}
