using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level9Routes
{
    [Theory]
    [InlineData("level2-9-run-out", 9)]
    public void The_room_plays_through_its_moments_or_out_of_the_chapter(string route, int endLevel)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        using var _ = game.Host.World.Enter();
        Assert.Equal(endLevel, GameController._instance.Chapter2EndLevel);
        Assert.True(GameController._instance.Chapter2_MaxLevel >= 9);
    }
}
