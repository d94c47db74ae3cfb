using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level9Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level2-9-everything", "level2-10", 0)]
    [InlineData("level2-9-run-out", "Level2_Ending2", 9)]
    public void The_room_plays_through_its_moments_or_out_of_the_chapter(string route, string next, int endLevel)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(endLevel, Read(game, g => g.Chapter2EndLevel));
        Assert.True(Read(game, g => g.Chapter2_MaxLevel) >= 9);
        Assert.True(game.Player.HasSeen(next), string.Join(", ", game.Player.ScenesSeen));
    }
}
