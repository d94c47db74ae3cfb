namespace Nearer.Engine.Audio;

/// <summary>
/// The game's mixed sound, pulled by the host's audio device on its own thread. Without a device
/// nothing pulls, and the game plays on in silence: nothing in the game is timed by the play position.
/// </summary>
public interface IAudioOutput
{
    const int SampleRate = 48000;
    const int Channels = 2;

    /// <summary>Fills interleaved stereo float samples; called from the audio thread.</summary>
    void Render(Span<float> interleaved);
}
