/*
 * Checks where VerticalList places its children and how Image hit-tests, fits and colours its
 * sprite. Each test builds its own UiWorld; list tests step it and then read local positions or
 * sizes, while the drawing tests build a frame and inspect its single draw item. Coordinates have
 * y up, and local positions are measured from the parent's centre.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;
using Xunit;

namespace Nearer.Tests.Engine.Ui;

public class LayoutAndImageTests
{
    /// <summary>
    /// From the top, the 600 px list starts at 300: the 60 px child centres at 270, the next at 270
    /// - 30 - 22 - 40 = 178, the last at 76. From the bottom with padding 10, the last child
    /// centres at -300 + 10 + 40 = -250 and the others stack above it, so the first child is still
    /// the highest.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, new[] { 270f, 178f, 76f })]
    [InlineData(true, 10f, new[] { -56f, -148f, -250f })]
    public void A_vertical_list_stacks_active_children_down_with_its_spacing(bool fromBottom, float padding, float[] centres)
    {
        var ui = new UiWorld();
        var list = ui.Element("Choices", new Vector2(960, 540), new Vector2(560, 600), image: false);
        var layout = ui.Add<VerticalList>(list);
        (layout.Spacing, layout.Padding, layout.FromBottom) = (22, padding, fromBottom);
        var heights = new[] { 60f, 80f, 999f, 80f };
        var children = heights.Select((h, i) => ui.Element("C" + i, new Vector2(0, 0), new Vector2(560, h), list)).ToArray();
        // The inactive child is 999 px high, so counting its height or its spacing would plainly
        // shift the one after it.
        children[2].SetActive(false);
        ui.Step();
        var ys = new[] { 0, 1, 3 }.Select(i => children[i].Transform.LocalPosition.Y).ToArray();
        Assert.Equal(centres, ys);
        Assert.All(children.Where(c => c.ActiveSelf), c => Assert.Equal(0, c.Transform.LocalPosition.X));
    }

    [Fact]
    public void A_list_that_fits_its_height_grows_with_its_children()
    {
        var ui = new UiWorld();
        var list = ui.Element("List", new Vector2(960, 540), new Vector2(400, 10), image: false);
        var layout = ui.Add<VerticalList>(list);
        (layout.Spacing, layout.Padding, layout.FitHeight) = (10, 5, true);
        for (var i = 0; i < 3; i++)
            ui.Element("C" + i, default, new Vector2(400, 50), list);
        ui.Step();
        // Padding at both ends, three children and the two gaps between them make 180, replacing
        // the initial height of 10.
        Assert.Equal(5 + 50 * 3 + 10 * 2 + 5, list.GetComponent<UiRect>()!.Size.Y);
    }

    /// <summary>
    /// The first point is 30 across and 15 up from the centre of the pill's left end, about 34 away
    /// and so inside radius 40. For the ellipse, (270/280)² + (15/40)² is about 1.07, just outside.
    /// The second point is about 54 from that centre, which only the rectangle accepts.
    /// </summary>
    [Theory]
    [InlineData(HitShape.Rectangle, true, true)]
    [InlineData(HitShape.Pill, true, false)]
    [InlineData(HitShape.Ellipse, false, false)]
    public void Hit_shapes_leave_out_transparent_corners(HitShape shape, bool nearTheEnd, bool corner)
    {
        // A 560x80 pill: its round ends have radius 40.
        var ui = new UiWorld();
        var image = ui.Element("Pill", new Vector2(960, 540), new Vector2(560, 80)).GetComponent<Image>()!;
        image.HitShape = shape;
        Assert.True(image.IsTouchable(new Vector2(960, 540)));
        Assert.Equal(nearTheEnd, image.IsTouchable(new Vector2(960 - 270, 540 + 15)));
        Assert.Equal(corner, image.IsTouchable(new Vector2(960 - 278, 540 + 38)));
    }

    [Fact]
    public void Keeping_the_aspect_fits_the_sprite_inside_the_rect_centred()
    {
        var ui = new UiWorld();
        var image = ui.Element("Portrait", new Vector2(960, 540), new Vector2(400, 100)).GetComponent<Image>()!;
        // The aspect comes from the sprite's 2 by 1 size, not from its square texture. In a
        // 400x100 rect it fits as 200x100, spanning x 860 to 1060.
        image.Sprite = new Sprite(new Texture(2, 2, new byte[16]), new Vector2(2, 1), new Vector2(0.5f));
        image.PreserveAspect = true;
        var item = ui.Frame().Passes.SelectMany(p => p.Items).Single();
        Assert.Equal(new Vector2(860, 490), Vector2.Transform(Vector2.Zero, item.Model));
        Assert.Equal(new Vector2(1060, 590), Vector2.Transform(Vector2.One, item.Model));
        // x = 800 is inside the rect but left of the fitted sprite, so touches follow what is
        // drawn.
        Assert.False(image.IsTouchable(new Vector2(800, 540)));
    }

    [Fact]
    public void Without_a_sprite_an_image_fills_its_rect_with_its_colour_faded_by_its_groups()
    {
        var ui = new UiWorld();
        var dim = ui.Element("Dim", new Vector2(960, 540), new Vector2(1920, 1080));
        ui.Add<CanvasGroup>(dim).Alpha = 0.5f;
        dim.GetComponent<Image>()!.Color = Color.FromHex("#7A3A3829");
        var item = ui.Frame().Passes.SelectMany(p => p.Items).Single();
        // The colour's own alpha and the group's multiply, and RGB is then premultiplied by the
        // result. The last hex pair is the alpha.
        var a = 0x29 / 255f * 0.5f;
        Assert.Equal(new Vector4(0x7A / 255f * a, 0x3A / 255f * a, 0x38 / 255f * a, a), item.Color);
    }
}
