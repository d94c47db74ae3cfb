using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Menus.Galleries;

/// <summary>The open album picture: a touch on it asks to close it.</summary>
public sealed class CGImageCheckBeClick : Component, IPointerDownHandler
{
    public CgController? cgcontroller { get; set; }

    public void OnPointerDown(PointerEvent e) => cgcontroller?.ImageIsClicked();
}
