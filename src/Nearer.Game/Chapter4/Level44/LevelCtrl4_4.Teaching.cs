using System.Collections;
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core.Debug;

namespace Nearer.Game.Chapter4.Level44;

public sealed partial class LevelCtrl4_4
{
    /// <summary>Seconds between her reminders while she waits for a key; the first comes sooner.</summary>
    public const float ReminderEvery = 15f, FirstReminderAfter = 10f;

    private IEnumerator? _reminder;

    /// <summary>The turn to his mother: the keypad goes, the earphones come off, and he teaches her the two keys.</summary>
    public override IEnumerator RotateCameraToPos(Quaternion from, Quaternion to)
    {
        yield return UIGroupFadeTo(QuestionOptionsCanvas, 0, 1);
        QuestionOptionsCanvas?.SetActive(false);
        StartCoroutine(FadeMusic(EarPhoneMusic, 0.025f));
        if (EarPhone is not null)
            yield return FadeInSprite(EarPhone, 1);
        yield return new WaitForSeconds(1f);
        yield return TurnCamera(from, to);

        yield return Say(RightMyTalkBubble, "me-show-you");
        yield return Say(RightMyTalkBubble, "me-up-key");
        yield return WaitForVolumeKey(up: true);
        yield return Press();

        yield return Say(RightNpcTalkBubble, "mom-is-this-right");
        yield return Say(RightMyTalkBubble, "me-yes");
        SetMotherState(1, true);
        yield return Say(RightMyTalkBubble, "me-down-key");
        yield return WaitForVolumeKey(up: false);
        yield return Press();
        SetMotherState(2, true);
        yield return new WaitForSeconds(1f);

        yield return Say(RightNpcTalkBubble, "mom-learnt");
        yield return Say(RightNpcTalkBubble, "mom-focus");
        yield return Say(RightNpcTalkBubble, "mom-dinner");
        yield return new WaitForSeconds(1f);
        Game.IsLevel44Success = true;

        if (CameraTransform is { } cam)
            yield return TurnCamera(cam.Rotation, Transform.EulerToQuaternion(Vector3.Zero));
        QuestionOptionsCanvas?.SetActive(true);
        yield return UIGroupFadeTo(QuestionOptionsCanvas, 1, 1);
        StartCoroutine(FadeMusic(EarPhoneMusic, 0.5f));
        if (EarPhone is not null)
            yield return FadeOutSprite(EarPhone, 1);

        IsCanTurn = false;
        mGyroRotationX = mGyroRotationX_TurnBase = 0;
        IsTurning = false;
        IsMoveByGyro = true;
    }

    /// <summary>
    /// Waits for the real key that moves the media volume the way asked, reminding now and then.
    /// Going up from the very top is impossible, so the volume is first brought to half.
    /// </summary>
    private IEnumerator WaitForVolumeKey(bool up)
    {
        if (DebugTools.IsOn(World) || volumeController is not { } volume)
            yield break;
        var reference = volume.Volume;
        if (up && reference == 1)
            volume.Volume = reference = 0.5f;
        var clock = World.Clock.Time - (up ? ReminderEvery - FirstReminderAfter : 0);
        var asked = false;
        while (up ? volume.Volume <= reference : volume.Volume >= reference)
        {
            reference = volume.Volume;
            if (World.Clock.Time - clock > ReminderEvery && IsGaming)
            {
                clock = World.Clock.Time;
                StartReminder(asked ? (up ? "mom-which-up" : "mom-which-down") : "mom-show-once");
                asked = !asked;
            }
            yield return null;
        }
        // Her next line waits for a reminder still on show.
        while (_reminder is not null)
            yield return null;
    }

    private void StartReminder(string key)
    {
        if (_reminder is not null)
            return;
        _reminder = Remind(key);
        StartCoroutine(_reminder);
    }

    private IEnumerator Remind(string key)
    {
        yield return Say(RightNpcTalkBubble, key);
        _reminder = null;
    }

    // She presses the key herself, twice, as he showed her.
    private IEnumerator Press()
    {
        foreach (var state in new[] { 3, 4, 3, 4 })
        {
            SetMotherState(state, false);
            yield return new WaitForSeconds(0.5f);
        }
    }
}
