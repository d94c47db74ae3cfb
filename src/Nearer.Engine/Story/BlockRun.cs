/*
 * Plays a block's instructions as an iterator that the flowchart hands to a coroutine. Play keeps
 * an index into the current block, runs steps one after another within a frame, and yields only
 * while paused, for a line, for a hook's sequence or for a wait. Text, variables, hooks and new
 * blocks come from the owning flowchart, while lines, options and music go to dialogs and a player
 * looked up when needed. Once Stopped or Ended is set, the run no longer counts as running, and
 * its block can be started again.
 */
using System.Collections;
using Nearer.Engine.Timing;

namespace Nearer.Engine.Story;

/// <summary>
/// One running thread of a flowchart: a block played step by step as a timed sequence. A jump
/// carries the same thread on into another block; a line said here belongs to this thread.
/// </summary>
internal sealed class BlockRun(Flowchart flowchart, StoryBlock block)
{
    public StoryBlock Block { get; private set; } = block;
    public Coroutine? Coroutine { get; set; }
    public bool Stopped { get; set; }
    public bool Ended { get; private set; }

    // While the sequence first runs, inside ExecuteBlock, it has no coroutine yet but is running.
    public bool IsRunning => !Stopped && !Ended && Coroutine?.IsRunning != false;

    private StoryScript Script => flowchart.Loaded;

    public IEnumerator Play()
    {
        try
        {
            var pc = 0;
            while (pc < Block.Instructions.Count)
            {
                // Pausing takes effect between steps. Stopped is tested too, so a run stopped
                // while paused leaves this loop and ends below.
                while (!flowchart.Enabled && !Stopped)
                    yield return null;
                if (Stopped)
                    yield break;
                // The index moves on before the step runs, so branches and jumps simply overwrite
                // it.
                var step = Block.Instructions[pc++];
                switch (step)
                {
                    case SayInstruction say:
                        var line = Say(say);
                        while (!Stopped && (!line.IsDone || !flowchart.Enabled))
                            yield return null;
                        break;
                    case OptionInstruction option:
                        // A failed condition leaves the option out. Adding one does not wait, so
                        // options in a row go up together, and the text is passed as a function so
                        // it can be read again later.
                        if (option.Condition is null || (bool)option.Condition.Evaluate(flowchart.ValueOf))
                            Menu(step).AddOption(() => flowchart.TextOf(option.Key, option.English), () => Choose(option.Target));
                        break;
                    case CallInstruction call:
                        var result = Call(call);
                        // Only a sequence or a coroutine holds the thread up; any other result is
                        // dropped and the next step follows at once.
                        if (result is IEnumerator or Timing.Coroutine)
                            yield return result;
                        break;
                    case SetInstruction set:
                        flowchart.SetValue(set.Variable, set.Value.Evaluate(flowchart.ValueOf));
                        break;
                    case BranchInstruction branch:
                        // A true condition falls through to the next step. At index 4 with Else 7,
                        // true goes on to 5 and false to 7.
                        if (!(bool)branch.Condition.Evaluate(flowchart.ValueOf))
                            pc = branch.Else;
                        break;
                    case GotoInstruction go:
                        pc = go.Target;
                        break;
                    case JumpInstruction jump:
                        // As with starting a block, jumping into one that runs elsewhere does nothing more.
                        if (flowchart.IsRunningElsewhere(jump.Block, this))
                            yield break;
                        // This run is left out of the check above, so a block may jump to itself
                        // and start over.
                        Block = flowchart.Block(jump.Block);
                        pc = 0;
                        break;
                    case RunInstruction run:
                        // The new block runs up to its first wait before this one goes on. If it
                        // is already running, nothing starts.
                        flowchart.ExecuteBlock(run.Block);
                        break;
                    case WaitInstruction wait:
                        var left = wait.Seconds;
                        // Takes at least one frame, even for zero seconds, and paused frames do
                        // not count. With 0.05 seconds and frames of 0.02, left goes 0.03, 0.01,
                        // -0.01 and the wait ends on the third frame. The small threshold keeps a
                        // rounding remainder from costing another frame.
                        do
                        {
                            yield return null;
                            if (flowchart.Enabled)
                                left -= flowchart.World.Clock.DeltaTime;
                        }
                        while (!Stopped && left > 1e-4f);
                        break;
                    case MusicInstruction music:
                        Music(step).Play(music.Clip, music.Loop, music.Fade);
                        break;
                    case StopMusicInstruction stop:
                        Music(step).Stop(stop.Fade);
                        break;
                    case ClearMenuInstruction:
                        Menu(step).Clear();
                        break;
                }
            }
        }
        finally
        {
            // Reached on a normal end, on a yield break and when a step throws, so a failed block
            // does not go on counting as running.
            Ended = true;
        }
    }

    private DialogLine Say(SayInstruction say)
    {
        var dialog = flowchart.SayDialog ?? flowchart.World.FindObjectOfType<SayDialog>(includeInactive: true)
            ?? throw new StoryException(Script.File, say.Line, "the scene has no say dialog for this line");
        var line = dialog.Say(say.Speaker, say.Face, flowchart.TextOf(say.Key, say.English), waitForClick: !say.Held);
        line.Translate = () => flowchart.TextOf(say.Key, say.English);
        // A line stays while its thread runs, and a held line while its options are up.
        var menu = say.Held ? flowchart.MenuDialog ?? flowchart.World.FindObjectOfType<MenuDialog>(includeInactive: true) : null;
        line.KeepWhile = () => IsRunning || menu is { IsShowing: true };
        return line;
    }

    private void Choose(string target)
    {
        // An option can be picked after this run has ended, so the flowchart may be gone by then.
        // The target starts as a run of its own.
        if (flowchart.IsAlive)
            flowchart.ExecuteBlock(target);
    }

    private object? Call(CallInstruction call)
    {
        try
        {
            return flowchart.Hook(call.Hook)();
        }
        catch (Exception e) when (e is not StoryException)
        {
            // Adds the script line and hook name to a failure in the hook itself. Errors raised
            // later, while a returned sequence plays, do not pass through here.
            throw new StoryException(Script.File, call.Line, $"call {call.Hook}: {e.Message}", e);
        }
    }

    private MenuDialog Menu(StoryInstruction step) =>
        flowchart.MenuDialog ?? flowchart.World.FindObjectOfType<MenuDialog>(includeInactive: true)
        ?? throw new StoryException(Script.File, step.Line, "the scene has no menu dialog for this option");

    private IStoryMusic Music(StoryInstruction step) =>
        flowchart.World.TryService<IStoryMusic>()
        ?? throw new StoryException(Script.File, step.Line, "the game provides no music player");
}
