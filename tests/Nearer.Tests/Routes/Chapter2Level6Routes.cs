/*
 * Plays level2-6 by two catalogue routes, then compares the recorded end level, the furthest level
 * and the scene reached.
 */
using Nearer.Game.Chapter2.Level6;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level6Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level2-6-seasons", "level2-7", 0)]
    [InlineData("level2-6-too-far", "Level2_Ending1", 6)]
    public void The_four_seasons_play_to_each_exit(string route, string next, int endLevel)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(endLevel, Read(game, g => g.Chapter2EndLevel));
        Assert.True(Read(game, g => g.Chapter2_MaxLevel) >= 6);
        // The list of scenes seen is the failure message, which shows where a route went astray.
        Assert.True(game.Player.HasSeen(next), string.Join(", ", game.Player.ScenesSeen));
    }
}
