/*
 * Drives an InputField with simulated taps, keys, typed text, pastes and input-method
 * compositions, then checks its value, caret and displayed text. Field builds a world with one
 * field, wires its text component and taps it, so tests start with that field focused. The small
 * factories below it wrap strings and keys as input events, which tests pass to UiWorld.Send in
 * order. Taps at At and Elsewhere give and take focus.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Ui;
using Xunit;


namespace Nearer.Tests.Engine.Ui;

public class InputFieldTests
{
    private static readonly Vector2 At = new(960, 540);
    private static readonly Vector2 Elsewhere = new(200, 200);

    /// <summary>
    /// The final tap matters: without focus the field takes no typing. Tests that leave the limit
    /// at 0 type without being cut off.
    /// </summary>
    private static (UiWorld Ui, InputField Field, Nearer.Engine.Ui.Text Shown) Field(int limit = 0)
    {
        var ui = new UiWorld();
        var go = ui.Element("Name", At, new Vector2(500, 80));
        var shown = ui.Add<Nearer.Engine.Ui.Text>(ui.Element("Shown", At, new Vector2(480, 70), go, image: false));
        var field = ui.Add<InputField>(go);
        using (ui.World.Enter())
        {
            field.TextComponent = shown;
            field.CharacterLimit = limit;
        }
        ui.Step();
        ui.Tap(At);
        return (ui, field, shown);
    }

    private static InputEvent Typed(string s) => new(InputKind.Text, Text: s);

    private static InputEvent Composing(string s) => new(InputKind.Composition, Text: s);

    private static InputEvent Pasted(string s) => new(InputKind.Paste, Text: s);

    private static InputEvent Press(Key k) => InputEvent.KeyPress(k);

    /// <summary>
    /// Each row holds the events, the expected value and the expected caret. In the first, the
    /// caret stands at 3 after "abc", two Lefts bring it to 1, and the X goes in there, leaving it
    /// at 2. In the paste row the line break and tab are dropped, not turned into spaces, so three
    /// characters move the caret from 1 to 4.
    /// </summary>
    public static TheoryData<InputEvent[], string, int> Editing => new()
    {
        // Keys act at the caret, in the order they came within one frame.
        { [Typed("abc"), Press(Key.Left), Press(Key.Left), Typed("X")], "aXbc", 2 },
        { [Typed("abc"), Press(Key.Home), Press(Key.Delete)], "bc", 0 },
        { [Typed("abc"), Press(Key.Left), Press(Key.Backspace)], "ac", 1 },
        { [Typed("abc"), Press(Key.Home), Press(Key.Backspace), Press(Key.End), Press(Key.Delete)], "abc", 3 },
        { [Typed("ab"), Press(Key.Right), Press(Key.Right), Press(Key.Home), Press(Key.Left), Typed("0")], "0ab", 1 },
        // A character outside the basic plane is one character for the caret and for deletion.
        { [Typed("a𠀋b"), Press(Key.Left), Press(Key.Backspace)], "ab", 1 },
        // The input method's word stays outside the value until it is committed; its keys are not edits.
        { [Typed("小"), Composing("y"), Composing("yu"), Press(Key.Backspace), Composing(""), Typed("雨")], "小雨", 2 },
        { [Typed("林"), Press(Key.Home), Composing("x"), Composing(""), Typed("小")], "小林", 1 },
        // A paste goes in at the caret as one line.
        { [Typed("ab"), Press(Key.Left), Pasted("x\r\ny\tz")], "axyzb", 4 },
    };

    [Theory]
    [MemberData(nameof(Editing))]
    public void Edits_at_the_caret(InputEvent[] events, string value, int caret)
    {
        var (ui, field, _) = Field();
        ui.Send(events);
        Assert.Equal(value, field.Value);
        Assert.Equal(caret, field.CaretPosition);
    }

    [Fact]
    public void Shows_the_composition_and_caret_where_they_stand()
    {
        var (ui, field, shown) = Field();
        // Left puts the caret between the two characters, so the composition appears there with
        // the caret mark after it, while Value stays as committed.
        ui.Send(Typed("阿明"), Press(Key.Left), Composing("xiao"));
        Assert.Equal("阿xiao|明", shown.Value);
        Assert.Equal("阿明", field.Value);
        Assert.Equal("xiao", field.Composition);
    }

    /// <summary>
    /// Both strings are cut after seven characters, in the middle of a tag. They look like markup
    /// and format placeholders, so any interpretation would change what is shown.
    /// </summary>
    [Theory]
    [InlineData("<b>小</b>{0}", "<b>小</b")]
    [InlineData("{1}[color]", "{1}[col")]
    public void Shows_markup_as_written_and_keeps_to_the_limit(string typed, string kept)
    {
        var (ui, field, shown) = Field(limit: 7);
        ui.Send(Pasted(typed));
        Assert.Equal(kept, field.Value);
        Assert.True(shown.PlainText);
        // The caret mark is part of the shown text only, never of Value; after a paste it stands
        // at the end.
        Assert.Equal(kept + InputField.CaretMark, shown.Value);
        // Full: more typing and pasting add nothing, and nothing already there is pushed out.
        ui.Send(Typed("z"), Pasted("zz"), Press(Key.Home), Typed("z"));
        Assert.Equal(kept, field.Value);
    }

    [Fact]
    public void Limit_counts_characters_a_reader_sees()
    {
        var (ui, field, _) = Field(limit: 4);
        // The third ideograph takes two UTF-16 units, so the kept text is four characters but five
        // units long; a limit on string length would cut it one character sooner.
        ui.Send(Typed("林"), Pasted("小𠀋雨星光"));
        Assert.Equal("林小𠀋雨", field.Value);
    }

    [Fact]
    public void Takes_typing_only_while_focused()
    {
        var (ui, field, shown) = Field();
        ui.Send(Typed("ab"));
        ui.Tap(Elsewhere);
        ui.Send(Typed("c"), Press(Key.Backspace));
        Assert.Equal("ab", field.Value);
        // Without focus the shown text carries no caret mark.
        Assert.Equal("ab", shown.Value);
        Assert.False(field.IsFocused);
        Assert.Null(ui.Input.TextEntry);
        ui.Tap(At);
        // Tapping the field again leaves the caret at the end, so "c" is appended to the kept
        // "ab".
        ui.Send(Typed("c"));
        Assert.Equal("abc", field.Value);
    }

    [Fact]
    public void Focus_moves_between_two_fields()
    {
        var (ui, first, _) = Field();
        // The fields span y 500 to 580 and 260 to 340, so each tap hits just one. This second
        // field has no text component and must still take typing.
        var second = ui.Add<InputField>(ui.Element("Other", new Vector2(960, 300), new Vector2(500, 80)));
        ui.Send(Typed("a"));
        ui.Tap(new Vector2(960, 300));
        ui.Send(Typed("b"));
        Assert.Equal(("a", "b"), (first.Value, second.Value));
        Assert.False(first.IsFocused);
        Assert.Same(second, ui.Input.TextEntry);
    }
}
