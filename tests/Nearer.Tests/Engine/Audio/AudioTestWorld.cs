using Nearer.Engine.Audio;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Audio;

/// <summary>A world with sound and no device: the test steps it and pulls the mix one frame's worth at a time.</summary>
internal sealed class AudioTestWorld : ISceneFactory
{
    public const int FramesPerStep = IAudioOutput.SampleRate / 60;

    public static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", "Fixtures");

    public AudioTestWorld(string? contentRoot = null)
    {
        World = new World(this) { RethrowExceptions = true };
        Engine = AudioEngine.Install(World, contentRoot ?? Fixtures);
        World.LoadSceneNow("Empty");
    }

    public World World { get; }
    public AudioEngine Engine { get; }

    /// <summary>What each scene holds, by name; a scene not listed is empty.</summary>
    public Dictionary<string, Action<Scene>> Scenes { get; } = new();

    public void Build(World world, Scene scene)
    {
        if (Scenes.TryGetValue(scene.Name, out var fill))
            fill(scene);
    }

    public AudioSource Source(AudioClip? clip, bool loop = false, string name = "Speaker")
    {
        using var _ = World.Enter();
        var go = World.CreateObject(name);
        var s = go.AddComponent<AudioSource>();
        s.PlayOnAwake = false;
        s.Clip = clip;
        s.Loop = loop;
        return s;
    }

    /// <summary>Runs code inside the world, as a component would between frames.</summary>
    public void Do(Action action)
    {
        using var _ = World.Enter();
        action();
    }

    /// <summary>Steps the world and, after each step, renders what the device would have pulled meanwhile.</summary>
    public float[] Play(int steps)
    {
        var mix = new float[steps * FramesPerStep * 2];
        for (var i = 0; i < steps; i++)
        {
            World.Step();
            Engine.Render(mix.AsSpan(i * FramesPerStep * 2, FramesPerStep * 2));
        }
        return mix;
    }

    public float[] Render(int frames)
    {
        var mix = new float[frames * 2];
        Engine.Render(mix);
        return mix;
    }

    public void Steps(int steps)
    {
        for (var i = 0; i < steps; i++)
            World.Step();
    }
}

/// <summary>Clips made in code, quiet enough to pass the limiter untouched.</summary>
internal static class TestClips
{
    /// <summary>Every frame different: left rises, right falls, so a wrong offset shows.</summary>
    public static AudioClip Ramp(int frames, string name = "ramp")
    {
        var s = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            s[2 * i] = 0.5f * i / frames;
            s[2 * i + 1] = -0.5f * i / frames;
        }
        return AudioClip.Create(name, s);
    }

    public static AudioClip Level(float level, int frames, string name = "level") =>
        AudioClip.Create(name, Enumerable.Repeat(level, frames * 2).ToArray());

    public static float Peak(ReadOnlySpan<float> mix)
    {
        var peak = 0f;
        foreach (var x in mix)
            peak = MathF.Max(peak, MathF.Abs(x));
        return peak;
    }
}
