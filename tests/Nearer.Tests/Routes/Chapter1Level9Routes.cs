/*
 * Covers the broken mug of level9: the pieces can be touched only while the question is open, and
 * two touches answer it in place of a menu choice. Alpha reads how visible a named sprite is,
 * which is how the tests follow her standing up and the pieces being cleared. The catalogued
 * routes check the outcome flag, and the other tests check touches, sweeping and a pause by hand.
 */
using Nearer.Engine.Rendering;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level9Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    /// <summary>
    /// The object must exist and have a sprite renderer, since a missing one fails the test here
    /// with a null reference.
    /// </summary>
    private static float Alpha(Headless game, string name)
    {
        using var _ = game.Host.World.Enter();
        return game.Host.World.Find(name)!.GetComponent<SpriteRenderer>()!.Color.A;
    }

    [Theory]
    [InlineData("level9-pieces", true)]
    [InlineData("level9-fault", false)]
    [InlineData("level9-buy", false)]
    public void The_mug_plays_to_each_outcome_and_the_letter_follows(string route, bool success)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(success, Read(game, g => g.IsChapter9_Contain_Success));
        Assert.Equal(success, Read(game, g => g.Chapter1_AlbumState[13]));
        // The letter follows a failure as well as a success.
        Assert.Equal("level10", game.Player.SceneName);
    }

    [Fact]
    public void The_pieces_wait_for_the_question_and_two_touches_of_one_piece_are_two()
    {
        using var game = Headless.Start(firstScene: "level9");
        var p = game.Player;
        p.WaitForScene("level9");
        p.Wait(1);
        Assert.False(p.IsTouchable("Crash2"));
        p.ReadUntilOption(Level9.Fault);
        p.Touch("Crash2");
        p.Wait(0.5f);
        // One touch is not yet an answer: the menu stays and she is still fully visible sitting
        // down.
        Assert.True(p.MenuOffers(Level9.Fault));
        Assert.Equal(1f, Alpha(game, "LinSitting"), 3);
        // The same piece is touched again on purpose, since touches are counted and not different
        // pieces.
        p.Touch("Crash2");
        p.WaitUntil("her to stand", () => Alpha(game, "LinStanding") > 0.99f, 3);
        Assert.True(Alpha(game, "LinSitting") < 0.02f);
        // The second touch closes the question, so both the menu and the pieces left over stop
        // responding.
        Assert.False(p.MenuOffers(Level9.Fault));
        Assert.False(p.IsTouchable("Crash4"));
    }

    [Fact]
    public void Sweeping_alone_still_brings_her_to_her_feet_and_clears_every_piece()
    {
        using var game = Headless.Start(firstScene: "level9");
        var p = game.Player;
        p.WaitForScene("level9");
        p.ReadUntilOption(Level9.Buy);
        Assert.Equal(0f, Alpha(game, "LinStanding"), 3);
        p.Choose(Level9.Buy);
        // No piece was touched here; choosing to buy a new mug sweeps them away. The last piece is
        // awaited, and the short wait after it lets the fades settle.
        p.ReadUntil("the pieces swept", () => Alpha(game, "Crash5") < 0.01f);
        p.Wait(0.2f);
        Assert.Equal(1f, Alpha(game, "LinStanding"), 2);
        Assert.True(Alpha(game, "LinSitting") < 0.02f);
        Assert.All(new[] { "Crash1", "Crash2", "Crash3", "Crash4" }, c => Assert.True(Alpha(game, c) < 0.01f));
    }

    [Fact]
    public void A_pause_over_the_question_keeps_the_pieces_for_after_it()
    {
        using var game = Headless.Start(firstScene: "level9");
        var p = game.Player;
        p.WaitForScene("level9");
        p.ReadUntilOption(Level9.Fault);
        p.Touch("OptionButton");
        p.WaitForTouchable("PauseResume");
        // Though the question is open, the pause keeps the pieces out of reach.
        Assert.False(p.IsTouchable("Crash1"));
        p.Touch("PauseResume");
        p.WaitUntil("the menu back", () => p.MenuOffers(Level9.Fault));
        // Two different pieces also make two touches, and success shows that the pause did not use
        // up the question.
        p.Touch("Crash1");
        p.Touch("Crash5");
        p.ReadUntil("the letter", () => p.SceneName == "level10");
        Assert.True(Read(game, g => g.IsChapter9_Contain_Success));
    }
}
