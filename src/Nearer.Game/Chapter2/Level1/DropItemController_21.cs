/*
 * Keeps the boy's look as an index into boysprites and changes it through CrossFade. Start shows
 * the look of the current state; SetState, the glancing loop and OnBadEnding start coroutines that
 * go through GotoState, which writes state only when its fade has finished. The dragging half of
 * the class stops those coroutines when a drag starts and blends the looks by distance instead.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Chapter1;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level1;

/// <summary>
/// Zhou on his stool: he glances between her and the television until he is dragged, along a fixed
/// line towards the bench beside her; let go short of it, he slides back to his stool.
/// </summary>
public sealed partial class DropItemController_21 : Component, IPointerDownHandler, IDragHandler
{
    public bool IsCanDrag { get; set; }
    public GameObject? TargetPos { get; set; }
    public Vector3 OriginalPos { get; private set; }
    public Vector3 screenPoint { get; private set; }
    public float gravityspeed { get; set; } = 5;
    public GameObject? boy_facetv { get; set; }
    public GameObject? boy_facegirl { get; set; }
    public GameObject? boy_faceradio { get; set; }
    public GameObject? boy_stand { get; set; }
    public bool IsUpdateColor { get; private set; }
    public bool IsPingpongstate { get; private set; }
    public bool IsStartDrag { get; private set; }
    public BoyState state { get; set; } = BoyState.watchtv;
    public List<GameObject?> boysprites { get; } = new();

    protected override void Start()
    {
        OriginalPos = Transform.Position;
        boysprites.Clear();
        // The order has to match the indices Look returns: sitbygirl gives 1, which is
        // boy_faceradio.
        boysprites.AddRange([boy_facetv, boy_faceradio, boy_stand, boy_facegirl]);
        CrossFade.Show(boysprites, Look(state));
    }

    /// <summary>
    /// changetime is the delay before the one-second fade, not its length: 1 means about two
    /// seconds until state changes.
    /// </summary>
    public void SetState(BoyState newstate, float changetime) => StartCoroutine(GotoState(newstate, changetime));

    /// <summary>
    /// One round lasts about 9.5 seconds: 1.5 waiting, 2 changing to the television, 4 waiting, 2
    /// changing back to her.
    /// </summary>
    public void Startpingpongstate() => StartCoroutine(PingpongState(BoyState.watchgirl, BoyState.watchtv, 1.5f, 4, 1));

    /// <summary>
    /// The flag is read only at the top of the loop, so a round under way plays to its end.
    /// </summary>
    public void StopPingpontstate() => IsPingpongstate = false;

    public void OnBadEnding()
    {
        StopAllCoroutines();
        IsPingpongstate = false;
        IsUpdateColor = false;
        // Sets the look the fade starts from, whatever was shown before.
        state = BoyState.watchgirl;
        StartCoroutine(GotoState(BoyState.watchtv, 1));
    }

    private IEnumerator GotoState(BoyState newstate, float changetime) =>
        CrossFade.Run(World, boysprites, Look(state), Look(newstate), changetime, () => state = newstate);

    private IEnumerator PingpongState(BoyState state1, BoyState state2, float state1_staytime, float state2_staytime, float changetime)
    {
        IsPingpongstate = true;
        while (IsPingpongstate)
        {
            yield return new WaitForSeconds(state1_staytime);
            yield return GotoState(state2, changetime);
            yield return new WaitForSeconds(state2_staytime);
            yield return GotoState(state1, changetime);
        }
    }

    /// <summary>The look of each state, as its index among <see cref="boysprites"/>.</summary>
    private static int Look(BoyState s) => s switch
    {
        BoyState.watchgirl => 3,
        BoyState.standbygirl => 2,
        BoyState.sitbygirl => 1,
        _ => 0,
    };

    public static Vector3 GetFootOfPerpendicular(Vector3 point, Vector3 begin, Vector3 end) =>
        DropItemController.GetFootOfPerpendicular(point, begin, end);
}
