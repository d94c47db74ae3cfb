/*
 * Covers what the title does beyond plain page changes: opening chapters 2 and 3, switching the
 * ending badges, stepping through hints and fading pages in. Story2Start and Story3Start test the
 * previous chapter's endings, then start the first level through MySceneStart or open a selector
 * with the scenes reached so far. The hint methods share hintId, which InitHintUI resets before
 * ShowHint and NextHintHandle use it.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus;

public sealed partial class TitleController
{
    public void Story2Start() => When(TitleState.LevelSelect, () =>
    {
        // The ending at index 0 does not open chapter 2: with { true, false, false } the player
        // still gets the toast.
        if (!Game.Chapter1_Ending[1] && !Game.Chapter1_Ending[2])
        {
            Toast("Title.PlayStory1First");
            return;
        }
        // Start shows the hint button only while this count is above 1, so entering a later
        // chapter clears its ground.
        Game.Chapter1BECount = 0;
        if (Game.Chapter2_MaxLevel == 0)
            MySceneStart("Level2-1");
        else
            ShowSelector(Chapter2_SceneButtons, Game.Chapter2_MaxLevel, Chapter2_SceneSelectObj);
    });

    public void Story3Start() => When(TitleState.LevelSelect, () =>
    {
        Game.InitLevel3Data();
        // Any single ending of chapter 2 is enough here, unlike the check for chapter 2.
        if (!Game.Chapter2_Ending.Any(e => e))
        {
            Toast("Title.PlayStory2First");
            return;
        }
        Game.Chapter1BECount = 0;
        if (Game.Chapter3_MaxLevel == 0)
            MySceneStart("Level3-1");
        else
            ShowSelector(Chapter3_SceneButtons, Game.Chapter3_MaxLevel, Chapter3_SceneSelectObj);
    });

    private void ShowSelector(List<GameObject> buttons, int reached, GameObject? page)
    {
        // The level reached acts as a count: 3 shows buttons 0 to 2 and hides the rest, and a
        // count beyond the list shows them all.
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].SetActive(i < reached);
        // SelectSceneHanlder answers only in this state, and the chapter buttons stop answering
        // once it is set.
        titlestate = TitleState.SceneSelect;
        page?.SetActive(true);
    }

    private void Toast(string key)
    {
        // Without a template name or a page to hang it on, the toast is left out and the press has
        // no visible effect.
        if (PleasePlayStoryFirst.Length == 0 || UI_LevelSelect is null)
            return;
        var toast = World.Service<ContentScenes>().Instantiate(World, PleasePlayStoryFirst, UI_LevelSelect.Transform);
        if (toast.GetComponentInChildren<Text>() is { } text)
            text.Value = World.Service<Localization>().Get(key);
    }

    private void ShowBadges()
    {
        Badges(Game.Chapter1_Ending, "Chapter1");
        Badges(Game.Chapter2_Ending, "Chapter2");
        Badges(Game.Chapter3_Ending, "Chapter3");
    }

    // Each ending has a badge shown when reached and one shown when not; so has the whole chapter.
    private void Badges(bool[] endings, string chapter)
    {
        for (var i = 0; i < endings.Length; i++)
            Badge($"{chapter}_Ending{i + 1}_UI", endings[i]);
        Badge($"{chapter}_AllCollect", endings.All(e => e));
    }

    private void Badge(string name, bool reached)
    {
        // The pattern fails for a missing property and for an unset one alike, so neither throws.
        if (GetType().GetProperty(name + "_On")?.GetValue(this) is GameObject on) on.SetActive(reached);
        if (GetType().GetProperty(name + "_Off")?.GetValue(this) is GameObject off) off.SetActive(!reached);
    }

    public void InitHintUI()
    {
        hintId = 0;
        foreach (var h in Hints)
            h.GameObject.SetActive(false);
        // The first page asks whether to see a hint; OnHintYesButton swaps it for the second.
        HintUI1?.SetActive(true);
        HintUI2?.SetActive(false);
    }

    public void ShowHint()
    {
        for (var i = 0; i < Hints.Length; i++)
            Hints[i].GameObject.SetActive(i == hintId);
    }

    public System.Collections.IEnumerator NextHintHandle()
    {
        // Guards the remainder below against division by zero. With three hints, index 2 gives (2
        // + 1) % 3 = 0, back to the first.
        if (Hints.Length > 0)
        {
            hintId = (hintId + 1) % Hints.Length;
            ShowHint();
        }
        yield break;
    }

    /// <summary>Shows a page with every text and image in it rising from clear to its own colour.</summary>
    public void UIFadeIn(GameObject? target)
    {
        if (target is null)
            return;
        var graphics = target.GetComponentsInChildren<Graphic>(includeInactive: true).Where(g => g is Text or Image).ToArray();
        // Copied before the loop below clears them, as these are the colours the tweens must end
        // on.
        var colours = graphics.Select(g => g.Color).ToArray();
        foreach (var g in graphics)
            g.Color = mcolorclear;
        // Switched on only after clearing, so the page cannot flash up in full colour first.
        target.SetActive(true);
        for (var i = 0; i < graphics.Length; i++)
        {
            // A local for each pass, because the tween's callback outlives the loop; capturing i
            // there would index past the end.
            var g = graphics[i];
            Tween.To(mcolorclear, colours[i], c => g.Color = c, 0.3f, g.GameObject);
        }
    }
}
