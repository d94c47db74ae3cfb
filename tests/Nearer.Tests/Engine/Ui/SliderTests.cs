/*
 * Checks how Slider turns touches and assigned values into a value, a knob position and change
 * notices. Make builds a slider with a knob and a listener that appends each announced value to a
 * list, then steps once. On the default 0 to 10 range, 40 px of track is worth 1. Values set from
 * code are assigned inside World.Enter.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Ui;
using Xunit;

namespace Nearer.Tests.Engine.Ui;

public class SliderTests
{
    // A track 400 px wide centred at x = 960: its ends are at 760 and 1160.
    private static (UiWorld, Slider, List<float>) Make(float min = 0, float max = 10)
    {
        var ui = new UiWorld();
        var slider = ui.Add<Slider>(ui.Element("Volume", new Vector2(960, 540), new Vector2(400, 14)));
        slider.Knob = ui.Element("Knob", new Vector2(960, 540), new Vector2(42, 42), slider.GameObject);
        (slider.MinValue, slider.MaxValue) = (min, max);
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        ui.Step();
        return (ui, slider, values);
    }

    /// <summary>
    /// The value is (x - 760) / 40, so 860 gives 2.5. The last two points lie beyond the track and
    /// stop at its ends.
    /// </summary>
    [Theory]
    [InlineData(860, 2.5f)]
    [InlineData(1060, 7.5f)]
    [InlineData(1160, 10f)]
    [InlineData(1500, 10f)]
    [InlineData(300, 0f)]
    public void Touching_the_track_jumps_there_and_dragging_follows_within_the_ends(float x, float value)
    {
        var (ui, slider, values) = Make();
        // The knob rests at 760 and reaches only to 781, so this press lands on bare track and
        // jumps to (900 - 760) / 40 = 3.5.
        ui.Send(InputEvent.Down(new Vector2(900, 540)));
        Assert.Equal(3.5f, slider.Value, 3);
        ui.Send(InputEvent.Move(new Vector2(x, 560)));
        Assert.Equal(value, slider.Value, 3);
        Assert.Equal(value, values[^1], 3);
        // The knob's X is measured from the track's centre: x = 860 gives -100, and a value held
        // at 10 gives (10 - 5) * 40 = 200.
        Assert.Equal(x is > 760 and < 1160 ? x - 960 : (value - 5) * 40, slider.Knob!.Transform.LocalPosition.X, 2);
        ui.Send(InputEvent.Up(new Vector2(x, 560)));
        Assert.Equal(value, slider.Value, 3);
    }

    [Fact]
    public void A_knob_taken_off_its_centre_does_not_jump()
    {
        var (ui, slider, values) = Make();
        using (ui.World.Enter())
            slider.Value = 5;
        // Setting the value to 5 was itself announced, so the list is emptied before the touch.
        values.Clear();
        // The knob covers 939 to 981, and this press is 15 px off its centre. That offset is kept
        // during the drag: moving 40 px adds exactly 1, where a jump would have announced 5.375.
        ui.Send(InputEvent.Down(new Vector2(975, 550)));
        Assert.Empty(values);
        ui.Send(InputEvent.Move(new Vector2(1015, 550)));
        Assert.Equal(6, slider.Value, 3);
    }

    [Fact]
    public void Setting_the_value_from_code_clamps_moves_the_knob_and_tells_listeners()
    {
        var (ui, slider, values) = Make(min: -1, max: 1);
        using (ui.World.Enter())
        {
            slider.Value = 0.5f;
            slider.Value = 0.5f;
            slider.Value = 7;
        }
        // The repeated 0.5 is not announced again, and 7 is announced as the clamped 1, which puts
        // the knob at the right end.
        Assert.Equal([0.5f, 1f], values);
        Assert.Equal(200, slider.Knob!.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void The_ends_may_be_set_after_the_value()
    {
        var ui = new UiWorld();
        var slider = ui.Add<Slider>(ui.Element("S", new Vector2(960, 540), new Vector2(400, 14)));
        using (ui.World.Enter())
        {
            // The value is given before the maximum that allows it, and must still read 60
            // afterwards.
            slider.Value = 60;
            slider.MaxValue = 100;
        }
        Assert.Equal(60, slider.Value);
    }

    [Fact]
    public void A_disabled_slider_ignores_drags()
    {
        var (ui, slider, values) = Make();
        slider.Interactable = false;
        // On an enabled slider this press would give 5 and the move 8.5.
        ui.Send(InputEvent.Down(new Vector2(960, 540)), InputEvent.Move(new Vector2(1100, 540)));
        Assert.Empty(values);
        Assert.Equal(0, slider.Value);
    }
}
