/*
 * Checks which things in the seasons scene level2-6 may be touched and how touches are counted.
 * Tests begin from Opened, touch things by their path in the scene, and compare the level's
 * counter with the IsCanClick flag of the things concerned.
 */
using Nearer.Game.Chapter2.Level6;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level6Rules
{
    private static T Level<T>(Headless game, Func<LevelController_26, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World.FindObjectOfType<LevelController_26>()!);
    }

    private static bool CanClick(Headless game, string path)
    {
        using var _ = game.Host.World.Enter();
        // The part before the first slash names a root object and the rest is a path below it:
        // "Spring/Desk/Calender1" gives "Spring" and "Desk/Calender1". A path without a slash
        // would throw.
        var root = game.Host.World.Find(path[..path.IndexOf('/')])!;
        return root.Transform.Find(path[(path.IndexOf('/') + 1)..])!.GameObject.GetComponent<ItemClickTrigger_26>()!.IsCanClick;
    }

    /// <summary>
    /// Returns with the first choice on offer; the caller disposes of the game.
    /// </summary>
    private static Headless Opened()
    {
        var game = Headless.Start(firstScene: "level2-6");
        game.Player.WaitForScene("level2-6");
        game.Player.ReadUntilOption(Level2_6.TooFar);
        return game;
    }

    [Fact]
    public void A_finished_season_keeps_nothing_touchable()
    {
        using var game = Opened();
        foreach (var thing in Level2_6.Seasons[0])
            Level2_6.TouchAndRead(game.Player, thing);
        game.Player.ReadUntilOption(Level2_6.TooFar);
        // The seeds were never touched, and spring has faded: they must not count towards summer.
        Assert.False(game.Player.IsTouchable("Spring/Seeds"));
        Assert.False(CanClick(game, "Spring/Seeds"));
        Level2_6.TouchAndRead(game.Player, "Summer/Fan");
        // The fan alone is counted, out of four: the count starts afresh with summer.
        Assert.Equal((1, 4), Level(game, l => (l.ClickedItemNum, l.ItemNeedToClickNum)));
    }

    [Fact]
    public void Either_calendar_puts_both_away_and_counts_once()
    {
        using var game = Opened();
        Level2_6.TouchAndRead(game.Player, "Spring/Desk/Calender1");
        Assert.False(CanClick(game, "Spring/Wall/Calender1"));
        Assert.False(CanClick(game, "Spring/Desk/Calender1"));
        Assert.Equal(1, Level(game, l => l.ClickedItemNum));
    }

    [Fact]
    public void A_touch_while_a_thing_is_talking_is_ignored()
    {
        using var game = Opened();
        game.Player.Touch("Spring/Letter1");
        // Half a second in, the letter's talk is still running, so the blossom is touched in the
        // middle of it.
        game.Player.Wait(0.5f);
        game.Player.Touch("Spring/Blossom");
        Assert.Equal(1, Level(game, l => l.ClickedItemNum));
        // The ignored touch does not use the blossom up: it can be clicked later.
        Assert.True(CanClick(game, "Spring/Blossom"));
        Assert.False(game.Player.MenuOffers(Level2_6.TooFar));
    }
}
