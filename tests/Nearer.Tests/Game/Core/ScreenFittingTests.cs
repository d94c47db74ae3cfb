/*
 * Checks how cameras, canvases and black bars adapt to screens that are not 16 to 9. On opens a
 * world with a given device size; a test then adds the fitting component and steps once, after
 * which the result can be read. Sizes are set before the component is created, since it fits
 * itself during that first step.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;
using Nearer.Game.Core.ScreenFitting;

namespace Nearer.Tests.Game.Core;

public class ScreenFittingTests
{
    private static TestWorld On(float w, float h)
    {
        var t = new TestWorld();
        t.World.Service<Screen>().DeviceSize = new Vector2(w, h);
        return t;
    }

    /// <summary>
    /// At 1440 by 1080 a 16 to 9 picture is 810 high, so the height is 810/1080 = 0.75 with 0.125
    /// left on either side. At 2340 the width is 1920/2340 = 0.8205, with 0.0897 on either side.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, 0, 0.125, 1, 0.75)]
    [InlineData(2340, 1080, 0.0897, 0, 0.8205, 1)]
    [InlineData(1920, 1080, 0, 0, 1, 1)]
    public void The_camera_keeps_16_to_9_between_bars(float w, float h, float x, float y, float width, float height)
    {
        using var t = On(w, h);
        var cam = t.Run(() => { var go = t.World.CreateObject("Main Camera"); go.AddComponent<Camera>(); go.AddComponent<ScreenRatioFitter>(); return go.GetComponent<Camera>()!; });
        t.Steps(1);
        Assert.Equal(new Vector4(x, y, width, height), cam.Rect, new VectorTolerance(0.0005f));
    }

    /// <summary>
    /// In landscape a wider screen matches height (1) and a narrower one width (0), while an exact
    /// 16 to 9 leaves the value alone. With landscape off, the narrower screen gives 1.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, true, 1f)]
    [InlineData(1440, 1080, true, 0f)]
    [InlineData(1920, 1080, true, 0.3f)]
    [InlineData(1440, 1080, false, 1f)]
    public void The_canvas_matches_the_side_that_needs_it(float w, float h, bool landscape, float match)
    {
        using var t = On(w, h);
        var scaler = t.Run(() =>
        {
            var go = t.World.CreateObject("Canvas");
            var s = go.AddComponent<CanvasScaler>();
            // Neither 0 nor 1, so the row that expects no change can be told from one that sets a
            // value.
            s.MatchWidthOrHeight = 0.3f;
            go.AddComponent<MyUIScalerAdjuster>().isLandScape = landscape;
            return s;
        });
        t.Steps(1);
        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void Bars_sit_at_the_edges_of_the_picture_or_hide()
    {
        using var t = On(1440, 1080);
        var (cover, up, down) = t.Run(() =>
        {
            var go = t.World.CreateObject("Bars");
            var c = go.AddComponent<BlackUICover>();
            c.blackUI_Up = t.World.CreateObject("Up", go.Transform);
            c.blackUI_Down = t.World.CreateObject("Down", go.Transform);
            return (c, c.blackUI_Up, c.blackUI_Down);
        });
        t.Steps(1);
        // The picture is 1440 * 9/16 = 810 high, and half of that puts the bars at 405 above and
        // below the centre.
        Assert.Equal(405, up.Transform.LocalPosition.Y, 3);
        Assert.Equal(-405, down.Transform.LocalPosition.Y, 3);
        // The size changes after the first cover has settled. The new, wide one hides itself,
        // while the first stays shown, so a cover does not follow a later change of size.
        t.World.Service<Screen>().DeviceSize = new Vector2(2340, 1080);
        var wide = t.Run(() => t.World.CreateObject("Wide").AddComponent<BlackUICover>());
        t.Steps(1);
        Assert.False(wide.GameObject.ActiveSelf);
        Assert.True(cover.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_portrait_camera_widens_its_view_on_a_taller_screen()
    {
        using var t = On(1080, 2340);
        var cam = t.Run(() =>
        {
            var go = t.World.CreateObject("Main Camera");
            var c = go.AddComponent<Camera>();
            c.FieldOfView = 60;
            go.AddComponent<ScreenRatioFitterProtrait>();
            return c;
        });
        t.Steps(1);
        // An upright 9 to 16 picture 1080 wide is 1920 high. The angle grows in proportion to the
        // height: 60 * 2340/1920 = 73.125.
        Assert.Equal(73.1f, cam.FieldOfView, 0.1f);
        Assert.Equal(Orientation.Portrait, t.World.Service<Screen>().Orientation);
    }

    /// <summary>
    /// Needed because the expected fractions are rounded to four places. An eps of 0.0005 accepts a
    /// distance of up to 0.001 over all four parts together.
    /// </summary>
    private sealed class VectorTolerance(float eps) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= eps * 2;
        /// <summary>
        /// Vectors that count as equal may differ slightly, so a hash of their parts could differ
        /// too; a constant keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }
}
