/*
 * Plays the console game by itself, without the level around it, and checks its lives, its end
 * state and the canvas it shows.
 */
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4PlatformerRoutes
{
    [Theory]
    // route -> lives left at the end, won
    [InlineData("platformer-star", 3, true)]
    [InlineData("platformer-second-try", 2, true)]
    [InlineData("platformer-pause", 3, true)]
    [InlineData("platformer-game-over", 0, false)]
    public void The_console_game_is_won_or_lost_by_its_keys_alone(string route, int lives, bool won)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        var p = game.Player;
        Catalog.All[route](p);
        var g = Platformer.Game(p);
        // The false means that play has stopped, which must hold after a win as well as a loss.
        Assert.Equal((lives, false), p.Read(() => (g.Life, g.IsPlaying)));
        // Exactly one of the two canvases may be present: a loss expects (false, true).
        Assert.Equal((won, !won), p.Read(() => (p.World.Find("GameWinCanvas") is not null, p.World.Find("GameOverCanvas") is not null)));
        // the icons left standing are the lives left
        Assert.Equal(lives, p.Read(() => new[] { "Life1", "Life2", "Life3" }.Count(n => p.World.Find(n) is not null)));
    }
}
