/*
 * Checks that the ending scene picks its story block and the object in the box from two values
 * kept in GameController: the level that failed and whether the piano was saved.
 */
using Nearer.Game.Chapter2.Endings;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter2;

public class Ending1VariantTests
{
    /// <summary>
    /// A saved piano does not count when the failed level is 1: the first row still gets the radio.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, "BreakFrist")]
    [InlineData(3, true, true, "BreakAfter")]
    [InlineData(6, false, false, "BreakAfter")]
    public void The_failed_level_and_the_saved_piano_choose_what_goes_into_the_box(int endLevel, bool pianoSaved, bool piano, string block)
    {
        using var game = Headless.Start(firstScene: "Level2-1");
        game.Player.WaitForScene("Level2-1");
        // Both values are set before LoadScene, so the ending already finds them when it starts.
        using (game.Host.World.Enter())
        {
            GameController._instance.Chapter2EndLevel = endLevel;
            GameController._instance.IsLevel22Success = pianoSaved;
            game.Host.World.LoadScene("Level2_Ending1");
        }
        game.Player.WaitForScene("Level2_Ending1");
        game.Player.Wait(0.2f);
        using var _ = game.Host.World.Enter();
        var ending = game.Host.World.FindObjectOfType<EndingController_21>()!;
        Assert.Equal((piano, piano), (ending.IsPiano, ending.mainflow!.GetBooleanVariable("IsPiano")));
        // Exactly one of the two is active, so the lookup must include inactive objects.
        Assert.Equal((piano, !piano), (game.Host.World.FindIncludingInactive("PianoInBox")!.ActiveSelf, game.Host.World.FindIncludingInactive("RadioInBox")!.ActiveSelf));
        ending.OnForeSayDone();
        Assert.True(ending.mainflow.IsBlockRunning(block));
    }
}
