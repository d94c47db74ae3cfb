/*
 * Sets up the cinema level and plays its first half, the film with the phone messages over it.
 * SpecialStart registers for the film's end and collects Lin's faces; MainHandle then lifts the
 * black cover, starts the film and walks through five messages, each raising the phone, offering
 * two replies and waiting for a button. The option methods work as a set: SetOption shows the
 * labels, waitForAnswerOrMovieEnd waits on IsWaitingAnswer, and OnChooseButton stores the choice
 * and releases the wait. The talk after the film uses the same set, so only one question may be
 * open at a time.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;

namespace Nearer.Game.Chapter4.Cinema;

/// <summary>
/// At the cinema with Lin: the film plays while his mother writes, five times, and he answers each
/// message on the phone. When the film ends Lin wants him to turn to her, and asks whether he
/// watched it. Owning up is one ending; claiming he did brings her quiz on the film.
/// </summary>
public sealed partial class LevelCtrl4_5 : GyroLevel
{
    /// <summary>
    /// The values serve as indexes into GirlStateObjs, so their order must match the order in which
    /// SpecialStart adds the faces.
    /// </summary>
    public enum GirlState
    {
        Normal,
        Smile,
        Irony,
        Unhappy,
        Surpise,
    }

    public const string NextScene = "level4-6";

    public GameObject? LeftNpcTalkBubble { get; set; }
    public GameObject? MyTalkBubble { get; set; }
    public GameObject? RightNpcTalkBubble { get; set; }
    public GameObject[] QuestionOptions { get; set; } = [];
    public GameObject? QuestionOptionsCanvas { get; set; }
    public GameObject? Girl_Normal { get; set; }
    public GameObject? Girl_Smile { get; set; }
    public GameObject? Girl_Irony { get; set; }
    public GameObject? Girl_Unhappy { get; set; }
    public GameObject? Girl_Surpise { get; set; }
    public GameObject? Phone { get; set; }
    public GameObject? Movie { get; set; }
    public GameObject? PhoneTalkContainer { get; set; }
    public string PhoneBubbleMe { get; set; } = "";
    public string PhoneBubbleMother { get; set; } = "";
    public GameObject? MovieEndTitle { get; set; }
    public PostProcessing? postProcess { get; set; }
    public Vector3 MovieEndTitlePos { get; set; } = new(0, 2550, -0.73f);
    /// <summary>
    /// The lowered place of the phone, used for posid 1; phoneIdlePos2 is the raised one.
    /// </summary>
    public Vector3 phoneIdlePos1 { get; set; } = new(0, -2000, 0);
    public Vector3 phoneIdlePos2 { get; set; } = Vector3.Zero;

    public bool IsTurned { get; set; }
    /// <summary>
    /// The id of the last button chosen, for phone replies and spoken questions alike; it keeps its
    /// value until the next choice.
    /// </summary>
    public int PlayerAnswer { get; private set; }
    public bool IsWaitingAnswer { get; private set; }
    public bool isMovieDone { get; private set; }
    /// <summary>
    /// Set at the very end of MainHandle; MovieDoneHandle waits for it before letting him turn.
    /// </summary>
    public bool isPhoneDone { get; private set; }
    public bool isAnswerRight { get; private set; }
    public List<GameObject?> GirlStateObjs { get; } = new();

    /// <summary>Whether the harsher reminder is used; cleared before the reminders and never set.</summary>
    private bool _isAngryReminder;

    public LevelCtrl4_5() => cameraPos2 = new Vector3(0, 68.3f, 0);

    /// <summary>
    /// Looks a text up in the current world under the level's prefix: "mother1" becomes
    /// "Level45.mother1".
    /// </summary>
    private static string Line(string key) => World.Current.Service<Localization>().Get("Level45." + key);

    public override void SpecialStart()
    {
        MyEventManager.StartListening("MovieDone", OnMovieDone);
        Game.SetChapter4MaxLevel(5);
        // Must come before SetGirlState, which does nothing on an empty list. A face that is
        // missing still takes its slot as null, so the later ones keep their index.
        GirlStateObjs.AddRange([Girl_Normal, Girl_Smile, Girl_Irony, Girl_Unhappy, Girl_Surpise]);
        SetGirlState(GirlState.Unhappy);
    }

    /// <summary>
    /// Ends the reminder loop in MovieDoneHandle.
    /// </summary>
    protected override void OnTurnStarting() => IsTurned = true;

    /// <summary>
    /// Fades the chosen face in and the others out, all at the same time: for Irony, index 2 goes
    /// to 1 and the rest to 0. It returns at once, so a caller that wants the change to be seen has
    /// to wait itself.
    /// </summary>
    public void SetGirlState(GirlState state)
    {
        for (var i = 0; i < GirlStateObjs.Count; i++)
            if (GirlStateObjs[i]?.GetComponent<FadingPortrait>() is { } face)
                StartCoroutine(face.FadeTo(i == (int)state ? 1 : 0, 1));
    }


    public override IEnumerator MainHandle()
    {
        StartCoroutine(AllBlackFadeTo(0, 1));
        yield return new WaitForSeconds(1.5f);
        UpdateGyroPos();
        IsMoveByGyro = true;
        yield return new WaitForSeconds(1.5f);
        StartCoroutine(TextUIFadeTo(0, 1));
        Movie?.GetComponent<Animator>()?.Play("Movie");
        yield return new WaitForSeconds(5);

        // The number builds the text keys, so i = 3 uses mother3, reply3a and reply3b, then
        // answer3a or answer3b. A new message needs all five texts as well as a higher bound.
        for (var i = 1; i <= 5; i++)
        {
            Handheld.Vibrate();
            // Added while the phone is still down, so the message is already there when it comes
            // up.
            AddPhoneBubbleMother(Line($"mother{i}"));
            yield return SetPhonePos(2);
            SetOption(Line($"reply{i}a"), Line($"reply{i}b"));
            yield return waitForAnswerOrMovieEnd();
            // The button shows the reply text, while the bubble gets the separate answer text for
            // the same choice.
            AddPhoneBubbleMe(Line(PlayerAnswer == 1 ? $"answer{i}a" : $"answer{i}b"));
            yield return new WaitForSeconds(3);
            yield return SetPhonePos(1);
            yield return new WaitForSeconds(i == 5 ? 5 : 2);
        }

        Handheld.Vibrate();
        // PlayerAnswer still holds the reply to the fifth message here, so only that last choice
        // decides whether this extra line appears.
        if (PlayerAnswer != 1)
            AddPhoneBubbleMother(Line("motherLie"));
        AddPhoneBubbleMother(Line("motherBye"));
        AddPhoneBubbleMother(Line("motherBring"));
        yield return SetPhonePos(2);
        yield return new WaitForSeconds(5);
        yield return SetPhonePos(1);
        // Set only once the phone is down again, as this is what lets Lin's talk after the film go
        // on.
        isPhoneDone = true;
    }

    public void AddPhoneBubbleMother(string str) => AddPhoneBubble(PhoneBubbleMother, str);

    public void AddPhoneBubbleMe(string str) => AddPhoneBubble(PhoneBubbleMe, str);

    /// <summary>
    /// Makes a bubble from the template inside the phone's list. With no container or an empty
    /// template name nothing is added, and the story goes on without the bubble.
    /// </summary>
    private void AddPhoneBubble(string template, string str)
    {
        if (PhoneTalkContainer is null || template.Length == 0)
            return;
        var bubble = World.Service<ContentScenes>().Instantiate(World, template, PhoneTalkContainer.Transform);
        if (bubble.Transform.Find("bubble")?.Find("Text")?.GameObject.GetComponent<Text>() is { } text)
            text.Value = str;
        // Puts the newest bubble first among its siblings, so the list runs from newest to oldest.
        bubble.Transform.SetSiblingIndex(0);
    }

    /// <summary>
    /// Moves the phone, down for 1 and up for any other value. The second wait is as long as the
    /// move, so the phone has arrived when a caller goes on.
    /// </summary>
    public IEnumerator SetPhonePos(int posid)
    {
        yield return new WaitForSeconds(0.5f);
        Phone?.DoLocalMove(posid == 1 ? phoneIdlePos1 : phoneIdlePos2, 0.5f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>
    /// Stores the choice before releasing the wait, so whoever resumes reads the new answer. The
    /// options are then hidden as well as closed to touches.
    /// </summary>
    public void OnChooseButton(int id)
    {
        PlayerAnswer = id;
        SetWaitingAnswer(false);
        if (QuestionOptionsCanvas?.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = 0;
    }

    public void SetOption(string option1, string option2)
    {
        string[] labels = [option1, option2];
        // Fills at most two buttons and copes with fewer: with one object in QuestionOptions only
        // option1 is shown.
        for (var i = 0; i < QuestionOptions.Length && i < 2; i++)
            if (QuestionOptions[i].Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } text)
                text.Value = labels[i];
        if (QuestionOptionsCanvas?.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 1;
            group.Interactable = group.BlocksRaycasts = true;
        }
    }

    public void SetWaitingAnswer(bool state)
    {
        if (QuestionOptionsCanvas?.GetComponent<CanvasGroup>() is { } group)
            group.Interactable = group.BlocksRaycasts = state;
        // Set even when there is no options canvas, since the waiting coroutine watches this flag
        // and not the canvas.
        IsWaitingAnswer = state;
    }

    /// <summary>
    /// Waits for a choice and nothing else: the loop looks only at IsWaitingAnswer, so the end of
    /// the film doesn't release it.
    /// </summary>
    public IEnumerator waitForAnswerOrMovieEnd()
    {
        SetWaitingAnswer(true);
        while (IsWaitingAnswer)
            yield return null;
    }
}
