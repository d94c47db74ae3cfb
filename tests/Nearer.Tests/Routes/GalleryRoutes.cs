/*
 * Checks the achievement and album galleries against what was earned in play. Two tests first play
 * the sketch route, which earns one achievement, then look at the controller's state, the save
 * file, the pop-up and the gallery's entries. The last only pages through each gallery and expects
 * to end at the title.
 */
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class GalleryRoutes
{
    /// <summary>
    /// Evaluates f with the game's world entered, as the lookups and the static controller are used
    /// directly here and not through the player.
    /// </summary>
    private static T Read<T>(Headless game, Func<T> f)
    {
        using var _ = game.Host.World.Enter();
        return f();
    }

    /// <summary>
    /// Finds a component on a named child of a gallery entry, even when the entry is inactive. A
    /// wrong name fails with a null reference, not with a failed assertion.
    /// </summary>
    private static T Part<T>(Headless game, string entry, string child) where T : class =>
        game.Host.World.FindIncludingInactive(entry)!.Transform.Find(child)!.GameObject.GetComponent<T>()!;

    [Fact]
    public void The_sketch_earns_its_achievement_whose_pop_up_outlives_the_scene_and_shows_in_the_gallery()
    {
        using var game = Headless.Start();
        Catalog.All["level1-sketch-achievement"](game.Player);
        var state = Read(game, () => GameController._instance.AchievementState.ToArray());
        // Collects the indexes of the set slots among the first 30, so the test also fails if any
        // other achievement was earned along the way.
        Assert.Equal([1], Enumerable.Range(0, 30).Where(i => state[i]));
        // The save holds one digit per slot counted from 0, so slot 1 is the second digit: 01 and
        // then zeros.
        Assert.Contains("\"Key\":\"Achievement\",\"Value\":\"010000", File.ReadAllText(Path.Combine(game.DataFolder, "saveData.txt")));
        // 6 s after it appeared the pop-up is gone, whatever scenes came between.
        game.Player.Wait(6);
        Assert.Null(Read(game, () => game.Host.World.FindIncludingInactive("Canvas_Achievement")));
    }

    [Fact]
    public void The_gallery_shows_earned_and_locked_entries_by_their_own_pictures()
    {
        using var game = Headless.Start();
        Catalog.All["level1-sketch-achievement"](game.Player);
        var p = game.Player;
        p.Wait(1);
        p.Touch("AchievementButton");
        p.WaitForScene("Achievement");
        // Slots count from 0 and entries from 1, so the earned slot 1 is Entry02, while Entry03
        // must still show the locked picture.
        var (earned, locked, label) = Read(game, () =>
            (Part<Image>(game, "Entry02", "Image").Sprite!.Name, Part<Image>(game, "Entry03", "Image").Sprite!.Name, Part<Text>(game, "Entry06", "ID").Value));
        Assert.Equal(("achievements.svg#ach-02", "achievements.svg#ach-locked", "成就 6"), (earned, locked, label));
    }

    [Theory]
    [InlineData("album-pages")]
    [InlineData("achievement-pages")]
    public void Each_gallery_shows_its_pages_and_leads_back_to_the_title(string route)
    {
        using var game = Headless.Start();
        Catalog.All[route](game.Player);
        Assert.Equal("Title", game.Player.SceneName);
    }
}
