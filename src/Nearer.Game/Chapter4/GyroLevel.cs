using System.Collections;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core;
using Nearer.Game.Core.ScreenFitting;

namespace Nearer.Game.Chapter4;

/// <summary>
/// What every scene of the family's chapter shares: it stands upright, answers the options
/// overlay's three buttons, looks around with the phone's turn (or shows turn buttons where the
/// phone has no gyroscope), turns to its second view and back, fades its covers and shows its lines
/// in talk bubbles. A level gives its own look, its opening and its main sequence.
/// </summary>
public abstract partial class GyroLevel : Component
{
    public const string TitleScene = "Title";

    public GameObject? AllBlackUI { get; set; }
    public GameObject? TextUI { get; set; }
    public GameObject? OptionUi { get; set; }

    /// <summary>False while the options overlay is open.</summary>
    public bool IsGaming { get; set; } = true;

    public GameObject? TurnHelper { get; protected set; }
    public GameObject? TurnUpButton { get; protected set; }
    public GameObject? TurnRightButton { get; protected set; }

    protected static GameController Game => GameController._instance;

    protected Gyroscope? Gyro => World.TryService<Gyroscope>();

    /// <summary>Whether the level looks around at all (the hub does not).</summary>
    protected virtual bool HasLookAround => true;

    /// <summary>Whether the gyroscope is switched on whatever the entry scene found (the last level).</summary>
    protected virtual bool AlwaysUsesGyro => false;

    protected override void Start()
    {
        ScreenTurning.Upright(World.Service<Screen>());
        defaultStart();
        SpecialStart();
        StartCoroutine(MainHandle());
    }

    public void defaultStart()
    {
        MyEventManager.StartListening("OptionButton", OnOptionButton);
        MyEventManager.StartListening("Button_CloseOptionUI", OnCloseOptionButton);
        MyEventManager.StartListening("Button_BackToTitle", OnButtonBackToTitle);
        if (HasLookAround)
            gyroInit();
    }

    /// <summary>The level's own opening, after the skeleton's and before the main sequence.</summary>
    public virtual void SpecialStart() { }

    public abstract IEnumerator MainHandle();

    protected override void Update()
    {
        if (HasLookAround)
            UpdateCamera();
        FrameUpdate();
    }

    /// <summary>The level's own work every frame, after the look-around.</summary>
    protected virtual void FrameUpdate() { }

    public void OnOptionButton()
    {
        if (OptionUi is null || OptionUi.ActiveSelf)
            return;
        OptionUi.GetComponentInChildren<OptionController>(includeInactive: true)?.UpdateSlider();
        OptionUi.SetActive(true);
        IsGaming = false;
    }

    public void OnCloseOptionButton()
    {
        if (OptionUi is not { ActiveSelf: true })
            return;
        OptionUi.SetActive(false);
        IsGaming = true;
    }

    public void OnButtonBackToTitle() => StartCoroutine(LoadSceneTitle());

    /// <summary>Back to the landscape of the rest of the game, then the title.</summary>
    public IEnumerator LoadSceneTitle() => LeaveChapter(World);

    public static IEnumerator LeaveChapter(World world)
    {
        ScreenTurning.RestoreLandscape(world.Service<Screen>());
        yield return new WaitForSeconds(0.1f);
        world.LoadScene(TitleScene);
    }
}
