/*
 * Checks the restaurant level from three sides: the step from score to places found, the shortcut
 * with a perfect list made earlier, and the limits of the folder's score. The first calls a plain
 * function, while the other two start the level headless and look inside its world. Their reads
 * happen while the world is entered.
 */
using Nearer.Game.Chapter1.Level3;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter1;

public class StoresTests
{
    /// <summary>
    /// The cases sit on the borders: 4 still gives nothing, 5 to 7 add a place each, 8 adds none,
    /// and 9 gives the fourth, which 11 does not exceed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    [InlineData(11, 4)]
    public void A_score_gives_the_places_found(int score, int places) => Assert.Equal(places, LevelController_3.PlacesFound(score));

    [Fact]
    public void A_perfect_list_made_earlier_is_used_again_without_playing()
    {
        using var game = Headless.Start(firstScene: "level3");
        using (game.Host.World.Enter())
            GameController._instance.IsChapter3_FindResturantPerfectBefore = true;
        // The level is loaded again so that it starts with the flag already set.
        game.Host.World.LoadScene("level3");
        game.Player.Frames(2);
        game.Player.ReadUntilOption(Level3.UseList);
        game.Player.Choose(Level3.UseList);
        game.Player.ReadUntil("the cinema", () => game.Player.SceneName == "level4");
        using var _ = game.Host.World.Enter();
        // The shortcut must give the full result, perfect with four places, yet leave album entry
        // 19 unset.
        Assert.True(GameController._instance.IsChapter3_FindResturantPerfect);
        Assert.Equal(4, GameController._instance.Int_Chapter3_Resturant_Found);
        Assert.False(GameController._instance.Chapter1_AlbumState[19]);
    }

    [Fact]
    public void The_folder_keeps_its_score_between_nothing_and_full()
    {
        using var game = Headless.Start(firstScene: "level3");
        game.Player.Frames(2);
        using var _ = game.Host.World.Enter();
        var folder = game.Host.World.FindObjectOfType<FolderController>()!;
        // A false entry must not take the score below zero, and a true one must not lift it above
        // maxscore.
        folder.OnStoreEnter(false);
        Assert.Equal(0, folder.score);
        folder.score = folder.maxscore;
        folder.OnStoreEnter(true);
        Assert.Equal(folder.maxscore, folder.score);
        Assert.Equal($"{folder.maxscore} / {folder.maxscore}", folder.scoretext!.Value);
    }
}
