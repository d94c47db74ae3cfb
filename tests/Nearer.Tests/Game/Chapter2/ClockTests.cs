/*
 * Checks the clock first through two static functions, Face for the digits and Hands for the
 * angles, and then on a live component. The pure cases need no world, since the elapsed seconds
 * are passed in. The live test wires three Text objects to the controller and lets a TestWorld run
 * time forward, so it covers the counting that the static calls take for granted.
 */
using Nearer.Engine.Ui;
using Nearer.Game.Chapter2;

namespace Nearer.Tests.Game.Chapter2;

public class ClockTests
{
    /// <summary>
    /// The colon shows at 0 s and is blank at 0.6 s and 59.9 s, so it blinks within each second. 28
    /// * 60 s after 14:32 is 15:00, shown as 03:00 PM, while midnight reads 00 and not 12.
    /// </summary>
    [Theory]
    [InlineData(14, 32, 0f, "02:32", "", "PM")]
    [InlineData(14, 32, 0.6f, "02 32", "", "PM")]
    [InlineData(14, 32, 28 * 60f, "03:00", "", "PM")]
    [InlineData(0, 11, 0f, "00:11", "AM", "")]
    [InlineData(9, 26, 59.9f, "09 26", "AM", "")]
    // The hour after noon is afternoon, and so is noon itself.
    [InlineData(12, 0, 0f, "12:00", "", "PM")]
    [InlineData(11, 59, 60f, "12:00", "", "PM")]
    [InlineData(12, 59, 0f, "12:59", "", "PM")]
    [InlineData(23, 59, 60f, "00:00", "AM", "")]
    public void The_face_reads_the_set_time_run_on_by_the_minutes_since(int hour, int minute, float elapsed, string time, string am, string pm) =>
        Assert.Equal((time, am, pm), ClockController_29.Face(hour, minute, elapsed));

    [Fact]
    public void Both_hands_turn_clockwise_one_full_turn_of_the_minute_hand_in_an_hour()
    {
        var (h0, m0) = ClockController_29.Hands(14, 32, 0);
        var (h1, m1) = ClockController_29.Hands(14, 32, 3600);
        Assert.Equal(-360f, m1 - m0, 3);
        Assert.Equal(-30f, h1 - h0, 3);
        // Negative angles are clockwise: 32 minutes at 6° each is 192°.
        Assert.Equal(-192f, m0, 3);
    }

    [Fact]
    public void A_new_time_is_shown_at_once_and_runs_on_from_its_own_setting()
    {
        using var t = new TestWorld();
        var (clock, digits, am, pm) = t.Run(() =>
        {
            var o = t.World.CreateObject("Clock");
            var texts = new[] { "Time", "Am", "Pm" }.Select(n => t.World.CreateObject(n).AddComponent<Text>()).ToArray();
            var c = o.AddComponent<ClockController_29>();
            (c.TextDigital_time, c.TextDigital_am, c.TextDigital_pm) = (texts[0], texts[1], texts[2]);
            return (c, texts[0], texts[1], texts[2]);
        });
        // The extra 0.2 s keeps the reading in the part of the second where the colon shows.
        t.Seconds(90.2f);
        Assert.Equal(("02:33", "PM"), t.Run(() => (digits.Value, pm.Value)));
        t.Run(() => clock.ChangeTime(0, 11));
        Assert.Equal(("00:11", "AM", ""), t.Run(() => (digits.Value, am.Value, pm.Value)));
        Assert.Equal((0, 11), t.Run(() => clock.GetTime()));
        // Were the earlier 90.2 s still counted, this would read 00:13.
        t.Seconds(60.2f);
        Assert.Equal("00:12", t.Run(() => digits.Value));
    }
}
