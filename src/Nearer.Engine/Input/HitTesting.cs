using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Input;

/// <summary>The object a pointer would touch at a screen point, and whether it is part of the UI.</summary>
public readonly record struct Hit(GameObject Target, bool IsUi);

/// <summary>A layer of touchable things: the canvases, or the cameras' colliders.</summary>
public interface IHitSource
{
    /// <summary>Lower values are asked first (UI before the world).</summary>
    int Priority { get; }

    Hit? HitTest(World world, Vector2 screenPoint);
}
