using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Text;

namespace Nearer.Game.Core.Scenes;

/// <summary>
/// What every scene controller of the second and third chapters shares: it finds its flowchart and
/// the overlays by name, records progress when the scene starts, starts its main sequence when the
/// opening talk calls back, pauses under the options overlay and leaves for the title or the next
/// scene. The operations keep the names the flowcharts and buttons call.
/// </summary>
public abstract partial class SceneController : Component
{
    public Flowchart? mainflow { get; protected set; }
    public GameObject? OptionUI { get; set; }
    public bool IsOptionUICanControl { get; private set; } = true;
    public GameObject? menudialog { get; set; }
    public GameObject? saydialog { get; set; }
    public bool m_MenuDialogState { get; private set; }

    protected static GameController Game => GameController._instance;

    /// <summary>The chapter whose highest scene and album this scene records.</summary>
    protected virtual int ProgressChapter => 2;

    /// <summary>The highest reached scene this scene raises at start, if any.</summary>
    protected virtual int? ReachedScene => null;

    /// <summary>The album slots of <see cref="ProgressChapter"/> this scene unlocks at start.</summary>
    protected virtual int[] AlbumSlotsAtStart => [];

    /// <summary>The scene <see cref="NextLevel"/> loads unless a controller decides otherwise.</summary>
    protected virtual string NextScene => "Title";

    protected override void Start()
    {
        // A scene never inherits an overlay left open by the one before.
        Game.IsGamePaused = false;
        DeafualtStartHandle();
        SetUp();
        RecordProgress();
    }

    /// <summary>The scene's own set-up, after the finding step and before progress is recorded.</summary>
    protected virtual void SetUp() { }

    public void DeafualtStartHandle()
    {
        mainflow = GameObject.GetComponent<Flowchart>();
        var holder = World.FindIncludingInactive("OptionUIObj");
        OptionUI = holder is { Transform.Children.Count: > 0 } ? holder.Transform.Children[0].GameObject : null;
        menudialog = World.FindIncludingInactive("MenuDialog");
        saydialog = World.FindIncludingInactive("SayDialog");
    }

    /// <summary>Raises the highest reached scene and unlocks the album slots; both only ever rise.</summary>
    protected void RecordProgress()
    {
        if (ReachedScene is int scene)
        {
            if (ProgressChapter == 3)
                Game.SetChapter3MaxLevel(scene);
            else
                Game.SetChapter2MaxLevel(scene);
        }
        foreach (var slot in AlbumSlotsAtStart)
            Game.UnLockAlbum(ProgressChapter, slot);
    }

    public virtual void BackToTitle()
    {
        Game.IsGamePaused = false;
        World.LoadScene("Title");
    }

    public virtual void NextLevel() => World.LoadScene(NextScene);

    /// <summary>Records which way the chapter ended and loads that ending.</summary>
    protected void EndChapter2At(int level, string ending)
    {
        Game.Chapter2EndLevel = level;
        World.LoadScene(ending);
    }

    public virtual void LocalazationHandle() =>
        mainflow?.SetStringVariable("Language", World.Service<Localization>().Language);

    public virtual void LoadDataFromGameControl() { }

    public virtual void SaveDataFromGameControl() { }

    protected bool FlowBool(string name) => mainflow?.GetBooleanVariable(name) ?? false;
}
