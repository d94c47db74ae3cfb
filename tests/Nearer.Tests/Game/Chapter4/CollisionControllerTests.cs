/*
 * Moves bare bodies through boxes and slopes and checks where the ray-based collision controller
 * stops them and which flags it leaves behind. A typical test builds the course, calls Begin, asks
 * for a single Move and then compares the returned collisions and the position of the feet. The
 * expected positions come from the geometry: the body's collider reaches 0.215 to either side of
 * the feet and from 0.01 to 0.57 above them. The sinking platform is the exception, as there the
 * bodies are moved by the platform and not by the test.
 */
using System.Numerics;
using Nearer.Game.Chapter4.Platformer;

namespace Nearer.Tests.Game.Chapter4;

public class CollisionControllerTests
{
    /// <summary>
    /// Taken from the controller, so the expected values that depend on the skin follow it if it
    /// changes.
    /// </summary>
    private const float Skin = RaycastController.skinWidth;

    [Theory]
    // width, height of the collider -> rays sideways, rays up and down
    [InlineData(0.43f, 0.56f, 11, 8)]
    [InlineData(0.04f, 0.5f, 1, 1)]
    [InlineData(1.63f, 0.33f, 6, 32)]
    public void Rays_are_spread_about_every_twentieth_of_a_unit(float w, float h, int sideways, int vertical)
    {
        using var c = new PlatformerCourse();
        var body = c.Body(Vector2.Zero, new Vector2(w, h));
        c.Begin();
        Assert.Equal((sideways, vertical), (body.horizontalRayCount, body.verticalRayCount));
        // A collider only 0.04 wide gets one ray each way although it is 0.5 tall. Spacing is the
        // inner length divided by the gaps between rays, and one ray has no gap, so it must be 0
        // and not the result of a division by zero.
        if (sideways == 1)
            Assert.Equal((0f, 0f), (body.horizontalRaySpacing, body.verticalRaySpacing));
        else
            Assert.Equal((h - 2 * Skin) / (sideways - 1), body.horizontalRaySpacing, 5);
    }

    [Fact]
    public void A_fall_stops_on_the_floor_and_notes_what_was_stood_on()
    {
        using var c = new PlatformerCourse();
        var floor = c.Box("Floor", new Vector2(0, -0.5f), new Vector2(4, 1));
        var body = c.Body(new Vector2(0, 0.3f));
        c.Begin();
        var hit = c.Move(body, 0, -1);
        Assert.True(hit.below);
        Assert.Equal(floor, hit.standOnPlatform);
        // The feet end 0.01 below the floor's top because the collider's lower edge sits 0.01
        // above them.
        Assert.Equal(-0.01f, c.Feet(body).Y, 3);
        // Rising clears the below flag, but the platform last stood on is remembered.
        Assert.False(c.Move(body, 0, 0.2f).below);
        Assert.Equal(floor, body.collisions.standOnPlatform);
    }

    [Theory]
    // a slope of 30° or 59° is climbed along its surface; one of 70° is a wall
    [InlineData(30f, true)]
    [InlineData(59f, true)]
    [InlineData(70f, false)]
    public void Slopes_up_to_sixty_degrees_are_climbed_and_steeper_ones_block(float degrees, bool climbed)
    {
        using var c = new PlatformerCourse();
        c.Box("Floor", new Vector2(0, -0.5f), new Vector2(8, 1));
        c.Slope(new Vector2(0.5f, 0), degrees);
        var body = c.Body(new Vector2(0, 0.2f));
        c.Begin();
        // The body is first put down on the floor, so that the sideways move starts from the
        // ground.
        c.Move(body, 0, -0.5f);
        var hit = c.Move(body, 0.6f, 0);
        if (!climbed)
        {
            Assert.True(hit.right && !hit.climbingSlope);
            // stopped where the lowest ray meets the slope
            Assert.Equal(0.5f + Skin / MathF.Tan(degrees * MathF.PI / 180) - 0.215f, c.Feet(body).X, 2);
            // The lowest ray starts one skin width above the collider's lower edge. At that height
            // the slope's face lies Skin / tan(angle) beyond its foot at 0.5, and the feet stop
            // half a width, 0.215, before it.
            return;
        }
        Assert.True(hit.climbingSlope && hit.below);
        Assert.Equal(degrees, hit.slopeAngle, 1);
        // once on it, a move goes along the surface at full length
        var start = c.Feet(body);
        // The first move spent part of its 0.6 on the flat floor, 0.285 away from the slope's
        // foot, so only a second move shows pure climbing. At 30 degrees a move of 0.1 becomes
        // about 0.087 across and 0.05 up.
        hit = c.Move(body, 0.1f, 0);
        var moved = c.Feet(body) - start;
        Assert.True(hit.climbingSlope);
        Assert.Equal(0.1f, moved.Length(), 3);
        Assert.Equal(degrees, MathF.Atan2(moved.Y, moved.X) * 180 / MathF.PI, 1);
    }

    [Fact]
    public void Walking_down_a_slope_follows_it_instead_of_leaving_it()
    {
        using var c = new PlatformerCourse();
        c.Slope(new Vector2(-4, 0), 30, run: 4);
        var body = c.Body(new Vector2(-1.5f, 3));
        c.Begin();
        // The slope rises from x = -4 to 0, so at -1.5 its surface is about 1.44 high. A drop of 3
        // from a height of 3 is sure to meet it.
        c.Move(body, 0, -3);
        var start = c.Feet(body);
        // a step down the slope with a little gravity in it
        var hit = c.Move(body, -0.2f, -0.01f);
        Assert.True(hit.descendingSlope && hit.below);
        Assert.Equal(30, hit.slopeAngle, 1);
        var moved = c.Feet(body) - start;
        // The 0.2 is measured along the surface: about 0.173 across and 0.1 down.
        Assert.Equal(-0.2f * MathF.Cos(MathF.PI / 6), moved.X, 3);
        // the pull of gravity in the step is taken up by the surface
        Assert.Equal(-0.2f * MathF.Sin(MathF.PI / 6), moved.Y, 3);
    }

    [Theory]
    // a plank with its top at 1.075: from below up through it, from the side across it, from above onto it
    [InlineData(0f, 0.2f, 0f, 0.5f, false)]
    [InlineData(-1.5f, 0.8f, 1f, 0f, false)]
    [InlineData(0f, 1.3f, 0f, -0.6f, true)]
    public void A_one_way_platform_is_passed_from_below_and_the_side_and_landed_on_from_above(float x, float y, float dx, float dy, bool lands)
    {
        using var c = new PlatformerCourse();
        var plank = c.Box("Plank", new Vector2(0, 1.0f), new Vector2(1.6f, 0.15f), PlatformerTags.Through);
        var body = c.Body(new Vector2(x, y));
        c.Begin();
        var hit = c.Move(body, dx, dy);
        Assert.False(hit.above || hit.right || hit.left);
        Assert.Equal(lands, hit.below);
        if (lands)
        {
            Assert.Equal(plank, hit.standOnPlatform);
            Assert.Equal(1.075f - 0.01f, c.Feet(body).Y, 3);
        }
        else
            Assert.Equal(new Vector2(x + dx, y + dy), c.Feet(body));
    }

    [Theory]
    // the wall's tag, the side the body meets it -> counts as a wall to slide on
    [InlineData("Ground", -1, true)]
    [InlineData("Ground", 1, true)]
    [InlineData("Knife", -1, true)]
    [InlineData("Knife", 1, false)]
    [InlineData("shugan", 1, true)]
    [InlineData("", -1, false)]
    public void Walls_block_and_some_kinds_are_noted_as_walls(string tag, int side, bool isWall)
    {
        using var c = new PlatformerCourse();
        // The near face is 0.8 from the centre whichever side is chosen, so the feet stop at 0.8 -
        // 0.215 = 0.585 although the move asks for 2.
        var wall = c.Box("Wall", new Vector2(side * 1.0f, 1), new Vector2(0.4f, 4), tag);
        var body = c.Body(Vector2.Zero);
        c.Begin();
        var hit = c.Move(body, side * 2f, 0);
        Assert.Equal((side < 0, side > 0), (hit.left, hit.right));
        Assert.Equal(isWall, side < 0 ? hit.wallleft : hit.wallright);
        // An untagged wall, or a knife met on the right, still blocks, but no wall object may be
        // noted for it.
        Assert.Equal(isWall ? wall : null, side < 0 ? hit.wallleftobj : hit.wallrightobj);
        Assert.Equal(side * (1.0f - 0.2f - 0.215f), c.Feet(body).X, 2);
    }

    [Fact]
    public void Ice_is_felt_when_landing_and_when_standing_still_on_it()
    {
        using var c = new PlatformerCourse();
        c.Box("Ice", new Vector2(0, -0.5f), new Vector2(4, 1), PlatformerTags.Ice);
        var body = c.Body(new Vector2(0, 0.2f));
        c.Begin();
        Assert.True(c.Move(body, 0, -0.5f).OnIce);
        Assert.True(c.Move(body, 0.1f, 0).OnIce);
        Assert.True(c.Move(body, 0, 0.3f).OnIce);
        // the probe looks below where the move ends, so running off the edge leaves the ice
        Assert.False(c.Move(body, 3f, 0).OnIce);
    }

    [Fact]
    public void Landing_on_something_narrower_than_three_rays_pushes_the_body_clear_of_it()
    {
        using var c = new PlatformerCourse();
        // The post reaches from 0.05 to 0.15. The body's eight downward rays are about 0.06 apart,
        // so three of them span about 0.12 and can't all meet it.
        var post = c.Box("Post", new Vector2(0.1f, -0.5f), new Vector2(0.1f, 1));
        var body = c.Body(new Vector2(0.05f, 0.1f));
        c.Begin();
        var hit = c.Move(body, 0, -0.3f);
        // The rays do meet the post, but a body pushed off must not count as standing there, so
        // neither the flag nor the platform is set.
        Assert.False(hit.below);
        Assert.Null(hit.standOnPlatform);
        // stepped once to the left, the side it was already on, by its overlap and both half widths
        Assert.Equal(0.05f - (0.05f + 0.05f + 0.215f), c.Feet(body).X, 3);
        Assert.Single(c.Test.Lines, l => l.Contains("JUST ON IT"));
        Assert.Contains(c.Test.Lines, l => l.EndsWith(post.Name));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_ceiling_stops_a_rising_body_unless_the_check_above_is_off(bool checkAbove, bool stopped)
    {
        using var c = new PlatformerCourse();
        c.Box("Ceiling", new Vector2(0, 1.0f), new Vector2(4, 0.2f));
        var body = c.Body(Vector2.Zero);
        body.IsCheckAbove = checkAbove;
        c.Begin();
        var hit = c.Move(body, 0, 0.8f);
        Assert.Equal(stopped, hit.above);
        // The ceiling's underside is at 0.9 and the collider's top 0.57 above the feet, so a
        // stopped body rests at 0.33. With the check off it makes the full 0.8 and ends inside the
        // ceiling.
        Assert.Equal(stopped ? 0.9f - 0.57f : 0.8f, c.Feet(body).Y, 2);
    }

    [Theory]
    // platform speed -> the body on it moves down with it, the body below is pushed down
    [InlineData(0.6f)]
    [InlineData(0f)]
    public void A_sinking_platform_carries_what_stands_on_it_and_pushes_down_what_is_below(float speed)
    {
        using var c = new PlatformerCourse();
        var platform = c.Box("Platform", new Vector2(0, -0.15f), new Vector2(2, 0.3f));
        c.Sinking(platform, speed);
        // The platform's top is at 0 and its underside at -0.3. The rider's collider starts half a
        // skin above the top, and the lower body's collider ends 0.005 under the underside, so
        // both are close enough to be moved without overlapping it.
        var rider = c.Body(new Vector2(-0.5f, -0.01f + Skin / 2));
        var under = c.Body(new Vector2(0.6f, -0.3f - 0.57f - 0.005f));
        c.Begin();
        var (riderStart, underStart, platformStart) = (c.Feet(rider), c.Feet(under), c.Test.Run(() => platform.Transform.Position.Y));
        c.Test.Steps(30);
        var sunk = platformStart - c.Test.Run(() => platform.Transform.Position.Y);
        // Thirty steps are half a second, so a speed of 0.6 sinks the platform by 0.3.
        Assert.Equal(speed * 30 / 60f, sunk, 3);
        Assert.Equal(sunk, riderStart.Y - c.Feet(rider).Y, 3);
        // Nothing else moves the rider, so its below flag is set only when the platform carries
        // it; under a resting platform it stays false.
        Assert.Equal(speed > 0, c.Test.Run(() => rider.collisions.below));
        if (speed > 0)
            Assert.True(underStart.Y - c.Feet(under).Y > sunk - 0.02f);
        else
            Assert.Equal(underStart, c.Feet(under));
    }
}
