using Nearer.Engine.Scenes;

namespace Nearer.Desktop;

/// <summary>
/// Hands the ended scene's memory back once the new one is up. Loading a scene leaves a lot of
/// garbage (parsed pictures, drawn pixels, the old scene's objects), and the collector keeps the
/// space it took committed for reuse as long as little is allocated, which in a waiting scene is for
/// good. One compacting collection that also returns the free space, after the new scene's first
/// frame is shown and its pictures are in, costs a few tens of milliseconds once per scene.
/// </summary>
internal sealed class SceneMemory
{
    private Scene? _settled;

    public void AfterFrame(World world)
    {
        if (world.ActiveScene is not { } scene || scene == _settled)
            return;
        foreach (var s in world.Systems)
            if (s is IPreparation { IsPreparing: true })
                return;
        _settled = scene;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
