/*
 * Checks the story script runner: blocks opened by "==" lines, their waits, jumps, conditions,
 * hooks, variables and music. Each test gives a StoryStage a script, starts blocks with Execute
 * and moves time on with Seconds; called hooks leave their names in s.Log, whose order shows what
 * ran when. Execute runs a block at once up to its first wait, so the log can be checked before
 * any time passes. Mistakes in a script come out of Execute as ContentException, while a hook that
 * fails as it runs gives a StoryException inside a ComponentException.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;

namespace Nearer.Tests.Engine.Story;

public class FlowchartTests
{
    [Fact]
    public void Blocks_run_side_by_side_and_starting_a_running_one_does_nothing()
    {
        using var s = new StoryStage("""
            == Slow
            call A
            wait 1
            call A
            == Quick
            wait 0.5
            call B
            """);
        Assert.True(s.Execute("Slow"));
        Assert.True(s.Execute("Quick"));
        // Slow is still in its wait, so the call returns false and A is not logged a second time.
        Assert.False(s.Execute("Slow"));
        Assert.Equal(["A"], s.Log);
        Assert.True(s.Flowchart.IsBlockRunning("Slow"));

        // At 0.5 seconds Quick's wait is over and Slow's is half done.
        s.Seconds(0.5f);
        Assert.Equal(["A", "B"], s.Log);
        Assert.False(s.Flowchart.IsBlockRunning("Quick"));
        Assert.True(s.Flowchart.HasExecutingBlocks());

        s.Seconds(0.5f);
        Assert.Equal(["A", "B", "A"], s.Log);
        Assert.False(s.Flowchart.HasExecutingBlocks());
        // A block that has finished can be started again.
        Assert.True(s.Execute("Slow"));
    }

    [Fact]
    public void Run_starts_a_block_alongside_and_jump_carries_on_in_another()
    {
        using var s = new StoryStage("""
            == Main
            run Side
            call A
            jump Next
            call After
            == Side
            wait 1
            call B
            == Next
            call C
            wait 1
            """);
        s.Execute("Main");
        // The jump is followed within the same call: C is logged at once and After is not, because
        // Main ends at the jump.
        Assert.Equal(["A", "C"], s.Log);
        Assert.False(s.Flowchart.IsBlockRunning("Main"));
        Assert.True(s.Flowchart.IsBlockRunning("Next"));
        Assert.True(s.Flowchart.IsBlockRunning("Side"));
        // Side and Next both wait one second, so this ends both, and only Side has a call left to
        // make.
        s.Seconds(1);
        Assert.Equal(["A", "C", "B"], s.Log);
        Assert.False(s.Flowchart.HasExecutingBlocks());
    }

    [Fact]
    public void Stopping_blocks_ends_them_where_they_wait()
    {
        using var s = new StoryStage("== One\nwait 1\ncall A\n== Two\nwait 1\ncall B\n== Three\nwait 1\ncall C");
        s.Execute("One");
        s.Execute("Two");
        s.Execute("Three");
        // Stops One in the middle of its wait; Two and Three must go on undisturbed.
        s.Run(() => s.Flowchart.StopBlock("One"));
        Assert.False(s.Flowchart.IsBlockRunning("One"));
        s.Seconds(1);
        Assert.Equal(["B", "C"], s.Log);
        s.Execute("One");
        s.Execute("Two");
        s.Run(() => s.Flowchart.StopAllBlocks());
        // Twice the length of the waits, so a block that had survived the stop would have logged
        // by now.
        s.Seconds(2);
        Assert.Equal(["B", "C"], s.Log);
    }

    [Fact]
    public void Disabling_the_flowchart_pauses_its_waits()
    {
        using var s = new StoryStage("== Main\nwait 1\ncall A");
        s.Execute("Main");
        s.Seconds(0.5f);
        s.Run(() => s.Flowchart.Enabled = false);
        // Far longer than the wait, but none of it counts while the flowchart is disabled.
        s.Seconds(3);
        Assert.Empty(s.Log);
        s.Run(() => s.Flowchart.Enabled = true);
        // 0.5 + 0.4 = 0.9 seconds of enabled time, just short of the wait; the next 0.2 takes it
        // to 1.1.
        s.Seconds(0.4f);
        Assert.Empty(s.Log);
        s.Seconds(0.2f);
        Assert.Equal(["A"], s.Log);
    }

    [Fact]
    public void A_hook_that_returns_a_sequence_is_waited_for()
    {
        using var s = new StoryStage("== Main\ncall Slow\ncall A");
        s.Execute("Main");
        // The hook's sequence begins at once, and A is held back until it ends.
        Assert.Equal(["Slow begins"], s.Log);
        s.Seconds(1.1f);
        Assert.Equal(["Slow begins", "Slow ends", "A"], s.Log);
    }

    /// <summary>
    /// Tries and Found go in, and the mood and the later Tries come out. The last row shows Found
    /// winning over the count and also skipping the increment, so 7 stays 7.
    /// </summary>
    [Theory]
    [InlineData(0, false, "none", 1)]
    [InlineData(2, false, "few", 3)]
    [InlineData(7, false, "many", 8)]
    [InlineData(7, true, "found", 7)]
    public void Conditions_choose_the_branch_and_set_changes_variables(int tries, bool found, string mood, int triesAfter)
    {
        using var s = new StoryStage("""
            var bool Found = false
            var int Tries = 0
            var string Mood = ""
            == Main
            if Found
              set Mood = "found"
            elif Tries == 0
              set Mood = "none"
            elif Tries < 5
              set Mood = "few"
            else
              set Mood = "many"
            end
            if not Found
              set Tries = Tries + 1
            end
            """);
        // Set before the block starts, replacing the defaults from the script's var lines.
        s.Run(() =>
        {
            s.Flowchart.SetIntegerVariable("Tries", tries);
            s.Flowchart.SetBooleanVariable("Found", found);
        });
        s.Execute("Main");
        Assert.Equal(mood, s.Flowchart.GetStringVariable("Mood"));
        Assert.Equal(triesAfter, s.Flowchart.GetIntegerVariable("Tries"));
    }

    [Fact]
    public void Variables_are_checked_by_name_and_type()
    {
        using var s = new StoryStage("var bool Ready = true\n== Main");
        Assert.True(s.Flowchart.GetBooleanVariable("Ready"));
        // A name that does not exist and a name used with the wrong type give different
        // exceptions.
        Assert.Throws<KeyNotFoundException>(() => s.Flowchart.GetBooleanVariable("Redy"));
        Assert.Throws<InvalidOperationException>(() => s.Flowchart.SetIntegerVariable("Ready", 1));
        Assert.Throws<KeyNotFoundException>(() => s.Execute("Nowhere"));
    }

    [Fact]
    public void An_unknown_hook_fails_the_load_at_its_line()
    {
        using var s = new StoryStage("== Main\ncall A\n\ncall IsReadyBeClicked");
        var e = Assert.Throws<ContentException>(() => s.Execute("Main"));
        Assert.Equal(4, e.Line);
        Assert.Contains("IsReadyBeClicked", e.Message);
        Assert.Empty(s.Log);
    }

    [Fact]
    public void A_failing_hook_ends_its_block_and_names_the_line()
    {
        using var s = new StoryStage("== Main\ncall Fails\ncall A");
        var e = Assert.Throws<ComponentException>(() => s.Execute("Main"));
        // The outer exception comes from the component; the story's own one, with the line and the
        // hook's message, is inside it.
        var story = Assert.IsType<StoryException>(e.InnerException);
        Assert.Equal(2, story.Line);
        Assert.Contains("the vase is already broken", story.Message);
        // The failed block must not be left as running, and the call after the failure is not
        // made.
        Assert.False(s.Flowchart.HasExecutingBlocks());
        Assert.Empty(s.Log);
    }

    [Fact]
    public void Music_lines_go_to_the_game_and_an_unknown_clip_fails_the_load()
    {
        var music = new Music();
        // The music service is added in the setup callback, so it is in place before the script is
        // loaded.
        using var s = new StoryStage("== Main\nmusic audio/studio.ogg loop fade 1.5\nwait 1\nstop music fade 2\nmusic audio/rain.ogg", st => st.World.AddService<IStoryMusic>(music));
        s.Execute("Main");
        Assert.Equal(["play audio/studio.ogg True 1.5"], music.Calls);
        s.Seconds(1);
        // Without "loop" and "fade" a music line plays once with a fade of 0.
        Assert.Equal(["play audio/studio.ogg True 1.5", "stop 2", "play audio/rain.ogg False 0"], music.Calls);

        music.Known.Remove("audio/rain.ogg");
        s.Library.Add("test/other.story", "== Main\nmusic audio/studio.ogg\nmusic audio/rain.ogg");
        s.Run(() => s.Flowchart.Script = "test/other.story");
        var e = Assert.Throws<ContentException>(() => s.Execute("Main"));
        Assert.Equal(3, e.Line);
    }

    /// <summary>
    /// Stands in for the game's music: it records calls as text, and Known decides which clips the
    /// load accepts.
    /// </summary>
    private sealed class Music : IStoryMusic
    {
        public List<string> Calls { get; } = new();
        public HashSet<string> Known { get; } = ["audio/studio.ogg", "audio/rain.ogg"];

        /// <summary>
        /// The invariant culture keeps 1.5 from being written as 1,5 on some machines, which would
        /// break the comparison.
        /// </summary>
        public void Play(string clip, bool loop, float fadeSeconds) => Calls.Add($"play {clip} {loop} {fadeSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}");

        public void Stop(float fadeSeconds) => Calls.Add($"stop {fadeSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}");

        public bool HasClip(string clip) => Known.Contains(clip);
    }
}
