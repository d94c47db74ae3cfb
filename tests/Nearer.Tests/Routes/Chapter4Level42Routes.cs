/*
 * Plays the second level's routes to their ends and checks the soup and the console game as two
 * independent results.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4Level42Routes
{
    [Theory]
    // route -> soup drunk, game won; every one ends by asking for the next level
    [InlineData("level4-2-soup-and-star", true, true)]
    [InlineData("level4-2-game-over-at-the-door", true, false)]
    [InlineData("level4-2-soup-left", true, true)]
    [InlineData("platformer-star", false, true)]
    public void Each_outcome_is_reached_by_the_buttons_and_the_turn_alone(string route, bool soup, bool won)
    {
        using var game = Headless.Play(route);
        var p = game.Player;
        // The route may return before the next level is requested, so up to 30 seconds are allowed
        // for it.
        p.WaitUntil("the next level to be asked for", () => p.HasSeen(Level4_2.Next), 30);
        // Compared as a pair, so a failure shows both flags together.
        Assert.Equal((soup, won), p.Read(() => (GameController._instance.IsLevel42Success, GameController._instance.IsLevel42GameSuccess)));
        Assert.True(p.Read(() => GameController._instance.Chapter4_MaxLevel) >= 2);
    }
}
