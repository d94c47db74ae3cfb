using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Hospital;

/// <summary>
/// Lays the hospital corridor out ahead of the run: one stretch of walls, floor and ceiling after
/// another along z, so the corridor is as long as the run needs without a page of copies.
/// </summary>
public sealed class CorridorBuilder : Component
{
    /// <summary>The template of one stretch, centred on its own origin.</summary>
    public string Segment { get; set; } = "";

    public int Count { get; set; } = 1;

    /// <summary>Where the first stretch's middle stands, and how far apart they are.</summary>
    public float First { get; set; }

    public float Step { get; set; } = 25;

    protected override void Start()
    {
        if (Segment.Length == 0)
            return;
        var scenes = World.Service<ContentScenes>();
        for (var i = 0; i < Count; i++)
        {
            var stretch = scenes.Instantiate(World, Segment, Transform);
            stretch.Transform.LocalPosition = new Vector3(0, 0, First + i * Step);
        }
    }
}
