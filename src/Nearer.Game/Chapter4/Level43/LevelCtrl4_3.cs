using System.Collections;
using System.Numerics;
using Nearer.Engine.Audio;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Drawing;

namespace Nearer.Game.Chapter4.Level43;

/// <summary>
/// Age fifteen, homework at his desk: four questions on the exercise sheet, each answered on the
/// four buttons below it. Once his father has gone out and asked him to rest his eyes, he may look
/// up out of the window at the park while the third or fourth question waits.
/// </summary>
public sealed partial class LevelCtrl4_3 : GyroLevel
{
    public const string NextScene = "level4-4";
    private const string Lines = "Level43.";

    public GameObject? LeftTalkBubble { get; set; }
    public GameObject? MyTalkBubble { get; set; }
    public GameObject[] QuestionOptions { get; set; } = [];
    public GameObject? QuestionOptionsCanvas { get; set; }
    public GameObject? Mark_Right { get; set; }
    public GameObject? Mark_Wrong { get; set; }
    public GameObject? QuestionNumber { get; set; }
    public GameObject? QuestionText { get; set; }
    public AudioSource? SE_Yes { get; set; }
    public AudioSource? SE_No { get; set; }
    public AudioSource? SE_Park { get; set; }

    /// <summary>The camera's angles when the scene starts; the look is added to them.</summary>
    public Vector3 cameraPos1 { get; set; }

    public float mGyroRotationY_TurnBase { get; set; }
    public int RightAnswer { get; set; }
    public int PlayerAnswer { get; set; }
    public bool IsWaitingAnswer { get; set; }
    public bool IsAllAnswerRight { get; set; } = true;

    /// <summary>Where the tick or cross stands from the chosen button's centre, in screen pixels.</summary>
    public static readonly Vector2 MarkOffset = new(377, -24);

    public LevelCtrl4_3() => cameraPos2 = new Vector3(-15, 0, 0);

    protected override LookLimits Look => new(12, 2.5f, 10, 2.5f, YawBound: 30, PitchBound: 25);

    protected override Vector3 LookBase => cameraPos1;

    // Up, not sideways, and only while a question waits for its answer.
    protected override bool TurnWanted() =>
        IsWaitingAnswer && (mGyroRotationY - mGyroRotationY_TurnBase < -30 || isTurnButtonOn);

    // The window is visited once: its button goes with the chance, however the turn began.
    protected override void OnTurnStarting()
    {
        IsCanTurn = false;
        ShowTurnButton(TurnUpButton, false);
    }

    public override void SpecialStart()
    {
        SceneSounds.ToEffects(World, SE_Yes, SE_No, SE_Park);
        foreach (var mark in new[] { Mark_Right, Mark_Wrong })
            if (mark is not null)
                SpriteSetNoColor(mark);
        if (CameraTransform is { } cam)
            cameraPos1 = Normalised(cam.EulerAngles);
        Game.SetChapter4MaxLevel(3);
    }

    public override IEnumerator MainHandle()
    {
        StartCoroutine(AllBlackFadeTo(0, 1));
        yield return new WaitForSeconds(1.5f);
        mGyroRotationX = mGyroRotationY = 0;
        IsMoveByGyro = true;
        yield return new WaitForSeconds(1.5f);
        StartCoroutine(TextUIFadeTo(0, 1));
        yield return new WaitForSeconds(1f);

        yield return Ask(Questions[0]);
        yield return Ask(Questions[1]);

        foreach (var line in FatherLines)
            yield return LeftFatherTalk(Line(line));
        yield return MyTalk(Line("me-will"));

        RightAnswer = Questions[2].Right;
        IsCanTurn = true;
        yield return UpdateQuestion(Line(Questions[2].Key + ".title"), Line(Questions[2].Key + ".text"));
        ShowTurnButton(TurnUpButton, true);
        yield return WaitForPlayerAnswerQuestion(Options(Questions[2]));

        yield return Ask(Questions[3]);

        if (IsAllAnswerRight)
            Game.IsLevel43StudySuccess = true;
        ShowTurnButton(TurnUpButton, false);
        Game.SaveDataToDisk();
        yield return AllBlackFadeTo(1, 2);
        yield return new WaitForSeconds(1f);
        World.LoadScene(NextScene);
    }

    private IEnumerator Ask(Question q)
    {
        RightAnswer = q.Right;
        yield return UpdateQuestion(Line(q.Key + ".title"), Line(q.Key + ".text"));
        yield return WaitForPlayerAnswerQuestion(Options(q));
    }

    public IEnumerator LeftFatherTalk(string str) => Talk(LeftTalkBubble, str);

    public IEnumerator MyTalk(string str) => Talk(MyTalkBubble, str);

    public IEnumerator UpdateQuestion(string titleStr, string QuestionStr)
    {
        if (QuestionNumber is null || QuestionText is null)
            yield break;
        StartCoroutine(TextMeshFadeOut(QuestionNumber, 0.5f));
        yield return TextMeshFadeOut(QuestionText, 0.5f);
        SetWorldText(QuestionNumber, titleStr);
        SetWorldText(QuestionText, QuestionStr);
        StartCoroutine(TextMeshFadeIn(QuestionNumber, 0.5f));
        yield return TextMeshFadeIn(QuestionText, 0.5f);
    }

    public IEnumerator WaitForPlayerAnswerQuestion(string[] options)
    {
        yield return ShowQuestion(options);
        yield return new WaitForSeconds(0.3f);
        IsWaitingAnswer = true;
        while (IsWaitingAnswer)
            yield return null;

        var right = PlayerAnswer == RightAnswer;
        World.Log.Info(right ? "回答正确" : "回答错误");
        if (!right)
            IsAllAnswerRight = false;
        var mark = right ? Mark_Right : Mark_Wrong;
        PlaceMark(mark, PlayerAnswer);
        var sound = right ? SE_Yes : SE_No;
        sound?.PlayOneShot(sound.Clip);
        if (mark is not null)
        {
            yield return FadeInSprite(mark, 0.5f);
            yield return new WaitForSeconds(1.5f);
            yield return FadeOutSprite(mark, 0.5f);
        }
        yield return UIGroupFadeTo(QuestionOptionsCanvas, 0, 1);
    }

    public IEnumerator ShowQuestion(string[] options)
    {
        for (var i = 0; i < QuestionOptions.Length && i < options.Length; i++)
            if (QuestionOptions[i].Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } label)
                label.Value = options[i];
        yield return UIGroupFadeTo(QuestionOptionsCanvas, 1, 1);
        SetPanelTakesPresses(true);
    }

    public void OnChooseButton(int id)
    {
        if (!IsWaitingAnswer)
            return;
        World.Log.Info("玩家选择了" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetPanelTakesPresses(false);
        IsWaitingAnswer = false;
        PlayerAnswer = id;
    }

    /// <summary>Kept for the scene: the window closes for good and the look waits to be back.</summary>
    public IEnumerator NextLevel(bool IsClear)
    {
        IsCanTurn = false;
        ShowTurnButton(TurnUpButton, false);
        while (!IsMoveByGyro)
            yield return null;
    }

    private void SetPanelTakesPresses(bool on)
    {
        if (QuestionOptionsCanvas?.GetComponent<CanvasGroup>() is { } group)
            group.Interactable = group.BlocksRaycasts = on;
    }

    // The mark stands at the right end of the chosen button and stays there as the panel fades.
    private void PlaceMark(GameObject? mark, int option)
    {
        if (mark is null || option < 0 || option >= QuestionOptions.Length)
            return;
        var at = QuestionOptions[option].Transform.Position;
        mark.Transform.Position = new Vector3(at.X + MarkOffset.X, at.Y + MarkOffset.Y, at.Z);
    }

    // Written in pencil: the fades only tint it.
    private static void SetWorldText(GameObject obj, string value)
    {
        if (obj.GetComponent<TextMesh>() is { } text)
            text.text = "<color=#3A2E3F>" + value + "</color>";
    }

    private static Vector3 Normalised(Vector3 euler) => new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));

    private static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    private string Line(string key) => World.Service<Localization>().Get(Lines + key);

    private string[] Options(Question q) => [.. Enumerable.Range(1, 4).Select(i => Line($"{q.Key}.option{i}"))];
}
