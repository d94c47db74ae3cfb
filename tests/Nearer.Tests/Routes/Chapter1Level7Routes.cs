/*
 * Plays the quarrel along three routes and checks its flag and pictures. Saying nothing and a
 * single retort both succeed; boiling over fails.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level7Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level7-say-nothing", true)]
    [InlineData("level7-retort-once", true)]
    [InlineData("level7-boil-over", false)]
    public void The_quarrel_plays_to_each_outcome(string route, bool success)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(success, Read(game, g => g.IsChapter7_Argue_Success));
        // Slot 11 needs the success, while slot 10 unlocks on the failed route too.
        Assert.Equal(success, Read(game, g => g.Chapter1_AlbumState[11]));
        Assert.True(Read(game, g => g.Chapter1_AlbumState[10]));
    }
}
