/*
 * Checks that lines, options and speaker names follow the chosen language and fall back to the
 * script's own English. Stage adds its translations before the scene is built and leaves gaps on
 * purpose, so each language has something missing.
 */
using Nearer.Engine.Story;

namespace Nearer.Tests.Engine.Story;

public class StoryTranslationTests
{
    private static StoryStage Stage() => new("""
        var string Gift = "sunflower"
        == Main
        Lin (smile): A {Gift}? #gift
        * It's for the still life. -> Main #still-life
        """, s =>
    {
        s.Text.Set("zh-CN", "test/level.gift", "一朵{Gift}？");
        s.Text.Set("ja", "test/level.still-life", "静物画のためです。");
        s.Text.Set("zh-CN", "speaker.Lin", "林 Lin");
    });

    [Fact]
    public void Lines_show_in_the_current_language_with_English_from_the_script_as_fallback()
    {
        // No language is set, so zh-CN is in force at the start. {Gift} is filled in after
        // translating, and the option has no zh-CN text.
        using var s = Stage();
        s.Execute("Main");
        s.Seconds(1);
        Assert.Equal("一朵sunflower？", s.StoryText.Value);
        Assert.Equal("林 Lin", s.NameText.Value);
        Assert.Equal(["It's for the still life."], s.Menu.OptionTexts);

        s.Run(() => s.Text.SetLanguage("ja"));
        // No frame passes after the switch, so text already on screen must change at once.
        Assert.Equal("A sunflower?", s.StoryText.Value);
        Assert.Equal("Lin", s.NameText.Value);
        Assert.Equal(["静物画のためです。"], s.Menu.OptionTexts);
    }
}
