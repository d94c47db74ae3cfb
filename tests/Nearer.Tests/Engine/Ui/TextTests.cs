/*
 * Checks how the UI Text component reveals, colours, measures, rasterises and shapes its text.
 * Make creates one element with a 32 px font and 1.5 line spacing, so a line is 48 px high, and
 * Items builds a frame and returns its draw items. Redrawing is detected through the texture's
 * Version, which must stay the same when only quads or tint change. Layout is read directly where
 * no drawing is needed.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Xunit;
using UiText = Nearer.Engine.Ui.Text;

namespace Nearer.Tests.Engine.Ui;

public class TextTests
{
    private static (UiWorld, UiText) Make(string value, Vector2 size)
    {
        var ui = new UiWorld();
        var text = ui.Add<UiText>(ui.Element("Line", new Vector2(960, 540), size, image: false));
        (text.Value, text.FontSize, text.LineSpacing) = (value, 32, 1.5f);
        return (ui, text);
    }

    private static DrawItem[] Items(UiWorld ui) => ui.Frame().Passes.SelectMany(p => p.Items).ToArray();

    [Fact]
    public void The_typewriter_reveals_without_redrawing_or_moving_the_text()
    {
        var (ui, text) = Make("Lin: You have been standing there for ten minutes.", new Vector2(500, 200));
        var whole = Items(ui).Single();
        var texture = whole.Texture;
        var version = texture.Version;
        var lines = text.Layout().Lines;
        Assert.True(lines.Count >= 2);

        var rights = new List<float>();
        // Stops before the second line's first character, so each step shows part of the first
        // line only, as a single quad.
        for (var n = 1; n < lines[1].Start; n++)
        {
            text.MaxVisibleCharacters = n;
            var shown = Items(ui).Single();
            // M42 is the quad's bottom and M22 its height, so this compares top edges: a partly
            // revealed quad may be shorter, but its top must not move.
            Assert.Equal(whole.Model.M42, shown.Model.M42 + shown.Model.M22 - whole.Model.M22, 2);
            rights.Add(shown.Uv.Z);
        }
        // The right texture edge may pause between steps but must never go back; the next check
        // makes sure it advances at all.
        Assert.Equal(rights.Order(), rights);
        Assert.True(rights[^1] > rights[0]);

        // Into the second line: the first shows whole, the second in part.
        text.MaxVisibleCharacters = lines[1].Start + 3;
        // A partial reveal past the first line needs two quads: one across the full texture width,
        // and one cut off after three characters.
        var parts = Items(ui);
        Assert.Equal(2, parts.Length);
        Assert.Equal(1, parts[0].Uv.Z, 3);
        Assert.InRange(parts[1].Uv.Z, 0.01f, 0.5f);

        text.MaxVisibleCharacters = 0;
        Assert.Empty(Items(ui));
        text.MaxVisibleCharacters = text.CharacterCount;
        Assert.Equal(whole.Uv, Items(ui).Single().Uv);
        // After the whole reveal it is still the same texture at the same version, so only the
        // quads changed.
        Assert.Same(texture, Items(ui).Single().Texture);
        Assert.Equal(version, texture.Version);
    }

    /// <summary>
    /// Plain text takes its colour from the draw item's tint. With tags, " speaks" needs the base
    /// colour while "Lin" keeps its own, so the colours are in the texture and a change means
    /// drawing again.
    /// </summary>
    [Theory]
    [InlineData("plain ink", false)]
    [InlineData("<color=#C9544B>Lin</color> speaks", true)]
    public void A_colour_change_redraws_only_when_colour_tags_need_the_base_colour(string value, bool redraws)
    {
        var (ui, text) = Make(value, new Vector2(400, 60));
        var first = Items(ui).Single();
        var version = first.Texture.Version;
        text.Color = Color.FromHex("#3A2E3F80");
        var second = Items(ui).Single();
        Assert.Equal(redraws, second.Texture.Version != version);
        // The alpha 0x80 is about 0.502 and reaches the item's tint in both cases.
        Assert.Equal(0.5f, second.Color.W, 2);
    }

    [Fact]
    public void The_texture_is_drawn_at_window_pixels_and_redrawn_when_they_change()
    {
        var (ui, text) = Make("sharp", new Vector2(300, 50));
        Assert.Equal((300, 50), (Items(ui)[0].Texture.Width, Items(ui)[0].Texture.Height));
        ui.Screen.PixelScale = 2.5f;
        var item = Items(ui).Single();
        // 300 * 2.5 and 50 * 2.5: the texture follows the window's pixels while the element keeps
        // its size.
        Assert.Equal((750, 125), (item.Texture.Width, item.Texture.Height));
        // Every fourth byte is alpha, so this proves that some ink was drawn at the new size.
        Assert.True(item.Texture.Pixels!.Where((b, i) => i % 4 == 3 && b > 0).Any());
    }

    [Fact]
    public void Measures_lines_and_height_without_drawing()
    {
        var (_, text) = Make("Cats, noodles and old films are in plain view.", new Vector2(260, 40));
        Assert.Equal(text.LineCount * 48, text.PreferredHeight, 2);
        Assert.True(text.LineCount >= 3);
        // MeasureHeight takes a trial width: at 5000 the text fits on one line, whatever the
        // element's own width.
        Assert.Equal(48, text.MeasureHeight(5000), 2);
    }

    [Fact]
    public void Follows_the_game_language_unless_it_has_its_own()
    {
        // This character is drawn with different glyphs in Japanese and mainland Chinese, so the
        // glyph id shows which language shaped it.
        var (ui, text) = Make("直", new Vector2(100, 60));
        var words = new Localization();
        words.SetLanguage("ja");
        ui.World.AddService(words);
        Assert.Equal("ja", text.Layout().Shaped.Language);
        // Clears any change already pending, so the check after SetLanguage can only see the
        // change it caused.
        ui.World.TakeChanged();
        words.SetLanguage("zh-CN");
        Assert.True(ui.World.TakeChanged());
        var mainland = text.Layout().Shaped.Glyphs[0].Id;
        text.Language = "ja";
        Assert.NotEqual(mainland, text.Layout().Shaped.Glyphs[0].Id);
    }
}
