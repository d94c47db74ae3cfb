using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter2.Level1;

/// <summary>One character's looks, of which one is shown at a time, changed by a one-second cross-fade.</summary>
internal static class CrossFade
{
    /// <summary>
    /// Waits <paramref name="changetime"/> seconds, then fades from the look shown to the new one over
    /// one second. A change to the look already shown keeps it shown.
    /// </summary>
    public static IEnumerator Run(World world, IReadOnlyList<GameObject?> looks, int from, int to, float changetime, Action done)
    {
        if (from == to)
        {
            yield return null;
            Show(looks, to);
            done();
            yield break;
        }
        var start = world.Clock.Time;
        while (true)
        {
            var t = Math.Clamp(world.Clock.Time - start - changetime, 0f, 1f);
            var a = t > 0.99f ? 1f : t;
            for (var i = 0; i < looks.Count; i++)
                SetAlpha(looks[i], i == from ? 1 - a : i == to ? a : 0);
            if (t > 0.99f)
            {
                done();
                yield break;
            }
            yield return new WaitForEndOfFrame();
        }
    }

    public static void Show(IReadOnlyList<GameObject?> looks, int shown)
    {
        for (var i = 0; i < looks.Count; i++)
            SetAlpha(looks[i], i == shown ? 1 : 0);
    }

    public static void SetAlpha(GameObject? look, float alpha)
    {
        if (look is not null)
            Tint.Set(look, Color.White.WithAlpha(alpha));
    }
}
