using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    private static int[] On(bool[] flags) => flags.Select((on, i) => (on, i)).Where(x => x.on).Select(x => x.i).ToArray();

    // The failed level and the saved piano are what choose the first ending's picture: the radio after
    // the common room whatever else, the piano once it was bought, the radio when it never was.
    [Theory]
    [InlineData("chapter2-cartoon", 1, true)]
    [InlineData("chapter2-no-piano", 3, false)]
    [InlineData("chapter2-sensible", 4, true)]
    [InlineData("chapter2-from-duet-too-far", 6, true)]
    [InlineData("chapter2-from-duet-straight-home", 7, true)]
    [InlineData("chapter2-silence", 8, true)]
    public void Each_failing_level_reads_the_first_ending_to_the_title(string route, int endLevel, bool pianoSaved)
    {
        using var game = Headless.Play(route);
        Assert.True(game.Player.HasSeen("Level2_Ending1"), string.Join(", ", game.Player.ScenesSeen));
        Assert.Equal("Title", game.Player.SceneName);
        Assert.Equal((endLevel, pianoSaved), Read(game, g => (g.Chapter2EndLevel, g.IsLevel22Success)));
        Assert.Equal([0], Read(game, g => On(g.Chapter2_Ending)));
    }

    [Theory]
    [InlineData("chapter2-talked", 1)]
    [InlineData("chapter2-from-clock-run-out", 1)]
    [InlineData("chapter2-from-line-break-up", 1)]
    [InlineData("chapter2-from-clock-whole", 2)]
    public void The_last_levels_lead_to_the_second_or_the_third_ending(string route, int ending)
    {
        using var game = Headless.Play(route);
        Assert.Equal("Title", game.Player.SceneName);
        Assert.Equal([ending], Read(game, g => On(g.Chapter2_Ending)));
    }

    [Fact]
    public void In_English_a_level_opened_from_the_selector_offers_its_menu_in_English_and_reads_to_its_ending()
    {
        // The route finds "太远了。" only as the English the story gives it.
        using var game = Headless.Play("english-level2-6");
        Assert.Equal("en", game.Player.Read(() => game.Host.World.Service<Nearer.Engine.Text.Localization>().Language));
        Assert.True(game.Player.HasSeen("Level2_Ending1"));
        Assert.Equal("It's too far.", game.Player.InLanguage(Level2_6.TooFar));
    }

    [Fact]
    public void The_whole_chapter_from_the_title_plays_to_the_third_ending()
    {
        using var game = Headless.Play("chapter2-whole");
        Assert.Equal("Title", game.Player.SceneName);
        Assert.Equal([2], Read(game, g => On(g.Chapter2_Ending)));
        Assert.Equal(10, Read(game, g => g.Chapter2_MaxLevel));
    }

    [Fact]
    public void The_scene_selector_offers_the_scenes_reached_and_a_replay_raises_nothing()
    {
        // The route itself fails when the selector offers a scene not reached, or hides one that was.
        using var game = Headless.Play("chapter2-replay");
        Assert.Equal(3, Read(game, g => g.Chapter2_MaxLevel));
        Assert.Equal([0], Read(game, g => On(g.Chapter2_Ending)));
        Assert.True(game.Player.HasSeen("Level2_Ending1"));
    }

    [Fact]
    public void The_chapters_routes_in_one_save_unlock_its_pictures_and_its_three_achievements()
    {
        var data = Path.Combine(Path.GetTempPath(), "nearer-chapter2-" + Guid.NewGuid().ToString("N")[..8]);
        Headless.Prepare("chapter2-cartoon", data);
        foreach (var route in new[]
        {
            "chapter2-cartoon", "chapter2-no-piano", "chapter2-whole", "chapter2-from-duet-too-far",
            "chapter2-from-clock-run-out", "chapter2-from-clock-whole",
        })
            Headless.PlayOn(route, data);
        using var game = Headless.Start(dataFolder: data);
        // The watcher unlocks one achievement every 5 s; the title gives it the time.
        game.Player.WaitForScene("Title");
        game.Player.Wait(20);
        Assert.Equal(Enumerable.Range(0, 14), Read(game, g => On(g.Chapter2_AlbumState)));
        Assert.All(Read(game, g => g.AchievementState[13..16]), Assert.True);
    }
}
