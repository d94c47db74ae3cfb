/*
 * Runs the dinner scene as one long coroutine, MainHandle, which raises a waiting flag, polls it
 * once a frame, and goes on when an event handler clears it. The handlers only set flags, apart
 * from moving the talk on or silencing the phone, so the order of the scene is kept in MainHandle
 * alone. WaitGetTheCall is the fork: an answer or a refusal returns to MainHandle for the
 * messages, while the side key starts ToTrueEnd and leaves MainHandle idling. Tweens are started
 * without being awaited, so the WaitForSeconds after them sets the pace and must be changed
 * together with their durations.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>
/// The anniversary dinner. He plays the tile game while she talks, and each swap moves her talk on
/// by a line; then her phone buzzes with a man's name on it. He picks it up, the call ends either
/// way, and the messages that follow can be read two ways. The phone's side key, only while it
/// rings, silences it instead and leads to the true dinner.
/// </summary>
public sealed partial class LevelController_31 : SceneController
{
    /// <summary>The call phone lives on the screen canvas: one unit of the table is this many of its pixels.</summary>
    private const float PixelsPerUnit = 100;

    public GameObject? allBlack { get; set; }
    public DuiDuiPeng? duiDuiPengControl { get; set; }
    public GameObject? IphoneXBig { get; set; }
    public GameObject? IphoneXSmall { get; set; }
    public GameObject? Iphone7Big { get; set; }
    public GameObject? Iphone7Small { get; set; }
    public GameObject? Iphone7Small2 { get; set; }
    public GameObject? PhoneCallPage { get; set; }
    public GameObject? IdlePage { get; set; }
    public GameObject? CamDownPos { get; set; }
    public GameObject? Ip7Pos { get; set; }
    public GameObject? YesButton { get; set; }
    public GameObject? NoButton { get; set; }
    /// <summary>
    /// Hides the inherited Name; this one is an object of the call page, switched off with the
    /// buttons when the call ends.
    /// </summary>
    public new GameObject? Name { get; set; }
    public GameObject? CallIn { get; set; }
    public GameObject? CallEnd { get; set; }
    public GameObject? Icon { get; set; }
    public GameObject? Message1 { get; set; }
    public GameObject? Message2 { get; set; }
    public GameObject? Message3 { get; set; }
    public DialogInput? dialoginput { get; set; }

    public Vector3 CamOriginPos { get; private set; }
    public bool IsWaitingDuiDuipeng { get; private set; }
    public bool IsWaitingClick { get; private set; }
    public bool IsNoButtonPressed { get; private set; }
    public bool IsWaitingMeassage { get; private set; }
    /// <summary>
    /// Raised together with IsWaitingMeassage; the first of the two to be cleared ends the wait for
    /// the messages, and this one decides which way the phone is put away.
    /// </summary>
    public bool IsWaitingPowerOff { get; private set; }
    public bool IsHiddenButtonPressed { get; private set; }
    /// <summary>
    /// The gate for the side key: OnHiddenButtonPressed ignores a press while this is false.
    /// </summary>
    public bool IsCanPressHiddenButton { get; private set; }

    protected override int ProgressChapter => 3;

    protected override int? ReachedScene => 1;

    protected override string NextScene => "level3-Day-LivingRoom";

    protected override void SetUp()
    {
        dialoginput ??= saydialog?.GetComponent<DialogInput>();
        // Kept before the camera goes down to the table: its Z is reused for that move, and the
        // whole point is where the camera returns before the closing fade.
        CamOriginPos = Camera.Main?.Transform.Position ?? Vector3.Zero;
        // These two start without colour because MainHandle fades them in later, the first at the
        // pick-up and the second when the phone is put away.
        SetNoColor(IphoneXSmall);
        SetNoColor(Iphone7Small2);
    }

    private static GameObject? MainCamera => Camera.Main?.GameObject;

    private PhoneMoveInCircle? Wobble => Iphone7Small?.GetComponent<PhoneMoveInCircle>();

    private static MySEController Sound => MySEController._instance;

    protected override IEnumerator MainHandle()
    {
        NightCover.FadeOut(allBlack, 2);
        SetClickMode(ClickMode.Disabled);
        if (duiDuiPengControl is not null)
            duiDuiPengControl.IsGaming = true;
        // The first swap ends the wait below. The same handler also clicks the dialogue on, which
        // is how Talk1 advances while the player's own clicks are disabled.
        MyEventManager.StartListening("BlockClicked", DuiduiPengStart);
        IsWaitingDuiDuipeng = true;
        while (IsWaitingDuiDuipeng)
            yield return null;

        yield return Talk("Talk1");

        SetClickMode(ClickMode.ClickOnDialog);
        // The game stays on through Talk1 and for these ten seconds more, before the phone starts
        // to buzz.
        yield return new WaitForSeconds(10);

        if (duiDuiPengControl is not null)
            duiDuiPengControl.IsGaming = false;
        Wobble?.StartMove();
        // The block is started here and awaited only below, so that the vibration sounds during
        // the talk and not after it.
        mainflow?.ExecuteBlock("Talk2");
        Sound.PlaySE(MySEController.AudioKey.Level31_PhoneVibration, true);
        yield return WaitTalk();

        IphoneXBig?.DoMoveBy(new Vector3(0, -20, 0), 2);
        yield return new WaitForSeconds(2);

        // Only X and Y come from the marker; keeping the camera's own Z leaves its depth
        // unchanged. The three-second move is not awaited, so the phone can be clicked while the
        // camera is still going down.
        if (CamDownPos is not null)
            MainCamera?.DoMove(CamDownPos.Transform.Position with { Z = CamOriginPos.Z }, 3).SetEase(Ease.Linear);
        // Listening starts only now, so a click on the phone during Talk2 is not remembered and
        // cannot skip this wait.
        MyEventManager.StartListening("Iphone7s_small", OnPlayerClick);
        IsWaitingClick = true;
        while (IsWaitingClick)
            yield return null;

        Sound.StopSE();
        Wobble?.StopMove();
        MyColorFadeIn(IphoneXSmall, 1);
        MyColorFadeOut(Iphone7Small, 1);
        yield return new WaitForSeconds(1);

        if (Ip7Pos is not null)
            Iphone7Big?.DoMove(Ip7Pos.Transform.Position, 1).SetEase(Ease.Linear);
        yield return new WaitForSeconds(1);

        // Set only after the big phone has had its second to slide in, and before the wait, which
        // would otherwise have its side key refused.
        IsCanPressHiddenButton = true;
        yield return WaitGetTheCall();
        if (IsHiddenButtonPressed)
        {
            // ToTrueEnd is already counting down to the next scene. This coroutine must not run on
            // into the call's end and the messages, so it idles here until the scene is replaced.
            NightCover.Darken(allBlack);
            while (true)
                yield return new WaitForSeconds(1);
        }

        // From here a press of the side key is turned away, so it can no longer stop the music or
        // play the lock sound.
        IsCanPressHiddenButton = false;
        foreach (var shown in new[] { YesButton, NoButton, Name, CallIn, Icon })
            shown?.SetActive(false);
        CallEnd?.SetActive(true);
        yield return new WaitForSeconds(1);

        CallEnd?.SetActive(false);
        MyColorFadeOut(PhoneCallPage, 0.3f);
        yield return new WaitForSeconds(0.3f);

        Message1?.DoScale(Vector3.One, 0.3f);
        yield return new WaitForSeconds(2);

        Sound.PlaySE(MySEController.AudioKey.Level31_Message, false);
        MessageDown(Message1);
        Message2?.DoScale(Vector3.One, 0.3f);
        yield return new WaitForSeconds(1);

        Sound.PlaySE(MySEController.AudioKey.Level31_Message, false);
        // The moves are relative and add up: after the third message the first has gone down 160
        // pixels in all and the second 80, leaving room above for the newest. The one-second wait
        // lets the first 0.3-second move finish before this one starts.
        MessageDown(Message1);
        MessageDown(Message2);
        Message3?.DoScale(Vector3.One, 0.3f);
        MyEventManager.StartListening("Message_2", OnMessagePressed);
        MyEventManager.StartListening("Message_3", OnMessagePressed);
        MyEventManager.StartListening("PowerOff", OnPowerOff);
        // Both are raised before the loop, which runs only while neither has been cleared; one
        // press of either kind is enough.
        IsWaitingMeassage = IsWaitingPowerOff = true;

        while (IsWaitingMeassage && IsWaitingPowerOff)
            yield return null;
        // Tested by the power flag alone, so if both presses land in the same frame the side key
        // wins.
        if (!IsWaitingPowerOff)
        {
            allBlack?.SetActive(true);
            // The side key puts the phone's own screen out; the table stays in view.
            NightCover.Darken(IdlePage);
        }
        else
        {
            foreach (var message in new[] { Message1, Message2, Message3 })
                message?.SetActive(false);
            MyColorFadeOut(IdlePage, 0.3f);
        }
        yield return new WaitForSeconds(3);

        mainflow?.ExecuteBlock("Talk3");
        // The big phone hangs on the canvas, so twenty table units become 2000 pixels here,
        // whereas the other phone above is moved by a plain 20.
        Iphone7Big?.DoMoveBy(new Vector3(0, -20 * PixelsPerUnit, 0), 1).SetEase(Ease.Linear);
        MyColorFadeIn(Iphone7Small2, 1);
        yield return new WaitForSeconds(2);

        // The camera needs 1.5 seconds, and the cover starts to fade in after one and takes one
        // more, so the camera is back in place half a second before the screen is fully covered.
        MainCamera?.DoMove(CamOriginPos, 1.5f);
        yield return new WaitForSeconds(1);

        NightCover.FadeIn(allBlack, 1);
        yield return new WaitForSeconds(1);

        mainflow?.ExecuteBlock("Talk4");
    }

    private void MessageDown(GameObject? message) =>
        message?.DoMoveBy(new Vector3(0, -0.8f * PixelsPerUnit, 0), 0.3f);

    private void SetClickMode(ClickMode mode)
    {
        if (dialoginput is not null)
            dialoginput.ClickMode = mode;
    }

    /// <summary>The call rings until it is answered, declined or silenced by the side key.</summary>
    public IEnumerator WaitGetTheCall()
    {
        IsNoButtonPressed = false;
        MyEventManager.StartListening("NoButton", OnNoButtonPressed);
        MyEventManager.StartListening("YesButton", OnNoButtonPressed);
        MyEventManager.StartListening("HiddenButton", OnHiddenButtonPressed);
        while (true)
        {
            // Checked before the answer flag, so the side key wins if both were pressed since the
            // last frame.
            if (IsHiddenButtonPressed)
            {
                // Runs as a coroutine of its own, because the caller never gets past its idle loop
                // once this returns.
                StartCoroutine(ToTrueEnd());
                yield break;
            }
            if (IsNoButtonPressed)
                yield break;
            yield return null;
        }
    }

    public IEnumerator ToTrueEnd()
    {
        // Leaves four seconds of the darkened screen before the true dinner loads.
        yield return new WaitForSeconds(4);
        World.LoadScene("level3-Dinner_True");
    }

    public void DuiduiPengStart()
    {
        // Clearing the flag matters only for the first swap; later ones just move the dialogue on,
        // whatever the click mode.
        IsWaitingDuiDuipeng = false;
        dialoginput?.SetDialogClickedFlagIgnoreMode();
    }

    public void OnPlayerClick() => IsWaitingClick = false;

    /// <summary>Answering and declining are alike: either ends the call, and which one is not kept.</summary>
    public void OnNoButtonPressed() => IsNoButtonPressed = true;

    public void OnHiddenButtonPressed()
    {
        if (!IsCanPressHiddenButton)
            return;
        World.FindObjectOfType<MusicManager>()?.StopMusic();
        Sound.PlaySE(MySEController.AudioKey.Level31_LockMobile, false);
        IsHiddenButtonPressed = true;
    }

    public void OnMessagePressed() => IsWaitingMeassage = false;

    public void OnPowerOff() => IsWaitingPowerOff = false;

    /// <summary>
    /// Carries the script's IsAsked variable over into the game data.
    /// </summary>
    public override void SaveDataFromGameControl() => Game.IsLevel31Asked = FlowBool("IsAsked");

    public void GoodEnd() => World.LoadScene("level3-Dinner_True");
}
