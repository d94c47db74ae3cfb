using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core;

/// <summary>A short message that fades in, stays a moment and removes itself.</summary>
public sealed class Toast : Component
{
    public float Seconds { get; set; } = 2.2f;

    protected override void Start() => StartCoroutine(ShowHandle());

    private IEnumerator ShowHandle()
    {
        // A group's alpha fades the whole toast and leaves each piece its own colour.
        var group = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        yield return Tween.To(0f, 1f, a => group.Alpha = a, 0.25f, GameObject).WaitForCompletion();
        yield return new WaitForSeconds(Seconds);
        yield return Tween.To(1f, 0f, a => group.Alpha = a, 0.4f, GameObject).WaitForCompletion();
        GameObject.Destroy();
    }
}
