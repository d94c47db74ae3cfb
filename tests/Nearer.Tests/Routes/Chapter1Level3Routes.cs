/*
 * Plays the restaurant search of level3 once with care and once without, starting in that scene.
 * Read then fetches the score, the perfect flag and the album slots from the controller.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level3Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Fact]
    public void A_careful_player_fills_the_folder_and_makes_the_perfect_list()
    {
        using var game = Headless.Start(firstScene: "level3");
        Catalog.All["level3-careful"](game.Player);
        Assert.True(Read(game, g => g.IsChapter3_FindResturantPerfect));
        // Four is the count that goes with a perfect list, which also unlocks slot 19.
        Assert.Equal(4, Read(game, g => g.Int_Chapter3_Resturant_Found));
        Assert.True(Read(game, g => g.Chapter1_AlbumState[3] && g.Chapter1_AlbumState[19]));
    }

    [Fact]
    public void A_careless_player_loses_points_to_the_bad_cards()
    {
        using var game = Headless.Start(firstScene: "level3");
        Catalog.All["level3-careless"](game.Player);
        Assert.False(Read(game, g => g.IsChapter3_FindResturantPerfect));
        // Bad cards cost points, but the count must not fall below zero, and it must stay short of
        // the perfect four.
        Assert.InRange(Read(game, g => g.Int_Chapter3_Resturant_Found), 0, 3);
        Assert.False(Read(game, g => g.Chapter1_AlbumState[19]));
    }
}
