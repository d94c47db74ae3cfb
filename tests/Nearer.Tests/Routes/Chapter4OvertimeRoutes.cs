/*
 * Plays the overtime evening in each combination of helping and finishing the work, then plays
 * homework and overtime in one run on a phone with a gyroscope. Both tests read their results from
 * GameController after the route has ended.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4OvertimeRoutes
{
    /// <summary>
    /// The world stays entered while f runs and is left on return, so f should hand back plain
    /// values.
    /// </summary>
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level4-4-teach-and-finish", true, true)]
    [InlineData("level4-4-turn-late", true, true)]
    [InlineData("level4-4-work-only", false, true)]
    [InlineData("level4-4-teach-then-time-up", true, false)]
    // Time that runs out before the second line still ends the evening, as time up.
    [InlineData("level4-4-idle", false, false)]
    public void The_evening_ends_in_the_cinema_with_whom_he_helped_and_what_he_finished(string route, bool taught, bool done)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(taught, Read(game, g => g.IsLevel44Success));
        Assert.Equal(done, Read(game, g => g.IsLevel44WorkSuccess));
        // Holds for the idle evening too: running out of time still counts as having reached level
        // 4.
        Assert.True(Read(game, g => g.Chapter4_MaxLevel) >= 4);
    }

    [Fact]
    public void On_a_phone_that_feels_a_turn_both_levels_are_played_by_turning_it()
    {
        using var game = Headless.Play("chapter4-homework-and-overtime-with-gyroscope");
        Assert.True(Read(game, g => g.isGyro));
        // Homework's two flags are read after overtime has been played, so they must also survive
        // the change of level.
        Assert.True(Read(game, g => g.IsLevel43Success && g.IsLevel43StudySuccess));
        Assert.True(Read(game, g => g.IsLevel44Success && g.IsLevel44WorkSuccess));
        Assert.True(game.Player.HasSeen("level4-5"), string.Join(", ", game.Player.ScenesSeen));
    }
}
