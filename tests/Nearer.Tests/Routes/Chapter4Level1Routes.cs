/*
 * Plays the castle level by several routes, on a desk, on a phone and in English, and checks
 * whether it was built together with the father.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4Level1Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("chapter4-first-castle", true)]
    [InlineData("english-chapter4-first-castle", true)]
    [InlineData("level4-1-on-a-phone", true)]
    [InlineData("level4-1-together", true)]
    [InlineData("level4-1-together-turning", true)]
    [InlineData("level4-1-alone", false)]
    [InlineData("level4-1-empty-handed", false)]
    public void The_castle_is_built_alone_or_with_the_father(string route, bool together)
    {
        // A route with no first scene of its own in the catalog begins at the title.
        using var game = Headless.Start(firstScene: Catalog.FirstScenes.GetValueOrDefault(route, Nearer.Game.NearerGame.TitleScene));
        Catalog.All[route](game.Player);
        Assert.Equal(together, Read(game, g => g.IsLevel41Success));
        Assert.True(Read(game, g => g.Chapter4_MaxLevel) >= 1);
        // The next level must be asked for even when he built alone; the message lists the scenes
        // seen instead.
        Assert.True(game.Player.HasSeen("level4-2"), string.Join(", ", game.Player.ScenesSeen));
    }
}
