using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Core;

/// <summary>
/// The glint on a hidden thing: nothing at first, then after a while without progress a slow pulse
/// (1.2 s from clear to bright and back) that tells a stuck player where to look.
/// </summary>
public sealed class HintGlint : Component
{
    public float Delay { get; set; } = 20f;
    public float Period { get; set; } = 1.2f;

    protected override void Start()
    {
        GameObject.DoColor(Color.Clear, 0);
        StartCoroutine(PulseHandle());
    }

    private IEnumerator PulseHandle()
    {
        yield return new WaitForSeconds(Delay);
        while (true)
        {
            yield return GameObject.DoColor(Color.White, Period / 2).SetEase(Ease.InOutSine).WaitForCompletion();
            yield return GameObject.DoColor(Color.Clear, Period / 2).SetEase(Ease.InOutSine).WaitForCompletion();
            yield return new WaitForSeconds(Period);
        }
    }
}
