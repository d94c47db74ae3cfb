namespace Nearer.Engine.Audio;

/// <summary>Used until the mixer is in place, and where there is no sound at all.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public void Render(Span<float> interleaved) => interleaved.Clear();
}
