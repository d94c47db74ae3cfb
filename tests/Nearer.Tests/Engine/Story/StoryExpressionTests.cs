/*
 * Parses conditions as a script would write them and checks the result of evaluating them. Values
 * supplies both the types that parsing needs and the values that evaluation needs.
 */
using Nearer.Engine.Story;

namespace Nearer.Tests.Engine.Story;

public class StoryExpressionTests
{
    private static readonly Dictionary<string, object> Values = new()
    {
        ["Yes"] = true,
        ["No"] = false,
        ["Three"] = 3,
        ["Mood"] = "calm",
    };

    /// <summary>
    /// An unknown name gives null, which stands for no such variable. Anything that is neither a
    /// bool nor an int counts as a string.
    /// </summary>
    private static StoryType? TypeOf(string name) => Values.TryGetValue(name, out var v)
        ? v switch { bool => StoryType.Bool, int => StoryType.Int, _ => StoryType.String }
        : null;

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("not Yes", false)]
    [InlineData("not No and Yes", true)]
    [InlineData("No or Yes and No", false)]
    [InlineData("(No or Yes) and Yes", true)]
    [InlineData("Three > 2", true)]
    [InlineData("Three < 3", false)]
    [InlineData("Three <= 3 and Three >= 3", true)]
    [InlineData("Three + 1 == 4", true)]
    [InlineData("Three - 5 == -2", true)]
    [InlineData("Three != 3", false)]
    [InlineData("Mood == \"calm\"", true)]
    [InlineData("Mood != \"calm\" or not (Three > 2)", false)]
    [InlineData("Yes == No", false)]
    public void Conditions_read_as_written(string text, bool expected)
    {
        // Parsing sees just the types and evaluation just the values. In "Three - 5 == -2", 3 - 5
        // is worked out first and then compared with the negative number.
        var e = StoryExpressionParser.Parse(text, TypeOf);
        Assert.Equal(expected, e.Evaluate(n => Values[n]));
    }
}
