/*
 * Checks how the chapter-4 cat runs, crouches, jumps, slides down walls and falls when dead, by
 * stepping a small course of boxes and comparing its speeds and positions with worked numbers.
 * Many tests take a cat already settled on a floor from OnFloor, set its input and step on, while
 * Speeds records the run one step at a time. Boxes and cat are placed before Begin, and steps come
 * only after it. Each test holds its course in a using, so the world is gone before the next one.
 */
using System.Numerics;
using Nearer.Game.Chapter4.Platformer;

namespace Nearer.Tests.Game.Chapter4;

public class CharacterTests
{
    /// <summary>
    /// The floor's top lies at y = 0 (centre -0.5, height 1) and runs from x = -10 to 10. The cat
    /// starts 0.05 above it, and five steps let it settle. Extra boxes go in through the callback
    /// because they must exist before Begin. The caller has to dispose of the returned course.
    /// </summary>
    private static (PlatformerCourse, SimplePlayer) OnFloor(string floorTag = "", Action<PlatformerCourse>? more = null)
    {
        var c = new PlatformerCourse();
        c.Box("Floor", new Vector2(0, -0.5f), new Vector2(20, 1), floorTag);
        more?.Invoke(c);
        var cat = c.Cat(new Vector2(0, 0.05f));
        c.Begin();
        c.Steps(cat, 5);
        return (c, cat);
    }

    /// <summary>
    /// Each element advances the world by one step and then reads the speed, so the array has to be
    /// built at once: a lazy sequence would step the world whenever it was read. The cat stays
    /// where the last step left it, so a second call continues the same run.
    /// </summary>
    private static float[] Speeds(PlatformerCourse c, SimplePlayer cat, int steps) =>
        Enumerable.Range(0, steps).Select(_ => { c.Steps(cat, 1); return c.Test.Run(() => cat.velocity.X); }).ToArray();

    [Fact]
    public void The_jump_values_follow_from_its_height_and_time_in_single_precision()
    {
        var (c, cat) = OnFloor();
        using var _ = c;
        // The tuple is compared exactly, without a tolerance, so a changed order of arithmetic
        // that moves the last bit fails here. The numbers belong together: 5² / (2 · 12.5) gives a
        // peak of 1 unit, and 5 / 12.5 reaches it in 0.4 seconds.
        Assert.Equal((-12.499999f, 4.9999995f, 3.5355337f, 3.7499998f), (cat.gravity, cat.maxJumpVelocity, cat.minJumpVelocity, cat.JumpTurnVelocity));
    }

    [Fact]
    public void Running_from_rest_walks_up_to_speed_then_runs_and_reversing_brakes_hard()
    {
        var (c, cat) = OnFloor();
        using var _ = c;
        cat.directionalInput = new Vector2(1, 0);
        // Speed grows by 0.4 a step up to 2.8, then goes straight to 3.5 and stays there.
        Assert.Equal([0.4f, 0.8f, 1.2f, 1.6f, 2.0f, 2.4f, 2.8f, 3.5f, 3.5f], Speeds(c, cat, 9), new Close());
        cat.directionalInput = new Vector2(-1, 0);
        // Braking takes 0.8 a step, twice the gain from rest: 3.5 falls to 2.7 and passes through
        // zero on the fifth step.
        Assert.Equal([2.7f, 1.9f, 1.1f, 0.3f, -0.5f], Speeds(c, cat, 5), new Close());
    }

    [Fact]
    public void On_ice_the_cat_gathers_speed_slowly_and_a_crouch_barely_slows_it()
    {
        var (c, cat) = OnFloor(PlatformerTags.Ice);
        using var _ = c;
        cat.directionalInput = new Vector2(1, 0);
        // Ice gives 0.24 a step where the plain floor gives 0.4.
        Assert.Equal([0.24f, 0.48f, 0.72f], Speeds(c, cat, 3), new Close());
        c.Steps(cat, 20);
        cat.directionalInput = new Vector2(0, -1);
        c.Steps(cat, 1);
        Assert.True(cat.IsCrouching);
        var crouched = Speeds(c, cat, 3);
        // The difference between two neighbouring steps is the braking of one step, so the test
        // doesn't depend on the speed reached before the crouch.
        Assert.Equal(0.02f, crouched[0] - crouched[1], 3);
    }

    [Fact]
    public void A_crouch_shrinks_the_collider_and_standing_up_gives_the_old_one_back()
    {
        var (c, cat) = OnFloor();
        using var _ = c;
        cat.directionalInput = new Vector2(0, -1);
        c.Steps(cat, 2);
        // Size and offset must change together to keep the feet in place: 0.21 - 0.4 / 2 and 0.29
        // - 0.56 / 2 both put the collider's lower edge 0.01 above the feet.
        Assert.Equal((new Vector2(0.43f, 0.4f), new Vector2(0, 0.21f)), (cat.colli!.Size, cat.colli.Offset));
        Assert.Equal(PlayerState.Crouch, cat.playerstate);
        cat.directionalInput = Vector2.Zero;
        c.Steps(cat, 1);
        Assert.Equal((new Vector2(0.43f, 0.56f), new Vector2(0, 0.29f)), (cat.colli.Size, cat.colli.Offset));
    }

    [Fact]
    public void Holding_the_jump_button_jumps_once_and_letting_go_while_rising_cuts_the_jump()
    {
        var (c, cat) = OnFloor();
        using var _ = c;
        var input = c.Test.Run(() => cat.GameObject.GetComponent<SimplePlayerInput>()!);
        var highest = 0f;
        var jumps = 0;
        var before = 0f;
        // A full jump is back on the floor after about 0.8 seconds, or 48 frames, so 90 frames
        // with the button held leave ample time for a wrong second jump to show.
        for (var frame = 0; frame < 90; frame++)
        {
            c.Test.Run(() => input.SetJumpButtonOn(true));
            c.Test.Steps(1);
            var vy = c.Test.Run(() => cat.velocity.Y);
            // A jump is counted when the speed crosses 4.5 upwards. Take-off is at 5 and one frame
            // of gravity takes about 0.21, so the first reading is still above the mark, and the
            // slower frames after it don't count again.
            if (vy > 4.5f && before < 4.5f)
                jumps++;
            before = vy;
            highest = MathF.Max(highest, c.Feet(cat).Y);
        }
        Assert.Equal(1, jumps);
        // a full jump, less what the physics steps take off the ideal metre
        Assert.InRange(highest, 0.9f, 1.0f);

        // The button has to be seen up for a frame before a new press can jump. The press then
        // lasts two frames, so the release comes while the cat is still rising fast, and its speed
        // must drop to the short jump's 3.54 or less.
        c.Test.Run(() => input.SetJumpButtonOn(false));
        c.Test.Steps(1);
        c.Test.Run(() => input.SetJumpButtonOn(true));
        c.Test.Steps(2);
        c.Test.Run(() => input.SetJumpButtonOn(false));
        c.Test.Steps(1);
        Assert.True(c.Test.Run(() => cat.velocity.Y) <= cat.minJumpVelocity);
        Assert.False(cat.IsJumpTurn);
    }

    [Theory]
    // how the cat falls -> its fastest fall
    [InlineData("plain", -4f)]
    [InlineData("glide", -3f)]
    [InlineData("wall", -1f)]
    public void Falling_has_a_limit_lower_when_gliding_and_lowest_down_a_wall(string how, float limit)
    {
        using var c = new PlatformerCourse();
        // The wall's near face is at 0.3 and the cat's right side at 0.06 + 0.215 = 0.275, so it
        // falls close beside the wall without touching it until it pushes right. The wall reaches
        // from y = -20 to 20, so it doesn't end during the fall.
        c.Box("Wall", new Vector2(0.4f, 0), new Vector2(0.2f, 40), PlatformerTags.Ground);
        var cat = c.Cat(new Vector2(0.06f, 10));
        c.Begin();
        cat.JumpButtonOn = how == "glide";
        cat.directionalInput = how == "wall" ? new Vector2(1, 0) : Vector2.Zero;
        // With no floor there is nothing to land on, and 120 steps are far more than gravity needs
        // to reach the highest of the limits, so the speed read is the limit itself.
        c.Steps(cat, 120);
        Assert.Equal(limit, cat.velocity.Y, 4);
        Assert.Equal(how == "wall", cat.wallSliding);
    }

    [Fact]
    public void A_wall_jump_leaves_the_wall_at_eight_by_eight()
    {
        using var c = new PlatformerCourse();
        c.Box("Wall", new Vector2(0.4f, 0), new Vector2(0.2f, 40), PlatformerTags.Ground);
        var cat = c.Cat(new Vector2(0.06f, 10));
        c.Begin();
        cat.directionalInput = new Vector2(1, 0);
        c.Steps(cat, 30);
        Assert.True(cat.canWallJump);
        // The jump is called directly and the velocity read before another step, so gravity has
        // not yet taken anything off the 8. The wall is on the right, hence the negative x.
        c.Test.Run(cat.OnJumpInputDown);
        Assert.Equal(new Vector3(-8, 8, 0), cat.velocity);
    }

    [Theory]
    // a wall met on the ground stops the run; met just after a jump it does not
    [InlineData(false, 0f)]
    [InlineData(true, 3.5f)]
    public void A_wall_stops_the_run_but_not_in_the_moment_after_a_jump(bool jump, float speedAfter)
    {
        // The wall's near face is at 0.5 and the cat's right side at 0.215, a gap of 0.285. Six
        // steps at 3.5 units a second cover 0.35, so the wall is met before the speed is read.
        var (c, cat) = OnFloor(more: c => c.Box("Wall", new Vector2(0.6f, 1), new Vector2(0.2f, 2)));
        using var _ = c;
        cat.velocity.X = 3.5f;
        cat.directionalInput = new Vector2(1, 0);
        if (jump)
            c.Test.Run(cat.OnJumpInputDown);
        c.Steps(cat, 6);
        // Contact is asserted in both cases; otherwise the kept speed after a jump could simply
        // mean that the cat had not got there yet.
        Assert.True(c.Test.Run(() => cat.controller!.collisions.right));
        Assert.Equal(speedAfter, cat.velocity.X, 3);
    }

    [Fact]
    public void Switched_off_input_collects_nothing()
    {
        var (c, cat) = OnFloor();
        using var _ = c;
        var input = c.Test.Run(() => cat.GameObject.GetComponent<SimplePlayerInput>()!);
        c.Test.Run(() =>
        {
            // Input has to be off before the two setters run, since it is their effect while
            // disabled that is checked.
            input.Enabled = false;
            input.SetDirection(1, 0);
            input.SetJumpButtonOn(true);
        });
        Assert.Equal((Vector2.Zero, false), (input.direction, input.IsJumpButtonOn));
    }

    [Fact]
    public void The_dead_cat_spins_and_falls_ever_faster_up_to_five_units_a_second()
    {
        using var c = new PlatformerCourse();
        var dead = c.Test.Run(() => c.World.CreateObject("DeadCat").AddComponent<DeadPlayer>());
        c.Begin();
        c.Test.Run(dead.StartFall);
        c.Test.Seconds(0.5f);
        // Half a second gives -2.5, so the fall gains 5 units a second each second, and 90 degrees
        // means half a turn a second.
        Assert.Equal((-2.5f, 90f), (dead.velocity, c.Test.Run(() => dead.Transform.LocalEulerAngles.Z)), new Close());
        c.Test.Seconds(1.5f);
        // The speed may pass 5 by part of one step's gain, 5 / 60 or about 0.08, which is why the
        // range reaches to -5.1.
        Assert.InRange(dead.velocity, -5.1f, -5f);
        // The first second speeds up from 0 to 5 and covers 2.5 units; the next one covers 5 at
        // full speed.
        Assert.Equal(-(2.5f + 5), c.Test.Run(() => dead.Transform.Position.Y), 1);
        c.Test.Run(dead.StopFall);
        var still = c.Test.Run(() => dead.Transform.Position);
        c.Test.Seconds(0.5f);
        Assert.Equal(still, c.Test.Run(() => dead.Transform.Position));
    }

    /// <summary>
    /// Compares within 0.02, one value at a time or as a pair. Near values count as equal, so they
    /// must not get different hash codes, and a constant is the simple way to keep that rule.
    /// </summary>
    private sealed class Close : IEqualityComparer<float>, IEqualityComparer<(float, float)>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.02f;
        public int GetHashCode(float v) => 0;
        public bool Equals((float, float) a, (float, float) b) => Equals(a.Item1, b.Item1) && Equals(a.Item2, b.Item2);
        public int GetHashCode((float, float) v) => 0;
    }
}
