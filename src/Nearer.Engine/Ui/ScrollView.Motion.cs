using System.Numerics;

namespace Nearer.Engine.Ui;

public sealed partial class ScrollView
{
    private const float SpringTime = 0.1f;
    private const float Deceleration = 0.135f;

    private UiRect View => GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    /// <summary>How far each axis can scroll: what the content has beyond the view.</summary>
    private Vector2 Range()
    {
        var view = View.Size;
        var content = Content?.GetComponent<UiRect>()?.Size ?? view;
        return Axes(Vector2.Max(Vector2.Zero, content - view));
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range());

    /// <summary>Past an end the content follows the finger less and less, never more than a view's size.</summary>
    private Vector2 Rubber(Vector2 raw)
    {
        var inside = Clamp(raw);
        var over = raw - inside;
        var view = View.Size;
        return inside + new Vector2(Stretch(over.X, view.X), Stretch(over.Y, view.Y));
    }

    private static float Stretch(float over, float size) =>
        size <= 0 ? 0 : MathF.Sign(over) * size * (1 - 1 / (MathF.Abs(over) * 0.55f / size + 1));

    /// <summary>After release: glide on, then spring back inside (or stop at the end when clamped).</summary>
    private void Settle(float dt)
    {
        var inside = Clamp(_offset);
        if (_offset != inside)
        {
            _velocity = Vector2.Zero;
            var next = inside + (_offset - inside) * MathF.Exp(-dt / SpringTime);
            _offset = Movement == ScrollMovement.Clamped || Vector2.Distance(next, inside) < 0.5f ? inside : next;
            return;
        }
        if (_velocity.LengthSquared() < 1)
        {
            _velocity = Vector2.Zero;
            return;
        }
        _offset += _velocity * dt;
        _velocity *= MathF.Pow(Deceleration, dt);
        if (Movement == ScrollMovement.Clamped)
            _offset = Clamp(_offset);
    }

    /// <summary>Puts the content where the offset says: its top left edges, moved by the offset, against the view's.</summary>
    private void Apply()
    {
        if (Content is null)
            return;
        var view = View.Size;
        var content = Content.GetComponent<UiRect>()?.Size ?? view;
        var old = Content.Transform.LocalPosition;
        var x = Horizontal ? -view.X / 2 + content.X / 2 - _offset.X : old.X;
        var y = Vertical ? view.Y / 2 - content.Y / 2 + _offset.Y : old.Y;
        if (old.X != x || old.Y != y)
            Content.Transform.LocalPosition = new Vector3(x, y, old.Z);
    }
}
