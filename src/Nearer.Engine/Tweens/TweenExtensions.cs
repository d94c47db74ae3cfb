using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Tweens;

/// <summary>Tweens of an object: <c>door.DoRotate(new Vector3(0, 0, 90), 0.6f).SetEase(Ease.OutBack)</c>.</summary>
public static class TweenExtensions
{
    /// <summary>Moves to a world position.</summary>
    public static Tween DoMove(this GameObject obj, Vector3 target, float duration = Tween.DefaultDuration) =>
        Vector(obj, duration, TweenProperty.Position, () => obj.Transform.Position, _ => target, v => obj.Transform.Position = v);

    /// <summary>Moves to a position relative to the parent.</summary>
    public static Tween DoLocalMove(this GameObject obj, Vector3 target, float duration = Tween.DefaultDuration) =>
        Vector(obj, duration, TweenProperty.Position, () => obj.Transform.LocalPosition, _ => target, v => obj.Transform.LocalPosition = v);

    /// <summary>Moves by an offset along the object's own axes, as it is turned when the move begins.</summary>
    public static Tween DoMoveBy(this GameObject obj, Vector3 offset, float duration = Tween.DefaultDuration) =>
        Vector(obj, duration, TweenProperty.Position, () => obj.Transform.LocalPosition,
            start => start + Vector3.Transform(offset, obj.Transform.LocalRotation), v => obj.Transform.LocalPosition = v);

    public static Tween DoScale(this GameObject obj, Vector3 target, float duration = Tween.DefaultDuration) =>
        Vector(obj, duration, TweenProperty.Scale, () => obj.Transform.LocalScale, _ => target, v => obj.Transform.LocalScale = v);

    /// <summary>Scales evenly; a flat object (z scale 0) stays flat.</summary>
    public static Tween DoScale(this GameObject obj, float target, float duration = Tween.DefaultDuration) =>
        Vector(obj, duration, TweenProperty.Scale, () => obj.Transform.LocalScale,
            start => new Vector3(target, target, start.Z == 0f ? 0f : target), v => obj.Transform.LocalScale = v);

    /// <summary>Turns to local Euler angles in degrees; the angles are not wrapped, so 360 is a full turn.</summary>
    public static Tween DoRotate(this GameObject obj, Vector3 target, float duration = Tween.DefaultDuration) =>
        Vector(obj, duration, TweenProperty.Rotation, () => obj.Transform.LocalEulerAngles, _ => target, v => obj.Transform.LocalEulerAngles = v);

    /// <summary>Turns in the picture's plane, about z.</summary>
    public static Tween DoRotate(this GameObject obj, float degrees, float duration = Tween.DefaultDuration) =>
        Vector(obj, duration, TweenProperty.Rotation, () => obj.Transform.LocalEulerAngles,
            start => start with { Z = degrees }, v => obj.Transform.LocalEulerAngles = v);

    /// <summary>Tints the object and everything below it.</summary>
    public static Tween DoColor(this GameObject obj, Color target, float duration = Tween.DefaultDuration) =>
        TweenSystem.Of(obj.World).Add(new TintTween(obj, duration, _ => target));

    /// <summary>Fades the tint of the object and everything below it, keeping each one's colour.</summary>
    public static Tween DoFade(this GameObject obj, float alpha, float duration = Tween.DefaultDuration) =>
        TweenSystem.Of(obj.World).Add(new TintTween(obj, duration, start => start.WithAlpha(alpha)));

    /// <summary>Moves from where the object is through world points in turn.</summary>
    public static Tween DoPath(this GameObject obj, IReadOnlyList<Vector3> points, float duration = Tween.DefaultDuration, bool curved = false)
    {
        if (points.Count == 0)
            throw new ArgumentException("a path needs at least one point", nameof(points));
        return TweenSystem.Of(obj.World).Add(new PathTween(obj, points, duration, curved));
    }

    public static void KillTweens(this GameObject obj, bool complete = false) => TweenSystem.Of(obj.World).KillTweens(obj, complete);

    private static Tween Vector(GameObject obj, float duration, TweenProperty property,
        Func<Vector3> read, Func<Vector3, Vector3> end, Action<Vector3> write) =>
        TweenSystem.Of(obj.World).Add(new PropertyTween<Vector3>(obj, duration, property, read, end, write, Vector3.Lerp));
}
