using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter2;

public sealed partial class LevelController_29
{
    public void AllBlackFadeOut() => MyColorFadeOut(allblack, 1);

    public void AllBlackFadeIn() => MyColorFadeIn(allblack, 1);

    /// <summary>Each active sprite under the container, the container included.</summary>
    private static IEnumerable<GameObject> Sprites(GameObject? container) =>
        container?.GetComponentsInChildren<SpriteRenderer>().Select(s => s.GameObject) ?? [];

    private new static void MyColorFadeIn(GameObject? container, float seconds)
    {
        foreach (var o in Sprites(container))
            o.DoColor(Color.White, seconds);
    }

    private new static void MyColorFadeOut(GameObject? container, float seconds)
    {
        foreach (var o in Sprites(container))
            o.DoColor(Color.Clear, seconds);
    }

    private new static void MyColorUpdate(GameObject? container, Color color)
    {
        foreach (var o in Sprites(container))
            o.DoColor(color, 0);
    }

    public void TimeCalBak(float m) => m_min = m;

    /// <summary>
    /// Runs the clock on from its set time to the target through the extra days, easing in and out;
    /// a run that has not arrived a second after the change time lands on the target all the same.
    /// </summary>
    public IEnumerator ChangeTime(int hour, int minute, float changeTime, int extraDays)
    {
        var start = World.Clock.Time;
        var (h0, m0) = ClockControl?.GetTime() ?? (hour, minute);
        var total = extraDays * 1440 + (hour - h0) * 60 + (minute - m0);
        m_min = m0;
        Tween.To(m0, m0 + total, TimeCalBak, 5, GameObject).SetEase(Ease.InOutCubic);
        while (true)
        {
            if (World.Clock.Time - start > changeTime + 1)
            {
                ClockControl?.ChangeTime(hour, minute);
                yield break;
            }
            var run = (int)MathF.Floor(m_min);
            ClockControl?.ChangeTime((int)MathF.Floor(m_min / 60 + h0) % 24, run % 60);
            if (m_min == m0 + total)
                yield break;
            yield return null;
        }
    }
}
