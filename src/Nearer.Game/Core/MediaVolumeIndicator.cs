/*
 * Places the pill for the current screen size, lights its pips from a volume, then fades it out.
 * Each call to Show redoes the layout and restarts the fade coroutine, which drives the alpha of
 * the object's CanvasGroup.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core;

/// <summary>The media volume's pill: one lit pip a step, shown a moment at the top right of either shape of screen.</summary>
public sealed class MediaVolumeIndicator : Component
{
    private const float Margin = 48;
    private const float ShownSeconds = 1.2f;
    private const float FadeSeconds = 0.3f;

    private Coroutine? _showing;

    public GameObject? Pips { get; set; }

    public Sprite? LitPip { get; set; }
    public Sprite? DarkPip { get; set; }

    public void Show(float volume)
    {
        var screen = World.Service<Screen>();
        Transform.LocalPosition = new Vector3(screen.Width / 2f, screen.Height / 2f, 0);
        // On a screen 1920 wide, a pill 200 wide gets x = 960 - 48 - 100 = 812, so its right edge
        // stops 48 short of the screen's.
        if (Transform.Find("Pill") is { } pill && pill.GameObject.GetComponent<UiRect>() is { } rect)
            pill.LocalPosition = new Vector3(screen.Width / 2f - Margin - rect.Size.X / 2, screen.Height / 2f - Margin - rect.Size.Y / 2, 0);
        var lit = (int)MathF.Round(volume * Platform.MediaVolume.Steps);
        var pips = Pips?.Transform.Children ?? [];
        for (var i = 0; i < pips.Count; i++)
            if (pips[i].GameObject.GetComponent<Image>() is { } image)
                image.Sprite = i < lit ? LitPip : DarkPip;
        // An earlier fade still running would go on lowering the alpha under the new one.
        StopCoroutine(_showing);
        _showing = StartCoroutine(ShowHandle());
    }

    private IEnumerator ShowHandle()
    {
        var group = GameObject.GetComponent<CanvasGroup>()!;
        group.Alpha = 1;
        yield return new WaitForSeconds(ShownSeconds);
        for (var t = 0f; t < FadeSeconds; t += World.Clock.UnscaledDeltaTime)
        {
            group.Alpha = 1 - t / FadeSeconds;
            yield return null;
        }
        // The loop's last alpha is still above zero, because it ends once t reaches FadeSeconds.
        group.Alpha = 0;
    }
}
