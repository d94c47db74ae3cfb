/*
 * Checks how the options of a story behave: when they appear, what a click on one does, and what
 * becomes of the say dialog meanwhile. The tests build a StoryStage from a small script, start a
 * block with Execute and let time pass with Seconds or Steps. They then read the menu, the dialog
 * and the hook log. The call lines in the scripts write to that log, so its contents and order
 * show which commands ran.
 */
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Ui;

namespace Nearer.Tests.Engine.Story;

public class MenuDialogTests
{
    /// <summary>
    /// Flower depends on Brave, which starts false, so Ask shows two options by default and three
    /// once Brave is true. The calls on either side of the options show whether the block runs on
    /// past them.
    /// </summary>
    private const string Ask = """
        var bool Brave = false
        == Ask
        Lin (smile): Ten minutes. #ten-minutes
        call A
        * It's for the still life. -> Excuse #still-life
        * Here, for you. -> Flower if Brave #flower
        * I was only passing. -> Passing #passing
        call After
        == Excuse
        Lin: Sure it is. #sure
        == Flower
        call B
        == Passing
        call C
        """;

    [Fact]
    public void Options_do_not_wait_and_the_line_before_them_stays_up()
    {
        using var s = new StoryStage(Ask);
        s.Execute("Ask");
        // Nothing is logged yet because the line is still typing. Its 12 characters take about 0.3
        // s at forty a second, so one second lets the block reach its end without a click.
        Assert.Empty(s.Log);
        s.Seconds(1);
        Assert.Equal(["A", "After"], s.Log);
        Assert.False(s.Flowchart.HasExecutingBlocks());
        Assert.Equal(["It's for the still life.", "I was only passing."], s.Menu.OptionTexts);
        // The block has already ended, and two more seconds must not hide the line while the
        // options are still open.
        s.Seconds(2);
        Assert.True(s.DialogShowing);
        Assert.Equal("Ten minutes.", s.StoryText.Value);
        Assert.False(s.Say.IsWaitingForClick);
    }

    [Fact]
    public void Choosing_clears_the_menu_and_runs_the_target_block()
    {
        using var s = new StoryStage(Ask);
        // Set before Ask runs so that Flower takes part and index 1 further down means Flower.
        // With Brave false, index 1 would be Passing, which logs C instead of B.
        s.Run(() => s.Flowchart.SetBooleanVariable("Brave", true));
        s.Execute("Ask");
        s.Seconds(1);
        Assert.Equal(3, s.Menu.OptionCount);
        s.ClickOption(0);
        Assert.False(s.Menu.IsShowing);
        Assert.False(s.Menu.Buttons[0].GameObject.ActiveInHierarchy);
        Assert.Equal("Sure it is.", s.StoryText.Value);
        Assert.True(s.Flowchart.IsBlockRunning("Excuse"));

        s.Execute("Ask");
        s.Seconds(1);
        s.ClickOption(1);
        s.Steps(1);
        Assert.Equal(["A", "After", "A", "After", "B"], s.Log);
        // Flower says nothing, so the held line goes with the menu.
        Assert.False(s.DialogShowing);
    }

    [Fact]
    public void The_picture_around_the_options_stays_touchable()
    {
        using var s = new StoryStage(Ask);
        GameObject behind = null!;
        s.Run(() =>
        {
            // Drawn first, so under the menu and its full-screen dim.
            behind = s.Element("Sketch", s.Canvas, new Vector2(-600, 300), new Vector2(200, 200));
            behind.Transform.SetSiblingIndex(0);
            behind.AddComponent<Image>();
            s.Element("Dim", s.Menu.GameObject, Vector2.Zero, new Vector2(4000, 4000)).AddComponent<Image>().Transform.SetSiblingIndex(0);
        });
        s.Execute("Ask");
        s.Seconds(1);
        // The sketch lies at (-600, 300) from the screen centre (960, 540), which gives (360,
        // 840). The dim covers that point too, yet the hit must be the sketch.
        Assert.Same(behind, s.Input.HitTest(s.World, new Vector2(360, 840))!.Value.Target);
        var option = s.T.Run(() => s.Menu.Buttons[0].GameObject.GetComponent<UiRect>()!.ScreenCenter);
        Assert.Same(s.Menu.Buttons[0].GameObject, s.Input.HitTest(s.World, option)!.Value.Target);
    }

    [Fact]
    public void A_click_on_an_option_does_not_also_move_a_waiting_line_on()
    {
        using var s = new StoryStage("== Main\n* Go -> Go #go\nLin: Wait for me. #wait\ncall After\n== Go\ncall A");
        s.Execute("Main");
        s.Seconds(1);
        // Main is waiting at its own line here. If this click also reached the dialog, After would
        // be logged next to A and the line would no longer be waiting.
        s.ClickOption(0);
        s.Steps(1);
        Assert.Equal(["A"], s.Log);
        Assert.True(s.Say.IsWaitingForClick);
    }

    [Fact]
    public void Clear_menu_takes_the_options_away()
    {
        using var s = new StoryStage("== Main\n* Go -> Go #go\nwait 1\nclear menu\n== Go\ncall A");
        s.Execute("Main");
        // No frame has passed since Execute, so the option must appear within that call.
        Assert.True(s.Menu.IsShowing);
        s.Seconds(1);
        Assert.False(s.Menu.IsShowing);
        // Go would log A, so the empty log proves that choosing from a cleared menu does nothing.
        s.Run(() => s.Menu.Choose(0));
        Assert.Empty(s.Log);
    }

    [Fact]
    public void More_options_than_buttons_is_an_error()
    {
        // The stage has three buttons, so the fourth option finds none. Nothing waits between the
        // options, so the error comes out of Execute itself.
        using var s = new StoryStage("== Main\n* 1 -> Main #a\n* 2 -> Main #b\n* 3 -> Main #c\n* 4 -> Main #d");
        Assert.ThrowsAny<Exception>(() => s.Execute("Main"));
    }
}
