using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Components;

/// <summary>Marks an object as a place to touch; it does nothing itself, scenes may carry it.</summary>
public sealed class TouchTrigger : Component;
