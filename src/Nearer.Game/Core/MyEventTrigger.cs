using Nearer.Engine.Scenes;

namespace Nearer.Game.Core;

/// <summary>Lets a button raise its own object's name as an event.</summary>
public sealed class MyEventTrigger : Component
{
    public void TriggerWithObjName()
    {
        World.Log.Info(Name);
        MyEventManager.TriggerEvent(Name);
    }
}
