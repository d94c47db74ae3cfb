namespace Nearer.Engine.Rendering;

/// <summary>A world-space thing a camera draws (sprites, meshes, world text).</summary>
public interface IWorldDrawable
{
    /// <summary>Sorting within a camera pass: layer, then order, then distance.</summary>
    int SortingLayer { get; }

    int SortingOrder { get; }

    bool IsVisible { get; }

    void Collect(DrawPass pass);
}
