/*
 * Checks 2D bodies on a PhysicsStage: velocity, gravity, forces, moves by hand, hiding and
 * triggers. Frames and physics steps run at different rates: 60 frames make one second, in which
 * physics takes 50 fixed steps of 0.02 seconds, and the expected numbers follow from that. Bodies
 * are read and changed inside s.T.Run, and the effect shows only after s.T has stepped some
 * frames. Tests that measure a set speed or a force switch gravity off so that it does not mix in.
 */
using System.Numerics;
using Nearer.Engine.Physics;

namespace Nearer.Tests.Engine.Physics;

public class RigidbodyTests
{
    [Fact]
    public void A_second_of_frames_runs_fifty_fixed_steps_and_a_set_velocity_carries_the_body()
    {
        using var s = new PhysicsStage();
        var card = s.Box("Card", new Vector2(0, 7), new Vector2(2, 1), gravity: 0);
        s.T.Run(() => s.Body(card).Velocity = new Vector2(0, -5));
        // Only the difference counts, so steps taken before this point do not matter.
        var before = s.Physics.StepCount;
        s.T.Steps(60);
        Assert.Equal(50, s.Physics.StepCount - before);
        // From 7 at -5 units a second for one second leaves 2.
        Assert.Equal(2f, s.At(card).Y, 3);
        Assert.Equal(-5f, s.T.Run(() => s.Body(card).Velocity.Y), 3);
    }

    [Fact]
    public void Nothing_moves_while_time_stands_still()
    {
        using var s = new PhysicsStage();
        var card = s.Box("Card", Vector2.Zero, Vector2.One);
        // The box has gravity, so it would fall if the clock ran.
        s.World.Clock.TimeScale = 0;
        s.T.Steps(30);
        Assert.Equal(Vector2.Zero, s.At(card));
    }

    [Fact]
    public void A_body_falls_under_gravity_and_comes_to_rest_on_a_still_collider()
    {
        using var s = new PhysicsStage();
        s.Box("Floor", new Vector2(0, -3), new Vector2(10, 1), body: false);
        var box = s.Box("Box", new Vector2(0, 2), new Vector2(1, 1));
        s.T.Steps(30);
        // After half a second the speed is about -4.9. The margin of 0.2 is roughly what gravity
        // adds in one fixed step, 9.81 * 0.02.
        Assert.InRange(s.T.Run(() => s.Body(box).Velocity.Y), -9.81f * 0.5f - 0.2f, -9.81f * 0.5f + 0.2f);
        s.T.Seconds(3);
        // The floor's top is at -3 + 0.5 = -2.5, and half the box on top of that puts its centre
        // at -2.
        Assert.Equal(-2f, s.At(box).Y, 1);
        Assert.InRange(MathF.Abs(s.T.Run(() => s.Body(box).Velocity.Y)), 0, 0.05f);
    }

    /// <summary>
    /// The second value is the expected sign of the turn about z: 1 for a free body, 0 for a frozen
    /// one.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_impulse_changes_the_speed_by_its_size_over_the_mass_and_a_torque_turns_an_unfrozen_body(bool frozen, int turns)
    {
        using var s = new PhysicsStage();
        var box = s.Box("Box", Vector2.Zero, Vector2.One, gravity: 0);
        s.T.Run(() =>
        {
            var rb = s.Body(box);
            rb.Mass = 2;
            rb.FreezeRotation = frozen;
            rb.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
            rb.AddTorque(5);
        });
        s.T.Steps(3);
        // Impulse 4 over mass 2 gives 2, with no time factor.
        Assert.Equal(2f, s.T.Run(() => s.Body(box).Velocity.X), 3);
        Assert.Equal(turns, MathF.Sign(box.Transform.LocalEulerAngles.Z));
    }

    [Fact]
    public void A_force_acts_for_one_step_as_force_over_mass()
    {
        using var s = new PhysicsStage();
        var box = s.Box("Box", Vector2.Zero, Vector2.One, gravity: 0);
        s.T.Steps(2);
        s.T.Run(() =>
        {
            s.Body(box).Mass = 4;
            s.Body(box).AddForce(new Vector2(200, 0));
        });
        s.T.Steps(3);
        // 200 / 4 * 0.02 = 1. Several fixed steps may pass in the three frames, so a force that
        // stayed on would give more.
        Assert.Equal(200f / 4 * Physics2D.FixedStep, s.T.Run(() => s.Body(box).Velocity.X), 3);
    }

    [Fact]
    public void Moving_the_object_by_hand_moves_its_body_and_a_hidden_object_keeps_its_speed_for_later()
    {
        using var s = new PhysicsStage();
        var box = s.Box("Box", Vector2.Zero, Vector2.One, gravity: 0);
        s.T.Run(() => s.Body(box).Velocity = new Vector2(1, 0));
        s.T.Steps(6);
        s.T.Run(() => box.Transform.Position = new Vector3(-4, 1, 0));
        s.T.Steps(6);
        // Six frames are 0.1 seconds, or five fixed steps, so the box goes 0.1 on from the place
        // it was put. The earlier drift is gone, but the speed is kept.
        Assert.Equal(-4f + 5 * Physics2D.FixedStep, s.At(box).X, 2);
        Assert.Equal(1f, s.At(box).Y, 3);

        s.T.Run(() => box.SetActive(false));
        s.T.Steps(30);
        // Read after the hidden frames, so the last check measures only the speed that comes back:
        // one unit in 60 frames.
        var hidden = s.At(box);
        s.T.Run(() => box.SetActive(true));
        s.T.Steps(60);
        Assert.Equal(hidden.X + 1f, s.At(box).X, 1);
    }

    [Fact]
    public void A_body_falls_through_a_trigger()
    {
        using var s = new PhysicsStage();
        var sensor = s.Box("Sensor", new Vector2(0, -2), new Vector2(10, 1), body: false);
        s.T.Run(() => sensor.GetComponent<BoxCollider2D>()!.IsTrigger = true);
        var box = s.Box("Box", new Vector2(0, 0), Vector2.One);
        s.T.Seconds(1.5f);
        // Resting on the sensor would leave the box at -1; free fall for 1.5 seconds takes it
        // about 11 units down.
        Assert.True(s.At(box).Y < -4, $"the box stopped at {s.At(box).Y}");
    }
}
