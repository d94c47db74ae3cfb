/*
 * Checks how media volume, vibration, the gyroscope and screen orientation respond to input and to
 * passing steps. Stage pairs a test world with an input system registered as both system and
 * service, so an event queued by a test is taken up by the next step. The orientation test needs
 * no world and works on a bare Screen. Objects bound to the world are fetched inside Run, and the
 * tests dispose the world they open.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Game.Core.Platform;

namespace Nearer.Tests.Game.Core.Platform;

public class DeviceServicesTests
{
    private static (TestWorld, InputSystem) Stage()
    {
        var t = new TestWorld();
        var input = new InputSystem(t.World.Service<Screen>());
        t.World.AddSystem(input);
        t.World.AddService(input);
        return (t, input);
    }

    /// <summary>
    /// Queues press and release together, so the one step that follows sees a whole keystroke and
    /// the key is up again before the next call.
    /// </summary>
    private static void Press(TestWorld t, InputSystem input, Key key)
    {
        input.Enqueue(InputEvent.KeyPress(key));
        input.Enqueue(InputEvent.KeyRelease(key));
        t.Steps(1);
    }

    [Fact]
    public void The_volume_keys_step_the_media_volume_by_fifteenths_and_stop_at_the_ends()
    {
        var (t, input) = Stage();
        using var _ = t;
        var volume = t.Run(() => MediaVolume.Of(t.World));
        volume.Volume = 14f / 15;

        Press(t, input, Key.Plus);
        Press(t, input, Key.Plus);
        Assert.Equal(1f, volume.Volume);

        // Fifteen presses take the volume from 1 to 0; the other five must leave it there, or the
        // single step up below would not read 1/15.
        for (var i = 0; i < 20; i++)
            Press(t, input, Key.Minus);
        Assert.Equal(0f, volume.Volume);

        Press(t, input, Key.Plus);
        Assert.Equal(1f / 15, volume.Volume, 5);
    }

    [Fact]
    public void A_buzz_is_counted_and_the_picture_shivers_then_comes_back_to_rest()
    {
        using var t = new TestWorld();
        var handheld = t.Run(() => Handheld.Of(t.World));
        var screen = t.World.Service<Screen>();

        t.Run(handheld.Buzz);
        t.Steps(3);
        Assert.NotEqual(Vector2.Zero, screen.Shake);

        t.Seconds(0.5f);
        Assert.Equal(Vector2.Zero, screen.Shake);
        Assert.Equal(1, handheld.Vibrations);
    }

    private sealed class Tilting : IGyroDevice
    {
        public Vector3 RotationRate { get; set; }
    }

    [Fact]
    public void Without_a_device_the_gyroscope_reads_back_off_and_a_right_drag_turns_it()
    {
        var (t, input) = Stage();
        using var _ = t;
        var gyro = new Gyroscope(input.State) { Enabled = true };

        // The pointer has to be down for a step first, so that the move in the next step has a
        // position to be measured from.
        input.Enqueue(InputEvent.Down(new Vector2(500, 500), Gyroscope.TurningPointer));
        t.Steps(1);
        input.Enqueue(InputEvent.Move(new Vector2(530, 510), Gyroscope.TurningPointer));
        t.Steps(1);

        // Enabled was set to true above, yet it reads back false because no Device was given.
        Assert.False(gyro.Enabled);
        // Right looks right (a negative turn about y); up looks up (a positive one about x).
        Assert.Equal(new Vector3(1, -3, 0), gyro.RotationRateUnbiased);
        // A step without a move brings the rate back to zero: it is the turn of one step, not a
        // running sum.
        t.Steps(1);
        Assert.Equal(Vector3.Zero, gyro.RotationRateUnbiased);
    }

    [Fact]
    public void A_device_reports_its_turn_only_once_enabled()
    {
        var (t, input) = Stage();
        using var _ = t;
        var gyro = new Gyroscope(input.State) { Device = new Tilting { RotationRate = new Vector3(0, 0.5f, 0) } };

        Assert.Equal(Vector3.Zero, gyro.RotationRateUnbiased);
        gyro.Enabled = true;
        Assert.True(gyro.Enabled);
        Assert.Equal(new Vector3(0, 0.5f, 0), gyro.RotationRateUnbiased);
    }

    [Theory]
    // The chapter's way back: only landscape allowed, automatic, from upright.
    [InlineData(false, true, Orientation.Portrait, Orientation.Landscape)]
    // Automatic keeps an upright picture where upright is allowed.
    [InlineData(true, true, Orientation.Portrait, Orientation.Portrait)]
    [InlineData(true, false, Orientation.Landscape, Orientation.Portrait)]
    public void Automatic_orientation_keeps_an_allowed_shape_or_takes_the_first_allowed(bool portrait, bool landscape, Orientation from, Orientation expected)
    {
        // The landscape flag drives both landscape directions. In the last row the start is
        // landscape with only portrait allowed, so the picture must turn.
        var screen = new Screen
        {
            Orientation = from,
            AutorotateToPortrait = portrait,
            AutorotateToLandscapeLeft = landscape,
            AutorotateToLandscapeRight = landscape,
        };

        screen.SetOrientation(ScreenOrientation.AutoRotation);

        Assert.Equal(expected, screen.Orientation);
        Assert.True(screen.AutoRotate);
    }
}
