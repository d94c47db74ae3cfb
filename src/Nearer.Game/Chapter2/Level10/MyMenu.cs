using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>Marks the level's menu; it does nothing by itself.</summary>
public sealed class MyMenu : Component;
