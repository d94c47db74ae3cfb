using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>A touchable element that runs its click event when pressed and released on it, or when its key goes down.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public SceneEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (PressArmed && e.PointerId != 1)
            Press();
    }

    /// <summary>Clicks it as a player would, when it can be used.</summary>
    public void Press()
    {
        if (IsInteractable())
            OnClick.Invoke();
    }

    protected override void OnKeyPressed() => Press();
}
