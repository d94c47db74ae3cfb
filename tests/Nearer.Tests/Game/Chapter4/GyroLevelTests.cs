/*
 * Checks the level that is looked around in by turning the phone: how rates become a view, when a
 * turn to the second view starts, and how the options, the way back to the title and the speech
 * bubble behave. GyroStage builds the level and plays the phone. Its Turn feeds a rate for some
 * frames, its Raise fires the events of the buttons, and its probe writes the phases of a turn
 * into Seen, so the tests can check their order.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Game.Chapter4;

namespace Nearer.Tests.Game.Chapter4;

public class GyroLevelTests
{
    [Theory]
    // Inside the bound the sum is divided by 6; beyond it the clamp of 5 degrees holds.
    [InlineData(12f, 2f)]
    [InlineData(30f, 5f)]
    [InlineData(31f, 5f)]
    [InlineData(-40f, -5f)]
    public void The_look_follows_the_summed_turn_within_its_clamp(float sum, float yaw)
    {
        // At 30 the division gives exactly 5, so the view reaches the clamp without a jump. The
        // clamp works both ways: -40 gives -5 and not -6.67.
        Assert.Equal(yaw, new LookLimits(6, 5, 15, 3).Yaw(sum), 4);
    }

    [Fact]
    public void A_phone_turned_and_held_still_keeps_the_view_and_turning_it_back_returns_it()
    {
        using var s = new GyroStage(gyro: true);

        // The phone turns to the right: a negative rate about its upright axis.
        s.Turn(new Vector3(0, -2, 0), 6);
        // The rate is added up frame by frame with its sign turned: six frames of -2 make 12, and
        // 12 / 6 is the 2 degrees of the view.
        Assert.Equal(12, s.Level.mGyroRotationX, 3);
        Assert.Equal(2, s.CameraAngles.Y, 2);
        // A still phone has a rate of zero, which adds nothing, so the view must stay and not
        // drift back to the centre.
        s.T.Steps(30);
        Assert.Equal(2, s.CameraAngles.Y, 2);

        s.Turn(new Vector3(0, 2, 0), 6);
        Assert.Equal(0, s.Level.mGyroRotationX, 3);
        Assert.Equal(0, s.CameraAngles.Y, 2);
    }

    [Fact]
    public void A_net_turn_past_sixty_turns_to_the_second_view_exactly_and_back_to_the_centre()
    {
        using var s = new GyroStage(gyro: true);
        // Turning must be allowed first, or no sum, however large, would start it.
        s.Level.IsCanTurn = true;
        s.Level.mGyroRotationX_TurnBase = 10;

        // 70 past a base of 10 is not yet past 60; the eighth frame is.
        s.Turn(new Vector3(0, -10, 0), 7);
        Assert.Empty(s.Level.Seen);
        // The sum becomes 80, which is 70 past the base and so over the limit of 60.
        s.Turn(new Vector3(0, -10, 0), 1);

        Assert.Equal(["turning"], s.Level.Seen);
        // The gyroscope is cut off while the camera turns, so further tilting can't disturb the
        // path to the exact angle.
        Assert.False(s.Level.IsMoveByGyro);
        // 65 degrees at 30 a second.
        s.T.Seconds(2.3f);
        Assert.Equal("second view 65", s.Level.Seen[1]);
        s.T.Seconds(2.3f);
        Assert.Equal("back", s.Level.Seen[^1]);
        Assert.True(s.Level.IsMoveByGyro);
        // Both sums return to zero, so the next turn is measured from the centre again.
        Assert.Equal((0f, 0f), (s.Level.mGyroRotationX, s.Level.mGyroRotationX_TurnBase));
    }

    [Fact]
    public void Without_a_gyroscope_the_turn_button_turns_only_while_turning_is_allowed()
    {
        using var s = new GyroStage(gyro: false);
        var right = s.T.Run(() => s.Level.TurnRightButton!);
        // The stage creates the button hidden, so it is shown by hand to let its disappearance be
        // seen.
        s.T.Run(() => right.SetActive(true));

        s.Raise("TurnRight");
        s.T.Steps(2);
        Assert.Empty(s.Level.Seen);
        Assert.True(right.ActiveSelf);

        s.Level.IsCanTurn = true;
        s.Raise("TurnRight");
        // The button goes at once with the event, before any step, while the turn itself starts on
        // the next frame.
        Assert.False(right.ActiveSelf);
        s.T.Steps(1);
        Assert.Equal(["turning"], s.Level.Seen);
    }

    [Fact]
    public void The_options_overlay_opens_and_closes_once_and_stops_only_the_play_flag()
    {
        using var s = new GyroStage(gyro: true);

        // Closing an overlay that isn't open must leave the play flag as it was.
        s.Raise("Button_CloseOptionUI");
        Assert.True(s.Level.IsGaming);
        s.Raise("OptionButton");
        s.Raise("OptionButton");
        Assert.True(s.Overlay.ActiveSelf);
        Assert.False(s.Level.IsGaming);
        // The look still follows the phone while the overlay is open.
        s.Turn(new Vector3(0, -2, 0), 6);
        Assert.Equal(2, s.CameraAngles.Y, 2);

        s.Raise("Button_CloseOptionUI");
        Assert.False(s.Overlay.ActiveSelf);
        Assert.True(s.Level.IsGaming);
    }

    [Fact]
    public void Back_to_title_turns_to_landscape_a_tenth_of_a_second_before_the_title_loads()
    {
        using var s = new GyroStage(gyro: true);
        var screen = s.T.World.Service<Screen>();
        Assert.Equal(Orientation.Portrait, screen.Orientation);

        s.Raise("Button_BackToTitle");
        Assert.Equal(Orientation.Landscape, screen.Orientation);
        Assert.True(screen.AutoRotate && screen.AutorotateToLandscapeLeft && !screen.AutorotateToPortrait);
        // Three steps are 0.05 seconds, before the tenth is up; five more make 0.13, just past it.
        s.T.Steps(3);
        Assert.Equal("Empty", s.T.World.ActiveScene!.Name);
        s.T.Steps(5);
        Assert.Equal("Title", s.T.World.ActiveScene!.Name);
    }

    [Fact]
    public void A_line_shows_in_its_bubble_for_about_three_seconds_and_eight_tenths()
    {
        using var s = new GyroStage(gyro: true);
        var done = false;
        s.T.Run(() => s.Level.StartCoroutine(Said()));
        System.Collections.IEnumerator Said()
        {
            // The outer coroutine waits for the whole line, so done turns true only when the talk
            // has ended. It is still false at 3.7 seconds and true at 3.9.
            yield return s.Level.Say("Careful, the tower leans.");
            done = true;
        }

        s.T.Seconds(1);
        Assert.Equal(1, s.T.Run(() => s.Bubble.GetComponent<Nearer.Engine.Ui.CanvasGroup>()!.Alpha));
        Assert.Equal("Careful, the tower leans.", s.T.Run(() => s.Bubble.GetComponentInChildren<Nearer.Engine.Ui.Text>()!.Value));
        s.T.Seconds(2.7f);
        Assert.False(done);
        s.T.Seconds(0.2f);
        Assert.True(done);
        Assert.Equal(0, s.T.Run(() => s.Bubble.GetComponent<Nearer.Engine.Ui.CanvasGroup>()!.Alpha));
    }
}
