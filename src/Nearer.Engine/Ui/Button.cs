using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>A touchable element that runs its click event when pressed and released on it.</summary>
public sealed class Button : Component, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;
    public SceneEvent OnClick { get; } = new();
    public Sprite? NormalSprite { get; set; }
    public Sprite? FocusedSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    /// <summary>A key that presses the button too, as a further finger would.</summary>
    public Key Key { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            OnClick.Invoke();
    }
}
