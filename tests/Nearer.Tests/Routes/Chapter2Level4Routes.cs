/*
 * Plays level2-4 by two catalogue routes and checks where each leads and what GameController keeps
 * of it.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level4Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level2-4-piano", "level2-5", 0, true)]
    [InlineData("level2-4-sensible", "Level2_Ending1", 4, false)]
    public void The_metronome_is_mended_and_leads_to_each_exit(string route, string next, int endLevel, bool success)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        // 0 when the night goes on to level2-5, 4 when it ends at this level.
        Assert.Equal(endLevel, Read(game, g => g.Chapter2EndLevel));
        Assert.Equal(success, Read(game, g => g.IsLevel24Success));
        Assert.True(Read(game, g => g.Chapter2_MaxLevel) >= 4);
        // Looks through the scenes passed so far, so it holds even if the game has moved beyond
        // next.
        Assert.True(game.Player.HasSeen(next), string.Join(", ", game.Player.ScenesSeen));
    }
}
