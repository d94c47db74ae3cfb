/*
 * Handles the dragging half of the boy's behaviour. OnPointerDown stores the depth, OnDrag
 * projects the pointer onto the line from OriginalPos to TargetPos and moves him there, and Update
 * slides him back while no touch is down. IsCanDrag gates both movements; reaching the target
 * clears it, which pins him there and raises BoyStayWithGirl for the level.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level1;

public sealed partial class DropItemController_21
{
    public void OnPointerDown(PointerEvent e)
    {
        var p = Camera.Main?.WorldToScreenPoint(Transform.Position, World.Service<Screen>()) ?? e.Position;
        screenPoint = new Vector3(p, Transform.Position.Z);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag || Camera.Main is not { } camera || TargetPos is null)
            return;
        var world = camera.ScreenToWorldPoint(e.Position, World.Service<Screen>(), screenPoint.Z);
        var target = TargetPos.Transform.Position;
        var foot = GetFootOfPerpendicular(world, OriginalPos, target);
        // The clamps compare X only, so the target has to lie left of the stool: right of the
        // stool he stays on it, and past the target he has arrived.
        if (foot.X > OriginalPos.X)
            foot = OriginalPos;
        if (foot.X < target.X)
        {
            IsCanDrag = false;
            IsUpdateColor = false;
            state = BoyState.standbygirl;
            MyEventManager.TriggerEvent("BoyStayWithGirl");
            foot = target;
        }
        if (IsCanDrag && !IsStartDrag)
        {
            IsStartDrag = true;
            OnStartDrag();
        }
        Transform.Position = foot;
    }

    private void OnStartDrag()
    {
        // Ends the glancing loop and running fades, which would otherwise overwrite the alphas
        // that UpdateColor sets from here on.
        StopAllCoroutines();
        IsPingpongstate = false;
        IsUpdateColor = true;
        CrossFade.SetAlpha(boy_facetv, 0);
        CrossFade.SetAlpha(boy_facegirl, 1);
        CrossFade.SetAlpha(boy_stand, 0);
    }

    protected override void Update()
    {
        var touches = World.System<InputSystem>()?.State.TouchCount ?? 0;
        if (IsCanDrag && touches == 0)
        {
            var gap = OriginalPos - Transform.Position;
            var most = gravityspeed * World.Clock.DeltaTime;
            // Snapping within one step also keeps a zero gap out of Normalize.
            Transform.Position = gap.Length() <= most ? OriginalPos : Transform.Position + Vector3.Normalize(gap) * most;
        }
        if (IsUpdateColor)
            UpdateColor();
    }

    private void UpdateColor()
    {
        var whole = ((TargetPos?.Transform.Position ?? OriginalPos) - OriginalPos).Length();
        // A quarter of the way gives r 0.25: facing her 0.75, standing 0.25.
        var r = whole > 0 ? (Transform.Position - OriginalPos).Length() / whole : 0;
        CrossFade.SetAlpha(boy_facetv, 0);
        CrossFade.SetAlpha(boy_faceradio, 0);
        CrossFade.SetAlpha(boy_facegirl, 1 - r);
        CrossFade.SetAlpha(boy_stand, r);
    }
}
