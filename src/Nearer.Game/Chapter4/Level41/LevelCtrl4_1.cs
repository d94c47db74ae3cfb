/*
 * Drives the level from the fade-in to the loading of the next scene. SpecialStart prepares the
 * first outline, the hint and the sound; MainHandle is the script, which sleeps until flags in
 * IsCastleDone turn true. Meanwhile FrameUpdate runs touch, falling blocks and the hint each
 * frame, held back by IsCanDrag where dragging must stop. A finished third castle leads to
 * TakePhoto, a finished second one to the mere praise.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Audio;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter4.Level41;

/// <summary>
/// Age four: blocks from the toy box onto the glowing outline of a castle, one layer after another.
/// The first castle is the child's alone; the second too, unless he turns to his father with a block
/// in his hand, and then they build the biggest one together and his mother takes a photo.
/// </summary>
public sealed partial class LevelCtrl4_1 : GyroLevel
{
    public const string NextScene = "level4-2";

    public GameObject? AllWhiteUI { get; set; }
    public GameObject? Photo { get; set; }
    public AudioSource? PhotoSound { get; set; }

    /// <summary>The tune of the afternoon on the floor.</summary>
    public AudioClip? Music { get; set; }
    public GameObject? CastleIndication1 { get; set; }
    public GameObject? CastleIndication2 { get; set; }
    public GameObject? CastleIndication3 { get; set; }
    public GameObject? LeftTalkBubble { get; set; }
    public GameObject? RightTalkBubble { get; set; }
    public GameObject? explodePos { get; set; }
    public GameObject? DadGetObjPos { get; set; }
    public GameObject? Dad1 { get; set; }
    public GameObject? Dad2 { get; set; }
    public GameObject? Dad3 { get; set; }

    /// <summary>
    /// Indexed by castle, from 0 for the first to 2 for the one built with the father. MainHandle
    /// waits on these flags.
    /// </summary>
    public bool[] IsCastleDone { get; } = new bool[3];
    /// <summary>
    /// While false, TouchUpdate returns at once, so nothing is picked up, moved or released.
    /// </summary>
    public bool IsCanDrag { get; set; }
    public bool IsGoodEnd { get; set; }

    public LevelCtrl4_1() => cameraPos2 = new Vector3(0, 65, 0);

    public override void SpecialStart()
    {
        if (CastleIndication1 is { } first)
            GetGroupsFromObj(first);
        Game.SetChapter4MaxLevel(1);
        HintStart();
        if (Music is not null)
            World.FindObjectOfType<MusicManager>()?.PlayMusic(Music, true, 0, 0);
        // The shutter is an effect: it follows the effects' slider, as the shared player does.
        if (PhotoSound is not null && MySEController._instance.audiosource?.Output is { } effects)
            PhotoSound.Output = effects;
    }

    protected override void FrameUpdate()
    {
        // Touch goes first: a block let go in this frame already gets its depth step from
        // DropObjUpdate, and a first placed block hides the hint in the same frame.
        TouchUpdate();
        DropObjUpdate();
        IndicationUpdate();
    }

    public override IEnumerator MainHandle()
    {
        StartCoroutine(AllBlackFadeTo(0, 1));
        yield return new WaitForSeconds(1.5f);
        // Zeroed before gyro control goes on, so the look starts from the middle and not from a
        // leftover angle.
        mGyroRotationX = mGyroRotationY = 0;
        IsMoveByGyro = IsCanDrag = true;
        yield return new WaitForSeconds(1.5f);
        StartCoroutine(TextUIFadeTo(0, 1));
        yield return new WaitUntil(() => IsCastleDone[0]);

        CastleIndication1?.SetActive(false);
        yield return LeftTalk(Line("first-surprise"));
        yield return LeftTalk(Line("first-castle"));
        yield return LeftTalk(Line("first-bigger"));
        IsCanTurn = true;
        mGyroRotationX_TurnBase = mGyroRotationX;
        ShowTurnButton(TurnRightButton, true);

        Scatter();
        yield return new WaitForSeconds(3);
        // The blocks had 3 s to fly apart. Scatter reads BlocksOnPos, so the list may only be
        // emptied after it, and it must be empty before the second castle collects its own blocks.
        foreach (var block in BlocksOnPos)
            block.Destroy();
        BlocksOnPos.Clear();
        CastleIndication2?.SetActive(true);
        if (CastleIndication2 is { } second)
            GetGroupsFromObj(second);

        // Either castle ends the wait: the second if he builds on alone, the third if a visit to
        // his father has replaced the second outline.
        yield return new WaitUntil(() => IsCastleDone[1] || IsCastleDone[2]);
        IsCanTurn = false;
        ShowTurnButton(TurnRightButton, false);
        if (IsCastleDone[2])
            yield return TakePhoto();
        else
            yield return LeftTalk(Line("alone-praise"));

        Game.SaveDataToDisk();
        Game.IsLevel41Success = IsGoodEnd;
        yield return AllBlackFadeTo(1, 2);
        yield return new WaitForSeconds(1);
        World.LoadScene(NextScene);
    }

    /// <summary>The first castle flies apart: every placed block falls free and is blown outwards.</summary>
    private void Scatter()
    {
        // Without an explodePos the blast starts from the world's origin.
        var centre = explodePos?.Transform.Position ?? Vector3.Zero;
        foreach (var block in BlocksOnPos)
        {
            if (block.GetComponent<Rigidbody>() is not { } body)
                continue;
            // A kinematic body ignores forces, so this must come before AddExplosionForce. A block
            // without a Rigidbody stays where it is until MainHandle destroys it.
            body.IsKinematic = false;
            body.UseGravity = true;
            if (block.GetComponentInChildren<Collider>(includeInactive: true) is { } col)
                col.Enabled = true;
            body.AddExplosionForce(300, centre, 100);
        }
    }

    private IEnumerator TakePhoto()
    {
        yield return LeftTalk(Line("together-well"));
        yield return LeftTalk(Line("together-photo"));
        AllWhiteUI?.SetActive(true);
        // The white covers the screen within 0.1 s, and only then is the photo switched on, so it
        // is already there when the white clears over a second.
        yield return UIGroupFadeTo(AllWhiteUI, 1, 0.1f);
        Photo?.SetActive(true);
        yield return new WaitForSeconds(0.2f);
        PhotoSound?.PlayOneShot(PhotoSound.Clip);
        yield return UIGroupFadeTo(AllWhiteUI, 0, 1);
        yield return new WaitForSeconds(2);
    }

    public void SetDadState(int state)
    {
        // A number outside 1 to 3 keeps the present figure; otherwise one of the three is switched
        // on and the other two off.
        if (state is < 1 or > 3)
            return;
        Dad1?.SetActive(state == 1);
        Dad2?.SetActive(state == 2);
        Dad3?.SetActive(state == 3);
    }

    public IEnumerator LeftTalk(string str) => Talk(LeftTalkBubble, str);

    public IEnumerator RightTalk(string str) => Talk(RightTalkBubble, str);

    /// <summary>
    /// Keys are given without their level: "first-castle" looks up "Level41.first-castle".
    /// </summary>
    private string Line(string key) => World.Service<Localization>().Get("Level41." + key);

    public void deleteObj(GameObject obj) => obj.Destroy();
}
