/*
 * Checks links in rich text at three levels: parsing the tag, finding the character under a point
 * in a laid-out text, and joining the two for a text on screen. Each level depends on the one
 * before, so a failure in the first test or the second can explain one in the third.
 */
using System.Numerics;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Tests.Engine.Ui;
using UiText = Nearer.Engine.Ui.Text;

namespace Nearer.Tests.Engine.Text;

public class LinkTests
{
    [Fact]
    public void A_link_tag_marks_its_words_with_its_id_as_written()
    {
        var rich = RichText.Parse("Read the <link=Policy-2>privacy <b>policy</b></link> first.");
        Assert.Equal("Read the privacy policy first.", rich.Plain);
        Assert.Null(rich.LinkAt(0));
        // Indexes count the plain text without tags: the link covers 9 to 22, so 17 is the p of
        // the bold word inside it and 24 is past its end.
        Assert.Equal("Policy-2", rich.LinkAt(9));
        Assert.Equal("Policy-2", rich.LinkAt(17));
        Assert.Null(rich.LinkAt(24));
        // A closing tag without an opening one stays as written.
        Assert.Equal("a</link>", RichText.Parse("a</link>").Plain);
    }

    [Fact]
    public void The_character_under_a_point_is_found_on_its_line_and_nowhere_else()
    {
        var shaped = ShapedText.Shape(RichText.Parse("ab\ncd"), FontLibrary.Shared, false, "en");
        var layout = TextLayout.Create(shaped, new TextLayoutSettings(40, 400, 0));
        var second = layout.Lines[1];
        // The line break takes index 2, so c is 3 and d is 4. Points to the right of a line or
        // below the last one give -1, not the nearest character.
        Assert.Equal(0, layout.CharacterAt(new Vector2(2, layout.Lines[0].Top + 5)));
        Assert.Equal(4, layout.CharacterAt(new Vector2(second.Left + second.Width - 2, second.Top + 5)));
        Assert.Equal(-1, layout.CharacterAt(new Vector2(second.Left + second.Width + 30, second.Top + 5)));
        Assert.Equal(-1, layout.CharacterAt(new Vector2(2, second.Top + second.Height + 5)));
    }

    [Fact]
    public void A_text_on_screen_tells_which_link_a_point_is_on()
    {
        var ui = new UiWorld();
        var text = ui.Add<UiText>(ui.Element("Terms", new Vector2(960, 540), new Vector2(800, 60), image: false));
        (text.Value, text.FontSize, text.Alignment) = ("<link=terms>Terms</link> of play", 40, TextAlignment.Left);
        // The element spans x 560-1360 and y 510-570 on the screen (origin bottom left).
        Assert.Equal("terms", text.LinkAt(new Vector2(570, 540)));
        // This point is inside the element but far beyond its short, left-aligned text, and the
        // next one is above the element. Neither may report the link.
        Assert.Null(text.LinkAt(new Vector2(1300, 540)));
        Assert.Null(text.LinkAt(new Vector2(570, 700)));
    }
}
