using Nearer.Engine.Scenes;

namespace Nearer.Game.Menus;

/// <summary>Lets a page's buttons show and hide pages by name, where no controller needs to know.</summary>
public sealed class PageSwitch : Component
{
    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
