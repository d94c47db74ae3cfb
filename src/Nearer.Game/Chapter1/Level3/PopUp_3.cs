using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1.Level3;

/// <summary>A joke advert over the shuffle: it pops in, and goes by itself or by its close button.</summary>
public sealed class PopUp_3 : Component
{
    /// <summary>Seconds it stays, short enough to be gone before the cups stop.</summary>
    public float Life { get; set; } = 2.5f;

    /// <summary>The part that pops in; the advert's card.</summary>
    public GameObject? Panel { get; set; }

    protected override void Start()
    {
        if (Panel is not null)
        {
            var full = Panel.Transform.LocalScale;
            Panel.Transform.LocalScale = full * 0.2f;
            Panel.DoScale(full, 0.3f).SetEase(Ease.OutBack);
        }
        Invoke(nameof(Close), Life);
    }

    public void Close() => GameObject.Destroy();
}
