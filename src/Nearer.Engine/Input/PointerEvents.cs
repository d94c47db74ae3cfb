using Nearer.Engine.Scenes;

namespace Nearer.Engine.Input;

/// <summary>Scene-bound events for a touchable object: the scene names what a touch on it does.</summary>
public sealed class PointerEvents : Component, IPointerDownHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public SceneEvent OnDown { get; } = new();
    public SceneEvent OnClick { get; } = new();
    public SceneEvent OnEnter { get; } = new();
    public SceneEvent OnExit { get; } = new();

    public void OnPointerDown(PointerEvent e) => OnDown.Invoke();

    public void OnPointerClick(PointerEvent e) => OnClick.Invoke();

    public void OnPointerEnter(PointerEvent e) => OnEnter.Invoke();

    public void OnPointerExit(PointerEvent e) => OnExit.Invoke();
}
