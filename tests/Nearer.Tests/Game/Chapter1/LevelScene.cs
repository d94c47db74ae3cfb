using Nearer.Engine.Scenes;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter1;

/// <summary>One chapter-1 level run on its own, with the player and a look inside the world.</summary>
internal sealed class LevelScene : IDisposable
{
    private readonly Headless _game;

    public LevelScene(string scene)
    {
        _game = Headless.Start(firstScene: scene);
        Player.WaitForScene(scene);
    }

    public Player Player => _game.Player;
    public World World => _game.Host.World;

    public T Read<T>(Func<T> f)
    {
        using var _ = World.Enter();
        return f();
    }

    public void Do(Action a)
    {
        using var _ = World.Enter();
        a();
    }

    public T Find<T>() where T : class => Read(() => World.FindObjectOfType<T>(includeInactive: true)!);

    public void Dispose() => _game.Dispose();
}
