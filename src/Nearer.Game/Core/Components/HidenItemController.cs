using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Components;

/// <summary>
/// A touchable thing that swells a little while the pointer is over it, so the player sees it can
/// be touched. The scene binds pointer enter and exit to the two handlers.
/// </summary>
public sealed class HidenItemController : Component
{
    public float mScale { get; set; } = 1f;
    public float targetScale { get; set; } = 1f;
    public float scaleMouseOver { get; set; } = 1.01f;

    /// <summary>Seconds from 1 to the hovered scale; shrinking back takes as long.</summary>
    public float scaletime { get; set; } = 0.3f;

    public float scalespeed { get; set; }

    protected override void Start() => scalespeed = (scaleMouseOver - 1f) / scaletime;

    protected override void Update()
    {
        var s = Transform.LocalScale.X;
        var step = scalespeed * World.Clock.DeltaTime;
        s = MathF.Abs(targetScale - s) <= step ? targetScale : s + MathF.Sign(targetScale - s) * step;
        mScale = s;
        if (Transform.LocalScale != new Vector3(s, s, 1))
            Transform.LocalScale = new Vector3(s, s, 1);
    }

    public void MyMouseEnterHandler() => targetScale = scaleMouseOver;

    public void MyMouseExitHandler() => targetScale = 1f;

    /// <summary>Lets the thing be touched, or stops touches and lets it settle back to its size.</summary>
    public void SetHideItemActive(bool state)
    {
        if (GameObject.GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = state;
        if (!state)
            targetScale = 1f;
    }
}
