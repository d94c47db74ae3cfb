using Nearer.Engine.Animation;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>A button that is not one: once its pop-in is over, a finger near it only makes it fade.</summary>
public sealed class FakeMenu : Component, IPointerEnterHandler, IPointerClickHandler
{
    public bool IsDetectMouse { get; private set; }

    public void StartDetectMouse() => IsDetectMouse = true;

    public void KillSelf() => GameObject.Destroy();

    public void OnPointerEnter(PointerEvent e) => Fade();

    public void OnPointerClick(PointerEvent e) => Fade();

    private void Fade()
    {
        if (IsDetectMouse)
            GameObject.GetComponent<Animator>()?.SetBool("IsFade", true);
    }
}
