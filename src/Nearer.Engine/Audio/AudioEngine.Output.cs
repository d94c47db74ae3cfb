namespace Nearer.Engine.Audio;

/// <summary>The device's side: the mix, pulled on the audio thread.</summary>
public sealed partial class AudioEngine
{
    /// <summary>The device's own volume over everything the game plays, 0 to 1 (the media volume).</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>
    /// Mixes every voice at its source's volume times its group's gain, then keeps the sum inside
    /// full scale. Allocates nothing; the lock is held only against the game's once-a-frame hand-over.
    /// </summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        lock (_gate)
        {
            foreach (var m in _mix)
                m.Mix(interleaved);
        }
        var master = MasterVolume;
        if (master < 0.9999f)
            foreach (ref var sample in interleaved)
                sample *= master;
        SoftLimiter.Apply(interleaved);
    }
}
