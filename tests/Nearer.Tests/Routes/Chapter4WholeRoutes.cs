using System.Text.Json;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

/// <summary>The family's chapter played through in one new save, and what that save holds after.</summary>
public class Chapter4WholeRoutes
{
    // The chapter's slots 20 to 29 as they were written to the save file.
    private static string SavedChapterSlots(Headless game)
    {
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "saveData.txt")));
        var slots = save.RootElement.GetProperty("StringData").EnumerateArray()
            .Single(e => e.GetProperty("Key").GetString() == "Achievement").GetProperty("Value").GetString()!;
        return slots[20..30];
    }

    // Back through the door to the episodes: which are shown, and which of them carry their star.
    private static string Stars(Headless game)
    {
        var p = game.Player;
        Chapter4.ThroughTheDoor(p);
        p.WaitForScene(Chapter4.Hub);
        p.WaitForTouchable("MenuStart");
        p.Touch("MenuStart");
        p.WaitForTouchable("Episode1");
        return string.Concat(Enumerable.Range(1, 7).Select(e => Chapter4.EpisodeButton(p, e) switch
        {
            (false, _) => ' ',
            (true, true) => '*',
            _ => '-',
        }));
    }

    private static List<int> SubtitlesShown(Player p)
    {
        var shown = new List<int>();
        p.OnFrame = () =>
        {
            if (p.SceneName != Chapter4.Hub)
                return;
            p.Read(() =>
            {
                for (var i = 0; i < 24; i++)
                    if (!shown.Contains(i) && p.World.Find($"Subtitle{i}")?.GetComponent<CanvasGroup>() is { Alpha: > 0.5f })
                        shown.Add(i);
                return 0;
            });
        };
        return shown;
    }

    [Fact]
    public void A_new_player_earns_every_result_of_the_chapter_and_the_perfect_photo_in_one_save()
    {
        using var game = Headless.Play("chapter4-whole");
        var p = game.Player;

        Assert.Equal(
            ["Title", Chapter4.Entry, Level4_1.Scene, Platformer.Scene, Level4_3.Scene, Level4_4.Scene, Level4_5.Scene, Level4_6.Scene, "Title",
             Chapter4.Entry, Chapter4.Hub, Level4_5.Scene, Level4_6.Scene, Chapter4.Hub, "Title"],
            p.ScenesSeen);
        Assert.Equal(Orientation.Landscape, game.Host.Screen.Orientation);
        Assert.True(p.Read(() => GameController._instance.IsLevel4GoodEnd));
        Assert.Equal("1111111111", SavedChapterSlots(game));
        Assert.Equal(7, p.Read(() => GameController._instance.Chapter4_MaxLevel));
        Assert.Equal("*******", Stars(game));
    }

    [Fact]
    public void Never_turning_where_it_is_not_needed_keeps_only_the_results_of_work_and_honesty_and_no_photo()
    {
        using var game = Headless.Start();
        var p = game.Player;
        var lines = SubtitlesShown(p);
        var flashed = false;
        var onFrame = p.OnFrame!;
        p.OnFrame = () =>
        {
            onFrame();
            flashed |= p.SceneName == Chapter4.Hub && p.Read(() => p.World.Find("FinalPhoto") is not null);
        };

        Catalog.All["chapter4-never-turned"](p);
        p.OnFrame = null;

        // Won the console's game, studied, worked, told Lin the truth: slots 22, 24, 26 and 27.
        Assert.Equal("0010101100", SavedChapterSlots(game));
        Assert.False(p.Read(() => GameController._instance.IsLevel4GoodEnd));
        Assert.False(flashed);
        // Nobody was turned to: the three portraits come in together; honesty alone brings no line for her.
        Assert.Equal([1, 2, 4, 8, 9, 10, 11, 12, 21, 22], lines);
        // Only the call's episode has its star: every other needs a turn.
        Assert.Equal("-----*-", Stars(game));
    }
}
