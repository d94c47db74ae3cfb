using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter3.BedRoom;

/// <summary>
/// The way back to the living room: a touch raises "ToLivingRoom" whatever the object is called, and
/// the room decides whether it is the moment to leave.
/// </summary>
public sealed class GoBackButton : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent e) => MyEventManager.TriggerEvent("ToLivingRoom");
}
