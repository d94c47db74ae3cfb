/*
 * Checks that the places offered in level4 depend on what was found in level3. One test plays both
 * levels so the list carries over, and the other starts in level4 with nothing found.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level4Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Fact]
    public void A_full_list_offers_the_noodle_stall_and_it_is_the_right_place()
    {
        using var game = Headless.Start(firstScene: "level3");
        Catalog.All["level3-to-noodles"](game.Player);
        Assert.True(Read(game, g => g.IsChapter4_Food_Success));
        // The film was not the one she longed for, so the picture of the evening stays locked.
        Assert.False(Read(game, g => g.Chapter1_AlbumState[4]));
    }

    [Fact]
    public void With_nothing_found_only_the_corner_shop_is_offered()
    {
        using var game = Headless.Start(firstScene: "level4");
        game.Player.ReadUntilOption(Level4.Shop);
        // The shop option is awaited first, because a check made before the menu is up would pass
        // without proving anything.
        Assert.False(game.Player.MenuOffers(Level4.Noodles));
        Catalog.All["level4-shop"](game.Player);
        Assert.False(Read(game, g => g.IsChapter4_Food_Success));
    }
}
