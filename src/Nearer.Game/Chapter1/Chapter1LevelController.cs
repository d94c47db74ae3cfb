using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Text;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter1;

/// <summary>
/// What the ten chapter-1 controllers share: the flowchart on their own object, the pause overlay
/// and the dialogs set in the scene, the click guard, and the hooks the flowcharts call by name.
/// </summary>
public abstract class Chapter1LevelController : Component
{
    public Flowchart? mainflow { get; protected set; }
    public GameObject? OptionUI { get; set; }
    public GameObject? menudialog { get; set; }
    public GameObject? saydialog { get; set; }
    public bool IsOptionUICanControl { get; private set; } = true;
    public bool m_MenuDialogState { get; private set; }

    /// <summary>Armed by the flowchart when the player may act.</summary>
    protected bool IsCanBeClicked { get; set; }

    /// <summary>Spent by the first accepted click or by a menu choice.</summary>
    protected bool IsAlreadyBeClicked { get; set; }

    /// <summary>The scene loaded by <see cref="NextLevel"/>.</summary>
    protected abstract string NextScene { get; }

    protected GameController Game => GameController._instance;

    protected override void Start()
    {
        // A scene never inherits an overlay left open by the one before.
        Game.IsGamePaused = false;
        mainflow = GameObject.GetComponent<Flowchart>();
    }

    public virtual void OnGamePause()
    {
        // A second pause while paused would record the hidden menu as hidden for good.
        if (!IsOptionUICanControl || Game.IsGamePaused)
            return;
        m_MenuDialogState = PauseOverlay.Open(Game, OptionUI, saydialog, menudialog);
    }

    public virtual void OnGameStart()
    {
        if (!IsOptionUICanControl)
            return;
        PauseOverlay.Close(Game, OptionUI, saydialog, menudialog, m_MenuDialogState, mainflow);
    }

    public void SetOptionUINotActive() => OptionUI?.SetActive(false);

    public void SetOptionUICanControl() => IsOptionUICanControl = true;

    public virtual void BackToTitle()
    {
        Game.IsGamePaused = false;
        World.LoadScene("Title");
    }

    public virtual void NextLevel() => World.LoadScene(NextScene);

    public virtual void LocalazationHandle() =>
        mainflow?.SetStringVariable("Language", World.Service<Localization>().Language);

    public virtual void LoadDataFromGameControl() { }

    public virtual void SaveDataFromGameControl() { }

    public virtual void IsReadyBeClicked() => IsCanBeClicked = true;

    public virtual void OnMenuBeClicked() => IsAlreadyBeClicked = true;

    /// <summary>The hidden-object guard: one accepted click, only once armed, optionally not while paused.</summary>
    protected bool AcceptHiddenClick(bool ignoreWhilePaused)
    {
        if (IsAlreadyBeClicked || !IsCanBeClicked || (ignoreWhilePaused && Game.IsGamePaused))
            return false;
        World.Log.Info("IsReadyBeClicked");
        IsAlreadyBeClicked = true;
        return true;
    }
}
