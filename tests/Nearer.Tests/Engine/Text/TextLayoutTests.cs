/*
 * Checks how shaped text is broken into lines, aligned in a box and shrunk to fit it. Lay runs the
 * whole path from markup through shaping to TextLayout, so the tests differ only in text, language
 * and settings. A width or height of 0 in the settings means that side has no limit. Fixed
 * examples pin down exact positions and heights, and a CsCheck property tries random mixtures of
 * scripts, tags and line breaks.
 */
using CsCheck;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Xunit;

namespace Nearer.Tests.Engine.Text;

public class TextLayoutTests
{
    /// <summary>
    /// Tolerance for measured sizes, just over half a unit, so that rounding in the layout does not
    /// fail a test.
    /// </summary>
    private const float Slack = 0.51f;

    internal static TextLayout Lay(string text, string language, TextLayoutSettings settings) =>
        TextLayout.Create(ShapedText.Shape(RichText.Parse(text), FontLibrary.Shared, false, language), settings);

    [Theory]
    [InlineData("en", "The lamp in the studio is still on, and the sunflower leans towards it like a question.")]
    [InlineData("pl", "Zostaw kubek w zlewie i chodź ze mną na spacer, zanim zrobi się ciemno.")]
    [InlineData("ru", "Она снова рисует у окна, и в комнате пахнет краской и чаем.")]
    [InlineData("zh-CN", "她又把画寄回来了。“没关系，”他说，“我们明天再试一次！”她笑了：「好吧。」……真的吗？")]
    [InlineData("ja", "きょうはコーヒーを飲みながら、ちょっと話しましょう。「いいよ」と彼女は言った。")]
    [InlineData("ko", "오늘은 날씨가 정말 좋네요. 같이 산책할까요? “그래요.”")]
    public void Lines_start_only_where_the_language_allows_at_any_width(string language, string text)
    {
        var allowed = LineBreaker.Opportunities(text, language);
        // The odd step of 23 gives 31 widths, from 200 to 890, so the breaks fall in many
        // different places.
        for (var width = 200; width <= 900; width += 23)
        {
            var layout = Lay(text, language, new TextLayoutSettings(32, width, 0));
            Assert.False(layout.Overflows, $"width {width}");
            // The first line starts at 0 whatever the rules say, so only later ones are checked.
            // That also keeps line.Start - 1 inside the text.
            foreach (var line in layout.Lines.Skip(1))
            {
                Assert.True(allowed[line.Start], $"width {width}: a line begins at '{text[line.Start..line.End]}'");
                Assert.DoesNotContain(text[line.Start], "。，、！？：」』）”’.,!?ょっー");
                Assert.DoesNotContain(text[line.Start - 1], "「『（“‘");
            }
            Assert.All(layout.Lines, l => Assert.True(l.Width <= width + Slack, $"width {width}: '{text[l.Start..l.End]}' is {l.Width}"));
            // The lines must join up to the whole text, with no character lost or repeated at a
            // break, spaces included.
            Assert.Equal(text, string.Concat(layout.Lines.Select(l => text[l.Start..l.End])));
        }
    }

    /// <summary>
    /// The word offers no place to break, so it is cut inside to keep each piece within 120.
    /// Overflows is true even though the pieces fit, because the cut itself is what it reports.
    /// </summary>
    [Fact]
    public void A_word_wider_than_the_box_is_cut_and_reported()
    {
        var layout = Lay("Supercalifragilistic", "en", new TextLayoutSettings(32, 120, 0));
        Assert.True(layout.Overflows);
        Assert.True(layout.Lines.Count > 1);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 120 + Slack));
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0, 0)]
    [InlineData(TextAlignment.Top, 1, 0)]
    [InlineData(TextAlignment.TopRight, 2, 0)]
    [InlineData(TextAlignment.Left, 0, 1)]
    [InlineData(TextAlignment.Center, 1, 1)]
    [InlineData(TextAlignment.Right, 2, 1)]
    [InlineData(TextAlignment.BottomLeft, 0, 2)]
    [InlineData(TextAlignment.Bottom, 1, 2)]
    [InlineData(TextAlignment.BottomRight, 2, 2)]
    public void Aligns_each_line_in_the_box(TextAlignment alignment, int column, int row)
    {
        var layout = Lay("Hello\nthere, Lin", "en", new TextLayoutSettings(30, 500, 300, alignment, 1.5f));
        Assert.Equal(2, layout.Lines.Count);
        // Column 0, 1 or 2 puts none, half or all of the line's free width to its left. Each line
        // is placed by its own width.
        foreach (var line in layout.Lines)
            Assert.Equal(column * (500 - line.Width) / 2, line.Left, 2);
        // Two lines of 30 × 1.5 = 45 make 90, which leaves 210 of the 300 free. The first line's
        // top is therefore 0, 105 or 210 for rows 0, 1 and 2.
        Assert.Equal(90, layout.Height, 3);
        Assert.Equal(row * (300 - 90) / 2f, layout.Lines[0].Top, 2);
        Assert.Equal(layout.Lines[0].Top + 45, layout.Lines[1].Top, 2);
    }

    [Fact]
    public void A_size_tag_makes_its_line_taller_and_only_that_one()
    {
        var layout = Lay("small\n<size=60>big</size> word\nsmall", "en", new TextLayoutSettings(20, 0, 0, LineSpacing: 1.5f));
        // The largest size on a line sets its height: 20 × 1.5 = 30 and 60 × 1.5 = 90. The word at
        // size 20 beside the large one does not bring it down.
        Assert.Equal([30f, 90f, 30f], layout.Lines.Select(l => l.Height));
    }

    [Fact]
    public void Shrink_to_fit_never_leaves_the_box()
    {
        var words = Gen.OneOf("Lin", "Zhou", "noodles", "sunflower", "近一点", "你好，", "łąka", "ещё", "はい。", "좋아요", "<b>bold</b>", "\n");
        var gen = Gen.Select(words.Array[1, 40], Gen.Int[80, 900], Gen.Int[40, 400], Gen.Int[20, 80]);
        gen.Sample((parts, w, h, size) =>
        {
            var text = string.Join(" ", parts);
            var settings = new TextLayoutSettings(size, w, h, TextAlignment.Center, 1.3f, ShrinkToFit: true, MinFontSize: 4);
            var layout = Lay(text, "zh-CN", settings);
            // If the text overflows even at the minimum size of 4, no permitted size can fit, and
            // the sample says nothing about shrinking.
            if (Lay(text, "zh-CN", settings with { FontSize = 4, ShrinkToFit = false }).Overflows)
                return;
            Assert.False(layout.Overflows);
            Assert.True(layout.Height <= h + Slack && layout.Width <= w + Slack);
            Assert.All(layout.Lines, l => Assert.True(l.Top >= -Slack && l.Top + l.Height <= h + Slack));
            // Text that fits at its full size must not be scaled at all.
            if (!Lay(text, "zh-CN", settings with { ShrinkToFit = false }).Overflows)
                Assert.Equal(1f, layout.Scale);
        }, iter: 150);
    }

    [Fact]
    public void Shrinking_keeps_as_large_a_size_as_fits()
    {
        var settings = new TextLayoutSettings(60, 400, 100, ShrinkToFit: true, MinFontSize: 8);
        var layout = Lay("A rather long line of words that will not fit at sixty", "en", settings);
        Assert.True(layout.AppliedFontSize < 60);
        // A size 2% larger must overflow, so the size chosen lies within 2% of the largest that
        // fits. Shrinking is off here, or the layout would simply shrink again.
        var larger = settings with { FontSize = layout.AppliedFontSize * 1.02f, ShrinkToFit = false };
        Assert.True(Lay("A rather long line of words that will not fit at sixty", "en", larger).Overflows);
    }
}
