/*
 * Judges the player's presses against the beat list while the music plays. Update calls
 * PlayingMusicHandle each frame, which opens and closes a window around the beat at PushTimeId. A
 * press outside the window, a second press inside it or no press at all leads to InputMissHandle;
 * a good press on the last beat leads to OnSuccess. Both set State to Talking, so Update stops
 * calling the judging until a new attempt starts.
 */
using Nearer.Engine.Animation;
using Nearer.Engine.Content;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter2.Level25;

/// <summary>The beat windows of an attempt, the misses and the success.</summary>
public sealed partial class LevelController_25
{
    private void PlayingMusicHandle()
    {
        // With the default gap of 0.4, a beat due at 10 seconds opens its window just after 9.6
        // and closes it just after 10.4.
        var beat = MusicStartTime + PushButtonTime[PushTimeId];
        var gap = PushTimeGap;
        if (EducationTime >= 5)
            CountDown(beat);

        if (IsWaitingPlayerInput)
        {
            if (Now > beat + gap)
            {
                World.Log.Info($"{PushTimeId}end");
                IsWaitingPlayerInput = false;
                if (!IsAlreadyInput)
                    InputMissHandle();
                else if (PushTimeId < PushButtonTime.Length - 1)
                {
                    IsTeachDone1 = IsTeachDone2 = IsTeachDone3 = false;
                    PushTimeId++;
                }
            }
        }
        else if (Now > beat - gap)
        {
            World.Log.Info($"{PushTimeId}start");
            IsWaitingPlayerInput = true;
            IsAlreadyInput = false;
        }

        if (!Pressed)
            return;
        Restart(PlayerMusic);
        Boy?.GetComponent<Animator>()?.Play("Piano");
        if (!IsWaitingPlayerInput || IsAlreadyInput)
        {
            InputMissHandle();
            return;
        }
        IsAlreadyInput = true;
        // The last beat succeeds on the press itself, without waiting for its window to close, so
        // PushTimeId stays inside the list.
        if (PushTimeId == PushButtonTime.Length - 1)
            OnSuccess();
    }

    /// <summary>
    /// Each flag lets its digit appear once per beat: for a beat at 10 seconds, just after 7, 8 and
    /// 9. The flags are cleared when PushTimeId moves on.
    /// </summary>
    private void CountDown(float beat)
    {
        if (!IsTeachDone3 && Now > beat - 3)
        {
            AddTeachBubble("3");
            IsTeachDone3 = true;
        }
        if (!IsTeachDone2 && Now > beat - 2)
        {
            AddTeachBubble("2");
            IsTeachDone2 = true;
        }
        if (!IsTeachDone1 && Now > beat - 1)
        {
            AddTeachBubble("1");
            IsTeachDone1 = true;
        }
    }

    private void InputMissHandle()
    {
        BgMusic?.Stop();
        OriginMusic?.Stop();
        State = LevelState.Talking;
        FailTime++;
        PlayBoth("Talk");
        // The third miss resets the count and raises EducationTime. Starting from 0, the frame
        // joins the demonstration at level 2 (6 misses), the player's attempt at 3 (9 misses), and
        // the count-down comes at 5 (15 misses).
        if (FailTime < 3)
        {
            mainflow?.ExecuteBlock("FailTalk1");
            return;
        }
        FailTime = 0;
        EducationTime++;
        mainflow?.ExecuteBlock("FailTalk2");
    }

    private void OnSuccess()
    {
        State = LevelState.Talking;
        Girl?.GetComponent<Animator>()?.Play("Kiss");
        if (Boy?.GetComponent<Animator>() is { } boy)
        {
            boy.SetBool("IsKissed", true);
            boy.Play("Piano");
        }
        // Gives the kiss two seconds before the music changes over and the flowchart goes on.
        Invoke(nameof(OnKiss), 2f);
    }

    public void OnKiss()
    {
        StartCoroutine(MusicVolume(4f));
        mainflow?.ExecuteBlock("SucessBlock");
    }

    public void AddTeachBubble(string text)
    {
        if (TeachBubbleCanvas is null || TeachBubbleObj.Length == 0)
            return;
        var bubble = World.Service<ContentScenes>().Instantiate(World, TeachBubbleObj, TeachBubbleCanvas.Transform);
        if (bubble.Transform.Children.Count > 0 && bubble.Transform.Children[0].GameObject.GetComponent<Text>() is { } label)
            label.Value = text;
    }
}
