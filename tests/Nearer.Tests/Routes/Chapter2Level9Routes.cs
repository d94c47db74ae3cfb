/*
 * Plays the room of level2-9 to both its exits and checks how its moments follow one another.
 * Level2_9.Moment touches the named things of a moment, and ReadUntilOption then reads on until
 * the choice to run out is offered, which is the point where these tests look at what can be
 * touched. The clocks are a pair: touching one settles both for that moment.
 */
using Nearer.Game.Chapter2;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level9Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("level2-9-everything", "level2-10", 0)]
    [InlineData("level2-9-run-out", "Level2_Ending2", 9)]
    public void The_room_plays_through_its_moments_or_out_of_the_chapter(string route, string next, int endLevel)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        Assert.Equal(endLevel, Read(game, g => g.Chapter2EndLevel));
        Assert.True(Read(game, g => g.Chapter2_MaxLevel) >= 9);
        Assert.True(game.Player.HasSeen(next), string.Join(", ", game.Player.ScenesSeen));
    }

    // The tickets lie where the noodles will stand: once their moment is over they must give way.
    [Fact]
    public void After_the_first_moment_its_things_and_both_clocks_give_way_and_the_clock_stands_at_midnight()
    {
        using var game = Headless.Start(firstScene: "level2-9");
        var p = game.Player;
        p.WaitForScene("level2-9");
        // Either clock counts once: after the first, neither answers.
        Level2_9.Moment(p, ["clock1"]);
        p.ReadUntilOption(Level2_9.RunOut);
        Assert.False(p.IsTouchable("clock1"));
        Assert.False(p.IsTouchable("clock2"));
        // The clock was counted above, so these three complete the first moment.
        Level2_9.Moment(p, ["keys", "box", "tickets"]);
        p.ReadUntilOption(Level2_9.RunOut);
        Assert.False(p.IsTouchable("tickets"));
        Assert.True(p.IsTouchable("noodles"));
        // The clocks answer again in the second moment, although one was used up in the first.
        Assert.True(p.IsTouchable("clock2"));
        using var _ = game.Host.World.Enter();
        var level = game.Host.World.FindObjectOfType<LevelController_29>()!;
        // The second moment asks for four things of its own.
        Assert.Equal(4, level.ItemNeedToClickNum);
        Assert.Equal((0, 11), level.ClockControl!.GetTime());
    }

    [Fact]
    public void A_player_who_lingers_without_the_clock_is_told_of_it_and_keeps_the_choice()
    {
        // The line says that the clock on the wall has been keeping their time and nobody has
        // looked at it yet.
        const string hint = "墙上的钟一直替他们记着时间。还没有人看过它一眼。";
        using var game = Headless.Start(firstScene: "level2-9");
        var p = game.Player;
        p.WaitForScene("level2-9");
        // Everything in the first moment but the clock, so the moment stays unfinished.
        Level2_9.Moment(p, ["keys", "box", "tickets"]);
        p.ReadUntilOption(Level2_9.RunOut);
        // The hint must be absent at first and there after 22 s of waiting; otherwise a line shown
        // from the start would pass.
        Assert.False(p.Shows(hint));
        p.Wait(22);
        Assert.True(p.Shows(hint));
        Assert.True(p.MenuOffers(Level2_9.RunOut));
        // The hint does not stand in for the touch: the clock is still there to be looked at.
        Assert.True(p.IsTouchable("clock1"));
    }
}
