/*
 * Checks the turning helpers: reading Euler angles from a quaternion, and turning an object about
 * the world's axes. Rotations are compared rather than angles, since different angles can describe
 * the same turn.
 */
using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Rendering;

public class TransformTurnsTests
{
    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The limit
    /// allows a difference of about 1.6 degrees.
    /// </summary>
    private static void SameRotation(Quaternion a, Quaternion b) =>
        Assert.True(MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f, $"{a} is not {b}");

    [Theory]
    [InlineData(3.705f, 146.655f, -0.701f)]
    [InlineData(-63.864f, 207.299f, 4.939f)]
    [InlineData(30f, -120f, 75f)]
    // Looking straight down: z and y turn about one axis.
    [InlineData(90f, 40f, 25f)]
    public void Euler_angles_read_back_from_a_rotation_give_the_same_rotation(float x, float y, float z)
    {
        var q = Transform.EulerToQuaternion(new Vector3(x, y, z));
        SameRotation(q, Transform.EulerToQuaternion(TransformTurns.ToEuler(q)));
    }

    [Fact]
    public void A_world_turn_goes_about_the_worlds_axes_and_keeps_angles_near_the_old_ones()
    {
        using var t = new TestWorld();
        t.Run(() =>
        {
            var box = t.World.CreateObject("Box");
            box.Transform.LocalEulerAngles = new Vector3(0, 350, 0);
            // Turning about world x after a turn about y tips the box's front (its -z) up or down in the world.
            box.Transform.RotateInWorld(new Vector3(0, 20, 0));
            // 350 + 20 stays 370 instead of wrapping to 10, so the angle does not jump a whole
            // turn.
            Assert.Equal(370f, box.Transform.LocalEulerAngles.Y, 2);
            box.Transform.RotateInWorld(new Vector3(30, 0, 0));
            var front = Vector3.Transform(-Vector3.UnitZ, box.Transform.LocalRotation);
            // 370 degrees is the same turn as 10. The turn about y comes first and the one about
            // world x after it; the other order would tip the box about its own axis.
            var expected = Vector3.Transform(Vector3.Transform(-Vector3.UnitZ, Transform.EulerToQuaternion(new Vector3(0, 10, 0))),
                Transform.EulerToQuaternion(new Vector3(30, 0, 0)));
            Assert.True(Vector3.Distance(front, expected) < 1e-4f, $"{front} is not {expected}");
        });
    }
}
