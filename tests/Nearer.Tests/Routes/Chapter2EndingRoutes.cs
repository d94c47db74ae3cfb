/*
 * Checks the three endings of chapter two: pictures unlock when an ending scene opens, but the
 * ending itself is recorded only once it has been read through. The theory starts straight in an
 * ending scene. The last test arrives there from a failed Level2-1, to see which version of the
 * storage ending is set up.
 */
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Game.Chapter2.Endings;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2EndingRoutes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("chapter2-in-storage", 0, new[] { 8, 9, 10 })]
    [InlineData("chapter2-rest", 1, new[] { 11, 12 })]
    [InlineData("chapter2-da-capo", 2, new[] { 13 })]
    public void Each_ending_unlocks_its_pictures_and_counts_only_at_its_end(string route, int ending, int[] slots)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        game.Player.WaitForScene(Catalog.FirstScenes[route]);
        // The pictures are checked before the route is played, so this pause gives the opening
        // scene time to unlock them.
        game.Player.Wait(0.5f);
        // Turns the flags into a list of the indexes that are on. With slots 11 and 12 set it
        // gives 11, 12, so an extra picture fails the test as surely as a missing one.
        Assert.Equal(slots, Read(game, g => g.Chapter2_AlbumState.Select((on, i) => (on, i)).Where(x => x.on).Select(x => x.i).ToArray()));
        Assert.DoesNotContain(true, Read(game, g => g.Chapter2_Ending));
        Catalog.All[route](game.Player);
        Assert.Equal([ending], Read(game, g => g.Chapter2_Ending.Select((on, i) => (on, i)).Where(x => x.on).Select(x => x.i).ToArray()));
    }

    [Fact]
    public void Failing_the_common_room_ends_in_storage_with_the_radio_even_after_a_saved_piano()
    {
        using var game = Headless.Start(firstScene: "Level2-1");
        Catalog.All["level2-1-cartoon"](game.Player);
        game.Player.WaitForScene("Level2_Ending1");
        game.Player.Wait(0.2f);
        // The world is left at the end of this block, before the ending is played on.
        using (game.Host.World.Enter())
        {
            var ending = game.Host.World.FindObjectOfType<EndingController_21>()!;
            // The piano flag is true even though that level was not played on this route, so the
            // ending cannot rely on it alone. Controller, flowchart and object must agree that
            // there is no piano.
            Assert.True(GameController._instance.IsLevel22Success);
            Assert.False(ending.IsPiano);
            Assert.False(ending.mainflow!.GetBooleanVariable("IsPiano"));
            // The search includes inactive objects, because the piano is expected to be there but
            // switched off.
            Assert.False(game.Host.World.FindIncludingInactive("PianoInBox")!.ActiveSelf);
        }
        Chapter2Endings.Read(game.Player, "Level2_Ending1");
        Assert.True(Read(game, g => g.Chapter2_Ending[0]));
    }
}
