using Nearer.Engine.Story;
using Nearer.Game.Chapter3.Dinner;
using Nearer.Routes;
using Nearer.Tests.Game.Chapter1;

namespace Nearer.Tests.Game.Chapter3;

public class DinnerTests
{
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
        s.Player.Wait(5);
        Assert.False(s.Player.HasSeen("level3-Dinner_True"));
    }
}
