using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Level41;

/// <summary>A glowing slot of a castle outline: taken once a block is on its way, done once it has arrived.</summary>
public sealed class Level4_1_IndicationBox : Component
{
    public bool IsMatched { get; set; }
    public bool IsMoveDone { get; set; }
}
