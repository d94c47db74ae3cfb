using System.Numerics;

namespace Nearer.Engine.Ui;

public sealed partial class ScrollView
{
    private const float SpringTime = 0.1f;
    private const float Deceleration = 0.135f;

    private UiRect View => GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    /// <summary>The content's lowest and highest local centre: top (left) edges together, down to bottom (right) edges together.</summary>
    private (Vector2 Lo, Vector2 Hi) Limits()
    {
        var view = View.Size;
        var content = Content?.GetComponent<UiRect>()?.Size ?? view;
        var top = view.Y / 2 - content.Y / 2;
        var left = -view.X / 2 + content.X / 2;
        var lo = new Vector2(left - MathF.Max(0, content.X - view.X), top);
        var hi = new Vector2(left, top + MathF.Max(0, content.Y - view.Y));
        var p = Content?.Transform.LocalPosition.AsVector2() ?? Vector2.Zero;
        // An axis that does not scroll stays where it was placed.
        if (!Horizontal)
            lo.X = hi.X = p.X;
        if (!Vertical)
            lo.Y = hi.Y = p.Y;
        return (lo, hi);
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private Vector2 Clamp(Vector2 p)
    {
        var (lo, hi) = Limits();
        return Vector2.Clamp(p, lo, hi);
    }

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
        var p = Content!.Transform.LocalPosition.AsVector2();
        var inside = Clamp(p);
        if (p != inside && Movement == ScrollMovement.Elastic)
        {
            _velocity = Vector2.Zero;
            var next = inside + (p - inside) * MathF.Exp(-dt / SpringTime);
            SetPosition(Vector2.Distance(next, inside) < 0.5f ? inside : next);
            return;
        }
        if (_velocity.LengthSquared() < 1)
        {
            _velocity = Vector2.Zero;
            if (p != inside)
                SetPosition(inside);
            return;
        }
        var moved = p + _velocity * dt;
        _velocity *= MathF.Pow(Deceleration, dt);
        SetPosition(Movement == ScrollMovement.Clamped ? Clamp(moved) : moved);
    }

    private void SetPosition(Vector2 p)
    {
        if (Content is null)
            return;
        var old = Content.Transform.LocalPosition;
        if (old.X != p.X || old.Y != p.Y)
            Content.Transform.LocalPosition = new Vector3(p, old.Z);
    }
}
