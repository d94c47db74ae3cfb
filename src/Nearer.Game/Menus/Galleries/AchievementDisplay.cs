/*
 * Fills the achievement gallery from the game's AchievementState when it is first enabled. Init
 * gives each entry its background, picture, number and text, sets the four chapter marks and opens
 * page 1. Inited makes this happen once per component, so enabling it again redraws nothing.
 * Closing sets IsWaiting, which stops the tabs, and hands over to the flowchart's ToTitle block.
 */
using System.Globalization;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Menus.Galleries;

/// <summary>
/// The achievement gallery: the 30 achievements on four chapter pages, each unlocked or locked,
/// and a completion mark per chapter. The words are those of the language when the scene opened.
/// </summary>
public sealed partial class AchievementDisplay : Component
{
    public GameObject[] Achievements { get; set; } = [];
    public Sprite[] Achievement_sprites_on { get; set; } = [];
    public Sprite[] Achievement_sprites_off { get; set; } = [];
    public Sprite? Achievement_BgSprite_on { get; set; }
    public Sprite? Achievement_BgSprite_off { get; set; }
    public GameObject? Reborn_Chpater1 { get; set; }
    public GameObject? Reborn_Chpater2 { get; set; }
    public GameObject? Reborn_Chpater3 { get; set; }
    public GameObject? Reborn_Chpater4 { get; set; }
    public Flowchart? mainflow { get; set; }
    public bool Inited { get; private set; }
    public bool IsWaiting { get; private set; }
    public int selectedChapter { get; private set; } = 1;

    private static GameController Game => GameController._instance;

    protected override void OnEnable() => Init();

    public void Init()
    {
        if (Inited)
            return;
        Inited = true;
        // A flowchart assigned by the scene wins; the one on this object is only the fallback.
        mainflow ??= GameObject.GetComponent<Flowchart>();
        var state = Game.AchievementState;
        var words = World.Service<Localization>();
        // Entry i shows state i, so the order of Achievements is part of the data. The shorter of
        // the two arrays ends the loop.
        for (var i = 0; i < Achievements.Length && i < state.Length; i++)
        {
            var entry = Achievements[i];
            var on = state[i];
            Set(entry.GetComponent<Image>(), on ? Achievement_BgSprite_on : Achievement_BgSprite_off);
            Set(Child<Image>(entry, "Image"), Pick(on ? Achievement_sprites_on : Achievement_sprites_off, i));
            // Labels and text keys count from 1 while the arrays count from 0: entry 0 shows
            // number 1 and reads AchiText_1.
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            if (Child<Text>(entry, "ID") is { } id)
                id.Value = words.Get("Achievement") + " " + number;
            if (Child<Text>(entry, "Text1") is { } text)
                text.Value = words.Get("AchiText_" + number);
        }
        // Both ends of a range count: 0 to 12 is thirteen achievements, 13 to 15 three, 16 to 17
        // two and 20 to 29 ten. Indexes 18 and 19 belong to no mark.
        Reborn_Chpater1?.SetActive(All(state, 0, 12));
        Reborn_Chpater2?.SetActive(All(state, 13, 15));
        // The two endings of chapter 3 are not part of its set.
        Reborn_Chpater3?.SetActive(All(state, 16, 17));
        Reborn_Chpater4?.SetActive(All(state, 20, 29));
        // Called directly because selectedChapter already starts at 1, and ButtonPressed(1) would
        // return without showing anything.
        ShowPage(1);
    }

    /// <summary>
    /// Stops at the first locked achievement. The state must reach index last, 29 for chapter 4,
    /// since nothing here checks its length.
    /// </summary>
    private static bool All(bool[] state, int first, int last) =>
        Enumerable.Range(first, last - first + 1).All(i => state[i]);

    private static Sprite? Pick(Sprite[] sprites, int i) => i < sprites.Length ? sprites[i] : null;

    /// <summary>
    /// A missing sprite leaves the picture the scene gave the image.
    /// </summary>
    private static void Set(Image? image, Sprite? sprite)
    {
        if (image is not null && sprite is not null)
            image.Sprite = sprite;
    }

    private static T? Child<T>(GameObject entry, string name) where T : class =>
        entry.Transform.Find(name)?.GameObject.GetComponent<T>();

    public void OnCloseButton()
    {
        IsWaiting = true;
        mainflow?.ExecuteBlock("ToTitle");
    }

    public void BackToTitle() => World.LoadScene("Title");

    public void LocalazationHandle() =>
        mainflow?.SetStringVariable("Language", World.Service<Localization>().Language);
}
