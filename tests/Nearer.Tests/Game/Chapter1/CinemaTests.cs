/*
 * Runs the cinema level headless and looks at its objects by name. One test follows the height of
 * the credits through a pause and on to their end; the other sets the film result first and checks
 * which card the level shows. Both reach the world's state only between Enter and its disposal.
 */
using Nearer.Game.Chapter1.Level4;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter1;

public class CinemaTests
{
    [Fact]
    public void The_credits_stand_still_while_paused_and_stop_at_their_end_a_minute_in()
    {
        using var game = Headless.Start(firstScene: "level4");
        game.Player.Frames(2);
        float Y() { using var _ = game.Host.World.Enter(); return game.Host.World.Find("Subtitles")!.Transform.LocalPosition.Y; }
        var start = Y();
        // The world is left again before the wait, and the pause flag stays set in the
        // GameController.
        using (game.Host.World.Enter())
            GameController._instance.IsGamePaused = true;
        game.Player.Wait(5);
        Assert.Equal(start, Y());
        using (game.Host.World.Enter())
            GameController._instance.IsGamePaused = false;
        game.Player.Wait(30);
        Assert.InRange(Y(), start + 1, LevelController_4.SubTitleContentFinalPos - 1);
        // With the 30 seconds before, 65 seconds have run unpaused, so the credits must rest
        // exactly on the final position, not beyond it.
        game.Player.Wait(35);
        Assert.Equal(LevelController_4.SubTitleContentFinalPos, Y());
    }

    [Theory]
    [InlineData(true, "CardRight")]
    [InlineData(false, "CardWrong")]
    public void The_screen_shows_the_film_chosen_in_the_chat(bool right, string shown)
    {
        // Starting at the title lets the result be set before level4 is built.
        using var game = Headless.Start(firstScene: "Title");
        using (game.Host.World.Enter())
            GameController._instance.IsChapter2_Movie_Success = right;
        game.Host.World.LoadScene("level4");
        game.Player.Frames(3);
        using var _ = game.Host.World.Enter();
        Assert.NotNull(game.Host.World.Find(shown));
        Assert.Null(game.Host.World.Find(right ? "CardWrong" : "CardRight"));
    }
}
