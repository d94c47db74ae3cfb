/*
 * Plays each homework route from its own first scene and checks two separate results, the look at
 * the window and the quiz, along with the chapter level reached.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4HomeworkRoutes
{
    /// <summary>
    /// Enters the game's world before reading the static instance, and leaves it when the method
    /// returns.
    /// </summary>
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level4-3-window-and-study", true, true)]
    [InlineData("level4-3-tilt-up", true, true)]
    [InlineData("level4-3-eyes-down", false, true)]
    [InlineData("level4-3-window-one-wrong", true, false)]
    public void The_quiz_ends_in_the_overtime_with_what_he_looked_at_and_what_he_got_right(string route, bool window, bool study)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(window, Read(game, g => g.IsLevel43Success));
        Assert.Equal(study, Read(game, g => g.IsLevel43StudySuccess));
        // At least 3 in all four cases, so a wrong answer or a missed window does not hold back
        // progress.
        Assert.True(Read(game, g => g.Chapter4_MaxLevel) >= 3);
    }
}
