/*
 * Plays the way home along three routes, of which only the piano one succeeds. Read fetches the
 * success flag, the picture and the highest level reached from the controller.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level22Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level2-2-piano", true)]
    [InlineData("level2-2-give-up", false)]
    [InlineData("level2-2-sausages", false)]
    public void The_way_home_plays_to_each_outcome(string route, bool success)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(success, Read(game, g => g.IsLevel22Success));
        Assert.True(Read(game, g => g.Chapter2_AlbumState[1]));
        Assert.Equal(2, Read(game, g => g.Chapter2_MaxLevel));
        // Failing does not end the chapter here: level2-3 follows on the three routes, whether
        // seen as a scene or only named in the log.
        Assert.True(game.Player.HasSeen("level2-3") || game.Lines.Any(l => l.Contains("level2-3")));
    }
}
