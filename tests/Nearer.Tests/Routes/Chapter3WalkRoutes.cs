/*
 * Lets a seeded random walk loose in the day flat, finishes the day from wherever the walk left
 * it, then does the same for the night, and checks that the dinner scene was seen.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3WalkRoutes
{
    // Each seed is a different restless player; a failing one is named in the message so it can be replayed.
    [Theory]
    [InlineData(11)]
    [InlineData(2024)]
    [InlineData(90210)]
    public void After_touching_the_flat_at_random_the_day_and_the_night_can_still_be_finished(int seed)
    {
        using var game = Headless.Start(firstScene: Level3DayLivingRoom.Scene);
        var p = game.Player;
        // Runs before the first step of the walk, so the walk starts on initialised level data;
        // the 0 is there only because Read wants a result.
        p.Read(() => { GameController._instance.InitLevel3Data(); return 0; });
        try
        {
            p.WaitForScene(Level3DayLivingRoom.Scene);
            RoomWalk.Walk(p, seed, steps: 160);
            RoomWalk.FinishTheDay(p);
            p.WaitForScene(Level3NightLivingRoom.Scene);
            // The night walks on the next seed, so 11 gives 11 by day and 12 by night, and the one
            // number in the message replays both.
            RoomWalk.Walk(p, seed + 1, steps: 160);
            RoomWalk.FinishTheNight(p);
        }
        catch (RouteFailed e)
        {
            throw new RouteFailed($"walk seed {seed}: {e.Message}");
        }
        Assert.True(p.HasSeen(Level3_Dinner.Scene), $"walk seed {seed}: {string.Join(", ", p.ScenesSeen)}");
    }
}
