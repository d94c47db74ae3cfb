/*
 * Runs the level as one timed coroutine, MainHandle, which the base class starts after
 * SpecialStart has saved progress. Flags tie it to the work beside it: IsRinging keeps RingHandle
 * looping, IsCanTouch opens the touch test in FrameUpdate, and IsTouched, set there, lets
 * MainHandle go on. From then on the steps rely on waits matched to the lengths of tweens and
 * fades, so a change to one duration means checking the others.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Audio;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter4.Hospital;

/// <summary>
/// The call: the phone rings on the table until he picks it up, a voice says his father is in
/// hospital, and he runs. At the end of the corridor the door opens on his father, who is fine.
/// Then the family photographs.
/// </summary>
public sealed class LevelCtrl4_6 : GyroLevel
{
    public const string NextScene = "level4-7";

    /// <summary>How far a touch's ray reaches for the phone.</summary>
    public const float TouchReach = 100f;

    public GameObject? AllWhiteUI { get; set; }
    public GameObject? Phone { get; set; }
    public GameObject? PhoneBlack { get; set; }
    public GameObject? threeDObj { get; set; }
    public GameObject? PhoneBubble { get; set; }
    public GameObject? DadBubble { get; set; }
    public GameObject? CameraObj { get; set; }
    public GameObject? Dad { get; set; }
    public AudioSource? SE_Breath { get; set; }
    public AudioSource? SE_Door { get; set; }
    public AudioSource? SE_Step { get; set; }
    public AudioClip? BGM { get; set; }

    public bool IsTurned { get; private set; }
    public bool IsRinging { get; private set; }
    public bool IsCanTouch { get; private set; }
    public bool IsTouched { get; private set; }

    /// <summary>
    /// Makes gyroInit return before it looks up the turn buttons or listens for them.
    /// </summary>
    protected override bool AlwaysUsesGyro => true;

    protected override bool HasSecondView => false;

    /// <summary>
    /// Keeps the look within one degree: a yaw sum of 15 gives 15 / 30 = 0.5, and 40, past the
    /// bound of 30, gives the clamp of 1. Divisors equal to the bounds avoid a jump there.
    /// </summary>
    protected override LookLimits Look => new(30, 1, 45, 1);

    protected override void OnTurnStarting() => IsTurned = true;

    private static string Line(string key) => World.Current.Service<Localization>().Get("Level46." + key);

    public override void SpecialStart()
    {
        // Set before the save, so that the data written already holds this level.
        Game.SetChapter4MaxLevel(6);
        Game.SaveDataToDisk();
    }

    protected override void FrameUpdate()
    {
        if (!IsCanTouch || World.TryService<Screen>() is not { } screen)
            return;
        foreach (var touch in Fingers)
        {
            if (touch.Phase != TouchPhase.Began)
                continue;
            // A touch on the UI is skipped, so a press there cannot also answer the phone behind
            // it.
            if (World.System<InputSystem>()?.HitTest(World, touch.Position) is { IsUi: true })
            {
                World.Log.Info("当前触摸在UI上");
                continue;
            }
            World.Log.Info("当前没有触摸在UI上");
            if (Camera.Main is not { } cam)
                continue;
            // Tests every hit along the ray, so the phone counts even behind another collider. The
            // name must match exactly, case included.
            var hits = Physics3D.Of(World).RaycastAll(cam.ScreenPointToRay(touch.Position, screen), TouchReach);
            if (hits.Any(h => h.Collider.GameObject.Name == "phone"))
                IsTouched = true;
        }
    }

    public IEnumerator RingHandle()
    {
        // Starting from 0 lets the first pulse come at once when the clock is already past 1;
        // later ones are over a second apart.
        var last = 0f;
        while (IsRinging)
        {
            if (World.Clock.Time - last > 1)
            {
                Handheld.Vibrate();
                last = World.Clock.Time;
            }
            yield return null;
        }
    }

    public override IEnumerator MainHandle()
    {
        StartCoroutine(AllBlackFadeTo(0, 1));
        yield return new WaitForSeconds(1.5f);
        UpdateGyroPos();
        yield return new WaitForSeconds(1.5f);
        StartCoroutine(TextUIFadeTo(0, 1));
        // Must be true before RingHandle starts, or its loop would end on the first check.
        IsRinging = true;
        StartCoroutine(RingHandle());
        yield return new WaitForSeconds(2);
        IsCanTouch = true;
        while (!IsTouched)
            yield return null;

        IsRinging = false;
        Phone?.GetComponent<Animator>()?.Play("idle");
        yield return PhoneTalk(Line("voice"));

        Phone?.DoMoveBy(new Vector3(0, -30, 0), 1).SetEase(Ease.Linear);
        if (CameraObj is { } rig)
        {
            var p = rig.Transform.Position;
            // The run takes 12 s, while the wait of 9 and the white fade of 2.5 cover the view at
            // 11.5, just before it stops.
            rig.DoMove(p with { Z = 299 }, 12).SetEase(Ease.Linear);
        }
        if (PhoneBlack is { } black)
            StartCoroutine(FadeOutSprite(black, 0.5f));
        SE_Breath?.Play();
        SE_Step?.Play();
        Camera.Main?.GameObject.GetComponent<Animator>()?.Play("Camera");
        yield return new WaitForSeconds(9);
        yield return UIGroupFadeTo(AllWhiteUI, 1, 2.5f);

        SE_Door?.PlayOneShot(SE_Door.Clip);
        SE_Step?.Stop();
        StartCoroutine(FadeMusic(SE_Breath, 0, 10));
        yield return new WaitForSeconds(2.5f);
        // The swap happens under full white. By now 14 s have passed since the run began, so its
        // tween no longer moves the rig when the position is reset.
        Dad?.SetActive(true);
        threeDObj?.SetActive(false);
        Camera.Main?.GameObject.GetComponent<Animator>()?.Play("idle");
        if (CameraObj is not null)
            CameraObj.Transform.Position = Vector3.Zero;
        yield return UIGroupFadeTo(AllWhiteUI, 0, 2);

        // Until this is set UpdateCamera returns early, leaving the camera's angles to the
        // animation.
        IsMoveByGyro = true;
        if (BGM is not null)
            World.FindObjectOfType<MusicManager>()?.PlayMusicDontCheck(BGM, true, 3, 0);
        yield return Talk(DadBubble, Line("dad1"));
        yield return Talk(DadBubble, Line("dad2"));
        yield return Talk(DadBubble, Line("dad3"));
        yield return new WaitForSeconds(1);
        yield return AllBlackFadeTo(1, 1);
        yield return new WaitForSeconds(2);
        Game.IsToLevel47Direct = true;
        World.LoadScene(NextScene);
    }

    /// <summary>The voice on the phone, shown at once and held a little longer than a spoken line.</summary>
    public IEnumerator PhoneTalk(string str)
    {
        if (PhoneBubble is null)
            yield break;
        if (PhoneBubble.GetComponentInChildren<Text>(includeInactive: true) is { } text)
            text.Value = str;
        // Full alpha at once gives the closing fade its whole 0.25 s.
        if (PhoneBubble.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = 1;
        PhoneBubble.GetComponent<Animator>()?.Play("TalkBubble");
        yield return new WaitForSeconds(4);
        yield return UIGroupFadeTo(PhoneBubble, 0, 0.25f);
        yield return new WaitForSeconds(0.3f);
    }

    /// <summary>Kept from the overtime level: stops the turn and waits for the look to come back; it loads nothing.</summary>
    public IEnumerator NextLevel(bool IsClear)
    {
        // Cleared first, since a turn starting in UpdateCamera would set IsMoveByGyro to false
        // again.
        IsCanTurn = false;
        while (!IsMoveByGyro)
            yield return null;
    }
}
