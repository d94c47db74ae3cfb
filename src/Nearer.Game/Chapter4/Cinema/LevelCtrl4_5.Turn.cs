/*
 * Carries the level from the end of the film to the load of the next scene. OnMovieDone starts two
 * coroutines side by side: one rolls the end titles, the other has Lin speak, waits for the phone
 * messages to finish and then permits the turn. RotateCameraToPos turns the camera, asks whether
 * he watched the film and, unless he owns up, runs the quiz; either way it ends in FinalHandle,
 * which saves and changes scene. The questions here and the phone replies share PlayerAnswer and
 * the same option buttons, so the turn must stay barred until isPhoneDone is true.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter4.Cinema;

public sealed partial class LevelCtrl4_5
{
    /// <summary>Seconds the end titles take to roll up the screen.</summary>
    public const float EndTitleSeconds = 45f;

    /// <summary>Seconds between her reminders to turn to her.</summary>
    public const float ReminderSeconds = 10f;

    /// <summary>Her questions on the film: the question, the two answers, and which one is right.</summary>
    public static readonly (string Question, string Option1, string Option2, int Right)[] Quiz =
    [
        ("quiz1", "quiz1a", "quiz1b", 2),
        ("quiz2", "quiz2a", "quiz2b", 2),
        ("quiz3", "quiz3a", "quiz3b", 1),
        ("quiz4", "quiz4a", "quiz4b", 1),
        ("quiz5", "quiz5a", "quiz5b", 2),
    ];

    public void OnMovieDone()
    {
        isMovieDone = true;
        if (postProcess is not null)
            postProcess.Enabled = false;
        // Neither coroutine waits for the other: the talk and even the turn can go on while the
        // titles are still rolling.
        StartCoroutine(MovieEndTitleHandle());
        StartCoroutine(MovieDoneHandle());
    }

    public IEnumerator MovieEndTitleHandle()
    {
        if (MovieEndTitle is null)
            yield break;
        var start = MovieEndTitle.Transform.LocalPosition;
        // The loop has no condition of its own; it ends by the yield break below once k reaches 1.
        for (var t = 0f; ;)
        {
            t += World.Clock.DeltaTime;
            // The share of the roll that is done, held to 0..1: after 22.5 of the 45 seconds k is
            // 0.5 and the titles are halfway between start and MovieEndTitlePos.
            var k = Math.Clamp(t / EndTitleSeconds, 0, 1);
            World.Log.Info(k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (k >= 1)
            {
                // Sets the exact end position, so a long last frame can't leave the titles short
                // of it or carry them past.
                MovieEndTitle.Transform.LocalPosition = MovieEndTitlePos;
                yield break;
            }
            MovieEndTitle.Transform.LocalPosition = Vector3.Lerp(start, MovieEndTitlePos, k);
            yield return null;
        }
    }

    public IEnumerator MovieDoneHandle()
    {
        yield return Talk(LeftNpcTalkBubble, Line("movieOver"));
        var waited = false;
        // The film can end while the mother's messages are still running. MainHandle sets
        // isPhoneDone after the phone has gone down for the last time, and waiting for it keeps
        // the quiz from overwriting a PlayerAnswer that the phone still needs.
        if (!isPhoneDone)
        {
            yield return Talk(LeftNpcTalkBubble, Line("stillTexting"));
            waited = true;
            while (!isPhoneDone)
                yield return null;
        }
        // The line depends on whether she had to wait: "doneNow" after a wait, "movieGood" when
        // the phone was already finished.
        yield return Talk(LeftNpcTalkBubble, Line(waited ? "doneNow" : "movieGood"));
        // Opened only after her line has run, so the turn can't begin over it; from here IsTurned,
        // set by OnTurnStarting, ends the reminders.
        IsCanTurn = true;
        ShowTurnButton(TurnRightButton, true);
        _isAngryReminder = false;
        while (!IsTurned)
        {
            // Counts frame time up to ReminderSeconds but stops at once when he turns, so the
            // coroutine doesn't sit out the rest of the ten seconds.
            for (var t = 0f; t < ReminderSeconds && !IsTurned; t += World.Clock.DeltaTime)
                yield return null;
            // Checked again because the count above ends for either reason; without this, a turn
            // during the wait would still bring a reminder.
            if (!IsTurned)
                yield return Talk(LeftNpcTalkBubble, Line(_isAngryReminder ? "turnAngry" : "turnToMe"));
        }
    }

    public override IEnumerator RotateCameraToPos(Quaternion from, Quaternion to)
    {
        yield return TurnCamera(from, to);
        yield return new WaitForSeconds(0.5f);
        // The 2 only decides isAnswerRight, which isn't read for this question; the branch below
        // looks at PlayerAnswer itself. Answer 1 is owning up, and any other value leads to the
        // quiz.
        yield return RightNpcTalkNWaitAnswer(Line("watched"), Line("watchedA"), Line("watchedB"), 2);
        if (PlayerAnswer == 1)
        {
            yield return FinalHandle(1);
            yield break;
        }
        SetGirlState(GirlState.Irony);
        yield return Talk(RightNpcTalkBubble, Line("really"));
        yield return Talk(RightNpcTalkBubble, Line("test"));
        SetGirlState(GirlState.Normal);
        foreach (var (question, option1, option2, right) in Quiz)
        {
            // Questions run in the order of Quiz, and the first wrong answer ends the level with
            // ending 0. For quiz1, where 2 is right, choosing 1 makes isAnswerRight false, so
            // quiz2 to quiz5 are never asked. Only five right answers reach FinalHandle(2).
            yield return RightNpcTalkNWaitAnswer(Line(question), Line(option1), Line(option2), right);
            if (!isAnswerRight)
            {
                yield return FinalHandle(0);
                yield break;
            }
        }
        yield return FinalHandle(2);
    }

    /// <summary>
    /// Shows a question in her bubble, offers two answers and finishes only after one is chosen.
    /// The result is left in PlayerAnswer and isAnswerRight, so a caller must read them before
    /// asking again, as the next question overwrites both. RightAnswerId counts from 1, like the
    /// ids compared with it.
    /// </summary>
    public IEnumerator RightNpcTalkNWaitAnswer(string str, string option1, string option2, int RightAnswerId)
    {
        // The bubble may still be inactive at this point, so inactive children are searched too;
        // the text goes in before the fade so that the old line doesn't show.
        if (RightNpcTalkBubble?.GetComponentInChildren<Text>(includeInactive: true) is { } text)
            text.Value = str;
        yield return UIGroupFadeTo(RightNpcTalkBubble, 1, BubbleFade);
        yield return new WaitForSeconds(0.5f);
        SetOption(option1, option2);
        yield return waitForAnswerOrMovieEnd();
        // Has to follow the wait: before it, PlayerAnswer still holds the answer to the previous
        // question.
        isAnswerRight = PlayerAnswer == RightAnswerId;
        yield return UIGroupFadeTo(RightNpcTalkBubble, 0, BubbleFade);
        yield return new WaitForSeconds(0.3f);
    }

    /// <summary>The three endings: 0 caught lying, 1 honest, 2 every answer right.</summary>
    public IEnumerator FinalHandle(int endType)
    {
        // Each case plays its own talk and then falls out to the shared ending below. Ending 0
        // sets neither result flag, 1 sets IsLevel45Honest, and every other value takes the
        // default and sets IsLevel45Success.
        switch (endType)
        {
            case 0:
                SetGirlState(GirlState.Unhappy);
                yield return new WaitForSeconds(1);
                yield return Talk(RightNpcTalkBubble, Line("caught1"));
                yield return Talk(RightNpcTalkBubble, Line("caught2"));
                yield return Talk(MyTalkBubble, Line("caughtMe"));
                SetGirlState(GirlState.Normal);
                yield return Talk(RightNpcTalkBubble, Line("hotpot"));
                break;
            case 1:
                SetGirlState(GirlState.Normal);
                yield return new WaitForSeconds(1);
                yield return Talk(RightNpcTalkBubble, Line("honest1"));
                yield return Talk(RightNpcTalkBubble, Line("honest2"));
                yield return Talk(RightNpcTalkBubble, Line("honest3"));
                yield return Talk(MyTalkBubble, Line("honestMe"));
                SetGirlState(GirlState.Smile);
                yield return new WaitForSeconds(1);
                Game.IsLevel45Honest = true;
                yield return Talk(RightNpcTalkBubble, Line("later"));
                yield return Talk(RightNpcTalkBubble, Line("hungry"));
                break;
            default:
                Game.IsLevel45Success = true;
                SetGirlState(GirlState.Surpise);
                yield return new WaitForSeconds(1);
                yield return Talk(RightNpcTalkBubble, Line("allRight"));
                SetGirlState(GirlState.Normal);
                yield return Talk(RightNpcTalkBubble, Line("twoThings"));
                yield return Talk(MyTalkBubble, Line("successMe"));
                yield return new WaitForSeconds(1);
                yield return Talk(RightNpcTalkBubble, Line("later"));
                yield return Talk(RightNpcTalkBubble, Line("hungry"));
                break;
        }
        // Comes after the switch so that the flag set by the ending is in place when the data is
        // saved, and before the fade and scene load.
        Game.SaveDataToDisk();
        yield return new WaitForSeconds(1);
        yield return AllBlackFadeTo(1, 2);
        yield return new WaitForSeconds(1);
        World.LoadScene(NextScene);
    }

    /// <summary>Kept from the overtime level: stops the turn and waits for the look to come back; it loads nothing.</summary>
    public IEnumerator NextLevel(bool IsClear)
    {
        // Holds the caller until IsMoveByGyro is true; if it already is, no frame is waited.
        IsCanTurn = false;
        while (!IsMoveByGyro)
            yield return null;
    }

    /// <summary>
    /// Needs a real object, but one without a FadingPortrait is left as it is.
    /// </summary>
    public void MeshSetTrans(GameObject obj, float value) =>
        obj.GetComponent<FadingPortrait>()?.SetFloat(FadingPortrait.TransparencyName, value);

    public void UIGroupAlphaUpdate(GameObject obj, float alpha)
    {
        if (obj.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = alpha;
    }
}
