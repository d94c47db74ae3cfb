/*
 * Runs the 3D rigid body simulation end to end on a Physics3DStage: each test places blocks, lets
 * simulated seconds pass through s.T and then checks where the blocks are and whether they sleep.
 * A block made without a size acts as a unit cube, so its centre rests 0.5 above the floor or 1
 * above the block below. Tests that need ground must call Floor or hold a block kinematic, as a
 * stage starts with nothing to land on.
 */
using System.Numerics;
using Nearer.Engine.Physics;

namespace Nearer.Tests.Engine.Physics;

public class Rigidbody3DTests
{
    [Fact]
    public void A_dropped_block_comes_to_rest_on_the_floor()
    {
        using var s = new Physics3DStage();
        s.Floor();
        var block = s.Block("Block", new Vector3(0, 3, 0));

        s.T.Seconds(3);

        // The float third argument is a tolerance, not a number of decimals: a centre from 0.44 to
        // 0.56 passes.
        Assert.Equal(0.5f, block.Transform.Position.Y, 0.06f);
        Assert.True(block.IsSleeping);
        Assert.InRange(block.Transform.Position.X, -0.05f, 0.05f);
    }

    [Fact]
    public void Blocks_stack_and_the_top_one_rests_on_the_lower()
    {
        using var s = new Physics3DStage();
        s.Floor();
        var low = s.Block("Low", new Vector3(0, 0.6f, 0));
        var high = s.Block("High", new Vector3(0.1f, 2f, 0));

        s.T.Seconds(4);

        Assert.Equal(0.5f, low.Transform.Position.Y, 0.06f);
        Assert.Equal(1.5f, high.Transform.Position.Y, 0.06f);
    }

    [Fact]
    public void A_block_standing_on_its_edge_tumbles_onto_a_face()
    {
        using var s = new Physics3DStage();
        s.Floor();
        // Tipped 35 degrees about z: its weight is past the edge it stands on.
        var block = s.Block("Block", new Vector3(0, 0.9f, 0), euler: new Vector3(0, 0, 35));

        s.T.Seconds(4);

        var up = Vector3.Transform(Vector3.UnitY, block.Transform.Rotation);
        // The block may land on any face, so its up axis is compared with all three world axes,
        // sign ignored. 1 means exactly aligned; 0.98 allows a lean of about 11 degrees.
        var facing = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Max(a => MathF.Abs(Vector3.Dot(up, a)));
        Assert.True(facing > 0.98f, $"the block leans, its up is {up}");
        Assert.Equal(0.5f, block.Transform.Position.Y, 0.06f);
    }

    [Fact]
    public void A_kinematic_block_stays_where_it_is_put_and_holds_others_up()
    {
        using var s = new Physics3DStage();
        var shelf = s.Block("Shelf", new Vector3(0, 2, 0), new Vector3(3, 0.5f, 3));
        shelf.IsKinematic = true;
        var block = s.Block("Block", new Vector3(0, 4, 0));

        s.T.Seconds(3);

        Assert.Equal(new Vector3(0, 2, 0), shelf.Transform.Position);
        // Shelf centre 2, plus half its thickness 0.25, plus half the block 0.5, gives 2.75.
        Assert.Equal(2.75f, block.Transform.Position.Y, 0.06f);
    }

    [Fact]
    public void A_blast_throws_blocks_away_from_it_and_misses_those_beyond_its_radius()
    {
        using var s = new Physics3DStage();
        s.Floor();
        var left = s.Block("Left", new Vector3(-1, 0.5f, 0));
        var right = s.Block("Right", new Vector3(1, 0.5f, 0));
        var far = s.Block("Far", new Vector3(30, 0.5f, 0));
        s.T.Seconds(1);

        s.T.Run(() =>
        {
            // The near blocks are about 1.1 units from the blast and the far one 30, well outside
            // the radius of 10.
            foreach (var b in new[] { left, right, far })
                b.AddExplosionForce(300, new Vector3(0, 0, 0), 10);
        });
        s.T.Seconds(0.5f);

        Assert.True(left.Transform.Position.X < -2, $"left at {left.Transform.Position}");
        Assert.True(right.Transform.Position.X > 2, $"right at {right.Transform.Position}");
        Assert.Equal(30, far.Transform.Position.X, 2);
    }

    [Fact]
    public void A_scattered_castle_lands_on_the_floor_and_none_sinks_through()
    {
        using var s = new Physics3DStage();
        s.Floor();
        var blocks = new List<Rigidbody>();
        for (var layer = 0; layer < 3; layer++)
            for (var i = 0; i < 3; i++)
            {
                var b = s.Block($"B{layer}{i}", new Vector3(i - 1, 0.5f + layer, 0));
                // Held kinematic, the nine blocks keep their exact places until the blast.
                b.IsKinematic = true;
                blocks.Add(b);
            }
        s.T.Steps(2);

        s.T.Run(() =>
        {
            foreach (var b in blocks)
            {
                // Released before the push, so that the force meets a body that can move. The
                // blast sits at z = -1, which drives the blocks mainly towards positive z.
                b.IsKinematic = false;
                b.AddExplosionForce(300, new Vector3(0, 0.5f, -1), 100);
            }
        });
        s.T.Seconds(6);

        // Each lies on the floor or on another block, at rest.
        foreach (var b in blocks)
        {
            // A centre well under 0.5 would mean a block sunk into the floor; 2.6 is just above
            // the third layer's starting height of 2.5.
            Assert.InRange(b.Transform.Position.Y, 0.35f, 2.6f);
            Assert.True(b.IsSleeping, $"{b.Name} still moves at {b.Transform.Position}");
        }
        // Without this check a blast that moved nothing would pass, since an untouched stack also
        // rests within the height range.
        Assert.Contains(blocks, b => MathF.Abs(b.Transform.Position.Z) > 3);
    }

    [Fact]
    public void A_block_with_nothing_under_it_keeps_falling()
    {
        using var s = new Physics3DStage();
        var block = s.Block("Block", new Vector3(0, 0, 0));

        // With g at 9.81 the drop is 0.5 * 9.81 * 2 * 2, about 19.6; the range leaves room for the
        // error of stepping.
        s.T.Seconds(2);

        // Free fall: about half of g times t squared.
        Assert.InRange(block.Transform.Position.Y, -21f, -18f);
    }
}
