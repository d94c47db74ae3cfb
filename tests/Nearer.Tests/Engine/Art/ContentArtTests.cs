/*
 * Runs the game's real art through ArtLibrary, so a bad edit to a picture fails here. One test
 * loads every SVG below content/art and asks for each of its groups; the other measures pixels in
 * chapter1/studio.svg to keep its hidden sketch partly covered.
 */
using System.Drawing;
using Nearer.Engine.Art;
using Xunit;

namespace Nearer.Tests.Engine.Art;

public sealed class ContentArtTests
{
    [Fact]
    public void Every_art_file_loads_strictly_and_every_group_can_be_placed()
    {
        var files = Directory.EnumerateFiles(ArtFixtures.ContentArt, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ArtFixtures.ContentArt, f).Replace('\\', '/'))
            .Order()
            .ToList();
        // The named files must be present; further ones are allowed and get the same checks below.
        Assert.Superset(new HashSet<string> { "cast.svg", "props.svg", "ui.svg", "title.svg", "chapter1/studio.svg" }, files.ToHashSet());

        using var library = new ArtLibrary(ArtFixtures.ContentArt);
        foreach (var file in files)
        {
            var picture = library.Load(file);
            // Landscape, or upright for the chapter held like a phone.
            Assert.True(picture.Size == new SizeF(1920, 1080) || picture.Size == new SizeF(1080, 1920), $"{file} is {picture.Size}, not 1920x1080 or 1080x1920");
            foreach (var id in picture.GroupIds)
                Assert.True(picture.Group(id).Bounds.Width > 0, $"{file}#{id} draws nothing");
        }
    }

    /// <summary>
    /// Order grows in drawing order, so the sketch must lie above canvas-stack and below
    /// canvas-front. The share counts sketch pixels with alpha 200 or more that have an equally
    /// solid front pixel over them.
    /// </summary>
    [Fact]
    public void The_hidden_sketch_is_a_third_to_a_half_covered_by_the_canvases_drawn_over_it()
    {
        using var library = new ArtLibrary(ArtFixtures.ContentArt);
        var picture = library.Load("chapter1/studio.svg");
        var sketch = picture.Group("hidden-sketch");
        var front = picture.Group("canvas-front");
        Assert.True(picture.Order("canvas-stack") < picture.Order("hidden-sketch"));
        Assert.True(picture.Order("hidden-sketch") < picture.Order("canvas-front"));

        var (shown, covered) = (0, 0);
        var sketchImage = sketch.Rasterize(1);
        var frontImage = front.Rasterize(1);
        for (var y = 0; y < sketchImage.Height; y++)
        {
            for (var x = 0; x < sketchImage.Width; x++)
            {
                if (sketchImage.AlphaAt(x, y) < 200)
                    continue;
                shown++;
                // Both images start at their own group's bounds, so a sketch pixel is shifted by
                // the distance between the two. With the sketch at x 500 and the front at 450,
                // column 0 of the sketch is column 50 of the front.
                var fx = x + (int)(sketch.Bounds.X - front.Bounds.X);
                var fy = y + (int)(sketch.Bounds.Y - front.Bounds.Y);
                if (fx >= 0 && fy >= 0 && fx < frontImage.Width && fy < frontImage.Height && frontImage.AlphaAt(fx, fy) >= 200)
                    covered++;
            }
        }
        // The cast avoids integer division, which would give 0. If no sketch pixel is solid, 0 / 0
        // gives NaN and the range check fails.
        var share = (double)covered / shown;
        Assert.InRange(share, 0.3, 0.5);
    }
}
