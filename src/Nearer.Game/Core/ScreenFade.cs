using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core;

/// <summary>A paper-coloured cover over the whole screen: scenes rise out of it and sink into it.</summary>
public sealed class ScreenFade : Component
{
    public Image? Cover { get; set; }
    public float Seconds { get; set; } = 0.6f;
    public bool FadeInOnStart { get; set; } = true;

    protected override void Start()
    {
        if (Cover is null)
            return;
        Cover.RaycastTarget = false;
        if (FadeInOnStart)
        {
            Cover.Color = Cover.Color.WithAlpha(1);
            Tween.To(1f, 0f, a => Cover.Color = Cover.Color.WithAlpha(a), Seconds, Cover.GameObject).SetEase(Ease.InOutSine);
        }
        else
            Cover.Color = Cover.Color.WithAlpha(0);
    }

    /// <summary>Covers the screen; a story line that calls it waits until it is covered.</summary>
    public IEnumerator FadeOut()
    {
        if (Cover is null)
            yield break;
        // While it covers the screen, the cover also keeps every touch from the scene behind.
        Cover.RaycastTarget = true;
        var from = Cover.Color.A;
        var tween = Tween.To(from, 1f, a => Cover.Color = Cover.Color.WithAlpha(a), Seconds, Cover.GameObject).SetEase(Ease.InOutSine);
        yield return tween.WaitForCompletion();
    }
}
