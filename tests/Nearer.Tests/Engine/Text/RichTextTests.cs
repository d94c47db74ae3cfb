/*
 * Checks which markup RichText.Parse takes out of a string and which style each remaining stretch
 * gets. Every parse yields the plain text plus spans that index into it by start and length.
 * Describe turns those spans into one compact string, so a single comparison covers the cuts
 * between spans, their text and their styles. Anything that is not a known, well-formed tag has to
 * survive as typed.
 */
using Nearer.Engine.Text;
using Xunit;

namespace Nearer.Tests.Engine.Text;

public class RichTextTests
{
    // Spans are written "[text]" plus b, i, a colour or a size when set.
    [Theory]
    [InlineData("plain", "plain", "[plain]")]
    [InlineData("a <b>bold</b> move", "a bold move", "[a ][bold]b[ move]")]
    [InlineData("<B>Loud</B>", "Loud", "[Loud]b")]
    [InlineData("<b><i>both</i> one</b>", "both one", "[both]bi[ one]b")]
    [InlineData("<color=#C9544B>Lin</color>: hi", "Lin: hi", "[Lin]#C9544B[: hi]")]
    [InlineData("<color=#3A2E3F80>soft</color>", "soft", "[soft]#3A2E3F80")]
    [InlineData("<size=48>big<size=20>small</size>big</size>", "bigsmallbig", "[big]48[small]20[big]48")]
    [InlineData("<color=#F00>x</color>", "<color=#F00>x</color>", "[<color=#F00>x</color>]")]
    [InlineData("<color=red>x", "<color=red>x", "[<color=red>x]")]
    [InlineData("<color=#929ab3ff>12</color><color=white>34</color>", "1234", "[12]#929AB3[34]#FFFFFF")]
    [InlineData("<size=big>x", "<size=big>x", "[<size=big>x]")]
    [InlineData("<size=-3>x", "<size=-3>x", "[<size=-3>x]")]
    [InlineData("<u>under</u>", "<u>under</u>", "[<u>under</u>]")]
    [InlineData("</b>stray close", "</b>stray close", "[</b>stray close]")]
    [InlineData("<b>never closed", "never closed", "[never closed]b")]
    [InlineData("I <3 you", "I <3 you", "[I <3 you]")]
    [InlineData("a < b > c", "a < b > c", "[a < b > c]")]
    [InlineData("<<b>x</b>", "<x", "[<][x]b")]
    [InlineData("trailing <", "trailing <", "[trailing <]")]
    [InlineData("<b></b>", "", "[]")]
    public void Takes_out_known_tags_and_leaves_everything_else(string markup, string plain, string spans)
    {
        var rich = RichText.Parse(markup);
        Assert.Equal(plain, rich.Plain);
        Assert.Equal(spans, Describe(rich));
    }

    [Fact]
    public void Plain_text_keeps_tags_as_typed()
    {
        var rich = RichText.Parse("<b>Zhou</b>", plainText: true);
        Assert.Equal("<b>Zhou</b>", rich.Plain);
        // Single also asserts that the text was not cut into several spans.
        Assert.False(rich.Spans.Single().Style.Bold);
    }

    /// <summary>
    /// Alpha is written only below 1, so "#929ab3ff" comes back as "#929AB3" while "#3A2E3F80"
    /// keeps its last two digits.
    /// </summary>
    private static string Describe(RichText rich) => string.Concat(rich.Spans.Select(s =>
    {
        var st = s.Style;
        var color = st.Color is { } c ? "#" + Hex(c.R) + Hex(c.G) + Hex(c.B) + (c.A < 1 ? Hex(c.A) : "") : "";
        return $"[{rich.Plain.Substring(s.Start, s.Length)}]{(st.Bold ? "b" : "")}{(st.Italic ? "i" : "")}{color}{st.Size}";
    }));

    /// <summary>
    /// Rounds before the cast, which would otherwise cut a channel such as 200.9999 down to 200 and
    /// print C8 instead of C9.
    /// </summary>
    private static string Hex(float v) => ((int)MathF.Round(v * 255)).ToString("X2");
}
