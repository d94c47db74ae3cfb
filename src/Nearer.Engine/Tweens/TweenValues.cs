using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>
    /// A free tween of a number, handed to the setter each step. With an owner it ends with that
    /// object; without one it ends with the scene it began in.
    /// </summary>
    public static Tween To(float from, float to, Action<float> setter, float duration = DefaultDuration, GameObject? owner = null) =>
        Value(from, to, setter, duration, owner, (a, b, t) => a + (b - a) * t);

    public static Tween To(Vector2 from, Vector2 to, Action<Vector2> setter, float duration = DefaultDuration, GameObject? owner = null) =>
        Value(from, to, setter, duration, owner, Vector2.Lerp);

    public static Tween To(Vector3 from, Vector3 to, Action<Vector3> setter, float duration = DefaultDuration, GameObject? owner = null) =>
        Value(from, to, setter, duration, owner, Vector3.Lerp);

    public static Tween To(Color from, Color to, Action<Color> setter, float duration = DefaultDuration, GameObject? owner = null) =>
        Value(from, to, setter, duration, owner, (a, b, t) => Tint.Clamp(Color.Lerp(a, b, t)));

    private static Tween Value<T>(T from, T to, Action<T> setter, float duration, GameObject? owner, Func<T, T, float, T> lerp)
    {
        var world = owner?.World ?? World.Current;
        var tween = new PropertyTween<T>(owner, duration, TweenProperty.None, () => from, _ => to, setter, lerp);
        return TweenSystem.Of(world).Add(tween);
    }
}
