using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Debug;

/// <summary>
/// The developers' tools, on only when settings.json says "editor": true. Puts the level jumper
/// into the first scene; from there it stays for the run.
/// </summary>
public sealed class DebugTools : IWorldSystem
{
    private bool _placed;

    public FramePhase Phase => FramePhase.Late;

    /// <summary>Whether the game runs as the developers' editor.</summary>
    public static bool IsOn(World world) => world.TryService<GameSettings>()?.editor ?? false;

    public void Tick(World world) { }

    public void SceneStarted(World world, Scene scene)
    {
        if (_placed)
            return;
        _placed = true;
        scene.CreateObject("ForDebug").AddComponent<ForDebugController>();
    }
}
