/*
 * Plays the real level scene up to the point where the ending option is offered, then calls the
 * controller's handlers directly and reads back its counters, flags and effect values. Opened
 * gives each scene test its running game and controller, and In wraps later access that needs the
 * world entered. Frames pass only when a test asks the player to wait, so several handler calls
 * inside one In happen at the same moment. The last test needs no scene, because FleeTarget is
 * static.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter2.Level10;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter2;

/// <summary>The real scene, driven past its opening, with the controller's handlers called as the scene would.</summary>
public class DividedFlatTests
{
    /// <summary>
    /// The world is entered only for the lookup and left again on return, so callers go back in
    /// through In. The caller owns the returned game and disposes it.
    /// </summary>
    private static Headless Opened(out LevelController_210 level)
    {
        var game = Headless.Start(firstScene: Level2_10.Scene);
        game.Player.ReadUntilOption(Level2_10.EndIt);
        using var _ = game.Host.World.Enter();
        level = game.Host.World.FindObjectOfType<LevelController_210>()!;
        return game;
    }

    private static T In<T>(Headless game, Func<T> f)
    {
        using var _ = game.Host.World.Enter();
        return f();
    }

    [Fact]
    public void Either_calendar_counts_once_and_closes_both_and_the_last_thing_is_one_short_of_all()
    {
        using var game = Opened(out var level);
        In(game, () =>
        {
            level.OnItemClicked("calendar");
            return 0;
        });
        Assert.Equal(1, level.ClickedItemNum);
        Assert.False(level.Calendar1!.IsCanClick);
        Assert.False(level.Calendar2!.IsCanClick);
        // Nothing glints that can no longer answer a touch.
        Assert.False(level.Calendar1.Glint!.ActiveSelf || level.Calendar2.Glint!.ActiveSelf);
        Assert.Equal(level.items.Length - 1, level.ItemNeedToClickNum);
    }

    [Fact]
    public void A_touch_while_a_talk_runs_only_clears_the_menu()
    {
        using var game = Opened(out var level);
        In(game, () =>
        {
            // No frame passes between the two clicks, so the talk begun by the mug is still
            // running when the jacket is touched. The jacket is neither counted nor used up.
            level.OnItemClicked("mug");
            level.OnItemClicked("jacket");
            return 0;
        });
        Assert.Equal(1, level.ClickedItemNum);
        Assert.True(In(game, () => game.Host.World.Find("jacket")!.GetComponent<ItemClickTrigger_210>()!.IsCanClick));
        Assert.False(game.Player.MenuOffers(Level2_10.EndIt));
    }

    [Fact]
    public void The_effects_rise_at_their_speed_in_their_proportions_and_clean_at_once()
    {
        using var game = Opened(out var level);
        level.PostValue_Target = 1;
        game.Player.Wait(2);
        var post = In(game, () => game.Host.World.Find("Main Camera")!.GetComponent<PostProcessing>()!);
        // Two seconds towards a target of 1 give about 0.2, a rise of roughly 0.1 a second.
        Assert.InRange(level.PostValue, 0.19f, 0.21f);
        Assert.Equal(level.PostValue, post.ChromaticAberration, 4);
        Assert.Equal(level.PostValue * 0.86f, post.Grain, 4);
        Assert.Equal(level.PostValue * 0.6f, post.Vignette, 4);

        In(game, () =>
        {
            level.CleanMentalDirt();
            return 0;
        });
        // The component is read after one more frame, and with its effects at zero the built frame
        // carries no Post.
        game.Player.Frames(1);
        Assert.Equal(0, post.ChromaticAberration);
        Assert.Null(In(game, () => FrameBuilder.Build(game.Host.World, new Screen())).Post);
    }

    /// <summary>
    /// A heart exactly in the middle, at x = 0, goes left.
    /// </summary>
    [Theory]
    [InlineData(0, -800)]
    [InlineData(-30, -800)]
    [InlineData(0.5f, 800)]
    public void The_heart_runs_for_the_top_corner_on_its_own_side(float x, float cornerX) =>
        Assert.Equal(new System.Numerics.Vector3(cornerX, 380, 0), LevelController_210.FleeTarget(new(x, 10, 0)));
}
