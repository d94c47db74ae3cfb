/*
 * Runs the chapter's menu scene, from the fade-in to leaving for an episode, the photo ride or the
 * title. SpecialStart turns saved achievement slots into choice flags, and sets the photos,
 * episode buttons and stars to match the save. MainHandle clears the black and either opens the
 * menu or, when Game.IsToLevel47Direct is set, goes on to PhotoHandle. The button handlers check
 * state before they start a coroutine, and the canvas fades go through UIGroupFadeTo, which also
 * decides when a canvas takes presses.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Audio;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter4;

/// <summary>
/// The chapter's hub: the episodes reached, each with its star, and the family-photo epilogue,
/// a slow camera ride past a wall of pictures that the chapter's choices have filled. It stands
/// upright and answers the options overlay like a level, but looks nowhere and turns to nothing.
/// </summary>
public sealed partial class LevelCtrl4_Menu : GyroLevel
{
    /// <summary>
    /// OnStartGame and OnExitGame answer only in Menu, BackToMenu and OnSelectEpisodeButton only in
    /// Episode, so setting Playing or None shuts out all four.
    /// </summary>
    public enum MenuState
    {
        Menu,
        Episode,
        Playing,
        None,
    }

    public GameObject? AllWhiteUI { get; set; }
    public GameObject? EpisodeButtonContainer { get; set; }
    public GameObject? CanvasEpisode { get; set; }
    public GameObject? CanvasMenu { get; set; }
    public GameObject? CanvasAllUI { get; set; }
    public GameObject? FinalPhoto { get; set; }
    public GameObject? BgObjs { get; set; }
    /// <summary>
    /// Filled by SpecialStart in the order of the container's children, and that order decides
    /// which star rule a button gets, because StarShown goes by index.
    /// </summary>
    public GameObject[] EpisodeButtons { get; private set; } = [];
    public MenuState state { get; set; } = MenuState.Menu;

    public Vector3 CamPosOrigin { get; set; } = new(0, 4, 0);
    /// <summary>
    /// The step from here to CamPos2 changes X alone, by 12.6, so a camera moved between the two
    /// slides level along the wall.
    /// </summary>
    public Vector3 CamPos1 { get; set; } = new(-2.4f, 2.07f, 6);
    public Vector3 CamPos2 { get; set; } = new(10.2f, 2.07f, 6);
    public Vector3 CamPos3 { get; set; } = new(18.82f, 3.49f, 6);

    public GameObject? Mother_Laugh_Pretty_Young { get; set; }
    public GameObject? Mother_Laugh_Normal_Old { get; set; }
    public GameObject? Mother_Laugh_Normal_Young { get; set; }
    public GameObject? Mother_Laugh_Pretty_Old { get; set; }
    public GameObject? Mother_Smile_Normal_Old { get; set; }
    public GameObject? Mother_Smile_Normal_Young { get; set; }
    public GameObject? Mother_Smile_Pretty_Old { get; set; }
    public GameObject? Mother_Smile_Pretty_Young { get; set; }
    public GameObject? Father_Laugh_Young { get; set; }
    public GameObject? Father_Laugh_Old { get; set; }
    public GameObject? Father_Normal_Old { get; set; }
    public GameObject? Father_Normal_Young { get; set; }
    public GameObject? Me_Laugh { get; set; }
    public GameObject? Me_Normal { get; set; }
    public GameObject? Girl_Laugh { get; set; }
    public GameObject? Girl_Normal { get; set; }

    public GameObject? Photo_Me_Good { get; set; }
    public GameObject? Photo_Me_Bad { get; set; }
    public GameObject? Photo_Father_Good { get; set; }
    public GameObject? Photo_Father_Bad { get; set; }
    public GameObject? Photo_Mother_Good { get; set; }
    public GameObject? Photo_Mother_Bad { get; set; }
    public GameObject? Item_Study { get; set; }
    public GameObject? Item_Work { get; set; }
    public GameObject? Item_GamePad { get; set; }

    public GameObject? SubtitleContainer { get; set; }
    public GameObject? CamObj { get; set; }
    public AudioSource? SE_Photo { get; set; }
    public GameObject[] Subtitles { get; private set; } = [];

    public bool isPlayWithDad { get; private set; }
    public bool isGoodStudent { get; private set; }
    public bool isGoodWorker { get; private set; }
    public bool isListenMom { get; private set; }
    public bool isListenDad { get; private set; }
    public bool isHelpMom { get; private set; }
    public bool isHonestToGirl { get; private set; }

    protected override bool HasLookAround => false;

    /// <summary>
    /// Builds a new array at each read, so it reflects the portraits assigned at that moment;
    /// unassigned ones come through as null.
    /// </summary>
    private GameObject?[] AllPortraits =>
    [
        Mother_Laugh_Pretty_Young, Mother_Laugh_Normal_Old, Mother_Laugh_Normal_Young, Mother_Laugh_Pretty_Old,
        Mother_Smile_Normal_Old, Mother_Smile_Normal_Young, Mother_Smile_Pretty_Old, Mother_Smile_Pretty_Young,
        Father_Laugh_Young, Father_Laugh_Old, Father_Normal_Old, Father_Normal_Young,
        Me_Laugh, Me_Normal, Girl_Laugh, Girl_Normal,
    ];

    private static bool Slot(int i) => Game.AchievementState[i];

    public override void SpecialStart()
    {
        RouteToEffects(SE_Photo);
        // Slot 22 gets no flag here: it counts only towards the star of button 1.
        isPlayWithDad = Slot(20);
        isListenMom = Slot(21);
        isListenDad = Slot(23);
        isGoodStudent = Slot(24);
        isHelpMom = Slot(25);
        isGoodWorker = Slot(26);
        isHonestToGirl = Slot(27);
        EpisodeButtons = Children(EpisodeButtonContainer);
        Subtitles = Children(SubtitleContainer);

        World.Log.Info(Game.Chapter4_MaxLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (var i = 0; i < EpisodeButtons.Length; i++)
        {
            // The index starts at 0 and the level at 1: with a maximum level of 3, buttons 0, 1
            // and 2 show and the rest are hidden. At 0 none show.
            EpisodeButtons[i].SetActive(i < Game.Chapter4_MaxLevel);
            EpisodeButtons[i].Transform.Find("Star")?.GameObject.SetActive(StarShown(i));
        }
        // Portraits start at 0, the value MeshFadeOut ends on, so that a later MeshFadeIn has the
        // whole way to 1 to go.
        foreach (var p in AllPortraits)
            SetTransparency(p, 0);

        // Good and bad photos form pairs driven by one flag, so exactly one of each pair is on.
        // The items have no bad twin and are simply absent when their flag is false.
        Photo_Me_Good?.SetActive(isPlayWithDad);
        Photo_Me_Bad?.SetActive(!isPlayWithDad);
        Item_GamePad?.SetActive(isPlayWithDad);
        Item_Study?.SetActive(isGoodStudent);
        Item_Work?.SetActive(isGoodWorker);
        Photo_Father_Good?.SetActive(isListenDad);
        Photo_Father_Bad?.SetActive(!isListenDad);
        Photo_Mother_Good?.SetActive(isListenMom);
        Photo_Mother_Bad?.SetActive(!isListenMom);

        if (Game.IsToLevel47Direct)
        {
            // Arriving by the direct route records level 7 and saves it before the ride is
            // started, so the progress does not depend on watching it to the end.
            Game.SetChapter4MaxLevel(7);
            Game.SaveDataToDisk();
        }
    }

    /// <summary>Whether an episode button's star shows: its episode's results, all saved as achievements.</summary>
    public static bool StarShown(int button) => button switch
    {
        0 => Slot(20),
        1 => Slot(21) && Slot(22),
        2 => Slot(23) && Slot(24),
        3 => Slot(25) && Slot(26),
        4 => Slot(27) && Slot(28),
        5 => true,
        6 => Slot(29),
        _ => false,
    };

    /// <summary>
    /// Takes a snapshot: children added to the parent later are not in the array. A null parent
    /// gives an empty array, so callers can loop without a check.
    /// </summary>
    private static GameObject[] Children(GameObject? parent) =>
        parent?.Transform.Children.Select(c => c.GameObject).ToArray() ?? [];

    /// <summary>
    /// Does nothing for a null portrait or one without a FadingPortrait, which lets SpecialStart
    /// pass every entry of AllPortraits unchecked.
    /// </summary>
    private static void SetTransparency(GameObject? portrait, float value) =>
        portrait?.GetComponent<FadingPortrait>()?.SetFloat(FadingPortrait.TransparencyName, value);

    /// <summary>
    /// The canvases are prepared before the black lifts, so the player does not see them switch.
    /// </summary>
    public override IEnumerator MainHandle()
    {
        if (Game.IsToLevel47Direct)
            PhotoInit();
        else
            MenuInit();
        yield return AllBlackFadeTo(0, 2);
        if (Game.IsToLevel47Direct)
        {
            // PhotoInit, unlike MenuInit, leaves the text's alpha alone; the text is faded out
            // here, and the ride starts only after that.
            yield return TextUIFadeTo(0, 2);
            StartCoroutine(PhotoHandle());
        }
        else
            state = MenuState.Menu;
    }

    /// <summary>
    /// Hides the whole interface and stops its presses, as the direct route shows no menu before
    /// the ride.
    /// </summary>
    private void PhotoInit()
    {
        if (CanvasAllUI?.GetComponent<CanvasGroup>() is { } all)
        {
            all.Alpha = 0;
            all.Interactable = false;
        }
    }

    private void MenuInit()
    {
        if (TextUI?.GetComponent<CanvasGroup>() is { } text)
            text.Alpha = 0;
        if (CanvasAllUI?.GetComponent<CanvasGroup>() is { } all)
            all.Interactable = true;
    }

    /// <summary>
    /// State stays Menu until StartGameHandle has finished both fades; during them UIGroupFadeTo
    /// has already stopped presses on the menu canvas.
    /// </summary>
    public void OnStartGame()
    {
        if (state != MenuState.Menu)
            return;
        World.Log.Info("StartGame");
        StartCoroutine(StartGameHandle());
    }

    public void OnExitGame()
    {
        if (state != MenuState.Menu)
            return;
        // Set before the coroutine starts, so a second press during the two-second exit is turned
        // away by the check above.
        state = MenuState.None;
        StartCoroutine(ExitGameHandle());
    }

    public void BackToMenu()
    {
        if (state == MenuState.Episode)
            StartCoroutine(BackToMenuHandle());
    }

    public void OnSelectEpisodeButton(int value)
    {
        if (state != MenuState.Episode)
            return;
        state = MenuState.Playing;
        // Values count from 1 and name the scene: 3 loads "level4-3". Value 7 has no scene load
        // here, as the photo ride plays within this one.
        StartCoroutine(value == 7 ? PhotoHandle() : LoadLevel(value));
    }

    /// <summary>
    /// Jumps without easing to one of four fixed places. Any id outside 0 to 3 gives null and
    /// leaves the camera where it is.
    /// </summary>
    public void CameraToPos(int id)
    {
        Vector3? at = id switch { 0 => CamPosOrigin, 1 => CamPos1, 2 => CamPos2, 3 => CamPos3, _ => null };
        if (at is { } p && CamObj is not null)
            CamObj.Transform.Position = p;
    }

    private IEnumerator StartGameHandle()
    {
        World.Log.Info(Game.Chapter4_MaxLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // With no episode reached there is nothing to choose from, so the episode list is skipped
        // and the first level loads at once.
        if (Game.Chapter4_MaxLevel == 0)
        {
            yield return LoadLevel(1);
            yield break;
        }
        // The fades run one after the other, about two seconds together, and the state changes
        // only when the episode canvas is whole.
        yield return UIGroupFadeTo(CanvasMenu, 0, 1);
        yield return UIGroupFadeTo(CanvasEpisode, 1, 1);
        state = MenuState.Episode;
    }

    private IEnumerator BackToMenuHandle()
    {
        yield return UIGroupFadeTo(CanvasEpisode, 0, 1);
        yield return UIGroupFadeTo(CanvasMenu, 1, 1);
        state = MenuState.Menu;
    }

    private IEnumerator LoadLevel(int levelid)
    {
        // The screen must be fully black before the scene changes; the extra half second holds it
        // there.
        yield return AllBlackFadeTo(1, 1);
        yield return new WaitForSeconds(0.5f);
        World.LoadScene("level4-" + levelid.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private IEnumerator ExitGameHandle()
    {
        // Started but not waited for, so the one-second fade runs inside the two-second wait and
        // leaves about one second of black before the title loads.
        StartCoroutine(AllBlackFadeTo(1, 1));
        yield return new WaitForSeconds(2);
        yield return LoadSceneTitle();
    }

    /// <summary>
    /// The hub's fade: a canvas going out takes no more presses from its first step, and one coming
    /// in takes them only once it is whole.
    /// </summary>
    public override IEnumerator UIGroupFadeTo(GameObject? obj, float targetalpha, float time)
    {
        // A null object or one without a CanvasGroup ends the fade at once, and the caller carries
        // on as if it were done.
        if (obj?.GetComponent<CanvasGroup>() is not { } group)
            yield break;
        if (targetalpha == 0)
            group.Interactable = group.BlocksRaycasts = false;
        // The loop ends on exact equality, so it relies on Toward landing on the target and not
        // stepping past it. With a time of 2 and a frame of 0.02 seconds the step is 0.01. A group
        // already at its target skips the loop, but its press flags are still set.
        while (group.Alpha != targetalpha)
        {
            group.Alpha = Toward(group.Alpha, targetalpha, World.Clock.DeltaTime / time);
            yield return new WaitForEndOfFrame();
        }
        // Only the targets 0 and 1 touch the press flags; a fade to a value between them leaves
        // the flags as they were.
        if (targetalpha == 1)
            group.Interactable = group.BlocksRaycasts = true;
    }

    public IEnumerator AllWhiteFadeTo(float targetalpha, float time) => UIGroupFadeTo(AllWhiteUI, targetalpha, time);

    public IEnumerator MeshFadeIn(GameObject obj, float time) => MeshFade(obj, 1, time);

    public IEnumerator MeshFadeOut(GameObject obj, float time) => MeshFade(obj, 0, time);

    /// <summary>
    /// An object without a FadingPortrait gives an empty enumerator in place of null, so a caller
    /// can always yield on the result and moves on at once.
    /// </summary>
    private static IEnumerator MeshFade(GameObject obj, float target, float time) =>
        obj.GetComponent<FadingPortrait>()?.FadeTo(target, time) ?? Enumerable.Empty<object>().GetEnumerator();
}
