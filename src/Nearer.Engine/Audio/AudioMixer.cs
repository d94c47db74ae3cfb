using Nearer.Engine.Scenes;

namespace Nearer.Engine.Audio;

/// <summary>
/// Groups under a "Master", with levels in decibels, some of them exposed by name for code to set
/// (the options screen's "Volume"). Loaded from content once and kept for the run.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> _groups = new();
    private readonly Dictionary<string, AudioMixerGroup> _exposed = new(StringComparer.Ordinal);

    internal AudioMixer(string name) => Name = name;

    public string Name { get; }

    /// <summary>Every group, parents before their children; the master first.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    public AudioMixerGroup Master => _groups[0];

    public IReadOnlyCollection<string> ExposedParameters => _exposed.Keys;

    /// <summary>The mixer of that name in the running world.</summary>
    public static AudioMixer Load(string name) => World.Current.Service<AudioEngine>().LoadMixer(name);

    /// <summary>Sets an exposed level in decibels; false (and a warning) when no parameter has that name.</summary>
    public bool SetFloat(string name, float db)
    {
        if (!_exposed.TryGetValue(name, out var group))
        {
            World.CurrentOrNull?.Log.Warning($"mixer '{Name}' exposes no '{name}'");
            return false;
        }
        group.VolumeDb = db;
        return true;
    }

    public bool GetFloat(string name, out float db)
    {
        var found = _exposed.TryGetValue(name, out var group);
        db = found ? group!.VolumeDb : 0f;
        return found;
    }

    /// <summary>Groups whose path is the given one or lies below it: "Master" gives them all, master first.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath)
    {
        var prefix = subPath.TrimEnd('/');
        return _groups.Where(g => g.Path == prefix || g.Path.StartsWith(prefix + "/", StringComparison.Ordinal)).ToArray();
    }

    internal AudioMixerGroup? FindGroup(string name) => _groups.FirstOrDefault(g => g.Name == name);

    internal void Add(AudioMixerGroup g) => _groups.Add(g);

    internal void Expose(string parameter, AudioMixerGroup g) => _exposed[parameter] = g;

    public override string ToString() => Name;
}
