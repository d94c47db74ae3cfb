/*
 * Checks the rectangle FrameDamage.Between reports as changed between two frames. The helpers
 * build frames of one 2D pass in which a world unit is a screen pixel, so quad positions can be
 * compared with the result directly. The result has three forms: null when everything must be
 * redrawn, a rectangle of zero width when nothing changed, and otherwise x, y, width and height in
 * pixels.
 */
using System.Numerics;
using Nearer.Engine.Rendering;

namespace Nearer.Tests.Engine.Rendering;

public class FrameDamageTests
{
    /// <summary>
    /// Two textures alike in size and content, so only their identity tells the quads apart. Their
    /// 64 bytes are 4 x 4 pixels of 4 bytes. They are shared by the tests and must not be altered;
    /// the test that sets pixels makes its own.
    /// </summary>
    private static readonly Texture A = new(4, 4, new byte[64]);
    private static readonly Texture B = new(4, 4, new byte[64]);

    // A 2D pass in screen pixels: the quad (0,0)-(1,1) scaled to w x h at x, y.
    private static DrawItem Quad(Texture t, float x, float y, float w = 10, float h = 10) =>
        new(t, Matrix4x4.CreateScale(w, h, 1) * Matrix4x4.CreateTranslation(x, y, 0), Vector4.One, DrawItem.FullUv);

    private static Frame Frame(params DrawItem[] items)
    {
        var pass = new DrawPass
        {
            ViewProjection = Matrix4x4.CreateOrthographicOffCenter(0, 1920, 0, 1080, -1, 1),
            Viewport = new Vector4(0, 0, 1920, 1080),
        };
        pass.Items.AddRange(items);
        var f = new Frame();
        f.Passes.Add(pass);
        return f;
    }

    [Fact]
    public void A_moved_quad_damages_where_it_was_and_where_it_is()
    {
        // The quad covers x 100 to 110 before and 130 to 140 after, so one rectangle around both
        // starts at 100 and is 40 wide. The unchanged background adds nothing, though it fills the
        // screen.
        var damage = FrameDamage.Between(Frame(Quad(A, 0, 0, 1920, 1080), Quad(B, 100, 100)), Frame(Quad(A, 0, 0, 1920, 1080), Quad(B, 130, 100)));
        Assert.NotNull(damage);
        Assert.Equal(100, damage.Value.X, 2);
        Assert.Equal(100, damage.Value.Y, 2);
        Assert.Equal(40, damage.Value.Z, 2);
        Assert.Equal(10, damage.Value.W, 2);
    }

    [Fact]
    public void The_same_frame_again_damages_nothing_and_a_first_frame_everything()
    {
        Assert.Equal(0, FrameDamage.Between(Frame(Quad(A, 5, 5)), Frame(Quad(A, 5, 5)))!.Value.Z);
        Assert.Null(FrameDamage.Between(null, Frame(Quad(A, 5, 5))));
    }

    [Fact]
    public void Quads_that_change_places_in_the_order_damage_everything()
    {
        Assert.Null(FrameDamage.Between(Frame(Quad(A, 0, 0), Quad(B, 5, 5)), Frame(Quad(B, 5, 5), Quad(A, 0, 0))));
    }

    [Fact]
    public void New_pixels_in_the_same_texture_damage_its_quad()
    {
        var t = new Texture(4, 4, new byte[64]);
        var before = Frame(Quad(t, 50, 60));
        // Called for its effect, not its result: it takes in the frame while the texture still has
        // its first pixels.
        FrameDamage.Between(null, before);
        // The new bytes equal the old ones, so it is the setting itself that counts as a change,
        // not a difference in content.
        t.SetPixels(4, 4, new byte[64]);
        var damage = FrameDamage.Between(before, Frame(Quad(t, 50, 60)));
        Assert.Equal(new Vector4(50, 60, 10, 10), damage!.Value, new Near());
    }

    private sealed class Near : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 0.01f;
        /// <summary>
        /// Values that are near each other must share a hash code, which a constant ensures.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }
}
