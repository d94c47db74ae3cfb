/*
 * Plays the lawn scene along two routes and checks the success flag, which is set only when he
 * moves closer.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level6Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level6-closer", true)]
    [InlineData("level6-plenty", false)]
    public void The_lawn_plays_to_each_outcome(string route, bool success)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(success, Read(game, g => g.IsChapter6_Common_Success));
        // Slots 7, 8 and 9 belong to the scene itself, so both routes must unlock them.
        Assert.True(Read(game, g => g.Chapter1_AlbumState[7] && g.Chapter1_AlbumState[8] && g.Chapter1_AlbumState[9]));
    }
}
