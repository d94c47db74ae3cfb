/*
 * Runs the typing game as a coroutine that checks once a frame for a pressed key. OnChooseButton
 * stores the digit and clears IsWaitingAnswer, which tells StartPlayerType to compare it with the
 * next character of the line; a miss goes through WrongAnswerHandle, a finished line through
 * UpdateCode. FrameUpdate runs the clock the loop obeys, in timeLeft and isTimeUp. MainHandle
 * watches NeedNum to know when his mother speaks, and isWorkDone or isTimeUp to end the level.
 */
using System.Collections;
using System.Globalization;
using Nearer.Engine.Audio;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Drawing;

namespace Nearer.Game.Chapter4.Level44;

public sealed partial class LevelCtrl4_4
{
    /// <summary>Typed digits are grey-blue, the rest white.</summary>
    public const string TypedColour = "<color=#929ab3ff>";

    public GameObject[] QuestionOptions { get; set; } = [];
    public GameObject? QuestionOptionsCanvas { get; set; }
    public GameObject? Mark_Wrong { get; set; }
    public GameObject? CodeObj { get; set; }
    public GameObject? RequireObj { get; set; }
    public GameObject? AllDoneTextObj { get; set; }
    public string[] codes { get; set; } = [];
    public AudioSource? TypingSE { get; set; }
    public AudioSource? NoSE { get; set; }

    public int PlayerAnswer { get; set; }
    public bool IsWaitingAnswer { get; set; }
    /// <summary>
    /// SpecialStart sets this to codes.Length, and MainHandle starts the mother's talk once
    /// codes.Length - NeedNum reaches 2; with 5 lines that is when it falls to 3.
    /// </summary>
    public int NeedNum { get; set; }
    public bool IsCanType { get; set; }
    public int codes_line_id { get; set; }
    public float timeMinusWhenWrong { get; set; } = 5;
    public bool isWorkDone { get; set; }

    public void OnChooseButton(int id)
    {
        // Keys are dropped during the turn to his mother, while the typing loop keeps running
        // behind the hidden keypad.
        if (!IsCanType || IsTurning)
            return;
        PlayerAnswer = id;
        SetWaitingAnswer(false);
    }

    public void SetWaitingAnswer(bool state)
    {
        if (QuestionOptionsCanvas?.GetComponent<CanvasGroup>() is { } group)
            group.Interactable = group.BlocksRaycasts = state;
        IsWaitingAnswer = state;
    }

    /// <summary>The typing game: one key at a time against the current line, until the lines or the time run out.</summary>
    public IEnumerator StartPlayerType()
    {
        // With no lines isWorkDone stays false, so the level lasts until the clock runs out.
        if (codes.Length == 0)
            yield break;
        var line = codes[0];
        var at = 0;
        ShowCodeLine(line, at);
        SetWaitingAnswer(true);
        IsCanType = true;
        while (true)
        {
            if (isTimeUp)
            {
                SetWaitingAnswer(false);
                yield break;
            }
            if (!IsWaitingAnswer)
            {
                if (PlayerAnswer.ToString(CultureInfo.InvariantCulture)[0] != line[at])
                {
                    NoSE?.PlayOneShot(NoSE.Clip);
                    yield return WrongAnswerHandle();
                    SetWaitingAnswer(true);
                }
                else
                {
                    TypingSE?.PlayOneShot(TypingSE.Clip);
                    at++;
                    ShowCodeLine(line, at);
                    if (at < line.Length)
                        SetWaitingAnswer(true);
                    else if (++codes_line_id < codes.Length)
                    {
                        line = codes[codes_line_id];
                        yield return UpdateCode(line);
                        at = 0;
                        SetWaitingAnswer(true);
                    }
                    else
                    {
                        // UpdateCode counts a line off only when another follows it, so the last
                        // one is counted here.
                        NeedNum--;
                        ShowNeed();
                        CodeObj?.SetActive(false);
                        AllDoneTextObj?.SetActive(true);
                        isWorkDone = true;
                        yield break;
                    }
                }
            }
            yield return null;
        }
    }

    /// <summary>A wrong key: five seconds off the clock and the red mark over the key for a while.</summary>
    public IEnumerator WrongAnswerHandle()
    {
        // The clock also keeps running through the mark's fades. The result may drop below zero: 3
        // seconds left become -2, and the next FrameUpdate in play sets 0 and isTimeUp.
        timeLeft -= timeMinusWhenWrong;
        if (Mark_Wrong is null || PlayerAnswer < 0 || PlayerAnswer >= QuestionOptions.Length)
            yield break;
        // Buttons are indexed by digit, so QuestionOptions must hold the key for 7 at index 7.
        Mark_Wrong.Transform.Position = QuestionOptions[PlayerAnswer].Transform.Position;
        yield return FadeInSprite(Mark_Wrong, 0.5f);
        yield return new WaitForSeconds(1.5f);
        yield return FadeOutSprite(Mark_Wrong, 0.5f);
    }

    /// <summary>The finished line fades, the next comes in, and keys are taken again.</summary>
    public IEnumerator UpdateCode(string newcode)
    {
        if (CodeObj?.GetComponent<TextMesh>() is not { } text)
            yield break;
        while (text.Color.A > 0)
        {
            text.Color = text.Color.WithAlpha(MathF.Max(0, text.Color.A - 3 * World.Clock.DeltaTime));
            yield return null;
        }
        // Swapped while the text is invisible, and without colour tags: those return with the
        // first right key, through ShowCodeLine.
        text.text = newcode;
        NeedNum--;
        ShowNeed();
        yield return new WaitForSeconds(0.2f);
        while (text.Color.A < 1)
        {
            text.Color = text.Color.WithAlpha(MathF.Min(1, text.Color.A + 3 * World.Clock.DeltaTime));
            yield return null;
        }
        IsCanType = true;
    }

    /// <summary>The line as far as it is typed.</summary>
    public static string CodeLine(string line, int typed) => typed >= line.Length
        ? TypedColour + line + "</color>"
        : TypedColour + line[..typed] + "</color><color=white>" + line[typed..] + "</color>";

    private void ShowCodeLine(string line, int typed)
    {
        if (CodeObj?.GetComponent<TextMesh>() is { } text)
            text.text = CodeLine(line, typed);
    }

    // Kept for the scene: no caller in the level's own sequences.
    public IEnumerator WaitForPlayerType()
    {
        yield return null;
    }

    public IEnumerator ShowCode()
    {
        yield return null;
    }

    /// <summary>
    /// Counts a line off without touching the text or codes_line_id, so calling it beside
    /// UpdateCode would bring the mother's talk forward by a line.
    /// </summary>
    public void NeedMinusOne()
    {
        NeedNum--;
        ShowNeed();
    }
}
