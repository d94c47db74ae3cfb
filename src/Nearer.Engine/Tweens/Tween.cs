using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Engine.Tweens;

/// <summary>
/// A change of a value over time. Settings chain (<c>obj.DoMove(p).SetEase(Ease.InOutSine).SetDelay(0.5f)</c>)
/// and may be made in the same frame the tween is created, before it first steps.
/// </summary>
public abstract partial class Tween
{
    public const float DefaultDuration = 1f;

    private readonly List<Action> _onComplete = new();
    private readonly List<Action> _onUpdate = new();

    private protected Tween(GameObject? target, float duration, TweenProperty property)
    {
        Target = target;
        Duration = Math.Max(0f, duration);
        Property = property;
        Scene = target is null ? World.CurrentOrNull?.ActiveScene : target.Scene;
    }

    /// <summary>The object the tween acts on or belongs to; null for a free value tween.</summary>
    public GameObject? Target { get; }

    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Easing.Default;

    /// <summary>How many times it plays; -1 plays until killed.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }
    public bool IgnoreTimeScale { get; private set; }

    /// <summary>Seconds played since the delay ended, over all loops.</summary>
    public float Elapsed { get; private set; }

    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>Waiting out its delay or playing.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    internal TweenProperty Property { get; }
    internal Scene? Scene { get; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        _delayLeft = Delay;
        if (Delay > 0f)
            UndoEarlyStart();
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times in all (-1 for ever).</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Runs on real time, so it keeps going while the game is slowed or paused.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        IgnoreTimeScale = ignore;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete.Add(action);
        return this;
    }

    /// <summary>Calls an operation by name, with an optional argument, on the target's components once the tween is done.</summary>
    public Tween OnComplete(string methodName, object? argument = null)
    {
        if (Target is null)
            throw new InvalidOperationException($"a value tween has no object to call {methodName} on");
        var call = NamedCall.Bind(Target, methodName, argument);
        var world = Target.World;
        _onComplete.Add(() => call.Invoke(world));
        return this;
    }

    /// <summary>Runs after every step that changed the value.</summary>
    public Tween OnUpdate(Action action)
    {
        _onUpdate.Add(action);
        return this;
    }

    /// <summary>A wait for a timed sequence: it ends when the tween completes or is killed.</summary>
    public Wait WaitForCompletion() => new CompletionWait(this);

    private sealed class CompletionWait(Tween tween) : Wait
    {
        internal override bool Done(Clock clock) => !tween.IsActive;
    }
}
