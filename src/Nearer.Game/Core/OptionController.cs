/*
 * Carries the volumes between GameController and the sliders, and passes them on to the scene's
 * music sources, the music manager and the sound effects. Start fills the sliders, looks up what
 * plays the music and only then sets IsInited, before which UpdateVolume does nothing. On the
 * title it also switches on the toggle of the current language, and ChangeLanguge stores, saves
 * and announces a new choice.
 */
using Nearer.Engine.Audio;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Core;

/// <summary>
/// The volume sliders of the pause overlay and of the title's options page, and on the title the
/// twelve language toggles.
/// </summary>
public sealed class OptionController : Component
{
    public const string NarrativeManagerName = "StoryManager";

    public GameObject? narrativeManagerObject { get; private set; }
    public Slider? slider_music { get; set; }
    public Slider? slider_SE { get; set; }
    public Text? Text_music { get; set; }
    public Text? Text_SE { get; set; }
    public Text? Text_BackToTitle { get; set; }
    public bool IsTitle { get; set; }
    public Toggle? Toggle_schinese { get; set; }
    public Toggle? Toggle_tchinese { get; set; }
    public Toggle? Toggle_english { get; set; }
    public Toggle? Toggle_japan { get; set; }
    public Toggle? Toggle_spainish { get; set; }
    public Toggle? Toggle_russian { get; set; }
    public Toggle? Toggle_italian { get; set; }
    public Toggle? Toggle_portuguese { get; set; }
    public Toggle? Toggle_polish { get; set; }
    public Toggle? Toggle_korean { get; set; }
    public Toggle? Toggle_french { get; set; }
    public Toggle? Toggle_germany { get; set; }
    public GameObject? MusicContainInScene { get; set; }
    /// <summary>
    /// Collected once in Start, so a source added under the container later is not reached by
    /// UpdateVolume.
    /// </summary>
    public AudioSource[] Music_AudiosInScene { get; private set; } = [];
    public bool IsInited { get; private set; }

    protected override void Start()
    {
        var game = GameController._instance;
        if (IsTitle)
        {
            // A code missing from the table leaves the toggles as they are; for a listed code the
            // matching toggle must be assigned.
            if (LanguageTable.ByCode(game.language) is { } lang)
                ToggleOf(lang.ToggleName)!.IsOn = true;
        }
        else
        {
            var loc = World.Service<Localization>();
            if (Text_music is not null) Text_music.Value = loc.Get("Title.Music");
            if (Text_SE is not null) Text_SE.Value = loc.Get("Title.SE");
            if (Text_BackToTitle is not null) Text_BackToTitle.Value = loc.Get("Title.ToTitle");
        }
        UpdateSlider();
        narrativeManagerObject = World.Find(NarrativeManagerName);
        if (MusicContainInScene is not null)
            Music_AudiosInScene = MusicContainInScene.GetComponentsInChildren<AudioSource>().ToArray();
        IsInited = true;
    }

    public void UpdateSlider()
    {
        var game = GameController._instance;
        if (slider_music is not null) slider_music.Value = game.volume_music;
        if (slider_SE is not null) slider_SE.Value = game.volume_soundeffect;
    }

    public void UpdateVolume()
    {
        // Guards the stored volumes while UpdateSlider fills the sliders, in Start or under a
        // hidden overlay. If setting the music slider led here unguarded, the effects slider's old
        // value would overwrite volume_soundeffect before it was shown.
        if (!IsInited || !GameObject.ActiveInHierarchy)
            return;
        var game = GameController._instance;
        // A slider that is not assigned leaves its stored volume unchanged.
        game.volume_music = slider_music?.Value ?? game.volume_music;
        game.volume_soundeffect = slider_SE?.Value ?? game.volume_soundeffect;
        foreach (var source in Music_AudiosInScene)
            source.Volume = game.volume_music;
        if (narrativeManagerObject is null)
        {
            narrativeManagerObject = World.Find(NarrativeManagerName);
            return;
        }
        narrativeManagerObject.GetComponent<MusicManager>()?.SetVolumeByMixer(game.volume_music);
        MySEController._instance.UpdateVolume();
    }

    public void ChangeLanguge(GameObject obj)
    {
        // A toggle name missing from the table selects English.
        var code = LanguageTable.ByToggle(obj.Name)?.Code ?? "en";
        World.Service<Localization>().SetLanguage(code);
        var game = GameController._instance;
        game.language = code;
        game.SaveLanguage();
        // Raised last, so that listeners find the new language already set in Localization and in
        // GameController.
        MyEventManager.TriggerEvent("LanguageChanged");
    }

    /// <summary>
    /// The cases must match the toggle names in LanguageTable, which differ from some property
    /// names: "japanese" gives Toggle_japan. A row added there needs a case here, or Start gets
    /// null for it.
    /// </summary>
    private Toggle? ToggleOf(string toggleName) => toggleName switch
    {
        "schinese" => Toggle_schinese,
        "tchinese" => Toggle_tchinese,
        "english" => Toggle_english,
        "japanese" => Toggle_japan,
        "spanish" => Toggle_spainish,
        "italian" => Toggle_italian,
        "russian" => Toggle_russian,
        "portuguese" => Toggle_portuguese,
        "polish" => Toggle_polish,
        "korean" => Toggle_korean,
        "french" => Toggle_french,
        "germany" => Toggle_germany,
        _ => null,
    };
}
