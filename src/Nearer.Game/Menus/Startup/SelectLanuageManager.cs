/*
 * Lets the player pick the game's language and carries the choice to the next scene. Start builds
 * the label list, switches on the toggle of the current language and draws the screen;
 * OnToggleTrigger then turns a toggle's object name into a language code, stores it in
 * Game.language, redraws and saves. UpdateText and UpdateToggleState read Game.language afresh, so
 * it must be set before they are called. The number SelectLanguageState in LanguageTable ties the
 * enum, the labels and the toggles together.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Menus.Startup;

/// <summary>
/// The language screen: twelve toggles and a start button. A choice relabels the screen, marks the
/// chosen label and is saved; it lasts for this run, as every launch begins in zh-CN.
/// </summary>
public sealed class SelectLanuageManager : Component
{
    /// <summary>
    /// The order is a contract: the table's number is cast to this enum and also indexes alltext
    /// and Toggles(). For example, japanese is 3, and Text_japanese and Toggle_japanese both sit at
    /// index 3. Moving one entry means moving it in both lists and in the table.
    /// </summary>
    public enum SelectLanguageState
    {
        schinese, tchinese, english, japanese, spanish, italian, russian, portuguese, polish, korean, french, germany,
    }

    public const string ReminderScene = "Reminder";

    public Toggle? Toggle_schinese { get; set; }
    public Toggle? Toggle_tchinese { get; set; }
    public Toggle? Toggle_english { get; set; }
    public Toggle? Toggle_japanese { get; set; }
    public Toggle? Toggle_Spanish { get; set; }
    public Toggle? Toggle_Italian { get; set; }
    public Toggle? Toggle_Russian { get; set; }
    public Toggle? Toggle_Portuguese { get; set; }
    public Toggle? Toggle_Polish { get; set; }
    public Toggle? Toggle_Korean { get; set; }
    public Toggle? Toggle_French { get; set; }
    public Toggle? Toggle_Germany { get; set; }

    public Text? Text_schinese { get; set; }
    public Text? Text_tchinese { get; set; }
    public Text? Text_english { get; set; }
    public Text? Text_japanese { get; set; }
    public Text? Text_Spanish { get; set; }
    public Text? Text_Italian { get; set; }
    public Text? Text_Russian { get; set; }
    public Text? Text_Portuguese { get; set; }
    public Text? Text_Polish { get; set; }
    public Text? Text_Korean { get; set; }
    public Text? Text_French { get; set; }
    public Text? Text_Germany { get; set; }

    /// <summary>The twelve labels in the order of <see cref="SelectLanguageState"/>, filled at start.</summary>
    public List<Text?> alltext { get; private set; } = new();

    public Text? Text_ChooseLanguage { get; set; }
    public Text? Text_StartGame { get; set; }
    /// <summary>
    /// In bytes this is 147, 166, 184 at full opacity: 0.5764706 × 255 = 147.
    /// </summary>
    public Color SelectedColor { get; set; } = new(0.5764706f, 0.6509804f, 0.72156864f, 1f);
    public SelectLanguageState state { get; private set; }

    private GameController Game => GameController._instance;

    protected override void Start()
    {
        // Read only for what the getter does; the value itself is dropped.
        _ = MySEController._instance;
        alltext =
        [
            Text_schinese, Text_tchinese, Text_english, Text_japanese, Text_Spanish, Text_Italian,
            Text_Russian, Text_Portuguese, Text_Polish, Text_Korean, Text_French, Text_Germany,
        ];
        // A language code the table does not know leaves the toggles as the scene set them and
        // state at its default, schinese.
        if (LanguageTable.ByCode(Game.language) is { } language)
        {
            state = (SelectLanguageState)language.SelectLanguageState;
            if (Toggles()[language.SelectLanguageState] is { } toggle)
                toggle.IsOn = true;
        }
        UpdateText();
        UpdateToggleState();
    }

    public void UpdateText()
    {
        var words = World.Service<Localization>();
        // Must come before the lookups, or both labels would be read in the previous language.
        words.SetLanguage(Game.language);
        if (Text_ChooseLanguage is not null)
            Text_ChooseLanguage.Value = words.Get("Language.Select");
        if (Text_StartGame is not null)
            Text_StartGame.Value = words.Get("Language.Entergame");
    }

    public void UpdateToggleState()
    {
        // An unknown code falls back to 0, so the schinese label is marked.
        var chosen = LanguageTable.ByCode(Game.language)?.SelectLanguageState ?? 0;
        // Runs over the whole list so that the earlier choice goes back to black. An unset label
        // is skipped but keeps its place, so the later indexes still match.
        for (var i = 0; i < alltext.Count; i++)
            if (alltext[i] is { } label)
                label.Color = i == chosen ? SelectedColor : new Color(0, 0, 0, 1);
    }

    public void OnToggleTrigger(GameObject toggle)
    {
        // The match is on the object's name in the scene, so renaming a toggle there cuts it off
        // from its language. An unmatched name keeps the current language, and the redraw and save
        // below still run.
        if (LanguageTable.ByToggle(toggle.Name) is { } language)
            Game.language = language.Code;
        UpdateText();
        UpdateToggleState();
        Game.SaveLanguage();
        Game.SaveDataToDisk();
    }

    /// <summary>
    /// Has nothing to save, as OnToggleTrigger has already written each choice.
    /// </summary>
    public void GameStart() => World.LoadScene(ReminderScene);

    // The language table numbers the toggles in the same order as the labels.
    private Toggle?[] Toggles() =>
    [
        Toggle_schinese, Toggle_tchinese, Toggle_english, Toggle_japanese, Toggle_Spanish, Toggle_Italian,
        Toggle_Russian, Toggle_Portuguese, Toggle_Polish, Toggle_Korean, Toggle_French, Toggle_Germany,
    ];
}
