using Nearer.Engine.Audio;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Engine;

/// <summary>
/// What a window drives: events in, fixed steps of game time, frames and sound out.
/// The same world runs without a window in tests and routes.
/// </summary>
public sealed class GameHost
{
    /// <summary>At most this many steps catch up after a slow frame; the rest of the lag is dropped.</summary>
    public const int MaxCatchUpSteps = 6;

    private double _lag;

    public GameHost(World world, Screen screen, InputSystem input, IAudioOutput audio)
    {
        World = world;
        Screen = screen;
        Input = input;
        Audio = audio;
    }

    public World World { get; }
    public Screen Screen { get; }
    public InputSystem Input { get; }
    public IAudioOutput Audio { get; }

    public bool QuitRequested => World.QuitRequested;

    public void Enqueue(InputEvent e) => Input.Enqueue(e);

    /// <summary>Raised when the window loses focus, is minimised or closes: stores write themselves then.</summary>
    public event Action? Suspending;

    public void Suspend() => Suspending?.Invoke();

    /// <summary>Runs as many fixed steps as the elapsed real time asks for; returns how many ran.</summary>
    public int Advance(double realSeconds)
    {
        if (Preparing(realSeconds))
            return 0;
        _lag += realSeconds;
        var steps = 0;
        while (_lag >= Clock.Step && steps < MaxCatchUpSteps)
        {
            World.Step();
            _lag -= Clock.Step;
            steps++;
        }
        if (steps == MaxCatchUpSteps)
            _lag = 0;
        return steps;
    }

    /// <summary>A new scene's pictures may take a moment to draw; the old frame stays up meanwhile, for at most this long.</summary>
    public const double MaxHoldSeconds = 1.5;

    private double _heldFor;
    private bool _holding;

    private bool Preparing(double realSeconds)
    {
        var preparing = false;
        foreach (var s in World.Systems)
            if (s is IPreparation p)
            {
                p.Land(World);
                preparing |= p.IsPreparing;
            }
        if (!preparing)
            _heldFor = 0;
        else
            _heldFor += realSeconds;
        _holding = preparing && _heldFor <= MaxHoldSeconds;
        return _holding;
    }

    /// <summary>Seconds until the next step is due, so an idle window can sleep until then.</summary>
    public double UntilNextStep => Math.Max(0, Clock.Step - _lag);

    /// <summary>A new frame when something visible changed since the last one; otherwise null, and nothing is redrawn.</summary>
    public Frame? TakeFrame()
    {
        if (_holding || !World.SceneHasStepped || !World.TakeChanged())
            return null;
        using var _ = World.Enter();
        var frame = FrameBuilder.Build(World, Screen);
        frame.Damage = frame.ReleasedTextures.Count > 0 ? null : FrameDamage.Between(_lastFrame, frame);
        _lastFrame = frame;
        if (World.ActiveScene is { } scene && scene != _shownScene)
        {
            // How long a scene change took, from the load being asked for to its first frame.
            _shownScene = scene;
            World.Log.Info($"scene {scene.Name} shown {(DateTime.UtcNow - World.SceneRequestedAt).TotalMilliseconds:0} ms after it was asked for");
        }
        return frame;
    }

    private Scene? _shownScene;
    private Frame? _lastFrame;

    /// <summary>The window lost what it had drawn (resized, exposed): the next frame is drawn whole.</summary>
    public void Invalidate()
    {
        _lastFrame = null;
        World.MarkChanged();
    }
}
