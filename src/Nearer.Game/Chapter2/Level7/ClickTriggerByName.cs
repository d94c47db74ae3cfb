using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level7;

/// <summary>Raises its object's name on the no-argument channel when pressed.</summary>
public sealed class ClickTriggerByName : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent e) => MyEventManager.TriggerEvent(Name);
}
