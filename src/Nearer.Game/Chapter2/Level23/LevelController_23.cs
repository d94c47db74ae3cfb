/*
 * Holds the state of the homework night and picks its course from Game.IsLevel22Success.
 * OnForeSayDone starts the success or the failure coroutine; while it runs, Update turns the
 * number of touched notes into the outline's alpha, and OnMelodyClikced changes the boy's picture
 * at the first touch. Touched notes fetch the loop they circle through Getpath, which returns what
 * SetUp built. The same success flag is handed to the flowchart on loading and read back in
 * NextLevel to choose the next scene.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter2.Level23;

/// <summary>
/// His homework at night. Notes drift from her window in four waves; each one touched draws her
/// outline a little clearer. Whether she is really there was settled on the way home: with the
/// piano she plays at her window, without it the music was only the radio.
/// </summary>
public sealed partial class LevelController_23 : SceneController
{
    public string[] Melodies_Original { get; set; } = [];
    public List<GameObject> Melodies { get; } = new();
    public GameObject? PathContainer { get; set; }
    public Transform[] MelodyPath { get; set; } = [];
    public GameObject? MelodiesStartPos { get; set; }
    public GameObject[] MelodiesEndPoss { get; set; } = [];
    public GameObject? GirlOutLine { get; set; }
    public GameObject? Girl { get; set; }
    public GameObject? Boy_Work { get; set; }
    public GameObject? Boy_Watch { get; set; }
    public GameObject? Boy_Enjoy { get; set; }
    public int NumOfMelody { get; set; } = 9;
    public float GirlTargetValue { get; set; }
    /// <summary>
    /// Alpha per second: climbing from 0 to the default final 0.3 takes at least 7.5 seconds,
    /// however fast the notes are touched.
    /// </summary>
    public float GirlColorChangeSpeed { get; set; } = 0.04f;
    public bool IsUpdateGirlOutLine { get; set; } = true;
    public float girlOutLineFinalAlpha { get; set; } = 0.3f;
    public bool IsFirstTimeMelodyClick { get; set; } = true;

    protected override int? ReachedScene => 3;

    protected override int[] AlbumSlotsAtStart => [2];

    private SpriteRenderer? OutlineSprite => GirlOutLine?.GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        // The outline starts fully transparent, and Update raises it from there.
        if (OutlineSprite is { } outline)
            outline.Color = Color.White.WithAlpha(0);
        MySetNoColor(Girl);
        base.Start();
    }

    protected override void SetUp()
    {
        MelodyPath = BuildPath(PathContainer);
        MySetNoColor(Boy_Watch);
        MySetNoColor(Boy_Enjoy);
    }

    /// <summary>The active points under the container, depth first, closed by the first point again.</summary>
    public static Transform[] BuildPath(GameObject? container)
    {
        if (container is null)
            return [];
        var points = container.Transform.SelfAndDescendants().Where(t => t.GameObject.ActiveInHierarchy).ToList();
        if (!points.Remove(container.Transform) && points.Count > 0)
            points.RemoveAt(0);
        // Points A, B, C become A, B, C, A. Patrolcallback skips the first point and restarts its
        // tween at the end, so without the closing point the note would jump from C instead of
        // gliding home.
        if (points.Count > 0)
            points.Add(points[0]);
        return points.ToArray();
    }

    public Transform[] Getpath() => MelodyPath;

    protected override void Update()
    {
        if (!IsUpdateGirlOutLine || OutlineSprite is not { } outline)
            return;
        var touched = Melodies.Count(m => m.GetComponent<MelodyController_23>() is { IsClicked: true });
        // With the defaults, 3 touched notes of 9 give 0.3 * 3 / 9 = 0.1. Worked out anew each
        // frame, so a value set from outside does not last while the outline is updating.
        GirlTargetValue = girlOutLineFinalAlpha * touched / (float)NumOfMelody;
        var step = GirlColorChangeSpeed * World.Clock.DeltaTime;
        var a = outline.Color.A;
        // Moves by one step at most and lands on the target when it is nearer than that, so the
        // alpha cannot overshoot and tremble around it.
        var next = MathF.Abs(GirlTargetValue - a) <= step ? GirlTargetValue : a + MathF.Sign(GirlTargetValue - a) * step;
        if (next != a)
            outline.Color = Color.White.WithAlpha(next);
    }

    public override void OnForeSayDone() =>
        StartCoroutine(Game.IsLevel22Success ? SuccessMainHandle() : FailMainHandle());

    public void OnMelodyClikced()
    {
        // Every touched note raises the event, but the change from watching to enjoying belongs to
        // the first alone.
        if (!IsFirstTimeMelodyClick)
            return;
        IsFirstTimeMelodyClick = false;
        MyColorTo(Boy_Watch, Color.Clear, 1f);
        MyColorTo(Boy_Enjoy, Color.White, 1f);
    }

    public override void LoadDataFromGameControl() => mainflow?.SetBooleanVariable("IsSuccess", Game.IsLevel22Success);

    public override void SaveDataFromGameControl() { }

    public override void NextLevel()
    {
        if (FlowBool("IsSuccess"))
            World.LoadScene("level2-4");
        else
            EndChapter2At(3, "Level2_Ending1");
    }

    private void StopSceneMusic() => World.FindObjectOfType<MusicManager>()?.StopMusic();
}
