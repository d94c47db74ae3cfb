using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Drawing;

/// <summary>Holds the mesh an object shows; a renderer beside it draws it.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? _mesh;

    /// <summary>Setting the same shape again asks for no redraw.</summary>
    public Mesh? mesh
    {
        get => _mesh;
        set
        {
            if (value is null ? _mesh is null : value.SameShapeAs(_mesh))
                return;
            _mesh = value;
            Version++;
            World.MarkChanged();
        }
    }

    internal int Version { get; private set; }
}
