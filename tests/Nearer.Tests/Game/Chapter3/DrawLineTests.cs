/*
 * Tests drawing a line on a card between two markers: when the markers count as joined, what the
 * brush does to the pixels, and how much of the texture each stroke marks as changed. Surface
 * builds the card in a TestWorld, with world units and pixels related by 100 to 1 and the origin
 * at pixel (500, 300), so the markers sit at pixels (200, 300) and (800, 300). Tests either call
 * StrokeAt with world positions, which paints, marks the grid and may raise the event, or Paint
 * with pixel positions, which lets them place ink exactly.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Game.Chapter3.Balcony;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;

namespace Nearer.Tests.Game.Chapter3;

public class DrawLineTests
{
    private static readonly Color Ink = new(0.6f, 0.4f, 1f, 1f);
    // Both read back exactly from the texture's bytes.
    private static readonly Color Card = new(51 / 255f, 128 / 255f, 128 / 255f, 1f);

    /// <summary>A card of 10 × 6 units (1000 × 600 pixels) centred on the origin, its markers at x = ±3.</summary>
    private sealed class Surface : IDisposable
    {
        /// <summary>
        /// The event manager is created before anything listens, and the line's fields are filled
        /// before the first step. That step gives the component its myTexture, which is then
        /// painted over with Card so that every later pixel check starts from a known colour.
        /// </summary>
        public Surface(float paintSize = 80)
        {
            T.Run(() =>
            {
                T.World.CreateObject("Events").AddComponent<MyEventManager>();
                var card = T.World.CreateObject("Card");
                card.AddComponent<SpriteRenderer>().Sprite =
                    new Sprite(new Texture(1000, 600), new Vector2(10, 6), new Vector2(0.5f, 0.5f), name: "card");
                var start = T.World.CreateObject("Start");
                start.Transform.Position = new Vector3(-3, 0, 0);
                var end = T.World.CreateObject("End");
                end.Transform.Position = new Vector3(3, 0, 0);
                Line = card.AddComponent<MyDrawLine>();
                Line.obj = card;
                Line.PaintColor = Ink;
                Line.PaintSize = paintSize;
                Line.StartPos = start;
                Line.EndPos = end;
                MyEventManager.StartListening("LineConected", () => Raised++);
            });
            T.Steps(1);
            T.Run(() =>
            {
                var texture = Line.myTexture!;
                for (var y = 0; y < texture.Height; y++)
                    for (var x = 0; x < texture.Width; x++)
                        texture.SetPixel(x, y, Card);
                texture.Apply();
            });
        }

        public TestWorld T { get; } = new();
        public MyDrawLine Line { get; private set; } = null!;
        public int Raised { get; private set; }

        /// <summary>One stroke from a to b, its points spread over the given number of frames.</summary>
        public void Stroke(Vector2 a, Vector2 b, int frames) => T.Run(() =>
        {
            // A null last point starts a new stroke; after that each call gets the previous point
            // so the gap can be inked. The points all run inside one T.Run with no world step
            // between them, and frames must be above zero because it divides.
            Vector2? last = null;
            for (var i = 0; i <= frames; i++)
            {
                var at = Vector2.Lerp(a, b, (float)i / frames);
                Line.StrokeAt(at, last);
                last = at;
            }
        });

        /// <summary>
        /// Asks the check directly, apart from the event, so a test can compare the two.
        /// </summary>
        public bool Joined => T.Run(() => Line.CheckLineIsDone(Line.StartPosInpixel, Line.EndPosInpixel));

        public Color Pixel(int x, int y) => T.Run(() => Line.myTexture!.GetPixel(x, y));

        public void Dispose() => T.Dispose();
    }

    [Theory]
    [InlineData(3)]   // a flick: two units a frame
    [InlineData(8)]   // an ordinary stroke of the mouse
    [InlineData(60)]  // a slow, careful one
    public void One_stroke_from_marker_to_marker_joins_them_however_quick(int frames)
    {
        using var s = new Surface();
        // With 3 frames the points lie 200 pixels apart, more than the 160 pixel width of the
        // brush, so separate dabs would leave gaps.
        s.Stroke(new Vector2(-3, 0), new Vector2(3, 0), frames);
        Assert.True(s.Joined);
        Assert.NotEqual(0, s.Raised);
        // The way between frames is inked, not only the points the mouse was seen at.
        Assert.True(s.Pixel(500 - 200, 300).IsColorEqualTo(Ink));
        Assert.True(s.Pixel(500 + 200, 300).IsColorEqualTo(Ink));
    }

    [Fact]
    public void A_finger_resting_on_the_joined_line_raises_the_event_every_frame()
    {
        using var s = new Surface();
        s.Stroke(new Vector2(-3, 0), new Vector2(3, 0), 8);
        s.T.Run(() =>
        {
            for (var i = 0; i < 3; i++)
                s.Line.StrokeAt(new Vector2(3, 0));
        });
        // One event comes from the last point of the stroke and three from the resting finger:
        // each call that finds the line joined raises it again, so a listener must bear repeats.
        Assert.Equal(4, s.Raised);
    }

    /// <summary>
    /// Each stroke misses by more than the brush's 80 pixel radius: it stops 150 short of the end,
    /// starts 250 below the start marker, or runs 120 above both.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2> Misses => new()
    {
        { "from the start, stopping short of the end", new(-3, 0), new(1.5f, 0) },
        { "up to the end from far off, the start never touched", new(-3, -2.5f), new(3, 0) },
        { "beside both markers, over neither", new(-3, 1.2f), new(3, 1.2f) },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void A_stroke_that_misses_a_marker_does_not_join(string _, Vector2 from, Vector2 to)
    {
        using var s = new Surface();
        s.Stroke(from, to, 8);
        Assert.False(s.Joined);
        Assert.Equal(0, s.Raised);
    }

    [Fact]
    public void Both_markers_inked_by_separate_dabs_are_not_joined_without_the_way_between()
    {
        using var s = new Surface();
        s.T.Run(() =>
        {
            // Neither call passes a previous point, so nothing is inked between the dabs even
            // though both markers are covered.
            s.Line.StrokeAt(new Vector2(-3, 0));
            s.Line.StrokeAt(new Vector2(3, 0));
        });
        Assert.False(s.Joined);
        s.Stroke(new Vector2(-3, 0), new Vector2(3, 0), 8);
        Assert.True(s.Joined);
    }

    [Fact]
    public void Touches_outside_the_card_paint_and_mark_nothing()
    {
        using var s = new Surface();
        s.T.Run(() => s.Line.StrokeAt(new Vector2(-3, 0)));
        // The grid is copied because comparing the live array with itself later would prove
        // nothing.
        var marked = s.T.Run(() => (bool[,])s.Line.CheckPoints.Clone());
        s.T.Run(() =>
        {
            s.Line.StrokeAt(new Vector2(5, 0)); // the right edge itself is outside
            s.Line.StrokeAt(new Vector2(0, -3.5f));
        });
        Assert.Equal(marked, s.T.Run(() => s.Line.CheckPoints));
        Assert.True(s.Pixel(999, 300).IsColorEqualTo(Card));
        Assert.True(s.Pixel(500, 0).IsColorEqualTo(Card));
    }

    [Fact]
    public void A_stroke_along_the_top_or_right_edge_never_covers_the_last_row_or_column()
    {
        using var s = new Surface();
        // The strokes run at pixel row 599 and column 999, yet row 29 and column 49 of the grid
        // stay unmarked while cell [48, 28] is set. A path over the grid can therefore not lead
        // through its last row or column.
        s.Stroke(new Vector2(-4.99f, 2.99f), new Vector2(4.99f, 2.99f), 20);
        s.Stroke(new Vector2(4.99f, -2.99f), new Vector2(4.99f, 2.99f), 20);
        var grid = s.T.Run(() => s.Line.CheckPoints);
        Assert.True(grid[48, 28]);
        for (var i = 0; i < MyDrawLine.CheckPointCount_x; i++)
            Assert.False(grid[i, 29]);
        for (var j = 0; j < MyDrawLine.CheckPointCount_y; j++)
            Assert.False(grid[49, j]);
    }

    [Fact]
    public void A_marker_counts_as_inked_from_twenty_pixels_off_on_the_diagonal_but_not_straight_across()
    {
        // A brush of radius 20 is solid to its edge and too small to find the markers on the grid,
        // so only the ink over the markers decides.
        using var diagonal = new Surface(paintSize: 20);
        diagonal.T.Run(() =>
        {
            // The centre is 28.3 pixels from the marker, so the ink of radius 20 ends about 8
            // pixels short of it. The marker's own pixel stays bare and still counts as inked.
            diagonal.Line.Paint(200 + 20, 300 + 20, 20, Ink);
            diagonal.Line.Paint(800, 300, 20, Ink);
        });
        Assert.False(diagonal.Pixel(200, 300).IsColorEqualTo(Ink));
        Assert.True(diagonal.Joined);

        using var across = new Surface(paintSize: 20);
        across.T.Run(() =>
        {
            // Straight across, the nearest ink is 10 pixels away, and that is no longer enough.
            across.Line.Paint(200 + 30, 300, 20, Ink);
            across.Line.Paint(800, 300, 20, Ink);
        });
        Assert.False(across.Joined);
    }

    [Fact]
    public void The_soft_rim_mixes_the_old_colour_and_does_not_ink_a_marker()
    {
        using var s = new Surface();
        s.T.Run(() =>
        {
            // The marker lies 60 pixels from the centre of a brush of radius 80, inside the rim
            // where ink and card are blended.
            s.Line.Paint(200 + 60, 300, 80, Ink);
            s.Line.Paint(800, 300, 80, Ink);
        });
        var rim = s.Pixel(200, 300);
        Assert.False(rim.IsColorEqualTo(Ink));
        Assert.False(rim.IsColorEqualTo(Card));
        // Blue runs from about 0.5 on the card to 1 in the ink, so a value well inside both ends
        // proves a mixture.
        Assert.InRange(rim.B, Card.B + 0.05f, Ink.B - 0.05f);
        Assert.True(s.Pixel(260, 300).IsColorEqualTo(Ink));
        // 90 pixels from the centre is beyond the radius, so the card is unchanged there.
        Assert.True(s.Pixel(200 + 60 - 90, 300).IsColorEqualTo(Card));
        Assert.False(s.Joined);
    }

    [Fact]
    public void Strokes_paint_the_one_texture_in_place_and_hand_on_only_the_brush_block()
    {
        using var s = new Surface();
        var (texture, before) = s.T.Run(() => (s.Line.myTexture!, s.Line.myTexture!.Texture.Version));
        // Reading the changed region also clears it. Without this call the fill done by Surface
        // would still be pending and the next reading would cover more than the brush.
        s.T.Run(() => s.Line.myTexture!.Texture.TakeChanged());
        s.T.Run(() => s.Line.StrokeAt(new Vector2(0, 0)));
        var shown = s.T.Run(() => s.Line.obj!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Same(texture.Sprite, shown);
        var part = s.T.Run(() => texture.Texture.TakeChanged());
        // The dab is centred on pixel (500, 300) with radius 80, so its block starts at (420, 220)
        // and is 160 on a side.
        Assert.Equal(new TextureRect(420, 220, 160, 160), part);

        s.Stroke(new Vector2(-3, 0), new Vector2(3, 0), 8);
        s.T.Run(() => Assert.Same(texture, s.Line.myTexture));
        Assert.Same(shown, s.T.Run(() => s.Line.obj!.GetComponent<SpriteRenderer>()!.Sprite));
        // The texture and sprite are the same objects as before, so the higher version is what
        // tells that the pixels have changed.
        Assert.True(s.T.Run(() => texture.Texture.Version) > before);
        Assert.True(s.Pixel(500, 100).IsColorEqualTo(Card));
    }
}
