using System.Numerics;

namespace Nearer.Engine.Rendering;

/// <summary>
/// A picture to draw on a quad: a texture region, its size in world units (100 px a unit) and the
/// pivot the object's position stands for (0-1 from the bottom left). Bounds are known before the
/// pixels exist.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Vector2 size, Vector2 pivot, Vector4? uv = null, string name = "")
    {
        Texture = texture;
        Size = size;
        Pivot = pivot;
        Uv = uv ?? DrawItem.FullUv;
        Name = name;
    }

    public const float PixelsPerUnit = 100f;

    public string Name { get; }
    public Texture Texture { get; }
    public Vector2 Size { get; }
    public Vector2 Pivot { get; }
    public Vector4 Uv { get; }

    /// <summary>The quad in the object's own space: bottom-left corner and size.</summary>
    public (Vector2 Min, Vector2 Size) LocalRect => (-Pivot * Size, Size);
}
