using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter1;

/// <summary>Keeps assets referenced by a scene so they are loaded with it.</summary>
public sealed class AssetHolder : Component
{
    public List<string> shaders { get; set; } = new();
    public List<string> materials { get; set; } = new();
}
