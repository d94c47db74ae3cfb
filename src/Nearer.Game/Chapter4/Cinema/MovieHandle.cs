using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Cinema;

/// <summary>On the film's screen: the last key of the film's animation calls this, and the hall hears it.</summary>
public sealed class MovieHandle : Component
{
    public void OnMovieDone() => MyEventManager.TriggerEvent("MovieDone");
}
