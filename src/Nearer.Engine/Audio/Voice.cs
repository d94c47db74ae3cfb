namespace Nearer.Engine.Audio;

/// <summary>
/// One playing sound as the game sees it: what it plays and where it is, advanced by the game's
/// clock. The mixer's voice of the same index follows it.
/// </summary>
internal sealed class Voice
{
    public Voice(int index) => Index = index;

    public int Index { get; }
    public bool InUse { get; set; }
    public AudioSource? Source { get; set; }
    public AudioClip? Clip { get; set; }
    public bool OneShot { get; set; }
    public float VolumeScale { get; set; } = 1f;
    public bool Paused { get; set; }

    /// <summary>Freed at its end rather than stopped: the mixer lets it finish instead of fading it.</summary>
    public bool PlaysOut { get; set; }

    /// <summary>Play position in frames at the output rate.</summary>
    public double Position { get; set; }

    /// <summary>Where the mixer is to start or seek to, in the same frames.</summary>
    public double StartFrame { get; set; }

    public float Seconds => (float)(Position / IAudioOutput.SampleRate);

    /// <summary>Raised for each start, so the mixer restarts even a voice it is still fading out.</summary>
    public int Generation { get; set; }

    public int SeekGeneration { get; set; }

    /// <summary>The reader the mixer uses for a streamed clip; closed by the game thread.</summary>
    public StreamCursor? Cursor { get; set; }

    /// <summary>Frames since the voice was freed, until its reader is closed.</summary>
    public int IdleFrames { get; set; }

    public bool Loops => !OneShot && Source is { Loop: true };
}
