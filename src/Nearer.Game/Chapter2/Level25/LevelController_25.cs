using Nearer.Engine.Animation;
using Nearer.Engine.Audio;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter2.Level25;

/// <summary>
/// The school piano: she plays her part, the player answers on each beat of the list, and misses
/// raise a teaching level that adds a flashing frame and then a count-down.
/// </summary>
public sealed partial class LevelController_25 : SceneController
{
    public enum LevelState { Talking, WaittingPlayerStart, PlayingMusic }

    public LevelState State { get; set; } = LevelState.Talking;
    public float[] PushButtonTime { get; set; } = [];
    public AudioSource? BgMusic { get; set; }
    public AudioSource? OriginMusic { get; set; }
    public AudioSource? PlayerMusic { get; set; }
    public GameObject? Girl { get; set; }
    public GameObject? Boy { get; set; }
    public GameObject? IndicationFrame { get; set; }
    public GameObject? TeachBubbleCanvas { get; set; }
    public string TeachBubbleObj { get; set; } = "";
    public bool IsWaitingPlayerInput { get; set; }
    public bool IsAlreadyInput { get; set; }
    public float MusicStartTime { get; set; }
    public int PushTimeId { get; set; }
    public int FailTime { get; set; }
    public int EducationTime { get; set; }
    public float PushTimeGap { get; set; } = 0.4f;
    public bool IsTeachDone1 { get; set; }
    public bool IsTeachDone2 { get; set; }
    public bool IsTeachDone3 { get; set; }

    protected override int? ReachedScene => 5;
    protected override int[] AlbumSlotsAtStart => [3];
    protected override string NextScene => "level2-6";

    private float Now => World.Clock.Time;

    private bool Pressed => World.TryService<InputSystem>()?.State.GetMouseButtonDown(0) ?? false;

    // The flowchart drives this scene: no main sequence, only the first talk.
    public override void OnForeSayDone() => mainflow?.ExecuteBlock("Talk1");

    public void MusicStart()
    {
        State = LevelState.WaittingPlayerStart;
        PlayBoth("PianoReady");
    }

    public void AutoPlay() => StartCoroutine(AutoPlayOnce());

    // Runs whatever the pause flag says: the music does not stop for the overlay.
    protected override void Update()
    {
        switch (State)
        {
            case LevelState.PlayingMusic:
                PlayingMusicHandle();
                break;
            case LevelState.WaittingPlayerStart when Pressed:
                OnPlayerStartMusic();
                break;
        }
    }

    private void OnPlayerStartMusic()
    {
        State = LevelState.PlayingMusic;
        PlayBoth("Piano");
        Restart(BgMusic);
        Restart(OriginMusic);
        Restart(PlayerMusic);
        MusicStartTime = Now;
        PushTimeId = 0;
        IsWaitingPlayerInput = false;
        IsTeachDone1 = IsTeachDone2 = IsTeachDone3 = false;
        if (EducationTime >= 3)
            StartCoroutine(PlayWhiteFrame());
    }

    private static void Restart(AudioSource? source)
    {
        source?.Stop();
        source?.Play();
    }

    private void PlayBoth(string state)
    {
        Girl?.GetComponent<Animator>()?.Play(state);
        Boy?.GetComponent<Animator>()?.Play(state);
    }
}
