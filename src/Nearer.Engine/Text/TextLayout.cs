using Nearer.Engine.Ui;

namespace Nearer.Engine.Text;

/// <summary>How to lay text out: sizes in virtual px; a width of 0 or less does not wrap, a height of 0 or less does not limit.</summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    float Width,
    float Height,
    TextAlignment Alignment = TextAlignment.TopLeft,
    float LineSpacing = 1.4f,
    bool ShrinkToFit = false,
    float MinFontSize = 12);

/// <summary>One laid-out line: its UTF-16 range, its band from the top of the box, and where its ink starts.</summary>
public readonly record struct LayoutLine(int Start, int End, float Top, float Height, float Baseline, float Left, float Width);

/// <summary>A glyph at its place in the box (y down from the top); PenX is where its character begins.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Id, float X, float Y, float Size, SpanStyle Style, int Cluster, float PenX);

/// <summary>Shaped text broken into lines inside a box and aligned, shrunk to fit when asked.</summary>
public sealed partial class TextLayout
{
    private const float Slack = 0.5f;

    private TextLayout(ShapedText shaped, TextLayoutSettings settings, float scale)
    {
        Shaped = shaped;
        Settings = settings;
        Scale = scale;
    }

    public ShapedText Shaped { get; }
    public TextLayoutSettings Settings { get; }

    /// <summary>What shrinking multiplied every size by (1 when it fits as asked).</summary>
    public float Scale { get; }

    public float AppliedFontSize => Settings.FontSize * Scale;
    public IReadOnlyList<LayoutLine> Lines => _lines;

    /// <summary>The lines' bands added up.</summary>
    public float Height { get; private set; }

    /// <summary>The widest line, trailing spaces left out.</summary>
    public float Width { get; private set; }

    /// <summary>Taller or wider than the box, or a word had to be cut.</summary>
    public bool Overflows { get; private set; }

    internal PlacedGlyph[] Glyphs { get; private set; } = [];

    private readonly List<LayoutLine> _lines = new();

    public static TextLayout Create(ShapedText shaped, TextLayoutSettings settings)
    {
        var layout = Build(shaped, settings, 1f);
        if (!settings.ShrinkToFit || !layout.Overflows || settings.FontSize <= 0)
            return layout;
        var lo = Math.Clamp(settings.MinFontSize / settings.FontSize, 0.01f, 1f);
        var best = Build(shaped, settings, lo);
        if (best.Overflows)
            return best;
        var hi = 1f;
        for (var i = 0; i < 12 && hi - lo > 0.002f; i++)
        {
            var mid = (lo + hi) / 2;
            var attempt = Build(shaped, settings, mid);
            if (attempt.Overflows)
                hi = mid;
            else
                (best, lo) = (attempt, mid);
        }
        return best;
    }

    /// <summary>How many characters (code points) the text holds, for the typewriter.</summary>
    public int CharacterCount => CountCodepoints(Shaped.Rich.Plain, Shaped.Rich.Plain.Length);

    /// <summary>
    /// Where the typewriter stops after a number of characters: the line holding the first hidden
    /// character and the x at which it begins. Lines above show whole, lines below not at all.
    /// </summary>
    public (int Line, float X) VisibleEnd(int visibleCharacters)
    {
        var text = Shaped.Rich.Plain;
        var index = 0;
        for (var n = 0; n < visibleCharacters && index < text.Length; n++)
            index += char.IsSurrogatePair(text, index) ? 2 : 1;
        if (index >= text.Length)
            return (_lines.Count, 0);
        var line = _lines.FindLastIndex(l => l.Start <= index);
        if (line < 0)
            return (0, 0);
        if (index >= _lines[line].End)
            return (line + 1, 0);
        foreach (var g in Glyphs)
            if (g.Cluster >= index && g.Cluster < _lines[line].End)
                return (line, g.PenX);
        return (line + 1, 0);
    }

    /// <summary>The UTF-16 index of the character drawn at a point of the box (x right, y down from its top), or -1 between them.</summary>
    public int CharacterAt(System.Numerics.Vector2 point)
    {
        var line = _lines.FindIndex(l => point.Y >= l.Top && point.Y < l.Top + l.Height);
        if (line < 0 || point.X < _lines[line].Left || point.X > _lines[line].Left + _lines[line].Width)
            return -1;
        var found = -1;
        foreach (var g in Glyphs)
            if (g.Cluster >= _lines[line].Start && g.Cluster < _lines[line].End && g.PenX <= point.X)
                found = g.Cluster;
        return found;
    }

    private static int CountCodepoints(string s, int end)
    {
        var n = 0;
        for (var i = 0; i < end; i += char.IsSurrogatePair(s, i) ? 2 : 1)
            n++;
        return n;
    }
}
