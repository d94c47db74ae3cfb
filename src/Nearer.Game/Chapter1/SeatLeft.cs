using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1;

/// <summary>
/// Lets the kitchen's flowchart take her off the stool when she sweeps up alone, so that her
/// standing picture never appears beside the seated one.
/// </summary>
public sealed class SeatLeft : Component
{
    public GameObject? Seated { get; set; }

    /// <summary>Called by the flowchart just before the pieces are swept away.</summary>
    public void LinGetsUp() => Seated?.DoColor(Color.White.WithAlpha(0), 1f);
}
