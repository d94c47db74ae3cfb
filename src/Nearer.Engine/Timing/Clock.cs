namespace Nearer.Engine.Timing;

/// <summary>
/// Game time. The world advances in fixed steps of 1/60 s, so a seed and a list of inputs replay exactly.
/// </summary>
public sealed class Clock
{
    public const float Step = 1f / 60f;

    /// <summary>Scaled seconds since the game started.</summary>
    public float Time { get; private set; }

    /// <summary>Seconds since the game started, whatever the time scale.</summary>
    public float UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1f;
    public long Frame { get; private set; }

    internal void Advance()
    {
        UnscaledDeltaTime = Step;
        DeltaTime = Step * TimeScale;
        UnscaledTime += Step;
        Time += DeltaTime;
        Frame++;
    }
}
