using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Tests.Engine.Tweens;

/// <summary>A world with one empty scene, failing on the first exception, stepped by hand.</summary>
internal static class TestWorld
{
    public static World Create()
    {
        var world = new World(new EmptyScenes()) { RethrowExceptions = true };
        world.LoadSceneNow("test");
        return world;
    }

    public static GameObject Object(this World world, string name, GameObject? parent = null) =>
        world.CreateObject(name, parent?.Transform);

    /// <summary>Runs whole frames for about this many seconds of game time.</summary>
    public static void Run(this World world, float seconds)
    {
        var steps = (int)MathF.Round(seconds / Clock.Step);
        for (var i = 0; i < steps; i++)
            world.Step();
    }

    private sealed class EmptyScenes : ISceneFactory
    {
        public void Build(World world, Scene scene) { }
    }
}
