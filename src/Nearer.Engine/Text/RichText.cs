using System.Globalization;
using Nearer.Engine.Rendering;

namespace Nearer.Engine.Text;

/// <summary>How a stretch of text differs from its element: weight, slant, colour, size in virtual px, and the link it belongs to.</summary>
public readonly record struct SpanStyle(bool Bold = false, bool Italic = false, Color? Color = null, float? Size = null, string? Link = null);

/// <summary>A stretch of the plain text (UTF-16 offsets) in one style.</summary>
public readonly record struct StyledSpan(int Start, int Length, SpanStyle Style);

/// <summary>
/// Text with its tags taken out: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB(AA)&gt; (or white, black), &lt;size=N&gt; and &lt;link=id&gt;, each
/// closed by its &lt;/name&gt;. Anything else in angle brackets, and a stray '&lt;', stays as written, so a line
/// that merely contains "&lt;3" shows it.
/// </summary>
public sealed class RichText
{
    private RichText(string plain, List<StyledSpan> spans)
    {
        Plain = plain;
        Spans = spans;
    }

    public string Plain { get; }

    /// <summary>Covers the plain text end to end, in order.</summary>
    public IReadOnlyList<StyledSpan> Spans { get; }

    public bool HasColor => Spans.Any(s => s.Style.Color is not null);

    /// <summary>The id of the link that the character at a UTF-16 index belongs to, or null.</summary>
    public string? LinkAt(int index) =>
        Spans.FirstOrDefault(s => index >= s.Start && index < s.Start + s.Length).Style.Link;

    public static RichText Parse(string markup, bool plainText = false)
    {
        // Files written on other systems may end lines with "\r\n"; only '\n' breaks a line here.
        markup = markup.Replace("\r\n", "\n");
        if (plainText || !markup.Contains('<'))
            return new RichText(markup, [new StyledSpan(0, markup.Length, default)]);
        var parser = new TagState();
        var plain = new System.Text.StringBuilder(markup.Length);
        var spans = new List<StyledSpan>();
        var spanStart = 0;
        var style = parser.Style;
        for (var i = 0; i < markup.Length; i++)
        {
            if (markup[i] == '<' && TagEnd(markup, i) is var end and > 0 && parser.Apply(markup.AsSpan(i + 1, end - i - 1)))
            {
                if (parser.Style != style)
                {
                    if (plain.Length > spanStart)
                        spans.Add(new StyledSpan(spanStart, plain.Length - spanStart, style));
                    spanStart = plain.Length;
                    style = parser.Style;
                }
                i = end;
                continue;
            }
            plain.Append(markup[i]);
        }
        if (plain.Length > spanStart || spans.Count == 0)
            spans.Add(new StyledSpan(spanStart, plain.Length - spanStart, style));
        return new RichText(plain.ToString(), spans);
    }

    /// <summary>The '&gt;' closing a tag opened at i, or -1 when another '&lt;' or the end comes first.</summary>
    private static int TagEnd(string s, int i)
    {
        for (var j = i + 1; j < s.Length; j++)
        {
            if (s[j] == '>')
                return j;
            if (s[j] == '<')
                return -1;
        }
        return -1;
    }

    private sealed class TagState
    {
        private int _bold;
        private int _italic;
        private readonly Stack<Color> _colors = new();
        private readonly Stack<float> _sizes = new();
        private readonly Stack<string> _links = new();

        public SpanStyle Style => new(_bold > 0, _italic > 0, _colors.Count > 0 ? _colors.Peek() : null, _sizes.Count > 0 ? _sizes.Peek() : null,
            _links.Count > 0 ? _links.Peek() : null);

        /// <summary>Applies a well-formed tag; false leaves the text as written.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            var t = tag.ToString().ToLowerInvariant();
            switch (t)
            {
                case "b": _bold++; return true;
                case "i": _italic++; return true;
                case "/b": return Close(ref _bold);
                case "/i": return Close(ref _italic);
                case "/color": return _colors.TryPop(out _);
                case "/size": return _sizes.TryPop(out _);
                case "/link": return _links.TryPop(out _);
            }
            // A link keeps its id as written.
            if (t.StartsWith("link=") && t.Length > 5)
            {
                _links.Push(tag[5..].ToString().Trim('"'));
                return true;
            }
            if (t.StartsWith("color=#") && t.Length is 13 or 15 && t[7..].All(Uri.IsHexDigit))
            {
                _colors.Push(Color.FromHex(t[6..]));
                return true;
            }
            // The two names lines are written with; other names stay as typed.
            if (t is "color=white" or "color=black")
            {
                _colors.Push(t is "color=white" ? Color.White : Color.Black);
                return true;
            }
            if (t.StartsWith("size=") && float.TryParse(t[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
                && size is > 0 and <= 1000)
            {
                _sizes.Push(size);
                return true;
            }
            return false;
        }

        private static bool Close(ref int depth)
        {
            if (depth == 0)
                return false;
            depth--;
            return true;
        }
    }
}
