/*
 * Checks where a line of text may be broken in several languages. Each sample carries its own
 * answer as marks, which the test removes before asking LineBreaker and then puts back from the
 * result.
 */
using Nearer.Engine.Text;
using Xunit;

namespace Nearer.Tests.Engine.Text;

public class LineBreakerTests
{
    // '|' marks every place a new line may begin; the text is the same with the marks taken out.
    [Theory]
    [InlineData("en", "the |quick |brown |fox")]
    [InlineData("en", "a |well-|known |fact, |(really)")]
    [InlineData("en", "wait… |what?! |“no”")]
    [InlineData("ru", "Привет, |как |дела?")]
    [InlineData("pl", "Idę |z kotem |w deszcz |i wiatr.")]
    [InlineData("pl", "Zażółć |gęślą |jaźń")]
    [InlineData("zh-CN", "我|们|走|吧。|好|的，|明|天|见！")]
    [InlineData("zh-CN", "他|说：|“好|的”|——|《书》|呢？")]
    [InlineData("zh-CN", "等|等|——|好|吗|……|嗯")]
    [InlineData("zh-CN", "我|用|Python|写|代|码")]
    [InlineData("ja", "きょ|う|は|コー|ヒー|で|す。")]
    [InlineData("ja", "「は|い」|と|言っ|た。")]
    [InlineData("ko", "오늘은 |날씨가 |좋네요. |“정말?”")]
    public void Breaks_where_the_language_allows(string language, string marked)
    {
        var text = marked.Replace("|", "");
        // A true at index i means that a new line may begin with character i. The expected strings
        // have no mark in front, so index 0 must be false.
        var allowed = LineBreaker.Opportunities(text, language);
        var shown = new System.Text.StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            if (allowed[i])
                shown.Append('|');
            shown.Append(text[i]);
        }
        // Comparing whole marked strings lets a failure show exactly which break is missing or
        // extra.
        Assert.Equal(marked, shown.ToString());
    }
}
