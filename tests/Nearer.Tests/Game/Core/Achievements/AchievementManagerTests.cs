/*
 * Checks when progress flags become unlocked achievements, and what is then saved. The tests start
 * the Album scene and set flags on GameController._instance while the world is entered. Then they
 * let time run, so that the scene's watcher can act on the flags. Unlocks looks at
 * AchievementState after every frame and notes each id with the clock time at which it was first
 * seen, which gives the theory both order and spacing.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Game.Core.Achievements;

public class AchievementManagerTests
{
    // The album is a quiet scene with a watcher of its own; the flags are set in the first frames of the run.
    private static List<(int Id, float At)> Unlocks(Action<GameController> progress, float seconds)
    {
        using var game = Headless.Start(firstScene: "Album");
        var world = game.Host.World;
        using (world.Enter())
            progress(GameController._instance);
        var seen = new List<(int, float)>();
        // One frame at a time, at 60 a second, so a noted time is at most a frame late.
        for (var f = 0; f < seconds * 60; f++)
        {
            game.Player.Frames(1);
            using var _ = world.Enter();
            var state = GameController._instance.AchievementState;
            // Ids already set before the run are noted too, in the first frame; the caller has to
            // sort them out by time.
            for (var i = 0; i < state.Length; i++)
                if (state[i] && !seen.Exists(s => s.Item1 == i))
                    seen.Add((i, world.Clock.Time));
        }
        return seen;
    }

    public static TheoryData<string, int[]> Cases() => new()
    {
        // Nothing in the first 5 s of the run; then the lower id, the other 5 s later.
        { "bad ending and level 1 together", [1, 9] },
        // The set of chapter 1 follows the last of its levels.
        { "the last of chapter 1", [11, 0] },
        { "a chapter-2 ending in the save", [15] },
        { "the chores and the plan of chapter 3", [16, 17] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Unlocks_one_at_a_time_lowest_first_five_seconds_apart(string progress, int[] expected)
    {
        var unlocks = Unlocks(g =>
        {
            switch (progress)
            {
                case "bad ending and level 1 together": g.IsBE = true; g.IsChapter1_Success = true; break;
                // Levels 1 to 10 are written straight into the state as already unlocked, so only
                // 11 is new, and it completes the set that gives 0.
                case "the last of chapter 1": for (var i = 1; i <= 10; i++) g.AchievementState[i] = true; g.IsPE = true; break;
                case "a chapter-2 ending in the save": g.Chapter2_Ending[2] = true; break;
                case "the chores and the plan of chapter 3":
                    g.IsCatToiletFirstTime = false; g.IsWashMachineWorking = g.IsPlantWet = g.IsCleanClothInCloset = true; g.IsGetPlanPaper = true; break;
            }
        }, 5 * expected.Length + 2);
        // Drops what was set before the run: in the chapter 1 case ids 1 to 10 are seen in the
        // first frame, well before 0.1 s.
        var fresh = unlocks.Where(u => u.At > 0.1f).ToList();
        Assert.Equal(expected, fresh.Select(u => u.Id));
        // The first is due at 5 s and the second at 10 s, each with 0.05 s, or three frames, to
        // spare.
        for (var k = 0; k < fresh.Count; k++)
            Assert.InRange(fresh[k].At, 5f * (k + 1), 5f * (k + 1) + 0.05f);
    }

    [Fact]
    public void The_chores_also_unlock_their_picture_and_an_unlock_is_saved_with_the_rest()
    {
        using var game = Headless.Start(firstScene: "Album");
        using (game.Host.World.Enter())
        {
            var g = GameController._instance;
            g.IsCatToiletFirstTime = false;
            g.IsWashMachineWorking = g.IsPlantWet = g.IsCleanClothInCloset = true;
        }
        // Just past the 5 s gate, so there has been time for one unlock only.
        game.Player.Wait(5.1f);
        var save = File.ReadAllText(Path.Combine(game.DataFolder, "saveData.txt"));
        // 16 zeros, a one and 13 zeros: 30 flags in order of id, with only 16 set.
        Assert.Contains($"\"Key\":\"Achievement\",\"Value\":\"{new string('0', 16)}1{new string('0', 13)}\"", save);
        Assert.Contains("\"Key\":\"Chapter3_Album\",\"Value\":\"000000100000\"", save);
    }

    [Fact]
    public void A_new_scene_brings_a_watcher_with_its_own_gate()
    {
        using var game = Headless.Start(firstScene: "Album");
        var world = game.Host.World;
        using (world.Enter())
        {
            GameController._instance.IsChapter1_Success = true;
            GameController._instance.IsGE = true;
        }
        // Two unlocks are due, but by 5.2 s the first watcher has given only one; its next would
        // come at 10 s.
        game.Player.Wait(5.2f);
        using (world.Enter())
            world.LoadScene("Achievement");
        game.Player.Frames(3);
        using var _ = world.Enter();
        Assert.True(GameController._instance.AchievementState[10]);
        // The clock runs on through the scene load, so the new watcher finds the first 5 s already
        // over and need not wait for the old one's gap.
        Assert.InRange(world.Clock.Time, 5.2f, 5.4f);
    }
}
