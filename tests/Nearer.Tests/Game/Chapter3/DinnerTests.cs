/*
 * Tests the dinner scene and its replay, where talk, a swapping game and a ringing phone depend on
 * one another. The tests act through the player's touches and the route helpers, then read the
 * dialog line or the controllers' flags. Several checks are that nothing happens, so they first
 * wait long enough for a wrong reaction to show.
 */
using Nearer.Engine.Story;
using Nearer.Game.Chapter3.Dinner;
using Nearer.Routes;
using Nearer.Tests.Game.Chapter1;

namespace Nearer.Tests.Game.Chapter3;

public class DinnerTests
{
    /// <summary>
    /// An absent dialog reads as an empty line, so the check before the first swap also passes when
    /// nothing is on screen.
    /// </summary>
    private static string Line(LevelScene s) => s.Read(() => s.World.FindObjectOfType<SayDialog>()?.StoryText?.Value ?? "");

    [Fact]
    public void Her_talk_waits_for_the_first_swap_and_then_moves_on_with_swaps_only()
    {
        using var s = new LevelScene(Level3_1.Scene);
        var board = s.Find<DuiDuiPeng>();
        s.Player.ReadUntil("the game switched on", () => board.IsGaming);
        s.Player.Wait(3);
        Assert.DoesNotContain("fish", Line(s));
        Assert.DoesNotContain("鱼", Line(s));

        Level3_1.Swap(s.Player);
        s.Player.Wait(3);
        var first = Line(s);
        Assert.Contains("鱼", first);

        // A touch on the dialog is not heard while the game drives the talk.
        s.Player.Touch("SayDialog");
        s.Player.Wait(1);
        // The same line after the touch and a further second shows that only a swap moves the talk
        // on.
        Assert.Equal(first, Line(s));

        Level3_1.Swap(s.Player);
        s.Player.Wait(3);
        Assert.NotEqual(first, Line(s));
    }

    [Fact]
    public void The_side_key_after_the_call_is_answered_changes_nothing()
    {
        using var s = new LevelScene(Level3_1.Scene);
        Level3_1.PlayThroughTalk(s.Player);
        Level3_1.PickUp(s.Player);
        s.Player.Touch("YesButton");
        s.Player.Touch("SideKey");
        var dinner = s.Find<LevelController_31>();
        Assert.False(s.Read(() => dinner.IsHiddenButtonPressed));
        s.Player.WaitForTouchable("Message_3");
        // Five more seconds after the third message give the other ending time to load if the side
        // key had been taken.
        s.Player.Wait(5);
        Assert.False(s.Player.HasSeen("level3-Dinner_True"));
    }

    [Fact]
    public void In_the_replay_presses_during_the_advice_or_after_the_side_key_are_not_heard()
    {
        using var s = new LevelScene(Level3_Dinner.Redo);
        s.Player.ReadUntil("her phone on the table", () => s.Player.IsTouchable("Iphone7s_small"));
        s.Player.Touch("Iphone7s_small");
        s.Player.WaitForTouchable("NoButton");
        s.Player.Wait(1.2f);
        var redo = s.Find<LevelController_Redo>();
        s.Player.Touch("NoButton");
        Assert.True(s.Read(() => redo.IsWaitingTalk));
        s.Player.Touch("SideKey");
        // While IsWaitingTalk is set the side key is dropped, not stored: the same key has to be
        // pressed again after the advice to set IsEnding.
        Assert.False(s.Read(() => redo.IsEnding));

        s.Player.ReadUntil("the advice", () => !redo.IsWaitingTalk);
        s.Player.Touch("SideKey");
        Assert.True(s.Read(() => redo.IsEnding));
        // The dark comes down over the phone: answer and decline can no longer be reached.
        s.Player.Frames(2);
        Assert.False(s.Player.IsTouchable("YesButton"));
    }
}
