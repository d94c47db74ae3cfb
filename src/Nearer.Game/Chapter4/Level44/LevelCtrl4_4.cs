using System.Collections;
using System.Numerics;
using Nearer.Engine.Audio;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Drawing;
using Nearer.Game.Core.Platform;

namespace Nearer.Game.Chapter4.Level44;

/// <summary>
/// Age twenty-five, overtime at home: lines of digits typed on the keypad against the clock. After
/// the second line his mother says her phone has gone quiet; turning to her and teaching her the
/// volume keys costs typing time, since the clock keeps running.
/// </summary>
public sealed partial class LevelCtrl4_4 : GyroLevel
{
    public const string NextScene = "level4-5";
    private const string Lines = "Level44.";

    public GameObject? LeftNpcTalkBubble { get; set; }
    public GameObject? LeftMyTalkBubble { get; set; }
    public GameObject? RightNpcTalkBubble { get; set; }
    public GameObject? RightMyTalkBubble { get; set; }
    public GameObject? Mother1 { get; set; }
    public GameObject? Mother2 { get; set; }
    public GameObject? Mother3_1 { get; set; }
    public GameObject? Mother3_2 { get; set; }
    public Slider? TimeCage { get; set; }
    public GameObject? EarPhone { get; set; }
    public AudioSource? EarPhoneMusic { get; set; }

    public bool IsTurned { get; set; }
    public bool IsTurning { get; set; }

    /// <summary>Seconds of work left; only the open options overlay stops the clock.</summary>
    public float timeLeft { get; set; }
    public float timeOrigin { get; set; } = 180;
    public bool isTimeUp { get; set; }
    public MediaVolume? volumeController { get; private set; }

    public LevelCtrl4_4() => cameraPos2 = new Vector3(0, 43, 0);

    protected override void OnTurnStarting()
    {
        IsTurned = true;
        IsTurning = true;
    }

    public override void SpecialStart()
    {
        volumeController = MediaVolume.Of(World);
        SceneSounds.ToEffects(World, TypingSE, NoSE);
        SceneSounds.ToMusic(World, EarPhoneMusic);
        foreach (var obj in new[] { Mark_Wrong, EarPhone })
            if (obj is not null)
                SpriteSetNoColor(obj);
        NeedNum = codes.Length;
        ShowNeed();
        timeLeft = timeOrigin;
        SetMotherState(1, false);
        Game.SetChapter4MaxLevel(4);
    }

    protected override void FrameUpdate()
    {
        if (IsGaming && !isTimeUp)
        {
            timeLeft -= World.Clock.DeltaTime;
            if (timeLeft < 0)
            {
                timeLeft = 0;
                isTimeUp = true;
            }
        }
        if (TimeCage is not null)
            TimeCage.Value = timeLeft / timeOrigin;
    }

    public override IEnumerator MainHandle()
    {
        StartCoroutine(AllBlackFadeTo(0, 1));
        yield return new WaitForSeconds(1.5f);
        mGyroRotationX = mGyroRotationY = 0;
        IsMoveByGyro = true;
        yield return new WaitForSeconds(1.5f);
        StartCoroutine(TextUIFadeTo(0, 1));
        StartCoroutine(StartPlayerType());

        // Time that runs out before she speaks ends the evening as time up, with nobody taught.
        while (codes.Length - NeedNum < 2 && !isTimeUp)
            yield return null;

        if (!isTimeUp)
        {
            yield return Say(LeftNpcTalkBubble, "mom-no-sound");
            yield return Say(LeftNpcTalkBubble, "mom-how");
            yield return Say(LeftMyTalkBubble, "me-volume-keys");
            yield return Say(LeftNpcTalkBubble, "mom-ok");

            IsCanTurn = true;
            ShowTurnButton(TurnRightButton, true);
            yield return new WaitForSeconds(6f);
            ShowTurnButton(TurnRightButton, false);
            if (!IsTurned)
            {
                yield return Say(LeftNpcTalkBubble, "mom-hesitate");
                yield return Say(LeftNpcTalkBubble, "mom-go-on");
                yield return Say(LeftNpcTalkBubble, "mom-try-myself");
            }
        }

        while (IsTurning || !(isTimeUp || isWorkDone))
            yield return null;
        yield return UIGroupFadeTo(OptionUi, 0, 1);
        if (isWorkDone)
        {
            yield return Say(LeftMyTalkBubble, "me-done");
            Game.IsLevel44WorkSuccess = true;
        }
        else
        {
            yield return Say(LeftMyTalkBubble, "me-time-up");
            Game.IsLevel44WorkSuccess = false;
        }
        Game.SaveDataToDisk();
        yield return AllBlackFadeTo(1, 2);
        yield return new WaitForSeconds(1f);
        World.LoadScene(NextScene);
    }

    /// <summary>
    /// Mother states 1 to 4 show one of her four pictures: puzzled with her phone, pleased, and the
    /// two frames of pressing a key.
    /// </summary>
    public void SetMotherState(int state, bool isfade)
    {
        GameObject?[] pictures = [Mother1, Mother2, Mother3_1, Mother3_2];
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i] is not { } picture)
                continue;
            var alpha = i == state - 1 ? 1f : 0f;
            picture.DoColor(Color.White.WithAlpha(alpha), isfade ? 1f : 0f).SetEase(Ease.Linear);
        }
    }

    /// <summary>Kept for the scene: the turn closes and the look waits to be back.</summary>
    public IEnumerator NextLevel(bool IsClear)
    {
        IsCanTurn = false;
        while (!IsMoveByGyro)
            yield return null;
    }

    public void UIGroupAlphaUpdate(GameObject obj, float alpha)
    {
        if (obj.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = alpha;
    }

    private IEnumerator Say(GameObject? bubble, string key) => Talk(bubble, Line(key));

    private string Line(string key) => World.Service<Localization>().Get(Lines + key);

    private void ShowNeed()
    {
        if (RequireObj?.GetComponent<TextMesh>() is { } need)
            need.text = Line("need") + NeedNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
