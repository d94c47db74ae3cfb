/*
 * Plays the walk home along three routes and compares the hand-holding flag with the album. Only
 * the hand route succeeds.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level5Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level5-hand", true)]
    [InlineData("level5-small-talk", false)]
    [InlineData("level5-good-night", false)]
    public void The_walk_home_plays_to_each_outcome(string route, bool success)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(success, Read(game, g => g.IsChapter5_HoldHand_Success));
        // Slot 6 follows the success flag.
        Assert.Equal(success, Read(game, g => g.Chapter1_AlbumState[6]));
        // Slot 5 unlocks however the walk ends, so it must be true for the failed routes as well.
        Assert.True(Read(game, g => g.Chapter1_AlbumState[5]));
    }
}
