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
}
