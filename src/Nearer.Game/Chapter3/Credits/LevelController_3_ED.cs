using System.Collections;
using System.Numerics;
using Nearer.Engine.Audio;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.Credits;

/// <summary>
/// The credits of chapter 3: the song plays once, its lines come one at a time on the song's
/// clock, pictures of the years cross-fade beside them and the staff roll climbs. Near the end a
/// poem and a closing card, then the second ending is recorded and the title follows. A player
/// who has seen it all before may hold the screen for 4 s to leave.
/// </summary>
public sealed partial class LevelController_3_ED : SceneController
{
    /// <summary>Start of each line, in seconds of the song.</summary>
    public static readonly float[] SongLineTiming =
    [
        20.0f, 24.0f, 28.0f, 37.5f, 48.5f, 56.0f, 60.0f, 65.0f, 69.0f, 74.0f,
        79.0f, 84.0f, 93.0f, 98.0f, 102.0f, 110.0f, 121.5f, 129.0f, 133.0f, 138.0f,
        147.0f, 152.0f, 158.0f, 166.0f, 171.0f, 175.0f, 184.0f, 194.0f, 202.0f, 206.5f,
        211.0f, 221.0f, 225.0f, 230.0f, 239.0f, 243.5f, 248.0f, 252.5f, 261.0f,
    ];

    /// <summary>For each picture, the line at whose start it is shown.</summary>
    public static readonly int[] PictureChangeTiming = [2, 4, 5, 7, 9, 12, 15, 17, 20, 23, 26, 28, 31, 34];

    /// <summary>How long the screen must be held before the credits let a returning player go.</summary>
    public const float HoldToLeaveSeconds = 4;

    public GameObject? AllBlack { get; set; }
    public GameObject[] SongLines { get; set; } = [];
    public GameObject[] PictureContent { get; set; } = [];
    public AudioClip? EndingSong { get; set; }
    public GameObject? StaffContent_sch { get; set; }
    public GameObject? StaffContent_tch { get; set; }
    public GameObject? StaffContent_jp { get; set; }
    public GameObject? StaffContent_en { get; set; }
    public GameObject? PoemContent_sch { get; set; }
    public GameObject? PoemContent_tch { get; set; }
    public GameObject? PoemContent_jp { get; set; }
    public GameObject? PoemContent_en { get; set; }
    public GameObject? StaffContent { get; private set; }
    public GameObject? PoemContent { get; private set; }
    public GameObject? EndContent { get; set; }
    public GameObject? ExitCanvas { get; set; }

    /// <summary>How far the staff roll climbs over the song, in world units.</summary>
    public float StaffRise { get; set; } = 65;

    public int SoneLineNum { get; private set; }
    public int PictureNum { get; private set; }
    public float MusicStartTime { get; private set; }
    public bool IsEndGame { get; private set; }
    public float PressScreenTimer { get; private set; }

    protected override int ProgressChapter => 3;

    protected override int? ReachedScene => 4;

    /// <summary>The song's length, or the timetable's end with room for the closing when there is no song.</summary>
    private float SongLength => EndingSong?.Length ?? SongLineTiming[^1] + 15;

    private float SongClock => World.Clock.Time - MusicStartTime;

    protected override void SetUp()
    {
        if (SongLines.Length > SongLineTiming.Length || PictureContent.Length > PictureChangeTiming.Length)
            throw new InvalidOperationException($"the credits time {SongLineTiming.Length} lines and {PictureChangeTiming.Length} pictures at most");
        LocalizationHandle();
        if (EndingSong is not null)
            World.FindObjectOfType<MusicManager>()?.PlayMusic(EndingSong, loop: false, fadeDuration: 3, atTime: 0);
        if (StaffContent is { } staff)
        {
            var p = staff.Transform.Position;
            staff.DoMove(new Vector3(p.X, p.Y + StaffRise, p.Z), SongLength - 10).SetEase(Ease.Linear);
        }
        MusicStartTime = World.Clock.Time + 3 - 0.5f;
        AllBlack?.DoColor(Color.Black.WithAlpha(0), 0.3f);
        foreach (var o in SongLines.Concat(PictureContent).Append(EndContent).Append(PoemContent))
            SetNoColor(o);
        if (ExitCanvas?.GetComponent<CanvasGroup>() is { } hint)
            hint.Alpha = 0;
    }

    /// <summary>The staff roll and poem of the current language; any language but these three reads the English.</summary>
    public void LocalizationHandle()
    {
        var language = World.TryService<Localization>()?.Language ?? Localization.English;
        (StaffContent, PoemContent) = language switch
        {
            "zh-CN" => (StaffContent_sch, PoemContent_sch),
            "zh-TW" => (StaffContent_tch, PoemContent_tch),
            "ja" => (StaffContent_jp, PoemContent_jp),
            _ => (StaffContent_en, PoemContent_en),
        };
        StaffContent?.SetActive(true);
        PoemContent?.SetActive(true);
    }

    protected override void Update()
    {
        if (IsEndGame)
            return;
        var e = SongClock;
        LyricStep(e);
        PictureStep(e);
        if (e > SongLength - 5)
            StartCoroutine(LastProcess());
        if (Game.Chapter3_Ending[1])
            ExitUpdate();
    }

    private void LyricStep(float e)
    {
        var n = SoneLineNum;
        var count = SongLines.Length;
        if (count == 0 || n > count)
            return;
        if (n == count)
        {
            if (e > SongLineTiming[count - 1] + 10)
            {
                MyColorFadeOut(SongLines[count - 1], 0.3f);
                SoneLineNum = count + 1;
            }
            return;
        }
        if (e <= SongLineTiming[n])
            return;
        MyColorFadeIn(SongLines[n], 0.3f);
        if (n > 0)
            MyColorFadeOut(SongLines[n - 1], 0.3f);
        SoneLineNum = n + 1;
    }

    private void PictureStep(float e)
    {
        var p = PictureNum;
        if (p >= PictureContent.Length || e <= SongLineTiming[PictureChangeTiming[p]])
            return;
        if (p == 0)
            MyColorSpriteFadeIn(PictureContent[0], 2);
        else
            StartCoroutine(FadeInFadeOutHandle(PictureContent[p - 1], PictureContent[p]));
        PictureNum = p + 1;
    }

    private IEnumerator FadeInFadeOutHandle(GameObject previous, GameObject next)
    {
        MyColorSpriteFadeOut(previous, 2);
        yield return new WaitForSeconds(2f);
        MyColorSpriteFadeIn(next, 2);
    }

    public static void MyColorSpriteFadeIn(GameObject? picture, float seconds) => MyColorFadeIn(picture, seconds);

    public static void MyColorSpriteFadeOut(GameObject? picture, float seconds) => MyColorFadeOut(picture, seconds);

    private void ExitUpdate()
    {
        var input = World.System<InputSystem>()?.State;
        var dt = World.Clock.DeltaTime;
        float target;
        if (input is { TouchCount: > 0 })
        {
            PressScreenTimer += dt;
            target = 1;
            if (PressScreenTimer > HoldToLeaveSeconds)
                StartCoroutine(BackToTitleHandle());
        }
        else
        {
            PressScreenTimer = 0;
            target = 0;
        }
        if (ExitCanvas?.GetComponent<CanvasGroup>() is { } hint)
            hint.Alpha = MoveTowards(hint.Alpha, target, 2 * dt);
    }

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    private IEnumerator LastProcess()
    {
        IsEndGame = true;
        MyColorFadeIn(PoemContent, 2);
        yield return new WaitForSeconds(20f);
        MyColorFadeIn(EndContent, 2);
        yield return new WaitForSeconds(8f);
        AllBlack?.DoColor(Color.Black, 2f);
        Game.UnLockAlbum(3, 11);
        Game.Chapter3_Ending[1] = true;
        Game.SaveEndingData();
        Game.SaveDataToDisk();
        yield return new WaitForSeconds(3f);
        World.LoadScene("Title");
    }

    /// <summary>Leaves without recording anything: the ending was recorded the first time through.</summary>
    private IEnumerator BackToTitleHandle()
    {
        IsEndGame = true;
        mainflow?.ExecuteBlock("FadeBlack");
        yield return new WaitForSeconds(3f);
        World.LoadScene("Title");
    }

    public void ToTitle() => World.LoadScene("Title");

    /// <summary>The block "FadeBlack" calls this: the cover closes over the credits.</summary>
    public void FadeToBlack() => AllBlack?.DoColor(Color.Black, 2f);

    public override void NextLevel() { }
}
