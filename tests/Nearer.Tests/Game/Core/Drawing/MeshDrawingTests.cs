/*
 * Checks how flat meshes become pixels and draw items. The first two tests call the triangle
 * filler directly and read coverage from the alpha bytes of a 10 by 10 image. The last one puts a
 * mesh in a world, collects its quad, and uses the world's changed flag to tell whether a new mesh
 * causes a redraw.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Game.Core.Drawing;

namespace Nearer.Tests.Game.Core.Drawing;

public class MeshDrawingTests
{
    [Fact]
    public void Two_triangles_of_a_square_paint_it_solid_with_no_seam_on_the_shared_edge()
    {
        Vector2[] square = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var pixels = TriangleFill.Paint(square, Mesh.Fan(square).triangles, Vector2.Zero, Vector2.One, 10, 10);
        // Every fourth byte is alpha. Pixels on the diagonal are half covered by each triangle;
        // blending the halves one over the other would give 0.5 + 0.5 * 0.5 = 0.75, a visible
        // seam, so the coverage has to add up to 255.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(255, pixels[4 * i + 3]));
    }

    [Fact]
    public void A_triangle_covers_its_half_with_soft_edges_and_nothing_else()
    {
        Vector2[] half = [new(0, 0), new(0, 1), new(1, 1)];
        var pixels = TriangleFill.Paint(half, [0, 1, 2], Vector2.Zero, Vector2.One, 10, 10);
        byte At(int x, int y) => pixels[4 * (y * 10 + x) + 3];
        // Rows run from the top: the filled half is the upper left.
        Assert.Equal(255, At(1, 5));
        Assert.Equal(0, At(8, 5));
        Assert.InRange(At(4, 5), 1, 254);
        // Premultiplied white: colour equals coverage.
        Assert.Equal(At(1, 5), pixels[4 * (5 * 10 + 1)]);
    }

    [Fact]
    public void A_mesh_is_drawn_over_its_bounds_in_its_materials_colour_and_redrawn_only_when_it_changes()
    {
        using var t = new TestWorld();
        var (filter, renderer) = t.Run(() =>
        {
            var go = t.World.CreateObject("Shadow");
            go.Transform.LocalPosition = new Vector3(1, 0, 0);
            var f = go.AddComponent<MeshFilter>();
            var r = go.AddComponent<MeshRenderer>();
            r.material = go.AddComponent<Material>();
            r.material.color = new Color(0.35f, 0.18f, 0.27f, 0.16f);
            // The outline spans x -1 to 1.1 and y 0 to 2. The object stands at x 1, so the quad
            // runs from (0, 0) to (2.1, 2).
            f.mesh = Mesh.Fan([new(0, 2), new(-1, 1), new(-0.9f, 0), new(1.1f, 0), new(1, 1)]);
            return (f, r);
        });
        var pass = new DrawPass();
        t.Run(() => renderer.Collect(pass));
        var quad = Assert.Single(pass.Items);
        Assert.Equal(new Vector3(0, 0, 0), Vector3.Transform(Vector3.Zero, quad.Model), new Near());
        Assert.Equal(new Vector3(2.1f, 2, 0), Vector3.Transform(new Vector3(1, 1, 0), quad.Model), new Near());
        Assert.Equal(new Color(0.35f, 0.18f, 0.27f, 0.16f).Premultiplied, quad.Color);

        // Reading the flag also resets it, which clears the changes made while building the scene.
        t.World.TakeChanged();
        // This is a new mesh object with the same points, so the comparison must go by content.
        t.Run(() => filter.mesh = Mesh.Fan([new(0, 2), new(-1, 1), new(-0.9f, 0), new(1.1f, 0), new(1, 1)]));
        Assert.False(t.World.TakeChanged());
        t.Run(() => filter.mesh = Mesh.Fan([new(0, 3), new(-1, 1), new(-0.9f, 0), new(1.1f, 0), new(1, 1)]));
        Assert.True(t.World.TakeChanged());
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
