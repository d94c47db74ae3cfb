using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Menus;

/// <summary>
/// The title: opens the chapters in order and the extra chapter at any time, the scene selectors,
/// the hints, the galleries, the credits and the options. Every scene start goes through the
/// flowchart's "StoryStart", which plays the transition and calls back to load.
/// </summary>
public sealed partial class TitleController : Component
{
    public enum TitleState
    {
        Title,
        LevelSelect,
        Option,
        Cast,
        Wait,
        SceneSelect,
        Hint,
    }

    public TitleState titlestate { get; private set; } = TitleState.Title;
    public GameObject? UI_Option { get; set; }
    public GameObject? UI_LevelSelect { get; set; }
    public GameObject? UI_Cast { get; set; }
    public GameObject? UI_DeleteAccount { get; set; }
    public GameObject? UI_PolicyContract { get; set; }
    public GameObject? UI_PersonalInfo { get; set; }
    public GameObject? UI_Attribution { get; set; }
    public GameObject? Chapter2_SceneSelectObj { get; set; }
    public GameObject? Chapter2_SceneButtonContainer { get; set; }
    public List<GameObject> Chapter2_SceneButtons { get; private set; } = new();
    public GameObject? Chapter3_SceneSelectObj { get; set; }
    public GameObject? Chapter3_SceneButtonContainer { get; set; }
    public List<GameObject> Chapter3_SceneButtons { get; private set; } = new();

    /// <summary>The template of the toast that asks to play the previous chapter first.</summary>
    public string PleasePlayStoryFirst { get; set; } = "";

    public GameObject? HintButton { get; set; }
    public GameObject? HintContainer { get; set; }
    public GameObject? HintUI { get; set; }
    public GameObject? HintUI1 { get; set; }
    public GameObject? HintUI2 { get; set; }
    public Text[] Hints { get; private set; } = [];
    public int hintId { get; private set; }
    public GameObject? PagePersonalInfo { get; set; }
    public GameObject? PageAccountLogouted { get; set; }

    /// <summary>Shown on the personal page when the platform could not log out; the button then answers again.</summary>
    public GameObject? PageLogoutFailed { get; set; }
    public Nearer.Engine.Rendering.Color mcolorclear { get; set; } = new(1, 1, 1, 0);
    public string scenename { get; private set; } = "";
    public Flowchart? flowchart { get; private set; }

    private GameController Game => GameController._instance;

    // Taken before the first frame: a press that lands before Start must still reach the flowchart,
    // or the title waits for a scene it never asked for.
    protected override void Awake() => flowchart = GameObject.GetComponent<Flowchart>();

    protected override void Start()
    {
        MyEventManager.StartListening("Story1", Story1Start);
        MyEventManager.StartListening("Story2", Story2Start);
        MyEventManager.StartListening("Story3", Story3Start);
        World.Service<Localization>().SetLanguage(Game.language);
        Game.UnLockAlbum(1, 0);
        ShowBadges();
        Chapter2_SceneButtons = ActiveChildren(Chapter2_SceneButtonContainer);
        Chapter3_SceneButtons = ActiveChildren(Chapter3_SceneButtonContainer);
        MyEventManager.StartListening("LanguageChanged", OnLanguageChanged);
        HintButton?.SetActive(Game.Chapter1BECount > 1 && !Game.Chapter1_Ending[1] && !Game.Chapter1_Ending[2]);
        Hints = HintContainer?.GetComponentsInChildren<Text>(includeInactive: true).ToArray() ?? [];
        if (World.Find(OptionController.NarrativeManagerName)?.GetComponent<MusicManager>()?.MusicSource is { IsPlaying: false } music)
            music.Play();
    }

    // The selector pages start hidden, so a button counts when it is switched on itself.
    private static List<GameObject> ActiveChildren(GameObject? container) =>
        container?.Transform.Children.Select(c => c.GameObject).Where(g => g.ActiveSelf).ToList() ?? new();

    public void GameStartButton() => When(TitleState.Title, () => { titlestate = TitleState.LevelSelect; UIFadeIn(UI_LevelSelect); });

    public void OptionButton() => When(TitleState.Title, () => { titlestate = TitleState.Option; UI_Option?.SetActive(true); });

    public void CastButton() => When(TitleState.Title, () => { titlestate = TitleState.Cast; UIFadeIn(UI_Cast); });

    public void AlbumButton() => When(TitleState.Title, () => MySceneStart("Album"));

    public void AchievementButton() => When(TitleState.Title, () => MySceneStart("Achievement"));

    public void ExtraButton() => When(TitleState.Title, () => MySceneStart("Chapter4_First"));

    public void OnHintButton() => When(TitleState.Title, () => { titlestate = TitleState.Hint; InitHintUI(); HintUI?.SetActive(true); });

    public void ExitGameButton() => World.Quit();

    public void Story1Start() => When(TitleState.LevelSelect, () => MySceneStart("Level1"));

    public void SelectSceneHanlder(GameObject obj) => When(TitleState.SceneSelect, () => MySceneStart(obj.Name));

    public void BackToTitle()
    {
        titlestate = TitleState.Title;
        foreach (var page in new[] { UI_Option, UI_LevelSelect, UI_Cast, Chapter2_SceneSelectObj, Chapter3_SceneSelectObj })
            page?.SetActive(false);
    }

    public void OnHintNextButton() => When(TitleState.Hint, () => StartCoroutine(NextHintHandle()));

    public void OnHintYesButton() => When(TitleState.Hint, () => { HintUI1?.SetActive(false); ShowHint(); HintUI2?.SetActive(true); });

    public void OnHintNoButton() => When(TitleState.Hint, () => { titlestate = TitleState.Title; HintUI?.SetActive(false); });

    public void OnPrivacyAssistButton() { }

    /// <summary>Called by the flowchart at the end of "StoryStart".</summary>
    public void LoadScene() => World.LoadScene(scenename);

    public void LocalazationHandle() => flowchart?.SetStringVariable("Language", World.Service<Localization>().Language);

    public void OnLanguageChanged()
    {
        LocalazationHandle();
        flowchart?.ExecuteBlock("UpdateLanguage");
    }

    public void MySceneStart(string newSceneName)
    {
        titlestate = TitleState.Wait;
        scenename = newSceneName;
        flowchart?.ExecuteBlock("StoryStart");
    }

    private void When(TitleState state, Action act)
    {
        if (titlestate == state)
            act();
    }
}
