using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

public enum ScrollMovement
{
    /// <summary>Drags a little past the ends, then springs back.</summary>
    Elastic,
    Clamped,
}

/// <summary>
/// A window onto a larger content child, moved by dragging and by the wheel and clipped to the
/// view's rect. The content's rect gives its size; unscrolled, its top (or left) edge meets the
/// view's, and it stays anchored there when its size changes.
/// </summary>
public sealed partial class ScrollView : Component, IDragHandler
{
    private int? _dragPointer;
    private float _dragDistance;
    private float _lastDragTime;
    private Vector2 _offset;
    private Vector2 _raw;
    private Vector2 _velocity;

    public GameObject? Content { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Px moved per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>Whether a flick keeps the content gliding after release.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Px a press inside may move before it becomes a scroll and the button under it lets go.</summary>
    public float DragThreshold { get; set; } = 12;

    public bool IsDragging => _dragPointer is not null;

    /// <summary>The view on the screen: x, y, width, height, origin bottom left.</summary>
    public Vector4 ViewRect
    {
        get
        {
            var half = View.Size / 2;
            var m = Transform.WorldMatrix;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var c in new[] { new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y), new Vector2(-half.X, half.Y), half })
            {
                var p = Vector3.Transform(new Vector3(c, 0), m);
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
            return new Vector4(min, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>How far down the content is scrolled: 0 at the top, 1 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range().Y > 0 ? Math.Clamp(_offset.Y / Range().Y, 0, 1) : 0;
        set
        {
            _offset.Y = Math.Clamp(value, 0, 1) * Range().Y;
            _velocity = Vector2.Zero;
            Apply();
        }
    }

    /// <summary>How far across the content is scrolled: 0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range().X > 0 ? Math.Clamp(_offset.X / Range().X, 0, 1) : 0;
        set
        {
            _offset.X = Math.Clamp(value, 0, 1) * Range().X;
            _velocity = Vector2.Zero;
            Apply();
        }
    }

    public void OnDrag(PointerEvent e)
    {
        if (Content is null || e.PointerId == 1)
            return;
        if (_dragPointer is null)
        {
            _dragPointer = e.PointerId;
            _dragDistance = 0;
            _velocity = Vector2.Zero;
            _raw = _offset;
        }
        if (e.PointerId != _dragPointer)
            return;
        var local = View.ToLocal(e.Position) - View.ToLocal(e.Position - e.Delta);
        // Content that moves up shows what is further down: offsets grow rightwards and downwards.
        var delta = Axes(new Vector2(-local.X, local.Y));
        var before = _dragDistance;
        _dragDistance += delta.Length();
        if (before <= DragThreshold && _dragDistance > DragThreshold)
            foreach (var s in Content.GetComponentsInChildren<Selectable>())
                if (s.IsPressed)
                    s.CancelPress();
        _raw += delta;
        var dt = MathF.Max(World.Clock.UnscaledTime - _lastDragTime, 1 / 60f);
        _velocity = Vector2.Lerp(_velocity, delta / dt, 0.6f);
        _lastDragTime = World.Clock.UnscaledTime;
        _offset = Movement == ScrollMovement.Elastic ? Rubber(_raw) : Clamp(_raw);
        Apply();
    }

    protected internal override void Update()
    {
        if (Content is null)
            return;
        var input = World.System<InputSystem>()?.State;
        if (_dragPointer is { } id && (input is null || !input.GetMouseButton(id)))
        {
            _dragPointer = null;
            // A finger that stopped before letting go does not fling.
            if (!Inertia || World.Clock.UnscaledTime - _lastDragTime > 0.1f)
                _velocity = Vector2.Zero;
        }
        if (input is { WheelDelta: not 0 } && ViewContains(input.MousePosition))
        {
            var step = input.WheelDelta * WheelStep;
            _velocity = Vector2.Zero;
            _offset = Clamp(_offset - Axes(new Vector2(step, step)));
        }
        if (_dragPointer is null)
            Settle(World.Clock.UnscaledDeltaTime);
        Apply();
    }

    private bool ViewContains(Vector2 p)
    {
        var r = ViewRect;
        return p.X >= r.X && p.Y >= r.Y && p.X <= r.X + r.Z && p.Y <= r.Y + r.W;
    }
}
