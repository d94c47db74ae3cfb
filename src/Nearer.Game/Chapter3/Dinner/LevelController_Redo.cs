/*
 * Replays the call with the camera already at the table: MainHandle buzzes the phone, waits for a
 * click on it, brings up the big phone and then hands over to the button handlers. Those handlers
 * share one guard, so a press counts only when no talk is running and the ending has not begun.
 * Yes and No can be pressed again after each advice, while the side key starts EndingHandle, which
 * shows the title, records the ending and leaves for the title screen.
 */
using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>
/// The call again, as he would take it now. Answering or declining only brings the advice; the side
/// key silences the phone, and he leaves it face down: the chapter's first ending.
/// </summary>
public sealed class LevelController_Redo : SceneController
{
    public GameObject? allBlack { get; set; }
    public GameObject? allBlack2 { get; set; }
    public GameObject? IphoneXSmall { get; set; }
    public GameObject? Iphone7Big { get; set; }
    public GameObject? Iphone7Small { get; set; }
    public GameObject? CamDownPos { get; set; }
    public GameObject? Ip7Pos { get; set; }
    public GameObject? EndTitle { get; set; }

    public bool IsWaitingClick { get; private set; }
    /// <summary>
    /// Set once by the side key and not cleared again, which shuts out the other buttons for the
    /// rest of the scene.
    /// </summary>
    public bool IsEnding { get; private set; }

    protected override int ProgressChapter => 3;

    protected override void SetUp()
    {
        SetNoColor(IphoneXSmall);
        SetNoColor(EndTitle);
    }

    private static MySEController Sound => MySEController._instance;

    protected override IEnumerator MainHandle()
    {
        // The camera is placed at once, without a tween, while the cover still hides the scene;
        // its own Z is kept so that only the framing changes.
        if (Camera.Main is { } camera && CamDownPos is not null)
            camera.Transform.Position = CamDownPos.Transform.Position with { Z = camera.Transform.Position.Z };
        var wobble = Iphone7Small?.GetComponent<PhoneMoveInCircle>();
        wobble?.StartMove();
        Sound.PlaySE(MySEController.AudioKey.Level31_PhoneVibration, true);
        // The five-second fade is not awaited, so the phone can be clicked before the scene is
        // fully clear.
        NightCover.FadeOut(allBlack, 5);
        MyEventManager.StartListening("Iphone7s_small", OnPlayerClick);
        IsWaitingClick = true;
        while (IsWaitingClick)
            yield return null;

        Sound.StopSE();
        wobble?.StopMove();
        MyColorFadeIn(IphoneXSmall, 1);
        MyColorFadeOut(Iphone7Small, 1);
        yield return new WaitForSeconds(1);

        if (Ip7Pos is not null)
            Iphone7Big?.DoMove(Ip7Pos.Transform.Position, 1).SetEase(Ease.Linear);
        // MainHandle ends after these lines and the scene then lives on events. The buttons are
        // heard at once, even during the second in which the phone slides in.
        MyEventManager.StartListening("YesButton", OnYesOrNoButtonPressed);
        MyEventManager.StartListening("NoButton", OnYesOrNoButtonPressed);
        MyEventManager.StartListening("HiddenButton", OnHiddenButton);
    }

    public void OnPlayerClick() => IsWaitingClick = false;

    /// <summary>A press during the advice, or once the ending has begun, is not heard.</summary>
    public void OnYesOrNoButtonPressed()
    {
        if (IsWaitingTalk || IsEnding)
            return;
        TryBeginTalk("Advice");
    }

    public void OnHiddenButton()
    {
        if (IsWaitingTalk || IsEnding)
            return;
        // Set before the coroutine starts, so a second press cannot run the ending twice and an
        // answer cannot bring advice over it.
        IsEnding = true;
        StartCoroutine(EndingHandle());
    }

    private IEnumerator EndingHandle()
    {
        Sound.PlaySE(MySEController.AudioKey.Level31_LockMobile, false);
        allBlack2?.SetActive(true);
        yield return new WaitForSeconds(3);
        MyColorFadeIn(EndTitle, 1);
        yield return new WaitForSeconds(3);
        MyColorFadeOut(EndTitle, 1);
        // The title takes the first of these four seconds to fade out; the screen then stays empty
        // for three. With the waits above, the ending lasts ten seconds before anything is
        // recorded.
        yield return new WaitForSeconds(4);
        // The ending is marked before the two saves, so that they run with it already set.
        Game.Chapter3_Ending[0] = true;
        Game.SaveEndingData();
        Game.SaveDataToDisk();
        Game.UnLockAlbum(3, 8);
        Game.UnLockAlbum(3, 9);
        World.LoadScene("Title");
    }
}
