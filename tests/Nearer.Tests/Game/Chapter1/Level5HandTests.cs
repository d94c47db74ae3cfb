/*
 * Plays level5 up to the moment when his hand can be taken and checks when a touch on it counts.
 * The tests drive the player through the talk, then read the flowchart's running blocks and the
 * hand object. The moment is open while the good-night option is on offer: an earlier touch does
 * nothing, and choosing the option closes it.
 */
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Game.Chapter1;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter1;

public class Level5HandTests
{
    /// <summary>
    /// Inactive objects are searched too, because the hand may be switched off when a test asks for
    /// it.
    /// </summary>
    private static GameObject Object(LevelScene s, string name) => s.Read(() => s.World.FindIncludingInactive(name)!);

    [Fact]
    public void A_touch_before_he_reaches_does_nothing_and_a_good_night_spends_the_hand()
    {
        using var s = new LevelScene("level5");
        s.Player.WaitForTouchable("Boy_Hand/Arm");
        s.Player.Touch("Boy_Hand/Arm");
        var flow = s.Find<Flowchart>();
        Assert.False(s.Read(() => flow.IsBlockRunning("Success")));
        s.Player.ReadUntilOption(Level5.GoodNight);
        s.Player.Choose(Level5.GoodNight);
        s.Player.Touch("Boy_Hand/Arm");
        s.Player.Wait(2);
        // Both parts must be false: the hand is not shown and the success block is not running.
        Assert.False(s.Read(() => Object(s, "Hand").ActiveSelf || flow.IsBlockRunning("Success")));
    }

    [Fact]
    public void The_hand_is_taken_even_with_the_overlay_open()
    {
        using var s = new LevelScene("level5");
        s.Player.ReadUntilOption(Level5.GoodNight);
        s.Player.Touch("OptionButton");
        // The handler is called directly, so the test does not depend on a touch getting past the
        // open overlay.
        s.Do(() => s.World.FindObjectOfType<LevelController_5>()!.OnHidenObjClicked());
        Assert.True(s.Read(() => GameController._instance.IsGamePaused));
        Assert.True(s.Read(() => Object(s, "Hand").ActiveSelf));
    }

    [Fact]
    public void The_close_up_is_still_sliding_when_the_closing_lines_begin()
    {
        using var s = new LevelScene("level5");
        s.Player.ReadUntilOption(Level5.GoodNight);
        var hand = Object(s, "Hand");
        var from = s.Read(() => hand.Transform.Position.X);
        s.Player.Touch("Boy_Hand/Arm");
        var flow = s.Find<Flowchart>();
        s.Player.WaitUntil("the closing lines", () => s.Read(() => flow.IsBlockRunning("EndBlock")), 8);
        // The hand slides towards lower x, so the start minus the present place gives a positive
        // distance. Below 1.99 it is still on its way to the full 2 units, which it reaches within
        // the next three seconds.
        var moved = from - s.Read(() => hand.Transform.Position.X);
        Assert.InRange(moved, 0.5f, 1.99f);
        s.Player.Wait(3);
        Assert.Equal(2f, from - s.Read(() => hand.Transform.Position.X), 2);
    }
}
