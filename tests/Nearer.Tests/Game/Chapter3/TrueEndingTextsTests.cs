/*
 * Checks how the closing texts get their values: the players' names go into {0} and {1}, and a
 * count goes into each {0}. Each test makes a Text in an empty world, runs the static method on it
 * and compares the result.
 */
using Nearer.Game.Chapter3.TrueEnding;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Chapter3;

public class TrueEndingTextsTests
{
    /// <summary>
    /// The girl's name fills {0} and the boy's {1}, in a single pass. Replacing one after the other
    /// would turn the girl's name "{1}" into the boy's.
    /// </summary>
    [Theory]
    // A name that reads like a slot or like markup is shown as typed.
    [InlineData("{1}", "阿明", "{0}和{1}", "{1}和阿明")]
    [InlineData("小雨", "{0}", "{0}和{1}", "小雨和{0}")]
    [InlineData("<b>雨</b>", "[明]", "{1}, {0}, {1}", "[明], <b>雨</b>, [明]")]
    public void Names_go_in_once_each_and_stay_plain(string girl, string boy, string words, string shown)
    {
        using var world = new TestWorld();
        var text = world.Run(() =>
        {
            // The method takes only the text and reads the names from GameController, so they have
            // to be stored first.
            GameController._instance.UserGirlName = girl;
            GameController._instance.UserBoyName = boy;
            var t = world.World.CreateObject("Closing").AddComponent<Nearer.Engine.Ui.Text>();
            t.Value = words;
            LevelController_3_TrueEnding.MyChangeNameWithUsers(t);
            return t;
        });
        Assert.Equal(shown, text.Value);
        // PlainText must be on, or the tags in a name such as <b>雨</b> could be read as markup.
        Assert.True(text.PlainText);
    }

    [Fact]
    public void Counts_fill_every_slot_in_plain_digits()
    {
        using var world = new TestWorld();
        var value = world.Run(() =>
        {
            var t = world.World.CreateObject("Total").AddComponent<Nearer.Engine.Ui.Text>();
            t.Value = "{0} / {0}";
            // A value above 999 is used so that a thousands separator would show up as 12,345.
            LevelController_3_TrueEnding.MyChangeStrWithInt(t, 12345);
            return t.Value;
        });
        Assert.Equal("12345 / 12345", value);
    }
}
