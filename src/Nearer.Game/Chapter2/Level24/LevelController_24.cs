/*
 * Runs the metronome scene as one long coroutine, MainHandle, which alternates between parts to be
 * touched, talks and camera moves. Each pause for a touch or a talk goes through
 * WaitForPlayerTriggered, which PlayerTrigged ends; Listen ties that call to a part's name and
 * Release unties it. The fixed waits in Present and CameraTo outlast the tweens they start, so the
 * next step finds the box or camera at rest. SaveDataFromGameControl stores the flowchart's
 * result, which NextLevel uses to choose the route.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter2.Level24;

/// <summary>
/// Her grandmother's metronome, mended part by part: the finger turns the box until the wanted
/// part glows, a touch swings the box round to show it working, and between the parts the camera
/// rises to the two of them to talk. At the end the menu offers giving up; the piano does not.
/// </summary>
public sealed class LevelController_24 : SceneController
{
    public bool IsPlayerTriggered { get; set; }
    public Vector3 OpenCaseRotation { get; set; } = new(3.705f, 146.655f, -0.701f);
    public Vector3 RotateFaTiaoRotation { get; set; } = new(2.746f, 211.84f, 2.176f);
    public Vector3 RemoveZuZhiQiRotation { get; set; } = new(-63.864f, 207.299f, 4.939f);
    public GameObject? JiePaiQi { get; set; }
    public GameObject? CameraUpPos { get; set; }
    public RotateByMouse? rotateByMouse { get; set; }
    public ItemClickTrigger? gaizi { get; set; }
    public ItemClickTrigger? fatiao { get; set; }
    public ItemClickTrigger? zuzhiqi { get; set; }
    public GameObject? girl_normal { get; set; }
    public GameObject? girl_talk { get; set; }
    public GameObject? girl_cry { get; set; }
    public GameObject? girl_smile { get; set; }
    public ItemClickTrigger? dirver { get; set; }
    public GameObject? dirver_close { get; set; }
    public ItemClickTrigger? piano { get; set; }
    public GameObject? allBlack { get; set; }
    public Vector3 CameraOriginPos { get; set; }

    /// <summary>The step of the main sequence reached, for the routes and the tests.</summary>
    public int Step { get; private set; } = -1;

    protected override int? ReachedScene => 4;

    protected override void SetUp()
    {
        // Taken before the sequence moves the camera, since steps 7 and 15 bring it back here. It
        // also replaces a missing CameraUpPos, in which case the camera stays down but the waits
        // keep their length.
        CameraOriginPos = Camera.Main?.Transform.Position ?? Vector3.Zero;
        foreach (var hidden in new[] { girl_cry, girl_smile, girl_talk, dirver?.GameObject, dirver_close })
            MySetNoColor(hidden);
    }

    protected override IEnumerator MainHandle()
    {
        Step = 0;
        // The finger may turn the box only while a part is being sought. It is switched off again
        // before Present, or the drag and the tween would both drive the rotation.
        Rotation(true);
        yield return Want(gaizi);
        Step = 1;
        Release(gaizi);
        Rotation(false);
        yield return Present(OpenCaseRotation, "OpenCase");
        Step = 2;
        yield return TalkThenWait("Talk1");
        Step = 3;
        yield return new WaitForSeconds(1);
        Step = 4;
        yield return CameraTo(CameraUpPos?.Transform.Position ?? CameraOriginPos);
        Step = 5;
        yield return TalkThenWait("Talk2");
        Step = 6;
        yield return new WaitForSeconds(1);
        Step = 7;
        yield return CameraTo(CameraOriginPos);
        Step = 8;
        Rotation(true);
        yield return Want(fatiao);
        Step = 9;
        Release(fatiao);
        Rotation(false);
        yield return Present(RotateFaTiaoRotation, "FaTiao");
        Step = 10;
        // The pictures change while the camera is still at the box, before step 11 raises it. From
        // here dirver can be seen, but it takes a touch only from step 13.
        MySetNoColor(girl_normal);
        MySetWhiteColor(girl_talk);
        MySetWhiteColor(dirver?.GameObject);
        yield return TalkThenWait("Talk3");
        Step = 11;
        yield return CameraTo(CameraUpPos?.Transform.Position ?? CameraOriginPos);
        Step = 12;
        yield return TalkThenWait("Talk5");
        Step = 13;
        Listen(dirver);
        if (dirver is not null)
            dirver.IsCanClick = true;
        yield return WaitForPlayerTriggered();
        Step = 14;
        Release(dirver);
        mainflow?.ExecuteBlock("ClearMenu");
        MyColorFadeOut(dirver?.GameObject, 1);
        // Half a second longer than the fade, so dirver has gone before dirver_close appears.
        yield return new WaitForSeconds(1.5f);
        Step = 15;
        MySetWhiteColor(dirver_close);
        yield return CameraTo(CameraOriginPos);
        Step = 16;
        MySetNoColor(girl_talk);
        MySetWhiteColor(girl_cry);
        Rotation(true);
        yield return Want(zuzhiqi);
        Step = 17;
        Release(zuzhiqi);
        Rotation(false);
        yield return Present(RemoveZuZhiQiRotation, "ZuZhiFa");
        Step = 18;
        // The Move key starts the needle swinging; it goes on through Talk6 and the camera's rise
        // until step 21.
        yield return Present(RotateFaTiaoRotation, "Move");
        Step = 19;
        yield return TalkThenWait("Talk6");
        Step = 20;
        yield return CameraTo(CameraUpPos?.Transform.Position ?? CameraOriginPos);
        Step = 21;
        // SwingNeedle looks at this flag on each pass and ends its coroutine when it is false,
        // leaving the needle where it stands.
        if (JiePaiQi?.GetComponent<JiePaiQiController>() is { } box)
            box.IsMovingNeedle = false;
        mainflow?.ExecuteBlock("MenuBlock");
        Listen(piano);
        if (piano is not null)
            piano.IsCanClick = true;
        yield return WaitForPlayerTriggered();
        Step = 22;
        Release(piano);
        yield return TalkThenWait("SucessBlock1");
        Step = 23;
        yield return new WaitForSeconds(1);
        Step = 24;
        MyColorFadeOut(girl_cry, 2);
        MyColorFadeIn(girl_smile, 2);
        yield return new WaitForSeconds(3);
        Step = 25;
        // Nothing waits for this block: the sequence ends here and the flowchart carries on alone.
        mainflow?.ExecuteBlock("SucessBlock2");
    }

    /// <summary>The awaited touch, or the end of the talk the flowchart reports.</summary>
    public void PlayerTrigged() => IsPlayerTriggered = true;

    public IEnumerator WaitForPlayerTriggered()
    {
        // Cleared first, so a trigger raised before the wait began cannot end it; each wait needs
        // a fresh call to PlayerTrigged.
        IsPlayerTriggered = false;
        while (!IsPlayerTriggered)
            yield return new WaitForEndOfFrame();
    }

    private IEnumerator TalkThenWait(string block)
    {
        mainflow?.ExecuteBlock(block);
        yield return WaitForPlayerTriggered();
    }

    /// <summary>
    /// A missing part gets no listener, so the wait then ends only if PlayerTrigged is called from
    /// elsewhere.
    /// </summary>
    private IEnumerator Want(ItemClickTrigger? part)
    {
        if (part is not null)
            part.IsCanClick = true;
        Listen(part);
        yield return WaitForPlayerTriggered();
    }

    private void Listen(ItemClickTrigger? part)
    {
        // MakeItemClickLarger raises its event under this same name while the part is wanted. The
        // name must stay unchanged until Release, which uses it to find the listener again.
        if (part is not null)
            MyEventManager.StartListening(part.Name, PlayerTrigged);
    }

    private void Release(ItemClickTrigger? part)
    {
        if (part is null)
            return;
        MyEventManager.StopListening(part.Name, PlayerTrigged);
        // SetCanClick also paints the outline black; clearing IsCanClick alone would freeze the
        // glow in mid-pulse.
        part.SetCanClick(false);
    }

    private void Rotation(bool on) => rotateByMouse?.ActiveRotate(on);

    /// <summary>Swings the box round to show a part, then plays the part's animation and lets it run.</summary>
    private IEnumerator Present(Vector3 rotation, string key)
    {
        if (JiePaiQi is { } box)
        {
            // Aim at the nearest equal angles, so a box the finger turned round twice does not unwind.
            var target = box.Transform.LocalEulerFor(Transform.EulerToQuaternion(rotation), box.Transform.LocalEulerAngles);
            // The animation starts when the two-second turn completes, which leaves it about four
            // of the six seconds waited below.
            box.DoRotate(target, 2).OnComplete(() => box.GetComponent<JiePaiQiController>()?.PlayAnimeHandle(key));
        }
        yield return new WaitForSeconds(6);
    }

    private static IEnumerator CameraTo(Vector3 position)
    {
        // The move takes 2.5 of the 4 seconds, so the view rests for about 1.5 before the next
        // step.
        Camera.Main?.GameObject.DoMove(position, 2.5f).SetEase(Ease.OutCubic);
        yield return new WaitForSeconds(4);
    }

    /// <summary>
    /// Has to run before NextLevel, which reads the stored value and not the flowchart.
    /// </summary>
    public override void SaveDataFromGameControl() => Game.IsLevel24Success = FlowBool("IsSuccess");

    public override void LoadDataFromGameControl() { }

    public override void NextLevel()
    {
        if (Game.IsLevel24Success)
            World.LoadScene("level2-5");
        else
            EndChapter2At(4, "Level2_Ending1");
    }

    /// <summary>
    /// Same tint as BlackFadeIn with only the alpha changed, so the colour does not shift during
    /// the fade.
    /// </summary>
    public void BlackFadeOut() => allBlack?.DoColor(new Color(0.137f, 0.153f, 0.31f, 0), 1);

    public void BlackFadeIn() => allBlack?.DoColor(new Color(0.137f, 0.153f, 0.31f, 1), 1);

    public void WalkAway() => MySEController._instance.PlaySE(MySEController.AudioKey.Level24_StepLeave, false);

    public void ComeBack() => MySEController._instance.PlaySE(MySEController.AudioKey.Level24_StepCome, false);
}
