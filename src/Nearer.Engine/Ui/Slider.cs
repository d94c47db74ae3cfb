using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>
/// A value between two ends, set by dragging its knob or touching its track. The knob child slides
/// across the slider's width; an optional fill child grows from the left end to the knob.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1;
    private float _value;
    private float _grab;

    public override float PressedOffset { get; set; }

    public float MinValue
    {
        get => _min;
        set { _min = value; ShowValue(); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; ShowValue(); }
    }

    /// <summary>Kept between the ends. Setting it raises OnValueChanged when it changes, from code too.</summary>
    public float Value
    {
        // Kept as set and clamped when read, so the ends may be set after it.
        get => Clamp(_value);
        set
        {
            var before = Value;
            _value = WholeNumbers ? MathF.Round(value) : value;
            ShowValue();
            if (Value != before)
                OnValueChanged.Invoke(Value);
        }
    }

    public bool WholeNumbers { get; set; }

    /// <summary>The value as 0 at the left end to 1 at the right.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0 : (Value - _min) / (_max - _min);
        set => Value = _min + Math.Clamp(value, 0, 1) * (_max - _min);
    }

    public GameObject? Knob { get; set; }
    public GameObject? Fill { get; set; }

    public SceneEvent<float> OnValueChanged { get; } = new();

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsPressed || e.PointerId == 1)
            return;
        // A knob taken where it is stays under the finger; a touch on the track jumps there.
        var local = Track.ToLocal(e.Position).X;
        _grab = Knob?.GetComponent<UiRect>() is { } knob && knob.Contains(e.Position) ? KnobX - local : 0;
        MoveTo(local + _grab);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsPressed && IsInteractable())
            MoveTo(Track.ToLocal(e.Position).X + _grab);
    }

    protected override void Start() => ShowValue();

    private UiRect Track => GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    private float KnobX => (NormalizedValue - 0.5f) * Track.Size.X;

    private void MoveTo(float localX)
    {
        var width = Track.Size.X;
        if (width > 0)
            NormalizedValue = localX / width + 0.5f;
    }

    private float Clamp(float v) => _min <= _max ? Math.Clamp(v, _min, _max) : Math.Clamp(v, _max, _min);

    private void ShowValue()
    {
        var width = Track.Size.X;
        var t = NormalizedValue;
        if (Knob is not null)
        {
            var p = Knob.Transform.LocalPosition;
            Knob.Transform.LocalPosition = new Vector3((t - 0.5f) * width, p.Y, p.Z);
        }
        if (Fill?.GetComponent<UiRect>() is { } fill)
        {
            fill.Size = fill.Size with { X = t * width };
            var p = fill.Transform.LocalPosition;
            fill.Transform.LocalPosition = new Vector3((t * width - width) / 2, p.Y, p.Z);
        }
        World.MarkChanged();
    }
}
