using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Tweens;

/// <summary>
/// Moves an object from where it is through the given world points in turn, at a near-even speed along
/// the way: straight from point to point, or on a smooth curve through them.
/// </summary>
internal sealed class PathTween(GameObject target, IReadOnlyList<Vector3> points, float duration, bool curved)
    : Tween(target, duration, TweenProperty.Position)
{
    private readonly Vector3[] _given = points.ToArray();
    private Vector3[] _points = [];
    private float[] _until = [];

    private protected override void Begin()
    {
        _points = [Target!.Transform.Position, .. _given];
        // Each leg takes a share of the time in proportion to its length.
        _until = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _until[i] = _until[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    private protected override void Apply(float progress)
    {
        if (_points.Length == 1)
            return;
        var total = _until[^1];
        var along = Math.Clamp(progress, 0f, 1f) * total;
        var leg = 1;
        while (leg < _points.Length - 1 && _until[leg] < along)
            leg++;
        var length = _until[leg] - _until[leg - 1];
        var t = length <= 0f ? 1f : (along - _until[leg - 1]) / length;
        Target!.Transform.Position = curved ? OnCurve(leg, t) : Vector3.Lerp(_points[leg - 1], _points[leg], t);
    }

    /// <summary>A curve through every point, bending at each towards the next (ends repeat themselves).</summary>
    private Vector3 OnCurve(int leg, float t)
    {
        var p0 = _points[Math.Max(leg - 2, 0)];
        var p1 = _points[leg - 1];
        var p2 = _points[leg];
        var p3 = _points[Math.Min(leg + 1, _points.Length - 1)];
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
