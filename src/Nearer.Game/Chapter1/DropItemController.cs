/*
 * Moves him along the straight line from his starting place to TargetPos and blends two sets of
 * pictures by the share of the way covered. OnPointerDown stores the depth that OnDrag needs,
 * OnDrag projects the pointer onto the line, and Update slides him back when no touch is held.
 * Passing the target clears IsCanDrag, which ends both dragging and sliding, and raises
 * "BoyStayWithGirl". The "Happytalk" event later stops the blending by distance and starts a timed
 * fade instead.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;

namespace Nearer.Game.Chapter1;

/// <summary>
/// Zhou on the sofa: dragged along the cushions toward her, he slides back when let go short of
/// her, and the pictures of the two of them change with how far he has come.
/// </summary>
public sealed class DropItemController : Component, IPointerDownHandler, IDragHandler
{
    public bool IsCanDrag { get; set; }
    public GameObject? TargetPos { get; set; }
    public Vector3 OriginalPos { get; private set; }
    /// <summary>
    /// OnDrag reads just the Z, which is his world depth at the press.
    /// </summary>
    public Vector3 screenPoint { get; private set; }

    /// <summary>How fast he slides back, in units a second.</summary>
    public float gravityspeed { get; } = 5;

    public GameObject? boy1 { get; set; }
    public GameObject? boy2 { get; set; }
    public GameObject? boy3 { get; set; }
    public GameObject? girl1 { get; set; }
    public GameObject? girl2 { get; set; }
    public GameObject? phone { get; set; }
    public bool IsUpdateColor { get; private set; } = true;
    public bool IsTrigged { get; private set; }

    protected override void Start()
    {
        OriginalPos = Transform.Position;
        MyEventManager.StartListening("Happytalk", OnHappyTalk);
        // The listening picture waits unseen for the happy talk; the others follow the distance from the start.
        SetAlpha(0, boy3);
        UpdateAlpha();
    }

    public void OnPointerDown(PointerEvent e)
    {
        var s = World.Service<Screen>();
        var p = Camera.Main?.WorldToScreenPoint(Transform.Position, s) ?? e.Position;
        screenPoint = new Vector3(p, Transform.Position.Z);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag || Camera.Main is not { } camera || TargetPos is null)
            return;
        var world = camera.ScreenToWorldPoint(e.Position, World.Service<Screen>(), screenPoint.Z);
        var target = TargetPos.Transform.Position;
        var foot = GetFootOfPerpendicular(world, OriginalPos, target);
        // Both end checks compare X alone, so the target has to lie to the right of the start.
        if (foot.X < OriginalPos.X)
            foot = OriginalPos;
        if (foot.X > target.X)
        {
            // Cleared before the event goes out, so further drags stop at the guard above and the
            // arrival is reported once, unless IsCanDrag is set again.
            IsCanDrag = false;
            MyEventManager.TriggerEvent("BoyStayWithGirl");
            foot = target;
        }
        Transform.Position = foot;
    }

    protected override void Update()
    {
        var touches = World.System<InputSystem>()?.State.TouchCount ?? 0;
        // Without an input system the count is 0, which reads as let go.
        if (IsCanDrag && touches == 0)
            Transform.Position = Steps.MoveTowards(Transform.Position, OriginalPos, gravityspeed * World.Clock.DeltaTime);
        if (IsUpdateColor)
            UpdateAlpha();
    }

    /// <summary>The point of the line through begin and end nearest to pt.</summary>
    public static Vector3 GetFootOfPerpendicular(Vector3 pt, Vector3 begin, Vector3 end)
    {
        // The direction runs from end to begin, so u is negative toward the end. With begin
        // (0,0,0), end (4,0,0) and pt (3,2,0), u is -12/16 = -0.75 and the foot is (3,0,0). It is
        // not clamped to the segment; OnDrag does that.
        var d = begin - end;
        double lengthSquared = (double)d.X * d.X + (double)d.Y * d.Y + (double)d.Z * d.Z;
        // Begin and end coincide, so there is no line and the division would be by zero.
        if (lengthSquared == 0)
            return begin;
        double u = Vector3.Dot(pt - begin, d) / lengthSquared;
        return new Vector3((float)(begin.X + u * d.X), (float)(begin.Y + u * d.Y), (float)(begin.Z + u * d.Z));
    }

    public void UpdateAlpha()
    {
        var whole = Flat(TargetPos?.Transform.Position ?? OriginalPos) - Flat(OriginalPos);
        // A quarter of the way gives 0.25: the first pair at 0.75, the second set at 0.25. A
        // missing target or one at the start counts as 0.
        var ratio = whole.Length() > 0 ? (Flat(Transform.Position) - Flat(OriginalPos)).Length() / whole.Length() : 0;
        SetAlpha(1 - ratio, boy1, girl1);
        SetAlpha(ratio, boy2, girl2, phone);
    }

    public void OnHappyTalk()
    {
        if (IsTrigged)
            return;
        IsTrigged = true;
        // Otherwise Update would overwrite the fade's alphas each frame.
        IsUpdateColor = false;
        StartCoroutine(HappyFade());
    }

    private IEnumerator HappyFade()
    {
        var p = 0f;
        while (true)
        {
            yield return new WaitForEndOfFrame();
            p += World.Clock.DeltaTime;
            // Snaps the last step to 1 so the pictures end at exactly 0 and 1, after about a
            // second.
            var done = p > 0.99f;
            if (done)
                p = 1;
            SetAlpha(1 - p, boy2, girl1);
            SetAlpha(p, boy3, girl2);
            if (done)
                yield break;
        }
    }

    private static void SetAlpha(float alpha, params GameObject?[] pictures)
    {
        // Writes white with the new alpha, so another tint on the picture is lost; null pictures
        // are skipped.
        foreach (var picture in pictures)
            if (picture is not null)
                Tint.Set(picture, Color.White.WithAlpha(alpha));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
