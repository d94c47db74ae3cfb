using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Engine.Rendering.Meshes;

/// <summary>
/// Draws one primitive (a box, a frustum or a cylinder of Size) at its object, lit, with an outline.
/// Models are built from several of these in the scene, one object per moving part.
/// </summary>
public sealed class LitMesh : Component, IWorldDrawable, ITintable
{
    private Mesh? _mesh;
    private MeshShape _shape;
    private Vector3 _size = Vector3.One;
    private Vector2 _top = Vector2.One;
    private int _segments = 24;
    private Color _tint = Color.White;

    public LitMesh() => material = new Material(() => World.MarkChanged());

    public MeshShape Shape { get => _shape; set { _shape = value; _mesh = null; } }
    public Vector3 Size { get => _size; set { _size = value; _mesh = null; } }

    /// <summary>The top face of a frustum, x and z.</summary>
    public Vector2 Top { get => _top; set { _top = value; _mesh = null; } }

    /// <summary>Corners around a cylinder.</summary>
    public int Segments { get => _segments; set { _segments = value; _mesh = null; } }

    /// <summary>The base colour; the light shades it.</summary>
    public Color Color { get => material.Color; set => material.Color = value; }

    public Color OutlineColor { get => material.GetColor(Material.OutlineColor); set => material.SetColor(Material.OutlineColor, value); }

    /// <summary>Outline width in world units; 0 draws none.</summary>
    public float OutlineWidth { get; set; } = 0.03f;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public Material material { get; }

    public Mesh Mesh => _mesh ??= MeshShapes.Build(_shape, _size, _top, _segments);

    public Color Tint
    {
        get => _tint;
        set { _tint = value; World.MarkChanged(); }
    }

    public bool IsVisible => IsActiveAndEnabled && _tint.A * material.Color.A > 0.001f;

    public void Collect(DrawPass pass)
    {
        var color = material.Color * _tint;
        var outline = OutlineColor;
        pass.Meshes.Add(new MeshDrawItem(Mesh, Transform.WorldMatrix, color.ToVector(), outline.ToVector(), OutlineWidth));
    }
}
