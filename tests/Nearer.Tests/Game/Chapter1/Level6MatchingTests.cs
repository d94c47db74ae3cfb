/*
 * Plays the matching level, where a boy's point and a girl's point with the same thing make a
 * pair. Begin reads on to the question and, if asked, zooms in so that the hidden thoughts answer;
 * Match then touches both halves of a pair. The tests read the points' flags and the controller's
 * choice, finished pairs and zoom factor. Pairs count only after the question has come up, so most
 * tests start with Begin.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Story;
using Nearer.Game.Chapter1;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter1;

public class Level6MatchingTests
{
    /// <summary>
    /// The names follow "Boy" or "Girl" in the object names. The index is the pair number used by
    /// the cases, and for Noodles it is also the place in IsMatchUpDone.
    /// </summary>
    private static readonly string[] Things = ["Cat", "Noodles", "Film", "Ordinary", "Window", "Stubs"];

    private static CommonPointController Point(LevelScene s, string name) =>
        s.Read(() => s.World.FindIncludingInactive(name)!.GetComponent<CommonPointController>()!);

    /// <summary>
    /// Four wheel notches fill the zoom, as the hidden-thought test shows with one and then three.
    /// </summary>
    private static LevelController_6 Begin(LevelScene s, bool lookCloser = true)
    {
        s.Player.ReadUntilOption(Level6.Plenty);
        if (lookCloser)
            s.Player.Wheel("BoyCat", 4);
        return s.Find<LevelController_6>();
    }

    private static void Match(LevelScene s, int pair)
    {
        s.Player.Touch("Boy" + Things[pair]);
        s.Player.Touch("Girl" + Things[pair]);
        // Touches come back once her line has shown for four seconds.
        s.Player.Wait(6.1f);
    }

    /// <summary>
    /// Pairs 3, 4 and 5 are the ones that count: their order is free, an extra pair such as 0 does
    /// no harm, and two of them are not enough.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, false)]
    [InlineData(new[] { 5, 3, 4 }, true)]
    [InlineData(new[] { 4, 0, 5, 3 }, true)]
    [InlineData(new[] { 3, 5 }, false)]
    public void Only_the_three_pairs_that_count_bring_success(int[] pairs, bool success)
    {
        using var s = new LevelScene("level6");
        Begin(s);
        var flow = s.Find<Flowchart>();
        foreach (var p in pairs)
            Match(s, p);
        // Match waits over six seconds after a pair, so the level may already have moved on to
        // another scene; that counts as success too.
        Assert.Equal(success, s.Read(() => flow.IsBlockRunning("Success") || s.Player.SceneName != "level6"));
    }

    [Fact]
    public void A_second_touch_takes_the_highlight_off_but_the_partner_still_makes_the_pair()
    {
        using var s = new LevelScene("level6");
        var c = Begin(s);
        s.Player.Touch("BoyNoodles");
        s.Player.Touch("BoyNoodles");
        // Only the highlight is gone. The controller still holds the point as its choice, which is
        // why the girl's half completes the pair below.
        Assert.False(Point(s, "BoyNoodles").IsSelected);
        s.Player.Touch("GirlNoodles");
        Assert.True(Point(s, "BoyNoodles").IsAlreadyTriggered && Point(s, "GirlNoodles").IsAlreadyTriggered);
        Assert.True(s.Read(() => c.IsMatchUpDone[1]));
    }

    [Fact]
    public void A_second_point_of_the_same_side_takes_over_the_choice()
    {
        using var s = new LevelScene("level6");
        var c = Begin(s);
        s.Player.Touch("BoyCat");
        s.Player.Touch("BoyFilm");
        Assert.False(Point(s, "BoyCat").IsSelected);
        Assert.True(Point(s, "BoyFilm").IsSelected);
        // BoyFilm is the choice by now, so GirlCat makes no pair although BoyCat was touched
        // earlier; she becomes the new choice instead.
        s.Player.Touch("GirlCat");
        Assert.False(Point(s, "GirlCat").IsAlreadyTriggered);
        Assert.Equal("GirlCat", s.Read(() => c.PointAlreadyBeSelected?.Name));
    }

    [Fact]
    public void Before_the_question_a_pair_only_moves_the_choice()
    {
        using var s = new LevelScene("level6");
        // Begin is left out on purpose here, since it would read on to the question.
        s.Player.WaitForTouchable("BoyCat");
        s.Player.Touch("BoyCat");
        s.Player.Touch("GirlCat");
        Assert.False(Point(s, "GirlCat").IsAlreadyTriggered);
        Assert.True(Point(s, "GirlCat").IsSelected);
        Assert.False(Point(s, "BoyCat").IsSelected);
    }

    [Fact]
    public void A_hidden_thought_answers_only_once_the_zoom_has_filled_and_then_for_good()
    {
        using var s = new LevelScene("level6");
        var c = Begin(s, lookCloser: false);
        s.Player.Wheel("BoyCat", 1);
        Assert.InRange(s.Read(() => c.zoomFactor), 0.1f, 0.99f);
        // The zoom is only partly filled, so the touch must leave the point unselected.
        s.Player.Touch("BoyOrdinary");
        Assert.False(Point(s, "BoyOrdinary").IsSelected);
        s.Player.Wheel("BoyCat", 3);
        Assert.Equal(1f, s.Read(() => c.zoomFactor));
        // A pinch drains it; the thoughts fade again but still answer.
        s.Player.Wheel("BoyCat", -1);
        s.Player.Wait(6);
        Assert.Equal(0f, s.Read(() => c.zoomFactor));
        s.Player.Touch("BoyOrdinary");
        Assert.True(Point(s, "BoyOrdinary").IsSelected);
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(1f, true)]
    public void Two_fingers_must_spread_faster_than_a_tenth_of_a_pixel_a_frame(float perFrame, bool zooms)
    {
        // The fingers start 300 pixels apart and each takes half of the growth. After 30 frames
        // the gap is 301.5 at 0.05 a frame, too slow to zoom, and 330 at 1 a frame.
        using var s = new LevelScene("level6");
        var c = Begin(s, lookCloser: false);
        var (a, b) = (new Vector2(800, 500), new Vector2(1100, 500));
        s.Player.Host.Enqueue(InputEvent.Down(a, 10));
        s.Player.Host.Enqueue(InputEvent.Down(b, 11));
        // Both fingers must be down for a frame before they move, so that there is a first
        // distance to compare with.
        s.Player.Frames(1);
        for (var i = 1; i <= 30; i++)
        {
            s.Player.Host.Enqueue(InputEvent.Move(a - new Vector2(perFrame * i / 2, 0), 10));
            s.Player.Host.Enqueue(InputEvent.Move(b + new Vector2(perFrame * i / 2, 0), 11));
            s.Player.Frames(1);
        }
        Assert.Equal(zooms, s.Read(() => c.zoomFactor) > 0.5f);
    }
}
