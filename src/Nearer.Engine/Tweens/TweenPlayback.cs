using Nearer.Engine.Scenes;

namespace Nearer.Engine.Tweens;

public abstract partial class Tween
{
    private float _delayLeft;
    private bool _begun;
    private bool _stepped;
    private bool _startedEarly;

    /// <summary>Reads the values it starts from; called when the delay is over.</summary>
    private protected abstract void Begin();

    /// <summary>Sets the value at a progress already eased (0 start, 1 end; some curves pass beyond).</summary>
    private protected abstract void Apply(float progress);

    /// <summary>Stops the tween; completing puts it on its final value and runs its completion callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete && TargetAlive)
            Finish(Target?.World ?? World.CurrentOrNull);
        else
            IsKilled = true;
    }

    private bool TargetAlive => Target is null || Target.IsAlive;

    private float FinalProgress => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0f : 1f;

    /// <summary>
    /// A tween without duration or delay takes its value at once, so that a colour set "over no time"
    /// shows in the frame it was asked for; its callbacks still run at its first step.
    /// </summary>
    internal void StartEarly()
    {
        if (Duration > 0f || Delay > 0f)
            return;
        Begin();
        _begun = true;
        _startedEarly = true;
        Apply(1f);
    }

    private void UndoEarlyStart()
    {
        if (!_startedEarly || _stepped)
            return;
        Apply(0f);
        _begun = false;
        _startedEarly = false;
    }

    /// <summary>Advances by one frame; false once the tween has ended.</summary>
    internal bool Step(World world)
    {
        if (!IsActive)
            return false;
        if (!TargetAlive)
        {
            IsKilled = true; // the object went away: stop without a word
            return false;
        }
        _stepped = true;
        var dt = IgnoreTimeScale ? world.Clock.UnscaledDeltaTime : world.Clock.DeltaTime;
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f)
                return true;
            dt = -_delayLeft;
            _delayLeft = 0f;
        }
        if (!_begun)
        {
            Begin();
            _begun = true;
        }
        Elapsed += dt;
        // Sixty steps of 1/60 s add up to a hair under a second; that still counts as done.
        if (Duration <= 0f || (Loops > 0 && Elapsed >= Duration * Loops - 1e-4f))
        {
            Finish(world);
            return false;
        }
        var loop = MathF.Floor(Elapsed / Duration);
        var t = (Elapsed - loop * Duration) / Duration;
        if (LoopType == LoopType.Yoyo && (int)loop % 2 == 1)
            t = 1f - t;
        Apply(Easing.Evaluate(Ease, t));
        world.MarkChanged();
        Run(_onUpdate, world);
        return IsActive;
    }

    private void Finish(World? world)
    {
        if (!_begun)
        {
            Begin();
            _begun = true;
        }
        Apply(FinalProgress);
        IsComplete = true;
        world?.MarkChanged();
        Run(_onUpdate, world);
        Run(_onComplete, world);
    }

    private void Run(List<Action> actions, World? world)
    {
        foreach (var a in actions.ToArray())
        {
            try
            {
                a();
            }
            catch (Exception e) when (world is not null && e is not ComponentException)
            {
                world.ReportException(e, Target is null ? "tween callback" : $"tween callback on '{Target.Path}'");
            }
        }
    }
}
