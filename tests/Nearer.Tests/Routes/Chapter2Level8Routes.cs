/*
 * Plays level2-8 by three catalogue routes and checks the exit each one takes.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level8Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level2-8-hand", "level2-9", 0)]
    [InlineData("level2-8-future", "Level2_Ending2", 8)]
    [InlineData("level2-8-silence", "Level2_Ending1", 8)]
    public void The_wheel_plays_to_each_exit(string route, string next, int endLevel)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        // Both endings record 8, so the end level cannot tell the talk of the future from the
        // silence; the scene seen below does that.
        Assert.Equal(endLevel, Read(game, g => g.Chapter2EndLevel));
        Assert.True(Read(game, g => g.Chapter2_MaxLevel) >= 8);
        Assert.True(game.Player.HasSeen(next), string.Join(", ", game.Player.ScenesSeen));
    }
}
