/*
 * Plays the divided flat along two routes and checks that each asks for its own ending. The level
 * must be recorded as the last one played, with its three pictures unlocked either way.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level10Routes
{
    [Theory]
    [InlineData("level2-10-everything", "Level2_Ending3")]
    [InlineData("level2-10-break-up", "Level2_Ending2")]
    public void The_divided_flat_plays_to_each_ending(string route, string ending)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        // An ending not built yet is asked for by name and leads back to the title.
        Assert.True(game.Player.HasSeen(ending) || game.Lines.Any(l => l.Contains($"'{ending}'")), $"{ending} was not asked for");
        using var _ = game.Host.World.Enter();
        var g = GameController._instance;
        Assert.Equal(10, g.Chapter2EndLevel);
        // The highest level may be above 10, but the end level must be exactly 10.
        Assert.True(g.Chapter2_MaxLevel >= 10);
        Assert.True(g.Chapter2_AlbumState[5] && g.Chapter2_AlbumState[6] && g.Chapter2_AlbumState[7]);
    }
}
