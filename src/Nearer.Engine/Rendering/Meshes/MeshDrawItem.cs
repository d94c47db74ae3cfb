using System.Numerics;
using Nearer.Engine.Rendering.Meshes;

namespace Nearer.Engine.Rendering;

/// <summary>
/// A lit mesh in a camera pass: its triangles through Model into the world, its straight colour, and
/// its outline (a rim OutlineWidth world units wide, coloured over the mesh's own edge shade).
/// </summary>
public readonly record struct MeshDrawItem(Mesh Mesh, Matrix4x4 Model, Vector4 Color, Vector4 OutlineColor, float OutlineWidth);

public sealed partial class DrawPass
{
    /// <summary>Lit meshes, drawn after the quads that lie behind them and with depth.</summary>
    public List<MeshDrawItem> Meshes { get; } = new();

    /// <summary>The direction the light travels, in world space: from the upper left, in front.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(0.45f, -0.7f, 0.55f));
}
