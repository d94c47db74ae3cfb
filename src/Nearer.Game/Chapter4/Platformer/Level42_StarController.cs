using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>The goal sinks with the platforms, at the speed the game gives it.</summary>
public sealed class Level42_StarController : Component
{
    public float speed { get; set; }

    protected override void Update() =>
        RaycastController.Translate(Transform, -Vector3.UnitY * (speed * World.Clock.DeltaTime));
}
