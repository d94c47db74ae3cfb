using Nearer.Engine.Content;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Audio;

/// <summary>
/// The world's sound. As a system it advances every playing voice on the game's clock at the end of
/// each frame and hands the result to the mixer; as the output, the device's thread pulls the mix.
/// Clips and mixers come from content through it.
/// </summary>
public sealed partial class AudioEngine : IAudioOutput, IWorldSystem
{
    private readonly ClipCache _clips;
    private readonly Dictionary<string, AudioMixer> _mixers = new(StringComparer.OrdinalIgnoreCase);
    private readonly World _world;

    private AudioEngine(World world, string contentRoot)
    {
        _world = world;
        ContentRoot = contentRoot;
        _clips = new ClipCache(contentRoot);
        _voices = new Voice[VoiceLimit];
        _mix = new MixVoice[VoiceLimit];
        for (var i = 0; i < VoiceLimit; i++)
        {
            _voices[i] = new Voice(i);
            _mix[i] = new MixVoice();
            _free.Enqueue(i);
        }
    }

    /// <summary>Gives a world its sound; the host then hands the engine to its device as the output.</summary>
    public static AudioEngine Install(World world, string contentRoot)
    {
        var engine = new AudioEngine(world, contentRoot);
        world.AddService(engine);
        world.AddSystem(engine);
        return engine;
    }

    public string ContentRoot { get; }

    /// <summary>Clips at least this long are read from their file as they play instead of decoded at load.</summary>
    public float StreamFromSeconds { get; set; } = 10f;

    public FramePhase Phase => FramePhase.Late;

    /// <summary>A clip by content path ("audio/door.ogg"), loaded once. It is released at the end of
    /// the scene unless kept for the run or still held by a source that outlives the scene.</summary>
    public AudioClip LoadClip(string path, bool keepForRun = false) => _clips.Get(path, keepForRun, StreamFromSeconds);

    /// <summary>A mixer by name, from audio/mixers/&lt;name&gt;.yaml; once loaded it lasts the run.</summary>
    public AudioMixer LoadMixer(string name)
    {
        if (_mixers.TryGetValue(name, out var mixer))
            return mixer;
        mixer = MixerLoader.Load(name, MixerFile(name), Path.Combine(ContentRoot, MixerFile(name)));
        _mixers[name] = mixer;
        return mixer;
    }

    /// <summary>A group by reference: "SEController" for its master, or "SEController/Master/Steps".</summary>
    public AudioMixerGroup Group(string reference)
    {
        var cut = reference.IndexOf('/');
        var mixer = LoadMixer(cut < 0 ? reference : reference[..cut]);
        if (cut < 0)
            return mixer.Master;
        var path = reference[(cut + 1)..];
        return mixer.Groups.FirstOrDefault(g => g.Path == path)
            ?? throw new ContentException(MixerFile(mixer.Name), $"no group '{path}'");
    }

    public void Tick(World world)
    {
        RunAutoPlays();
        Advance(world.Clock.UnscaledDeltaTime);
        Publish();
    }

    public void SceneEnded(World world, Scene scene)
    {
        // The scene's sources stopped as their objects went; what nothing outlasting it holds goes too.
        Publish();
        var inUse = new HashSet<AudioClip>();
        foreach (var v in _voices)
            if (v is { InUse: true, Clip: { } c })
                inUse.Add(c);
        foreach (var s in world.FindObjectsOfType<AudioSource>(includeInactive: true))
            if (s.Clip is { } c)
                inUse.Add(c);
        _clips.ReleaseUnused(inUse);
    }

    private static string MixerFile(string name) => $"audio/mixers/{name}.yaml";
}
