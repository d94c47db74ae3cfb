using System.Collections;
using Nearer.Engine.Audio;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Drawing;

namespace Nearer.Game.Chapter4;

public abstract partial class GyroLevel
{
    /// <summary>Seconds of the timed talk bubble: in, held, out, then a breath before the next line.</summary>
    public const float BubbleFade = 0.25f, BubbleHold = 3f, BubbleRest = 0.3f;

    public IEnumerator AllBlackFadeTo(float targetalpha, float time) => UIGroupFadeTo(AllBlackUI, targetalpha, time);

    public IEnumerator TextUIFadeTo(float targetalpha, float time) => UIGroupFadeTo(TextUI, targetalpha, time);

    public void AllBlackFadeIn() => StartCoroutine(AllBlackFadeTo(1, 1));

    public void AllBlackFadeOut() => StartCoroutine(AllBlackFadeTo(0, 1));

    public void TextUIFadeIn() => StartCoroutine(TextUIFadeTo(1, 1));

    public void TextUIFadeOut() => StartCoroutine(TextUIFadeTo(0, 1));

    /// <summary>Moves the alpha of the object's UI group towards the target by frame time over time a frame.</summary>
    public virtual IEnumerator UIGroupFadeTo(GameObject? obj, float targetalpha, float time)
    {
        if (obj?.GetComponent<CanvasGroup>() is not { } group)
            yield break;
        while (group.Alpha != targetalpha)
        {
            group.Alpha = Toward(group.Alpha, targetalpha, World.Clock.DeltaTime / time);
            yield return new WaitForEndOfFrame();
        }
    }

    protected static float Toward(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;

    public IEnumerator FadeInSprite(GameObject obj, float time) => SpriteFade(obj, 1, time);

    public IEnumerator FadeOutSprite(GameObject obj, float time) => SpriteFade(obj, 0, time);

    private static IEnumerator SpriteFade(GameObject obj, float alpha, float time)
    {
        obj.DoColor(Color.White.WithAlpha(alpha), time).SetEase(Ease.Linear);
        yield return new WaitForSeconds(time);
    }

    public void SpriteSetNoColor(GameObject obj) => obj.DoColor(Color.White.WithAlpha(0), 0);

    public IEnumerator TextMeshFadeIn(GameObject obj, float time) => TextMeshFade(obj, 1, time);

    public IEnumerator TextMeshFadeOut(GameObject obj, float time) => TextMeshFade(obj, 0, time);

    private IEnumerator TextMeshFade(GameObject obj, float alpha, float time)
    {
        if (obj.GetComponent<TextMesh>() is not { } text)
            yield break;
        var from = text.Color;
        var to = Color.White.WithAlpha(alpha);
        for (var t = 0f; ;)
        {
            t += World.Clock.DeltaTime;
            var k = Math.Clamp(t / time, 0, 1);
            text.Color = new Color(from.R + (to.R - from.R) * k, from.G + (to.G - from.G) * k, from.B + (to.B - from.B) * k, from.A + (to.A - from.A) * k);
            var (dr, dg, db, da) = (text.Color.R - to.R, text.Color.G - to.G, text.Color.B - to.B, text.Color.A - to.A);
            if (dr * dr + dg * dg + db * db + da * da < 1e-10f)
                yield break;
            yield return new WaitForEndOfFrame();
        }
    }

    /// <summary>Sends a scene's own source through the sound-effect slider.</summary>
    protected void RouteToEffects(AudioSource? source) => Route(source, "SEController");

    /// <summary>Sends a scene's own source through the music slider.</summary>
    protected void RouteToMusic(AudioSource? source) => Route(source, "MusicController");

    private void Route(AudioSource? source, string mixer)
    {
        if (source is not null && World.TryService<AudioEngine>() is { } audio)
            source.Output = audio.Group(mixer);
    }

    /// <summary>Takes a source's volume to the target over time (1 s unless a level says otherwise).</summary>
    public IEnumerator FadeMusic(AudioSource? music, float targetVolume, float time = 1f)
    {
        if (music is null)
            yield break;
        var from = music.Volume;
        for (var t = 0f; music.Volume != targetVolume && t <= time;)
        {
            t += World.Clock.DeltaTime;
            music.Volume = from + Math.Clamp(t / time, 0, 1) * (targetVolume - from);
            yield return new WaitForEndOfFrame();
        }
    }

    /// <summary>
    /// One line in a bubble: the text set, the bubble faded in, held, faded out, and a breath after.
    /// Callers wait for it, so lines follow one another.
    /// </summary>
    public IEnumerator Talk(GameObject? bubble, string line)
    {
        if (bubble is null)
            yield break;
        if (bubble.GetComponentInChildren<Text>(includeInactive: true) is { } text)
            text.Value = line;
        yield return UIGroupFadeTo(bubble, 1, BubbleFade);
        yield return new WaitForSeconds(BubbleHold);
        yield return UIGroupFadeTo(bubble, 0, BubbleFade);
        yield return new WaitForSeconds(BubbleRest);
    }
}
