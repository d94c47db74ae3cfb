/*
 * Checks the common room of Level2-1 by its two outcomes and by the hint that appears when the
 * player hesitates. The first test plays catalogued routes; the second talks to the girl and then
 * waits at the choice.
 */
using Nearer.Engine.Scenes;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level1Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level2-1-together", 0)]
    [InlineData("level2-1-cartoon", 1)]
    public void The_common_room_plays_to_each_outcome(string route, int endLevel)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        // The end level stays 0 when the story goes on and becomes 1 when it ends here. The
        // picture unlocks either way.
        Assert.Equal((1, true, endLevel), Read(game, g => (g.Chapter2_MaxLevel, g.Chapter2_AlbumState[0], g.Chapter2EndLevel)));
        Assert.True(game.Player.HasSeen(endLevel == 0 ? "level2-2" : "Level2_Ending1") || game.Player.SceneName == "Title");
    }

    [Fact]
    public void Lingering_over_the_choice_brings_the_bench_hint_and_the_choice_stays_with_it()
    {
        using var game = Headless.Start(firstScene: "Level2-1");
        var p = game.Player;
        p.WaitForScene("Level2-1");
        p.Touch("Girl");
        p.ReadUntilOption(Level2_1.Cartoon);
        // The hint must be absent at first, so that its later appearance can only come from
        // waiting.
        Assert.False(p.Shows("他老往长椅那边瞟。也就几步路。"));
        p.Wait(17);
        Assert.True(p.Shows("他老往长椅那边瞟。也就几步路。"));
        // The hint must not replace the choice or block the boy.
        Assert.True(p.MenuOffers(Level2_1.Cartoon));
        Assert.True(p.IsTouchable("Boy"));
    }
}
