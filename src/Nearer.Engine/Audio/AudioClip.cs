namespace Nearer.Engine.Audio;

/// <summary>
/// A sound from content. Its length is known as soon as it is loaded, without a device. Short
/// clips hold their samples (stereo at the output rate); long ones are read from their file while
/// they play, one reader per playing voice.
/// </summary>
public sealed class AudioClip : IDisposable
{
    private float[]? _samples;

    private AudioClip(string name, float length, double frames, float[]? samples, string? file, int fileRate)
    {
        Name = name;
        Length = length;
        Frames = frames;
        _samples = samples;
        FilePath = file;
        FileRate = fileRate;
    }

    /// <summary>The path content refers to it by, such as "audio/door.ogg".</summary>
    public string Name { get; }

    /// <summary>Seconds, at a pitch of 1.</summary>
    public float Length { get; }

    public bool IsStreamed => FilePath is not null;

    public bool IsReleased { get; private set; }

    /// <summary>Length in frames at the output rate; fractional for streamed clips of another rate.</summary>
    internal double Frames { get; }

    /// <summary>Interleaved stereo at the output rate; null for streamed or released clips.</summary>
    internal float[]? Samples => _samples;

    internal string? FilePath { get; }

    internal int FileRate { get; }

    /// <summary>A clip made in code (generated tones, tests): interleaved stereo at the output rate.</summary>
    public static AudioClip Create(string name, float[] interleavedStereo)
    {
        if (interleavedStereo.Length % IAudioOutput.Channels != 0)
            throw new ArgumentException("stereo samples come in pairs", nameof(interleavedStereo));
        var frames = interleavedStereo.Length / IAudioOutput.Channels;
        return new AudioClip(name, frames / (float)IAudioOutput.SampleRate, frames, interleavedStereo, null, IAudioOutput.SampleRate);
    }

    internal static AudioClip Streamed(string name, string file, long fileFrames, int fileRate)
    {
        var seconds = fileFrames / (double)fileRate;
        return new AudioClip(name, (float)seconds, seconds * IAudioOutput.SampleRate, null, file, fileRate);
    }

    /// <summary>Voices already playing keep what they hold; new plays of a released clip are refused.</summary>
    public void Dispose()
    {
        IsReleased = true;
        _samples = null;
    }

    public override string ToString() => Name;
}
