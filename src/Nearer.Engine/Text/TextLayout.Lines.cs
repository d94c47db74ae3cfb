/*
 * Turns shaped glyphs into placed lines at one scale. Build fills tables of size and advance per
 * UTF-16 index, BreakParagraph cuts each paragraph into line ranges, Place gives those ranges
 * their positions, and PlaceGlyphs walks the glyphs along the finished lines. Ranges have to stay
 * in text order, because PlaceGlyphs only moves forward through them. Create calls Build afresh
 * for each scale it tries and reads Overflows to choose the next.
 */
using Nearer.Engine.Ui;

namespace Nearer.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>Breaks the text into lines at one scale: greedy, a segment between break chances at a time.</summary>
    private static TextLayout Build(ShapedText shaped, TextLayoutSettings s, float scale)
    {
        var layout = new TextLayout(shaped, s, scale);
        var text = shaped.Rich.Plain;
        var size = new float[text.Length];
        var advance = new float[text.Length];
        var clusterStart = new bool[text.Length + 1];
        for (var i = 0; i < text.Length; i++)
            size[i] = (shaped.Rich.Spans[shaped.SpanOf[i]].Style.Size ?? s.FontSize) * scale;
        // Glyphs sharing a cluster add up at its first index. Other indices keep an advance of 0
        // and stay unmarked, so no line can start inside a cluster.
        foreach (var g in shaped.Glyphs)
        {
            advance[g.Cluster] += g.Advance * size[g.Cluster];
            clusterStart[g.Cluster] = true;
        }
        clusterStart[text.Length] = true;
        var maxWidth = s.Width > 0 ? s.Width + Slack : float.PositiveInfinity;
        var ranges = new List<(int Start, int End)>();
        var cut = false;
        // The bound includes text.Length so that empty text, or text ending in a newline, still
        // gets a last empty line: "a\n" gives the ranges (0,1) and (2,2).
        for (var ps = 0; ps <= text.Length;)
        {
            var pe = text.IndexOf('\n', ps);
            if (pe < 0)
                pe = text.Length;
            cut |= BreakParagraph(text, ps, pe, shaped.Language, advance, clusterStart, maxWidth, ranges);
            ps = pe + 1;
        }
        layout.Place(ranges, size, advance, cut);
        return layout;
    }

    /// <summary>Adds the paragraph's lines; true when a word wider than the box had to be cut.</summary>
    private static bool BreakParagraph(string text, int ps, int pe, string language, float[] advance, bool[] clusterStart,
        float maxWidth, List<(int, int)> ranges)
    {
        // Indexed from the paragraph's start, hence the j - ps below.
        var allowed = LineBreaker.Opportunities(text[ps..pe], language);
        var cut = false;
        var lineStart = ps;
        var lineWidth = 0f;
        for (var i = ps; i < pe;)
        {
            var j = i + 1;
            while (j < pe && !(allowed[j - ps] && clusterStart[j]))
                j++;
            // Trailing spaces don't count towards the fit but do count once more text follows. In
            // a box 100 wide (limit 100.5), a line at 60 takes a word of 40 plus a space of 5, and
            // the next word then wraps from 105.
            var trimmed = Sum(advance, i, TrimEnd(text, i, j));
            if (lineStart < i && lineWidth + trimmed > maxWidth)
            {
                ranges.Add((lineStart, i));
                (lineStart, lineWidth) = (i, 0);
            }
            // Tested after the wrap above, so an oversized word begins on its own line before it
            // is cut.
            if (lineStart == i && trimmed > maxWidth)
            {
                // No break chance fits: cut the word between characters.
                cut = true;
                for (var k = i; k < j;)
                {
                    var c = k + 1;
                    while (c < j && !clusterStart[c])
                        c++;
                    var w = Sum(advance, k, c);
                    // Requiring k > lineStart leaves at least one cluster on each line, even in a
                    // box narrower than a character. A space hangs over the edge instead of
                    // opening a line.
                    if (k > lineStart && lineWidth + w > maxWidth && !CharKinds.IsSpace(text[k]))
                    {
                        ranges.Add((lineStart, k));
                        (lineStart, lineWidth) = (k, 0);
                    }
                    lineWidth += w;
                    k = c;
                }
            }
            else
                lineWidth += Sum(advance, i, j);
            i = j;
        }
        ranges.Add((lineStart, pe));
        return cut;
    }

    private void Place(List<(int Start, int End)> ranges, float[] size, float[] advance, bool cut)
    {
        var s = Settings;
        var text = Shaped.Rich.Plain;
        var metrics = Shaped.Metrics;
        var top = 0f;
        foreach (var (start, end) in ranges)
        {
            // An empty line has no characters to measure, so it takes the base font size.
            var biggest = s.FontSize * Scale;
            if (end > start)
                biggest = size.AsSpan(start, end - start).ToArray().Max();
            var height = biggest * s.LineSpacing;
            // Centres the ascent and descent in the band. Size 20, spacing 1.4, ascent 0.9 and
            // descent 0.3 give a height of 28, 2 above the text, and a baseline 20 below top.
            var baseline = top + (height - (metrics.Ascent + metrics.Descent) * biggest) / 2 + metrics.Ascent * biggest;
            var width = Sum(advance, start, TrimEnd(text, start, end));
            var left = s.Width <= 0 ? 0 : Column(s.Alignment) switch
            {
                0 => 0,
                1 => (s.Width - width) / 2,
                _ => s.Width - width,
            };
            _lines.Add(new LayoutLine(start, end, top, height, baseline, left, width));
            top += height;
            Width = Math.Max(Width, width);
        }
        Height = top;
        // The total height is known only now, so lines are moved afterwards. Text taller than its
        // box gets a negative shift when centred or bottom-aligned and sticks out above.
        var shift = s.Height <= 0 ? 0 : Row(s.Alignment) switch
        {
            0 => 0,
            1 => (s.Height - Height) / 2,
            _ => s.Height - Height,
        };
        for (var i = 0; i < _lines.Count; i++)
            _lines[i] = _lines[i] with { Top = _lines[i].Top + shift, Baseline = _lines[i].Baseline + shift };
        Overflows = cut || (s.Height > 0 && Height > s.Height + Slack) || (s.Width > 0 && Width > s.Width + Slack);
        // Has to come last, since it reads the aligned Left and the shifted Baseline.
        Glyphs = PlaceGlyphs(size);
    }

    private PlacedGlyph[] PlaceGlyphs(float[] size)
    {
        var placed = new List<PlacedGlyph>(Shaped.Glyphs.Length);
        var line = 0;
        var pen = _lines.Count > 0 ? _lines[0].Left : 0;
        foreach (var g in Shaped.Glyphs)
        {
            // A loop, not a single step, because empty lines own no glyphs and must be passed
            // over.
            while (line + 1 < _lines.Count && g.Cluster >= _lines[line + 1].Start)
                pen = _lines[++line].Left;
            var px = size[g.Cluster];
            var style = Shaped.Rich.Spans[Shaped.SpanOf[g.Cluster]].Style;
            placed.Add(new PlacedGlyph(g.Face, g.Id, pen + g.OffsetX * px, _lines[line].Baseline - g.OffsetY * px, px, style, g.Cluster, pen));
            pen += g.Advance * px;
        }
        return placed.ToArray();
    }

    /// <summary>
    /// Alignment values run row by row, three to a row: 5 is column 2, row 1.
    /// </summary>
    private static int Column(TextAlignment a) => (int)a % 3;

    private static int Row(TextAlignment a) => (int)a / 3;

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && CharKinds.IsSpace(text[end - 1]))
            end--;
        return end;
    }

    private static float Sum(float[] values, int start, int end)
    {
        var sum = 0f;
        for (var i = start; i < end; i++)
            sum += values[i];
        return sum;
    }
}
