/*
 * Plays chapter 3 from the title through to the title again and checks the exact path and
 * everything it records. Headless.Play runs a named route, after which the tests compare the list
 * of scenes seen with the expected one and read answers, endings, pictures and levels from
 * GameController. The last test differs: it plays several routes into one data folder, so that
 * their progress adds up, and then starts the game once more on that save.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    /// <summary>
    /// One 0 or 1 for each answer, in answer order, so the third answer reads as [0, 0, 1].
    /// </summary>
    private static int[] Answers(GameController g) => [g.GirlName1Num, g.GirlName2Num, g.GirlName3Num];

    /// <summary>
    /// Turns flags into the indexes that are set: [true, false, true] gives [0, 2]. Comparing such
    /// lists also catches a flag set by mistake, and a failure prints the numbers.
    /// </summary>
    private static int[] On(bool[] flags) => flags.Select((on, i) => (on, i)).Where(x => x.on).Select(x => x.i).ToArray();

    // The way through the flat: the dinner, the day's rooms and back, the night's rooms and back, the dinner she planned.
    private static readonly string[] Flat =
    [
        "Title", Level3_1.Scene,
        Level3DayLivingRoom.Scene, Level3BedRoom.DayScene, Level3DayLivingRoom.Scene, Level3BedRoom.DayScene, Level3DayLivingRoom.Scene,
        Level3BedRoom.DayScene, Level3Balcony.DayScene, Level3BedRoom.DayScene, Level3DayLivingRoom.Scene,
        Level3NightLivingRoom.Scene, Level3BedRoom.NightScene, Level3Balcony.NightScene, Level3BedRoom.NightScene, Level3NightLivingRoom.Scene,
        Level3_Dinner.Scene,
    ];

    /// <summary>
    /// Keeping the answer records no ending and pictures 0 to 7; playing again adds ending 0 and
    /// pictures 8 and 9, ten in all.
    /// </summary>
    [Theory]
    [InlineData("chapter3-keep", "Ending", new int[0])]
    [InlineData("chapter3-again", Level3_Dinner.Redo, new[] { 0 })]
    public void From_the_title_the_flat_by_day_and_by_night_leads_to_the_dinner_and_its_answer(string route, string after, int[] endings)
    {
        using var game = Headless.Play(route);
        // The whole sequence is compared, so order and repeated visits count, but letter case does
        // not, as scene names are written both as "Level3-1" and as "level3-Dinner".
        Assert.True(game.Player.ScenesSeen.SequenceEqual([.. Flat, after, "Title"], StringComparer.OrdinalIgnoreCase),
            string.Join(", ", game.Player.ScenesSeen));
        Assert.Equal(3, Read(game, g => g.Chapter3_MaxLevel));
        Assert.Equal(endings, Read(game, g => On(g.Chapter3_Ending)));
        // Every room and the day's chores and plan: the first eight pictures; the replay adds its two.
        Assert.Equal(Enumerable.Range(0, endings.Length == 0 ? 8 : 10), Read(game, g => On(g.Chapter3_AlbumState)));
    }

    [Theory]
    [InlineData("chapter3-true-theirs", 1)]
    [InlineData("chapter3-true-anyones", 2)]
    [InlineData("chapter3-true-ours", 3)]
    public void The_side_key_while_it_rings_leads_through_the_true_ending_and_the_whole_credits_to_the_title(string route, int answer)
    {
        using var game = Headless.Play(route);
        Assert.True(game.Player.ScenesSeen.SequenceEqual(["Title", Level3_1.Scene, TrueEnding.Scene, Credits.Scene, "Title"], StringComparer.OrdinalIgnoreCase),
            string.Join(", ", game.Player.ScenesSeen));
        // Exactly one answer may be set: for answer 2 the expected list is 0, 1, 0.
        Assert.Equal(Enumerable.Range(1, 3).Select(a => a == answer ? 1 : 0), Read(game, Answers));
        Assert.Equal([1], Read(game, g => On(g.Chapter3_Ending)));
        // This way skips the flat, so pictures 0 to 9 must stay locked; only the true ending's
        // picture and that of the credits are added.
        Assert.Equal([10, 11], Read(game, g => On(g.Chapter3_AlbumState)));
        Assert.Equal(4, Read(game, g => g.Chapter3_MaxLevel));
    }

    [Fact]
    public void Played_again_from_the_selector_the_true_ending_asks_nothing_new_and_the_credits_can_be_left()
    {
        using var game = Headless.Play("chapter3-true-replayed");
        Assert.Equal("Title", game.Player.SceneName);
        // The replay leaves the third answer as the only one set, so it has neither been cleared
        // nor joined by another.
        Assert.Equal([0, 0, 1], Read(game, Answers));
        Assert.True(game.Player.HasSeen(Credits.Scene));
    }

    [Fact]
    public void The_selector_offers_every_reached_scene_and_each_opens()
    {
        // The route itself fails when the page offers a scene not reached, or hides one that was.
        using var game = Headless.Play("chapter3-selector");
        foreach (var scene in Chapter3.Selector)
            Assert.True(game.Player.HasSeen(scene), $"{scene}: {string.Join(", ", game.Player.ScenesSeen)}");
        Assert.Equal("Title", game.Player.SceneName);
    }

    [Fact]
    public void The_chapters_routes_in_one_save_unlock_its_pictures_and_its_four_achievements()
    {
        // The random part gives each run its own folder, so progress left by an earlier run cannot
        // unlock anything here.
        var data = Path.Combine(Path.GetTempPath(), "nearer-chapter3-" + Guid.NewGuid().ToString("N")[..8]);
        Headless.Prepare("chapter3-keep", data);
        // The save is prepared once and then carried from route to route. The first two bring
        // pictures 0 to 9 and the true ending brings 10 and 11, which makes the twelve expected
        // below.
        foreach (var route in new[] { "chapter3-keep", "chapter3-again", "chapter3-true-ours", "chapter3-true-replayed" })
            Headless.PlayOn(route, data);
        using var game = Headless.Start(dataFolder: data);
        // The watcher unlocks one achievement every 5 s; the title gives it the time.
        game.Player.WaitForScene("Title");
        // Four achievements at one every 5 s need 20 s; the other two are slack.
        game.Player.Wait(22);
        Assert.Equal(Enumerable.Range(0, 12), Read(game, g => On(g.Chapter3_AlbumState)));
        // Only numbers 16 to 19 are compared, so achievements outside that range cannot fail the
        // test.
        Assert.Equal([16, 17, 18, 19], Read(game, g => On(g.AchievementState).Where(a => a is >= 16 and <= 19)));
    }
}
