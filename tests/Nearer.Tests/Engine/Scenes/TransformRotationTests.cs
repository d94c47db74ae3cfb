/*
 * Checks Transform's conversion between Euler angles and quaternions, the direction positive
 * angles turn, and how world angles become local ones under a turned parent. Angles are compared
 * through AngleComparer, which treats values a whole turn apart as equal.
 */
using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Scenes;

public class TransformRotationTests
{
    [Theory]
    [InlineData(0f, 65f, 0f)]
    [InlineData(345f, 0f, 0f)]
    [InlineData(30f, 200f, 10f)]
    [InlineData(80f, 10f, 350f)]
    [InlineData(300f, 90f, 45f)]
    public void Euler_angles_come_back_from_their_turn(float x, float y, float z)
    {
        // Each pitch here is less than 90 degrees from level (345 is -15, 300 is -60), so the
        // angles themselves can be expected back and not just the same rotation.
        var back = Transform.QuaternionToEuler(Transform.EulerToQuaternion(new Vector3(x, y, z)));

        Assert.Equal(new Vector3(x, y, z), back, new AngleComparer());
    }

    [Fact]
    public void A_turn_looks_where_its_angles_say()
    {
        // Positive pitch looks down, positive yaw looks right.
        var down = Vector3.Transform(Vector3.UnitZ, Transform.EulerToQuaternion(new Vector3(30, 0, 0)));
        var right = Vector3.Transform(Vector3.UnitZ, Transform.EulerToQuaternion(new Vector3(0, 30, 0)));

        // A 30 degree turn moves the unit vector by sin 30 = 0.5 along the axis, so 0.4 tests the
        // sign with some margin.
        Assert.True(down.Y < -0.4f);
        Assert.True(right.X > 0.4f);
    }

    [Fact]
    public void A_child_keeps_its_world_turn_when_set_under_a_turned_parent()
    {
        using var t = new TestWorld();
        t.Run(() =>
        {
            var parent = t.World.CreateObject("Rig");
            parent.Transform.LocalEulerAngles = new Vector3(0, 40, 0);
            var child = t.World.CreateObject("Eye", parent.Transform);

            child.Transform.EulerAngles = new Vector3(10, 65, 0);

            // World yaw 65 less the parent's 40 leaves 25.
            Assert.Equal(new Vector3(0, 25, 0).Y, child.Transform.LocalEulerAngles.Y, 2);
            Assert.Equal(new Vector3(10, 65, 0), child.Transform.EulerAngles, new AngleComparer());
        });
    }

    private sealed class AngleComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Close(a.X, b.X) && Close(a.Y, b.Y) && Close(a.Z, b.Z);

        public int GetHashCode(Vector3 v) => 0;

        /// <summary>
        /// Brings the difference into -180 to 180 before comparing. Adding 540 keeps the value
        /// positive, since % keeps the sign of its left side. For 359.995 and 0: 899.995 % 360 =
        /// 179.995, less 180 is -0.005, which is close.
        /// </summary>
        private static bool Close(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180) < 0.01f;
    }
}
