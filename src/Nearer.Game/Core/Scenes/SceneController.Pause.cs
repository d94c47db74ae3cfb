using Nearer.Engine.Story;

namespace Nearer.Game.Core.Scenes;

public abstract partial class SceneController
{
    /// <summary>
    /// Opens the options overlay and holds the dialog. The controller's own sequences keep counting:
    /// only the dialog and what reads the pause flag stop.
    /// </summary>
    public virtual void OnGamePause()
    {
        // A second pause while paused would record the hidden menu as hidden for good.
        if (!IsOptionUICanControl || Game.IsGamePaused)
            return;
        Game.IsGamePaused = true;
        OptionUI?.GetComponent<OptionController>()?.UpdateSlider();
        OptionUI?.SetActive(true);
        if (saydialog is { ActiveInHierarchy: true } say)
        {
            say.GetComponent<SayDialog>()?.Pause();
            if (say.GetComponent<DialogInput>() is { } input)
                input.Enabled = false;
        }
        m_MenuDialogState = menudialog?.ActiveSelf ?? false;
        menudialog?.SetActive(false);
    }

    public virtual void OnGameStart()
    {
        if (!IsOptionUICanControl)
            return;
        if (saydialog is { ActiveInHierarchy: true } say)
        {
            say.GetComponent<SayDialog>()?.Resume();
            if (say.GetComponent<DialogInput>() is { } input)
                input.Enabled = true;
        }
        Game.IsGamePaused = false;
        menudialog?.SetActive(m_MenuDialogState);
        if (mainflow is not null)
            mainflow.Enabled = true;
        OptionUI?.SetActive(false);
    }

    public void SetOptionUINotActive() => OptionUI?.SetActive(false);

    public void SetOptionUICanControl() => IsOptionUICanControl = true;
}
