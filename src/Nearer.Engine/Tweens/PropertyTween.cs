using Nearer.Engine.Scenes;

namespace Nearer.Engine.Tweens;

/// <summary>
/// A tween of one value read and written through delegates: transform moves, scales and turns, and
/// free value tweens. The end is worked out from the start, so relative moves start where the object is.
/// </summary>
internal sealed class PropertyTween<T>(
    GameObject? target,
    float duration,
    TweenProperty property,
    Func<T> read,
    Func<T, T> end,
    Action<T> write,
    Func<T, T, float, T> lerp) : Tween(target, duration, property)
{
    private T _from = default!;
    private T _to = default!;

    private protected override void Begin()
    {
        _from = read();
        _to = end(_from);
    }

    // The ends are set exactly: float interpolation can land a hair beside them.
    private protected override void Apply(float progress) =>
        write(progress == 1f ? _to : progress == 0f ? _from : lerp(_from, _to, progress));
}
