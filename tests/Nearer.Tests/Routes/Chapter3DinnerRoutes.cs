/*
 * Plays the dinner scenes by named routes from the Catalog and checks where each one leaves and
 * what it records. A route is only a script for the player, so the game must first be started in
 * the scene that Catalog.FirstScenes gives for it. Results come from the scenes seen and from
 * flags on the shared GameController.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3DinnerRoutes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        // The controller is a static instance belonging to a world, so the world is entered for
        // the read and left again when the using ends, even if f throws.
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    /// <summary>
    /// The flag is true only for the route that answers; declining reaches the same next scene with
    /// it still false, so the scene alone would not tell the two apart.
    /// </summary>
    [Theory]
    [InlineData("level3-1-answer", "level3-Day-LivingRoom", true)]
    [InlineData("level3-1-decline-power", "level3-Day-LivingRoom", false)]
    [InlineData("level3-1-side-key", "level3-Dinner_True", false)]
    public void The_dinner_plays_to_each_way_out(string route, string next, bool asked)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.True(game.Player.HasSeen(next), string.Join(", ", game.Player.ScenesSeen));
        Assert.Equal(asked, Read(game, g => g.IsLevel31Asked));
        Assert.True(Read(game, g => g.Chapter3_MaxLevel) >= 1);
    }

    [Fact]
    public void The_chapter_page_leads_into_the_dinner()
    {
        using var game = Headless.Start();
        Catalog.All["title-to-level3-1"](game.Player);
        Assert.True(game.Player.HasSeen("Level3-1"));
    }

    [Theory]
    [InlineData("level3-dinner-keep", "Ending")]
    [InlineData("level3-dinner-again", "level3-Redo")]
    public void The_dinner_ending_leaves_by_the_answer(string route, string next)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.True(game.Player.HasSeen(next), string.Join(", ", game.Player.ScenesSeen));
        // Choosing to play the dinner again does not itself record this ending. The flag is set in
        // the replay, as the side key test below shows.
        Assert.False(Read(game, g => g.Chapter3_Ending[0]));
    }

    [Fact]
    public void The_side_key_in_the_replay_ends_the_chapter_after_the_advice()
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes["level3-redo-side-key"]);
        Catalog.All["level3-redo-side-key"](game.Player);
        Assert.True(Read(game, g => g.Chapter3_Ending[0]));
        Assert.True(Read(game, g => g.Chapter3_AlbumState[8] && g.Chapter3_AlbumState[9]));
    }
}
