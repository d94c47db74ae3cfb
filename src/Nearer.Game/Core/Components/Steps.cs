using System.Numerics;

namespace Nearer.Game.Core.Components;

/// <summary>Moving a value towards a target by at most a step, landing on it exactly.</summary>
public static class Steps
{
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length == 0 ? to : from + gap / length * step;
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
