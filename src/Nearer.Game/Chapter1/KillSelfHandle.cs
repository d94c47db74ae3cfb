using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter1;

/// <summary>Lets tweens and animations remove an object by name when they end.</summary>
public sealed class KillSelfHandle : Component
{
    public void KillSelf() => GameObject.Destroy();
}
