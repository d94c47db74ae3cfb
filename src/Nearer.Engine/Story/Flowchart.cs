using Nearer.Engine.Diagnostics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Story;

/// <summary>
/// Plays the blocks of a story script for the object it sits on. Blocks run side by side as timed
/// sequences; starting one that is running does nothing. Disabling the flowchart pauses its blocks.
/// </summary>
public sealed partial class Flowchart : Component, IStateReport
{
    private readonly List<BlockRun> _runs = new();
    private string? _scriptPath;
    private StoryScript? _script;
    private Dictionary<string, Func<object?>> _hooks = new();

    /// <summary>The script's path under content/story, as "chapter1/level1.story".</summary>
    public string? Script
    {
        get => _scriptPath;
        set
        {
            if (value == _scriptPath)
                return;
            StopAllBlocks();
            _scriptPath = value;
            _script = null;
        }
    }

    /// <summary>A block to run when the flowchart starts, if any.</summary>
    public string? StartBlock { get; set; }

    /// <summary>The dialogs its lines and options go to; the scene's own are found when unset.</summary>
    public SayDialog? SayDialog { get; set; }

    public MenuDialog? MenuDialog { get; set; }

    /// <summary>The loaded script (read, checked and bound to this object's hooks on first use).</summary>
    public StoryScript Loaded => _script ?? Load();

    // Loading here makes a broken script or a missing hook fail with the scene that names it.
    protected override void Awake()
    {
        if (_scriptPath is not null)
            _ = Loaded;
    }

    protected override void Start()
    {
        if (!string.IsNullOrEmpty(StartBlock))
            ExecuteBlock(StartBlock);
    }

    /// <summary>Starts a block at once, up to its first wait. False when it is already running.</summary>
    public bool ExecuteBlock(string name)
    {
        var block = Block(name);
        if (IsBlockRunning(name))
            return false;
        var run = new BlockRun(this, block);
        _runs.Add(run);
        run.Coroutine = StartCoroutine(run.Play());
        return true;
    }

    public void StopBlock(string name)
    {
        foreach (var run in _runs.ToArray())
            if (run.Block.Name == name)
                Stop(run);
    }

    public void StopAllBlocks()
    {
        foreach (var run in _runs.ToArray())
            Stop(run);
    }

    public bool HasExecutingBlocks() => Running().Any();

    public bool IsBlockRunning(string name) => Running().Any(r => r.Block.Name == name);

    public string? Report() => HasExecutingBlocks() ? $"{_scriptPath} running: {string.Join(", ", _runs.Select(r => r.Block.Name))}" : null;

    internal bool IsRunningElsewhere(string name, BlockRun self) => Running().Any(r => r != self && r.Block.Name == name);

    internal StoryBlock Block(string name) =>
        Loaded.Blocks.TryGetValue(name, out var b) ? b : throw new KeyNotFoundException($"{Loaded.File} has no block '{name}'");

    internal Func<object?> Hook(string name) => _hooks[name];

    private IEnumerable<BlockRun> Running()
    {
        _runs.RemoveAll(r => !r.IsRunning);
        return _runs;
    }

    private void Stop(BlockRun run)
    {
        run.Stopped = true;
        StopCoroutine(run.Coroutine);
        _runs.Remove(run);
    }
}
