using System.Numerics;

namespace Nearer.Engine.Rendering;

/// <summary>
/// What the host draws for one frame: camera passes in order, each a list of textured quads.
/// The picture has a virtual size (1920x1080 landscape, 1080x1920 portrait) that the host fits into
/// its window between bars.
/// </summary>
public sealed class Frame
{
    public int VirtualWidth { get; set; } = 1920;
    public int VirtualHeight { get; set; } = 1080;
    public List<DrawPass> Passes { get; } = new();

    /// <summary>Screen effects the host applies over the whole picture, or null for none.</summary>
    public PostEffects? Post { get; set; }

    /// <summary>
    /// The part of the picture (virtual pixels, x, y, width, height, origin bottom left) that changed
    /// since the frame before; null when all of it may have. Zero size: nothing changed.
    /// </summary>
    public Vector4? Damage { get; set; }

    /// <summary>Each drawn texture's version when the frame was made, to tell new pixels from old.</summary>
    internal Dictionary<int, int> TextureVersions { get; } = new();

    internal void NoteVersions()
    {
        foreach (var pass in Passes)
            foreach (var item in pass.Items)
                TextureVersions[item.Texture.Id] = item.Texture.Version;
    }

    /// <summary>Textures that ended with their scene; the host frees its copies.</summary>
    public List<int> ReleasedTextures { get; } = new();
}

/// <summary>One camera or one canvas: a projection, a viewport in virtual pixels and its quads.</summary>
public sealed partial class DrawPass
{
    /// <summary>World to clip space, for row vectors (System.Numerics convention).</summary>
    public Matrix4x4 ViewProjection { get; set; } = Matrix4x4.Identity;

    /// <summary>x, y, width, height in virtual pixels, origin bottom left.</summary>
    public Vector4 Viewport { get; set; }

    /// <summary>Colour to clear the viewport with first (straight RGBA), or null to draw over.</summary>
    public Vector4? Clear { get; set; }

    /// <summary>Depth testing for 3D passes; 2D passes draw in list order.</summary>
    public bool DepthTest { get; set; }

    public List<DrawItem> Items { get; } = new();
}

/// <summary>
/// A quad: the unit square (0,0)-(1,1) taken through Model into world space, textured with the
/// region Uv (u0, v0, u1, v1; v0 is the top row) and multiplied by the premultiplied Color.
/// </summary>
public readonly record struct DrawItem(Texture Texture, Matrix4x4 Model, Vector4 Color, Vector4 Uv)
{
    public static readonly Vector4 FullUv = new(0, 0, 1, 1);

    /// <summary>A clip rectangle in virtual pixels (x, y, width, height, origin bottom left); zero size draws unclipped.</summary>
    public Vector4 Clip { get; init; }
}
