namespace Nearer.Engine.Timing;

/// <summary>Something a timed sequence can yield to wait on. A null yield waits one frame.</summary>
public abstract class Wait
{
    internal virtual void Begin(Clock clock) { }

    internal abstract bool Done(Clock clock);
}

/// <summary>Waits scaled game seconds.</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    private float _until;

    internal override void Begin(Clock clock) => _until = clock.Time + seconds;

    internal override bool Done(Clock clock) => clock.Time >= _until - 1e-5f;
}

/// <summary>Waits seconds whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    private float _until;

    internal override void Begin(Clock clock) => _until = clock.UnscaledTime + seconds;

    internal override bool Done(Clock clock) => clock.UnscaledTime >= _until - 1e-5f;
}

public sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override bool Done(Clock clock) => condition();
}

public sealed class WaitWhile(Func<bool> condition) : Wait
{
    internal override bool Done(Clock clock) => !condition();
}

/// <summary>Resumes after this frame's updates, tweens and animation.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    internal override bool Done(Clock clock) => true;
}

/// <summary>Waits for a task, resuming on the main thread once it has ended (also by failing).</summary>
public sealed class WaitForTask(Task task) : Wait
{
    internal override bool Done(Clock clock) => task.IsCompleted;
}
