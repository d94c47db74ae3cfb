using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Components;

/// <summary>Marks where a scene's words are looked after; the tables themselves live in the game's localisation.</summary>
public sealed class LocalizationManager : Component;
