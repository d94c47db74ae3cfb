using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>Keeps a UI element where it stood at the start, whatever moves its parent.</summary>
public sealed class LockPosition : Component
{
    public Vector3 originalpos { get; private set; }

    protected override void Awake() => originalpos = Transform.Position;

    protected override void Update()
    {
        if (Transform.Position != originalpos)
            Transform.Position = originalpos;
    }
}
