/*
 * Checks the say dialog: the typing of a line, the clicks that complete it or move it on, the
 * speaker's tape and portrait, pausing, and when the box hides. Stage builds a StoryStage whose
 * portraits come from Faces, and the tests then alternate between passing time and clicking. Most
 * expectations rest on the typing rate of forty characters a second, and on a click being handled
 * in the frame that Click steps. Starter stands in for a thing in the scene that starts a block
 * when it is clicked.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Story;

namespace Nearer.Tests.Engine.Story;

public class SayDialogTests
{
    // Forty characters: one second of typing.
    private const string Forty = "You have been standing there for ten min";

    /// <summary>
    /// The portrait source is registered in the callback that StoryStage runs before it builds the
    /// scene, so the service is there when the dialog is created.
    /// </summary>
    private static StoryStage Stage(string blocks) => new(blocks, s => s.World.AddService<IPortraitSource>(new Faces()));

    [Fact]
    public void A_line_types_out_then_the_first_click_completes_it_and_the_second_moves_on()
    {
        using var s = Stage($"== Main\nLin (smile): {Forty} #ten\ncall After\n: The rain stops. #rain");
        s.Execute("Main");
        s.Seconds(0.5f);
        Assert.True(s.DialogShowing);
        // The whole line is in the text from the start, and typing just raises the visible limit.
        // Half a second at forty a second gives 20, with one character of slack for frame
        // rounding.
        Assert.Equal(Forty, s.StoryText.Value);
        Assert.InRange(s.StoryText.MaxVisibleCharacters, 19, 21);
        Assert.Equal("Lin", s.NameText.Value);
        Assert.Equal(Color.FromHex("#C9544B"), s.NameTape.Color);
        Assert.Equal("Lin smile", s.Portrait.Sprite!.Name);

        s.Click(StoryStage.Away);
        // A limit of -1 means that everything is shown. The two seconds that follow prove that a
        // completed line waits for a click and does not move on by itself.
        Assert.Equal(-1, s.StoryText.MaxVisibleCharacters);
        Assert.True(s.Say.IsWaitingForClick);
        s.Seconds(2);
        Assert.Empty(s.Log);

        s.Click(StoryStage.Away);
        s.Steps(1);
        Assert.Equal(["After"], s.Log);
        Assert.Equal("The rain stops.", s.StoryText.Value);
        Assert.InRange(s.StoryText.MaxVisibleCharacters, 0, 1);
        // The second line has no speaker, so both the tape and the portrait must be hidden again
        // after Lin's line.
        Assert.False(s.NameTape.GameObject.ActiveSelf);
        Assert.False(s.Portrait.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The expected count is scale times seconds times forty: 0.5 x 1 x 40 = 20 and 2 x 0.25 x 40 =
    /// 20. At scale 0 nothing is typed, however long the wait.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 20)]
    [InlineData(0.5f, 1f, 20)]
    [InlineData(2f, 0.25f, 20)]
    [InlineData(0f, 3f, 0)]
    public void Typing_follows_the_scaled_clock(float timeScale, float seconds, int visible)
    {
        using var s = Stage($"== Main\nZhou: {Forty} #ten");
        s.World.Clock.TimeScale = timeScale;
        s.Execute("Main");
        s.Seconds(seconds);
        Assert.InRange(s.StoryText.MaxVisibleCharacters, visible - 1, visible + 1);
    }

    /// <summary>
    /// Lin and Zhou have entries in the stage's SpeakerColors. Mother has none, so her row checks
    /// the colour used for a speaker without an entry.
    /// </summary>
    [Theory]
    [InlineData("Lin", "#C9544B")]
    [InlineData("Zhou", "#226A72")]
    [InlineData("Mother", "#7E4F3B")]
    public void The_name_tape_takes_the_speakers_colour(string speaker, string colour)
    {
        using var s = Stage($"== Main\n{speaker}: Hello. #hello");
        s.Execute("Main");
        Assert.Equal(Color.FromHex(colour), s.NameTape.Color);
    }

    [Theory]
    [InlineData(ClickMode.Disabled, true, false)]
    [InlineData(ClickMode.Disabled, false, false)]
    [InlineData(ClickMode.ClickAnywhere, true, true)]
    [InlineData(ClickMode.ClickAnywhere, false, true)]
    [InlineData(ClickMode.ClickOnDialog, true, true)]
    [InlineData(ClickMode.ClickOnDialog, false, false)]
    public void Click_modes_decide_which_clicks_move_the_line_on(ClickMode mode, bool onDialog, bool advances)
    {
        using var s = Stage("== Main\nLin: Hi. #hi\ncall After");
        s.Run(() => s.DialogInput.ClickMode = mode);
        s.Execute("Main");
        // One second is more than the three characters need, so the click meets a line that is
        // waiting. While typing, it would merely complete the line and After would not be logged.
        s.Seconds(1);
        s.Click(onDialog ? StoryStage.OnDialog : StoryStage.Away);
        s.Steps(1);
        Assert.Equal(advances ? ["After"] : [], s.Log);
    }

    [Fact]
    public void The_ignore_mode_flag_moves_one_line_on_while_the_player_cannot()
    {
        using var s = Stage("== Main\nLin: One. #one\nLin: Two. #two\ncall After");
        s.Run(() => s.DialogInput.ClickMode = ClickMode.Disabled);
        s.Execute("Main");
        s.Seconds(1);
        // Neither the ordinary flag nor a real click may count in Disabled mode, so the first line
        // must still be up after both.
        s.Run(() => s.DialogInput.SetDialogClickedFlag());
        s.Click(StoryStage.OnDialog);
        s.Steps(2);
        Assert.Equal("One.", s.StoryText.Value);

        // One call moves on one line. Two must then stay up, with the log empty for a full second,
        // until the flag is set again.
        s.Run(() => s.DialogInput.SetDialogClickedFlagIgnoreMode());
        s.Steps(2);
        Assert.Equal("Two.", s.StoryText.Value);
        s.Seconds(1);
        Assert.Empty(s.Log);
        s.Run(() => s.DialogInput.SetDialogClickedFlagIgnoreMode());
        s.Steps(2);
        Assert.Equal(["After"], s.Log);
    }

    [Fact]
    public void Pausing_stops_the_typing_and_the_clicks_until_resumed()
    {
        using var s = Stage($"== Main\nLin: {Forty} #ten");
        s.Execute("Main");
        s.Seconds(0.25f);
        // The count is read rather than assumed, because the check after resuming is relative:
        // 0.25 s more at forty a second adds 10 characters.
        var before = s.StoryText.MaxVisibleCharacters;
        s.Run(() => s.Say.Pause());
        s.Seconds(2);
        s.Click(StoryStage.Away);
        Assert.Equal(before, s.StoryText.MaxVisibleCharacters);
        s.Run(() => s.Say.Resume());
        s.Seconds(0.25f);
        Assert.InRange(s.StoryText.MaxVisibleCharacters, before + 9, before + 11);

        // About 20 of the 40 characters are shown at this point, so a click that got through would
        // complete the line and end the typing.
        s.Run(() => s.DialogInput.Enabled = false);
        s.Click(StoryStage.Away);
        Assert.True(s.Say.IsTyping);
    }

    [Fact]
    public void The_dialog_hides_when_its_block_ends_without_a_further_line()
    {
        using var s = Stage("== Main\nLin: Hi. #hi\nwait 1\n: Later. #later");
        s.Execute("Main");
        s.Seconds(0.5f);
        s.Click(StoryStage.Away);
        // Half of the one-second wait has passed. The block is still running, so the old line
        // stays up between the two lines.
        s.Seconds(0.5f);
        Assert.True(s.DialogShowing);
        Assert.Equal("Hi.", s.StoryText.Value);
        // This second covers the rest of the wait and the typing of the last line, so the next
        // click ends the block and the box hides.
        s.Seconds(1);
        s.Click(StoryStage.Away);
        s.Steps(2);
        Assert.False(s.DialogShowing);

        s.Execute("Main");
        // Stopping the block in the middle of a line must hide the box as well, one frame later.
        s.Run(() => s.Flowchart.StopAllBlocks());
        s.Steps(1);
        Assert.False(s.DialogShowing);
    }

    [Fact]
    public void The_click_that_starts_a_line_does_not_also_complete_it()
    {
        using var s = Stage($"== Main\nLin: {Forty} #ten");
        s.Run(() => s.Element("Sketch", s.Canvas, new Vector2(-600, 300), new Vector2(200, 200)).AddComponent<Starter>().Flowchart = s.Flowchart);
        // The click lands on the sketch at (360, 840) and starts Main in that same frame. If the
        // dialog then took the click as its own, the line would be complete and no longer typing.
        s.Click(new Vector2(360, 840));
        Assert.True(s.Say.IsTyping);
    }

    private sealed class Faces : IPortraitSource
    {
        /// <summary>
        /// A line without a face gets no sprite. Otherwise the sprite's name joins speaker and
        /// face, such as "Lin smile", so a test can tell which portrait was asked for.
        /// </summary>
        public Sprite? Portrait(string speaker, string? face) =>
            face is null ? null : new Sprite(new Texture(1, 1, new byte[4]), Vector2.One, Vector2.Zero, name: $"{speaker} {face}");
    }

    /// <summary>A touchable thing in the picture that starts a block, as a hidden object does.</summary>
    public sealed class Starter : Nearer.Engine.Ui.Graphic, IPointerClickHandler
    {
        public Flowchart? Flowchart { get; set; }

        /// <summary>
        /// Flowchart has to be assigned before the first click, and its script needs a block called
        /// Main.
        /// </summary>
        public void OnPointerClick(PointerEvent e) => Flowchart!.ExecuteBlock("Main");

        public override void Collect(DrawPass pass, float alpha) { }
    }
}
