/*
 * Loads scene.svg from the fixtures and checks group bounds, drawing order and rasterized pixels
 * against numbers worked out from that file. Tests take a piece from the picture, by Group or by
 * Rest, rasterize it and read the result either by image position or through Pixel, which takes
 * picture coordinates. Moving a shape in scene.svg means reworking these numbers.
 */
using System.Drawing;
using Nearer.Engine.Art;
using Xunit;

namespace Nearer.Tests.Engine.Art;

public sealed class VectorPictureTests : IDisposable
{
    readonly ArtLibrary library = new(ArtFixtures.Folder);

    public void Dispose() => library.Dispose();

    /// <summary>
    /// The two ends of the gradient must be red and blue, and the green spot in the middle has to
    /// be drawn over it.
    /// </summary>
    [Fact]
    public void A_use_of_another_files_group_brings_its_gradient_and_nested_use()
    {
        var piece = library.Load("scene.svg").Group("badge-spot");
        var image = piece.Rasterize(1);

        var left = Pixel(image, piece, 24, 205);
        var right = Pixel(image, piece, 116, 205);
        Assert.True(left.R > 200 && left.B < 60, $"left end of the gradient was {left}");
        Assert.True(right.B > 200 && right.R < 60, $"right end of the gradient was {right}");
        Assert.Equal((0, 255, 0, 255), Pixel(image, piece, 70, 220));
    }

    [Fact]
    public void A_nested_groups_bounds_take_its_ancestors_transforms_and_its_stroke()
    {
        var piece = library.Load("scene.svg").Group("inner");

        // Stroke 10 at scale 2 reaches 10 px past the 120..180 x 70..110 fill, plus a pixel of margin.
        Assert.Equal(RectangleF.FromLTRB(109, 59, 191, 121), piece.Bounds);
        // The image is 82 pixels wide, so columns 0 and 81 are the empty margin and columns 1 and
        // 80 the outermost stroke. Row 30 runs through the middle, away from the corners.
        var image = piece.Rasterize(1);
        Assert.Equal(255, image.AlphaAt(1, 30));
        Assert.Equal(0, image.AlphaAt(0, 30));
        Assert.Equal(255, image.AlphaAt(80, 30));
        Assert.Equal(0, image.AlphaAt(81, 30));
    }

    /// <summary>
    /// The bounds of 82 x 62 become 164 x 124, and the margin doubles too: column 1 is still empty
    /// and the stroke begins at column 2.
    /// </summary>
    [Fact]
    public void Rasterizing_at_twice_the_scale_doubles_the_image()
    {
        var piece = library.Load("scene.svg").Group("inner");
        var image = piece.Rasterize(2);

        Assert.Equal((164, 124), (image.Width, image.Height));
        Assert.Equal(0, image.AlphaAt(1, 60));
        Assert.Equal(255, image.AlphaAt(2, 60));
    }

    /// <summary>
    /// The point (350, 40) lies on the lamp and (150, 90) in the middle of inner, which goes away
    /// with its parent outer. Both must show the white background, while the badge at (70, 220)
    /// stays as it was.
    /// </summary>
    [Fact]
    public void Rest_leaves_out_exactly_the_excluded_groups()
    {
        var picture = library.Load("scene.svg");
        var whole = picture.Rest(new HashSet<string>());
        var rest = picture.Rest(new HashSet<string> { "lamp", "outer" });

        Assert.Equal(RectangleF.FromLTRB(0, 0, 400, 300), rest.Bounds);
        var wholeImage = whole.Rasterize(1);
        var restImage = rest.Rasterize(1);
        Assert.Equal((255, 204, 0, 255), Pixel(wholeImage, whole, 350, 40));
        Assert.Equal((255, 255, 255, 255), Pixel(restImage, rest, 350, 40));
        Assert.Equal((255, 255, 255, 255), Pixel(restImage, rest, 150, 90));
        Assert.Equal(Pixel(wholeImage, whole, 70, 220), Pixel(restImage, rest, 70, 220));
    }

    [Fact]
    public void Groups_are_listed_and_ordered_as_drawn()
    {
        var picture = library.Load("scene.svg");

        Assert.Equal(["badge-spot", "outer", "inner", "lamp"], picture.GroupIds);
        Assert.True(picture.Order("outer") < picture.Order("inner"));
        Assert.True(picture.Order("inner") < picture.Order("lamp"));
        Assert.Equal(new SizeF(400, 300), picture.Size);
        Assert.Same(picture, library.Load("scene.svg"));
    }

    /// <summary>
    /// All the threads share one piece, and each writes only its own slot of results, so a
    /// difference can come only from rasterizing.
    /// </summary>
    [Fact]
    public void Pieces_rasterize_the_same_on_many_threads()
    {
        var piece = library.Load("scene.svg").Group("badge-spot");
        var expected = piece.Rasterize(1.5f).Pixels;

        var results = new byte[8][];
        Parallel.For(0, results.Length, i => results[i] = piece.Rasterize(1.5f).Pixels);

        Assert.All(results, pixels => Assert.Equal(expected, pixels));
    }

    /// <summary>
    /// Takes picture coordinates and fits only images rasterized at scale 1. Pixels are four bytes
    /// in RGBA order, row by row: in a piece 82 wide that starts at (109, 59), the point (150, 90)
    /// is column 41 of row 31, at byte (31 * 82 + 41) * 4 = 10332.
    /// </summary>
    static (int R, int G, int B, int A) Pixel(RasterImage image, ArtPiece piece, int x, int y)
    {
        var i = ((y - (int)piece.Bounds.Y) * image.Width + (x - (int)piece.Bounds.X)) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }
}
