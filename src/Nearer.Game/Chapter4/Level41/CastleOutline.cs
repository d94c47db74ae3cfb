using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Rendering.Meshes;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Level41;

/// <summary>
/// A castle drawn as glowing outlines, written as rows from the bottom: "B" a cube, "T" a roof
/// block, "." a gap. Each row becomes a layer and each letter a slot that takes that kind of block,
/// so the outline reads in the scene as it will stand.
/// </summary>
public sealed class CastleOutline : Component
{
    public const string BoxTag = "Box", TriangleTag = "Triangle";

    public List<string> Layers { get; set; } = new();

    /// <summary>The edge of a block, and so the spacing of slots and layers.</summary>
    public float BlockSize { get; set; } = 0.9f;

    public Color Glow { get; set; } = new(1f, 0.851f, 0.541f, 0.55f);

    protected override void Awake()
    {
        for (var row = 0; row < Layers.Count; row++)
        {
            var layer = World.CreateObject($"Layer{row + 1}", Transform);
            layer.Transform.LocalPosition = new Vector3(0, row * BlockSize, 0);
            var kinds = Layers[row].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var i = 0; i < kinds.Length; i++)
                if (kinds[i] != ".")
                    AddSlot(layer, kinds[i], (i - (kinds.Length - 1) / 2f) * BlockSize);
        }
    }

    private void AddSlot(GameObject layer, string kind, float x)
    {
        var tag = kind == "T" ? TriangleTag : BoxTag;
        var slot = World.CreateObject($"Slot{layer.Transform.Children.Count + 1}", layer.Transform);
        slot.Tag = tag;
        slot.Transform.LocalPosition = new Vector3(x, 0, 0);
        var ghost = slot.AddComponent<LitMesh>();
        ghost.Shape = tag == TriangleTag ? MeshShape.Frustum : MeshShape.Box;
        ghost.Size = new Vector3(BlockSize * 0.96f);
        ghost.Top = tag == TriangleTag ? new Vector2(0, BlockSize * 0.96f) : new Vector2(BlockSize * 0.96f);
        ghost.Color = Glow;
        ghost.OutlineColor = new Color(0.859f, 0.604f, 0.208f, 0.9f);
        ghost.OutlineWidth = 0.025f;
        var touch = World.CreateObject("Touch", slot.Transform);
        touch.Tag = tag;
        touch.Layer = Nearer.Engine.Scenes.Layers.NameToLayer(GameLayers.Slots);
        var col = touch.AddComponent<BoxCollider>();
        col.Size = new Vector3(BlockSize);
        col.IsTrigger = true;
        touch.AddComponent<Level4_1_IndicationBox>();
    }
}
