/*
 * Checks that shaping picks the right font face and glyph for each character, using the shipped
 * fonts rather than test doubles. Text goes through RichText.Parse and ShapedText.Shape, and the
 * tests then look at each glyph's id, face and cluster. The fonts form a chain with the Latin face
 * at index 0 and the CJK face at index 1, and several tests rely on those positions.
 */
using Nearer.Engine.Text;
using Xunit;

namespace Nearer.Tests.Engine.Text;

public class ShapingTests
{
    private static readonly FontLibrary Fonts = FontLibrary.Shared;

    [Theory]
    [InlineData("zh-CN", "近一点：林和周，“你好”。")]
    [InlineData("zh-TW", "繁體字：謝謝你們。")]
    [InlineData("ja", "きょうはコーヒーを飲みます。")]
    [InlineData("ko", "오늘은 날씨가 좋네요.")]
    [InlineData("pl", "Zażółć gęślą jaźń")]
    [InlineData("ru", "Съешь же ещё этих булок")]
    public void Every_character_gets_a_real_glyph_from_the_shipped_fonts(string language, string text)
    {
        foreach (var bold in new[] { false, true })
        {
            var shaped = ShapedText.Shape(RichText.Parse(text), Fonts, bold, language);
            // Holds because each sample character is one UTF-16 unit and shapes to one glyph; a
            // sample with surrogate pairs or ligatures would break this count.
            Assert.Equal(text.Length, shaped.Glyphs.Length);
            Assert.All(shaped.Glyphs, g =>
            {
                // Glyph 0 is the font's "missing character" box.
                Assert.NotEqual(0, g.Id);
                Assert.Contains(g.Face, Fonts.Chain(bold));
            });
        }
    }

    [Fact]
    public void Shipped_fonts_are_found_and_ordered_latin_first()
    {
        Assert.Equal(["Noto Sans", "Noto Sans CJK SC"], Fonts.Chain(false).Select(f => f.FamilyName));
        Assert.All(Fonts.Chain(true), f => Assert.True(f.IsBold));
    }

    [Fact]
    public void Polish_letters_come_from_the_latin_face_which_the_cjk_one_lacks()
    {
        var latin = Fonts.Chain(false)[0];
        var shaped = ShapedText.Shape(RichText.Parse("łąka, źdźbło"), Fonts, false, "pl");
        // The word also has letters both faces could supply, so this shows that it is not split
        // between them.
        Assert.All(shaped.Glyphs, g => Assert.Same(latin, g.Face));
        Assert.False(Fonts.Chain(false)[1].Has('ł'));
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("zh-TW")]
    public void The_language_picks_its_own_glyph_forms(string language)
    {
        // 直 and 骨 are drawn differently in mainland China, Japan and Taiwan.
        var mainland = Ids("直骨", "zh-CN");
        // The arrays are compared element by element, so one differing glyph of the two is enough
        // to pass.
        Assert.NotEqual(mainland, Ids("直骨", language));
    }

    /// <summary>
    /// The index counts UTF-16 units and is matched against the glyph's cluster. In the first case
    /// 2 is the opening quote, which takes the CJK face although Latin letters follow it. In the
    /// English text 5 is the quote before 你 and 10 is the digit 2, and both stay Latin.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "他说“OK”。", 2, true)]
    [InlineData("zh-CN", "“好”", 0, true)]
    [InlineData("en", "said “你” 12", 5, false)]
    [InlineData("en", "said “你” 12", 10, false)]
    public void Punctuation_and_digits_take_the_face_of_their_script(string language, string text, int index, bool cjk)
    {
        var shaped = ShapedText.Shape(RichText.Parse(text), Fonts, false, language);
        var face = shaped.Glyphs.Single(g => g.Cluster == index).Face;
        Assert.Same(Fonts.Chain(false)[cjk ? 1 : 0], face);
    }

    private static ushort[] Ids(string text, string language) =>
        ShapedText.Shape(RichText.Parse(text), Fonts, false, language).Glyphs.Select(g => g.Id).ToArray();
}
