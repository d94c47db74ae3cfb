using Nearer.Game.Chapter4.Platformer;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4PlatformerRoutes
{
    [Fact]
    public void The_star_is_reached_by_the_keys_alone()
    {
        using var game = Headless.Start(firstScene: Platformer.Scene);
        var p = game.Player;
        Platformer.Win(p);
        var g = Platformer.Game(p);
        Assert.Equal((3, false), p.Read(() => (g.Life, g.IsPlaying)));
    }
}
