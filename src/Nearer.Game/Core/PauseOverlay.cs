using Nearer.Engine.Scenes;
using Nearer.Engine.Story;

namespace Nearer.Game.Core;

/// <summary>
/// Pausing under the options overlay, as every level of chapters 1 to 3 does it: the overlay shows,
/// the running line stops typing and takes no clicks, and the menu hides until the resume.
/// </summary>
public static class PauseOverlay
{
    /// <summary>Opens the overlay; returns whether the menu was showing, for the resume to restore.</summary>
    public static bool Open(GameController game, GameObject? optionUI, GameObject? saydialog, GameObject? menudialog)
    {
        game.IsGamePaused = true;
        optionUI?.GetComponentInChildren<OptionController>(includeInactive: true)?.UpdateSlider();
        optionUI?.SetActive(true);
        HoldDialog(saydialog, held: true);
        var menuShown = menudialog?.ActiveSelf ?? false;
        menudialog?.SetActive(false);
        return menuShown;
    }

    public static void Close(GameController game, GameObject? optionUI, GameObject? saydialog, GameObject? menudialog, bool menuShown, Flowchart? flowchart)
    {
        HoldDialog(saydialog, held: false);
        game.IsGamePaused = false;
        menudialog?.SetActive(menuShown);
        if (flowchart is not null)
            flowchart.Enabled = true;
        optionUI?.SetActive(false);
    }

    private static void HoldDialog(GameObject? saydialog, bool held)
    {
        if (saydialog is not { ActiveInHierarchy: true } say)
            return;
        if (say.GetComponent<SayDialog>() is { } writer)
        {
            if (held) writer.Pause();
            else writer.Resume();
        }
        if (say.GetComponent<DialogInput>() is { } input)
            input.Enabled = !held;
    }
}
