/*
 * Checks the life of a scene controller: what its start finds and stores, when the main sequence
 * begins, and how talks are waited for. The script calls back into the controller, with
 * OnForeSayDone ending the opening talk and TalkDone ending any other. Tests run a block or call
 * these methods directly, click through the dialog, and read the steps noted in Seen.
 */
using Nearer.Tests.Engine.Story;

namespace Nearer.Tests.Game.Core.Scenes;

public class SceneControllerTests
{
    /// <summary>
    /// Chat reports done after a line that needs clicks, while Quick reports done at once, without
    /// showing a line.
    /// </summary>
    private const string Script = """
        var string Language = "en"
        == Start
        Lin: Morning. #morning
        call OnForeSayDone
        == Chat
        Zhou: Hello. #hello
        call TalkDone
        == Quick
        call TalkDone
        """;

    [Fact]
    public void The_scene_start_finds_the_overlay_panel_the_dialogs_and_its_flowchart()
    {
        using var s = new ControllerStage(Script);
        s.Stage.Steps(1);
        var p = s.Controller;
        Assert.Same(s.Panel, p.OptionUI);
        Assert.Equal(("MenuDialog", "SayDialog"), (p.menudialog?.Name, p.saydialog?.Name));
        Assert.Same(s.Stage.Flowchart, p.mainflow);
    }

    /// <summary>
    /// In the second row 6 is stored and 3 reached, so 6 stays. In the third the chapter is 3, so
    /// chapter 2 keeps its 1 and chapter 3 rises from 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 3, 3, 0)]
    [InlineData(2, 6, 3, 6, 0)]
    [InlineData(3, 1, 4, 1, 4)]
    public void The_scene_start_raises_the_highest_scene_of_its_chapter_and_never_lowers_it(int chapter, int stored, int reached, int chapter2, int chapter3)
    {
        using var s = new ControllerStage(Script, p => (p.Chapter, p.Reached, p.Slots) = (chapter, reached, [1, 3]));
        // Stored before the first step, because the scene start compares against it.
        s.Do(() => s.Game.Chapter2_MaxLevel = stored);
        s.Stage.Steps(1);
        Assert.Equal((chapter2, chapter3), (s.Game.Chapter2_MaxLevel, s.Game.Chapter3_MaxLevel));
        var album = chapter == 2 ? s.Game.Chapter2_AlbumState : s.Game.Chapter3_AlbumState;
        // Lists the indexes that are on, so a slot switched on by mistake fails the test as well
        // as a missing one.
        Assert.Equal([1, 3], album.Select((on, i) => (on, i)).Where(x => x.on).Select(x => x.i));
    }

    [Fact]
    public void The_main_sequence_starts_only_when_the_opening_talk_calls_back()
    {
        using var s = new ControllerStage(Script);
        s.Stage.Execute("Start");
        s.Stage.Steps(30);
        // The opening line is still waiting for a click, so its callback has not been reached.
        Assert.Empty(s.Controller.Seen);
        s.Stage.Click(StoryStage.OnDialog);
        s.Stage.Click(StoryStage.OnDialog);
        s.Stage.Steps(2);
        // Two steps are far less than the two-second wait, so "waited" is not there yet.
        Assert.Equal(["main"], s.Controller.Seen);
    }

    [Fact]
    public void The_talk_wait_ends_with_the_talk_and_not_before()
    {
        using var s = new ControllerStage(Script, p => p.MainTalk = "Chat");
        s.Stage.Steps(1);
        s.Do(s.Controller.OnForeSayDone);
        // A second passes with the line unclicked; the wait must end by the callback, not by time.
        s.Stage.Steps(60);
        Assert.Equal(["main"], s.Controller.Seen);
        Assert.True(s.Controller.IsWaitingTalk);
        s.Stage.Click(StoryStage.OnDialog);
        s.Stage.Click(StoryStage.OnDialog);
        s.Stage.Steps(2);
        Assert.Equal(["main", "talked"], s.Controller.Seen);
    }

    [Fact]
    public void A_talk_reported_done_before_the_wait_begins_is_lost_until_the_next_one()
    {
        using var s = new ControllerStage(Script, p => p.MainTalk = "Quick");
        s.Stage.Steps(1);
        s.Do(s.Controller.OnForeSayDone);
        s.Stage.Steps(30);
        // Quick calls TalkDone while it is being started, before the wait is in place, so the
        // sequence still waits. The direct call below is what releases it.
        Assert.Equal(["main"], s.Controller.Seen);
        s.Do(s.Controller.TalkDone);
        s.Stage.Steps(1);
        Assert.Equal(["main", "talked"], s.Controller.Seen);
    }

    [Fact]
    public void A_touch_talk_keeps_other_touches_out_until_it_is_done()
    {
        using var s = new ControllerStage(Script);
        s.Stage.Steps(1);
        Assert.True(s.Read(() => s.Controller.Begin("Chat")));
        // Refused because Chat is still open. The clicks below carry Chat to its TalkDone, which
        // lets the next talk begin.
        Assert.False(s.Read(() => s.Controller.Begin("Quick")));
        s.Stage.Click(StoryStage.OnDialog);
        s.Stage.Click(StoryStage.OnDialog);
        Assert.True(s.Read(() => s.Controller.Begin("Chat")));
    }
}
