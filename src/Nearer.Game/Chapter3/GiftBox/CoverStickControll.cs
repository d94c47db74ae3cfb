/*
 * Turns the StickDrag events of the held stick into positions along the groove between StartPos
 * and EndPos. StartDrag must be called first to begin listening; each event then projects the
 * touch onto the groove, and MoveStick clamps the dragged stick and pushes the others aside. Order
 * and limits are compared by X alone, so the groove has to run from left to right. Once Open has
 * run, the latch stays open and ignores further drags.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter3.GiftBox;

/// <summary>
/// The latch of three sticks in a groove. A dragged stick follows the finger along the groove and
/// pushes its neighbours so they keep their least distances; pushing the first stick all the way to
/// the far end packs the three there and opens the latch.
/// </summary>
public sealed class CoverStickControll : Component
{
    public GameObject[] sticks { get; set; } = [];
    public GameObject? StartPos { get; set; }
    public GameObject? EndPos { get; set; }
    public Vector3 NormalVectorLine { get; private set; }
    /// <summary>
    /// Least gap between sticks 0 and 1; the next is between sticks 1 and 2, and the last between
    /// stick 2 and the end of the groove. Together they make 0.718, the length the packed sticks
    /// take up.
    /// </summary>
    public float DistanceBetweenStick_0 { get; set; } = 0.239f;
    public float DistanceBetweenStick_1 { get; set; } = 0.235f;
    public float DistanceBetweenStick_2 { get; set; } = 0.244f;
    public float DisplayValue { get; set; }
    public bool IsOpen { get; private set; }

    private bool _listening;

    protected override void Start()
    {
        var line = End - Begin;
        // A groove of no length gets a zero direction instead of a division by zero.
        NormalVectorLine = line.Length() <= 1e-5f ? Vector3.Zero : line / line.Length();
    }

    private Vector3 Begin => StartPos?.Transform.Position ?? Vector3.Zero;
    private Vector3 End => EndPos?.Transform.Position ?? Vector3.Zero;

    public void StartDrag()
    {
        // Keeps a repeated call from adding the listener twice, and an open latch from listening
        // again.
        if (_listening || IsOpen)
            return;
        _listening = true;
        MyEventManager.StartListening("StickDrag", OnStickDrag);
    }

    public void OnStickDrag(GameObject stick)
    {
        // A stick that is not in the array gives -1, which is treated as stick 0.
        var index = Math.Max(0, Array.IndexOf(sticks, stick));
        World.Log.Info($"id:{index}");
        if (World.System<InputSystem>() is not { State.TouchCount: > 0 } input || Camera.Main is not { } camera)
            return;
        var p = camera.ScreenToWorldPoint(input.State.Touches[0].Position, World.Service<Screen>());
        MoveStick(index, p);
    }

    /// <summary>Puts stick <paramref name="index"/> where the point falls on the groove and pushes the others.</summary>
    public void MoveStick(int index, Vector3 p)
    {
        if (IsOpen || sticks.Length < 3)
            return;
        Vector3 s = Begin, e = End, u = NormalVectorLine;
        float d0 = DistanceBetweenStick_0, d1 = DistanceBetweenStick_1, d2 = DistanceBetweenStick_2;
        // Only the finger's X counts, so it may stray above or below the groove. With the ends at
        // X 0 and 2, a touch at 0.5 gives t = 0.25, a quarter of the way along. The ends must
        // differ in X.
        var t = (p.X - s.X) / (e.X - s.X);
        var q = s + t * (e - s);
        switch (index)
        {
            case 0:
                // The 0.05 opens the latch slightly early: on a level groove, once stick 0 is
                // within 0.768 of the end rather than the exact 0.718. No upper clamp is needed
                // below, since anything farther has opened it.
                if (q.X > e.X - u.X * (d0 + d1 + d2 + 0.05f))
                {
                    Open(e, u, d0, d1, d2);
                    return;
                }
                Place(0, AtLeast(q, s));
                PushForward(1, At(0) + u * d0);
                PushForward(2, At(1) + u * d1);
                break;
            case 1:
                // The limits leave room for stick 0 behind and stick 2 ahead, so the pushes that
                // follow cannot drive either out of the groove.
                Place(1, Between(q, s + u * d0, e - u * (d1 + d2)));
                PushBack(0, At(1) - u * d0);
                PushForward(2, At(1) + u * d1);
                break;
            default:
                Place(2, Between(q, s + u * (d0 + d1), e - u * d2));
                // The middle stick is pushed first because stick 0 is then measured from its new
                // place.
                PushBack(1, At(2) - u * d1);
                PushBack(0, At(1) - u * d0);
                break;
        }
    }

    private void Open(Vector3 e, Vector3 u, float d0, float d1, float d2)
    {
        Place(0, e - u * (d0 + d1 + d2));
        Place(1, e - u * (d1 + d2));
        Place(2, e - u * d2);
        // The state is settled and the listener removed before Cover2Open goes out, so whoever
        // hears it finds the latch already open.
        IsOpen = true;
        MyEventManager.StopListening("StickDrag", OnStickDrag);
        _listening = false;
        MyEventManager.TriggerEvent("Cover2Open");
    }

    private Vector3 At(int i) => sticks[i].Transform.Position;

    private void Place(int i, Vector3 at) => sticks[i].Transform.Position = at;

    private static Vector3 AtLeast(Vector3 q, Vector3 low) => q.X < low.X ? low : q;

    private static Vector3 Between(Vector3 q, Vector3 low, Vector3 high) => q.X < low.X ? low : q.X > high.X ? high : q;

    private void PushForward(int i, Vector3 least)
    {
        // Moves the stick only if it is too close; one already farther along stays where it is, so
        // sticks are pushed but not pulled.
        if (At(i).X < least.X)
            Place(i, least);
    }

    private void PushBack(int i, Vector3 most)
    {
        if (At(i).X > most.X)
            Place(i, most);
    }
}
