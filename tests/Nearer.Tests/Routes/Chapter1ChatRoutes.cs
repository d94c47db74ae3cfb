/*
 * Plays catalogued routes through a headless game and then checks which GameController flags they
 * left behind. Read enters the world before touching the static controller instance, and leaves it
 * again once the value is out.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1ChatRoutes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level2-posts", true)]
    [InlineData("level2-no-posts", false)]
    public void The_phone_chat_ends_on_her_film_only_after_her_posts(string route, bool rightFilm)
    {
        using var game = Headless.Start();
        Catalog.All[route](game.Player);
        Assert.Equal(rightFilm, Read(game, g => g.IsChapter2_Movie_Success));
        Assert.Equal(rightFilm, Read(game, g => g.IsChapter2_AllLike));
        // Album slots 1 and 2 unlock on both routes, so they do not depend on the film.
        Assert.True(Read(game, g => g.Chapter1_AlbumState[1] && g.Chapter1_AlbumState[2]));
    }

    [Theory]
    [InlineData("level8-move-over", true)]
    [InlineData("level8-stay-put", false)]
    public void The_sofa_ends_well_only_beside_her(string route, bool success)
    {
        // The same key picks the scene to start in and the route to play from there.
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(success, Read(game, g => g.IsChapter8_Listen_Success));
        Assert.Equal(success, Read(game, g => g.Chapter1_AlbumState[12]));
    }
}
