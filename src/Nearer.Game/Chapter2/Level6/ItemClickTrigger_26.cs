/*
 * Eases an item's uniform scale toward a target and turns a press into an event. Start derives the
 * hover and press sizes and the speed from the scale it finds; the pointer handlers then pick a
 * target and Update walks toward it. SetCanClick gates those handlers, and a press raises the
 * object's name, which LevelController_26 listens for.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level6;

/// <summary>
/// One of her things in his room: it swells a little under the pointer, dips when pressed, and
/// raises its own name on the string channel.
/// </summary>
public sealed class ItemClickTrigger_26 : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    public bool IsCanClick { get; set; } = true;
    public float TargetScale { get; set; }
    public float OriginScale { get; set; }
    public float mScale { get; set; }
    public float scalespeed { get; set; }
    public float scaleMouseOver { get; set; }
    public float scaleOnClick { get; set; }
    public float scaleOnClickRate { get; set; } = 0.99f;
    public float scaleMouseOverRate { get; set; } = 1.01f;
    public float scaletime { get; set; } = 0.3f;

    protected override void Start()
    {
        OriginScale = TargetScale = mScale = Transform.LocalScale.X;
        scaleMouseOver = OriginScale * scaleMouseOverRate;
        scaleOnClick = OriginScale * scaleOnClickRate;
        // With an origin of 1, the hover size is 1.01 and the speed 0.01 / 0.3, about 0.033 a
        // second, so the swell takes 0.3 s at any origin size.
        scalespeed = MathF.Abs(OriginScale - scaleMouseOver) / scaletime;
    }

    protected override void Update()
    {
        var current = Transform.LocalScale.X;
        var step = scalespeed * World.Clock.DeltaTime;
        // Landing on the target once it is within one step keeps a long frame from overshooting
        // and jittering.
        mScale = MathF.Abs(TargetScale - current) <= step ? TargetScale : current + MathF.Sign(TargetScale - current) * step;
        Transform.LocalScale = new Vector3(mScale, mScale, 1);
    }

    public void SetCanClick(bool state)
    {
        IsCanClick = state;
        if (GameObject.GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = state;
        // OnPointerExit is ignored while clicks are off, so an item disabled under the pointer
        // would otherwise stay swollen.
        if (!state)
            TargetScale = OriginScale;
    }

    public void OnPointerEnter(PointerEvent e)
    {
        if (IsCanClick)
            TargetScale = scaleMouseOver;
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (IsCanClick)
            TargetScale = OriginScale;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsCanClick)
            return;
        // The dip is written straight to the transform and TargetScale is left alone, so Update
        // eases the item back by itself.
        Transform.LocalScale = new Vector3(scaleOnClick, scaleOnClick, 1);
        MyEventManager.TriggerEvent(Name, Name);
    }
}
