using Nearer.Engine.Rendering;
using Nearer.Engine.Rendering.Meshes;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Level41;

/// <summary>Each block out of the box is one of the set's painted colours.</summary>
public sealed class ToyBlockPaint : Component
{
    public List<Color> Colors { get; set; } = new();

    protected override void Awake()
    {
        if (Colors.Count > 0 && GameObject.GetComponent<LitMesh>() is { } mesh)
            mesh.Color = Colors[World.Random.Range(0, Colors.Count)];
    }
}
