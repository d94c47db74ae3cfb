using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Drawing;

/// <summary>How a mesh is painted: one flat colour (alpha for a shadow's depth) and where it sorts among the sprites.</summary>
public sealed class Material : Component
{
    public Color color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
}
