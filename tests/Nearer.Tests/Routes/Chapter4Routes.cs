using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4Routes
{
    [Fact]
    public void On_a_desk_the_door_shows_both_cards_and_the_first_visit_goes_on_to_the_first_level()
    {
        using var game = Headless.Play("chapter4-first-visit");
        var p = game.Player;

        Assert.False(p.Read(() => GameController._instance.isGyro));
        p.WaitForScene("Title");
        Assert.Equal(Orientation.Landscape, game.Host.Screen.Orientation);
    }

    [Fact]
    public void With_a_gyroscope_one_press_opens_the_chapter_and_the_card_fades_in_two_seconds()
    {
        using var game = Headless.Start();
        var p = game.Player;
        p.HoldPhoneWithGyroscope();
        TitleMenu.StartsScene(p, "ExtraButton");
        p.WaitForScene(Chapter4.Entry);
        Assert.Equal(Orientation.Portrait, game.Host.Screen.Orientation);
        p.WaitForTouchable("Button");

        p.Touch("Button");
        p.Press(Key.Enter);
        p.Wait(1);
        Assert.True(p.Read(() => p.World.Find("Card1") is not null && p.World.Find("Card2") is null));
        p.WaitUntil("the first level to be asked for", () => p.HasSeen("level4-1"), 4);

        Assert.True(p.Read(() => GameController._instance.isGyro));
    }

    /// <summary>The game started at the title with the save of a player who has played before.</summary>
    private static Headless Returning(string save)
    {
        var data = Path.Combine(Path.GetTempPath(), "nearer-chapter4-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "saveData.txt"), save);
        return Headless.Start(data);
    }

    [Theory]
    // Three episodes reached: the first has its star, the second lacks the game's half of its own.
    [InlineData(3, new[] { 20, 21 }, "*--", 3)]
    // All of them: the sixth always has its star, the epilogue's needs the perfect photo.
    [InlineData(7, new[] { 20, 21, 22, 23, 24, 25, 26, 27, 28 }, "******-", 7)]
    [InlineData(7, new int[0], "-----*-", 7)]
    public void The_hub_shows_the_episodes_reached_and_each_star_by_its_saved_results(int maxLevel, int[] achievements, string expected, int shown)
    {
        using var game = Returning(Chapter4.Returning(maxLevel, achievements));
        var p = game.Player;

        Chapter4.Episodes(p);
        p.Touch("MenuStart");
        p.WaitForTouchable("Episode1");

        var buttons = Enumerable.Range(1, 7).Select(e => Chapter4.EpisodeButton(p, e)).ToArray();
        Assert.Equal(shown, buttons.Count(b => b.Shown));
        Assert.Equal(expected, string.Concat(buttons.Take(shown).Select(b => b.Star ? '*' : '-')));
    }

    [Fact]
    public void A_returning_player_leaves_the_hub_for_a_landscape_title()
    {
        using var game = Headless.Play("chapter4-episodes");

        Assert.True(game.Player.HasSeen(Chapter4.Hub));
        Assert.Equal("Title", game.Player.SceneName);
        Assert.Equal(Orientation.Landscape, game.Host.Screen.Orientation);
    }

    [Theory]
    // Every result good: the flash and the photo of all of them.
    [InlineData(new[] { 20, 21, 22, 23, 24, 25, 26, 27, 28 }, "0 2 4 8 9 10 11 12 13 14 15 16 17 19 20 23", true)]
    // All five that the photo needs, but a poor student who worked well: lines 3 and 6, and still the photo.
    [InlineData(new[] { 20, 21, 23, 25, 26, 27 }, "0 3 6 8 9 10 11 12 13 14 15 16 17 19 20 23", true)]
    // Never turned where it was not asked: all three come in together; honesty alone brings neither line 23 nor the photo.
    [InlineData(new[] { 27 }, "1 3 7 8 9 10 11 12 21 22", false)]
    // Turned for his parents but not for her: no line for her, no photo.
    [InlineData(new[] { 20, 21, 23, 25 }, "0 3 7 8 9 10 11 12 13 14 15 16 17 18", false)]
    public void The_family_photo_tells_the_turns_that_were_saved(int[] achievements, string lines, bool photo)
    {
        using var game = Returning(Chapter4.Returning(7, achievements));
        var p = game.Player;
        var shown = new SortedSet<int>();
        var flashed = false;
        p.OnFrame = () => p.Read(() =>
        {
            for (var i = 0; i < 24; i++)
                if (p.World.Find($"Subtitle{i}")?.GetComponent<Nearer.Engine.Ui.CanvasGroup>() is { Alpha: > 0.5f })
                    shown.Add(i);
            flashed |= p.World.Find("FinalPhoto") is not null;
            return 0;
        });

        Chapter4.Photo(p);

        Assert.Equal(lines, string.Join(' ', shown));
        Assert.Equal(photo, flashed);
        Assert.Equal(photo, p.Read(() => GameController._instance.IsLevel4GoodEnd));
        Assert.False(p.Read(() => GameController._instance.IsToLevel47Direct));
    }

    [Fact]
    public void From_the_last_level_the_hub_plays_the_photo_at_once_raises_the_chapter_to_seven_and_opens_as_a_menu_after()
    {
        var data = Path.Combine(Path.GetTempPath(), "nearer-chapter4-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "saveData.txt"), Chapter4.Returning(6, 27));
        using var game = Headless.Start(data);
        var p = game.Player;
        p.WaitForScene("Title");
        // What the last level does as it hands over.
        p.Read(() =>
        {
            GameController._instance.IsToLevel47Direct = true;
            p.World.LoadScene(Chapter4.Hub);
            return 0;
        });
        p.WaitForScene(Chapter4.Hub);
        var first = p.World.ActiveScene;

        p.Wait(3);
        Assert.Equal(7, p.Read(() => GameController._instance.Chapter4_MaxLevel));
        Assert.Contains("\"Chapter4_MaxLevel\",\"Value\":7", File.ReadAllText(Path.Combine(data, "saveData.txt")));
        Assert.True(Chapter4.Shows(p, "TextUI"));
        // The whole menu is there but unseen, and a press on it does nothing.
        p.Touch("MenuStart");
        p.Wait(2.5f);
        Assert.False(Chapter4.Shows(p, "CanvasEpisode"));
        Assert.Equal(first, p.World.ActiveScene);

        p.WaitUntil("the hub again", () => p.World.ActiveScene != first && p.SceneName == Chapter4.Hub, 150);
        p.WaitForTouchable("MenuStart");
        Assert.False(p.Read(() => GameController._instance.IsToLevel47Direct));
    }
}
