namespace Nearer.Engine.Audio;

/// <summary>
/// The clips a world has loaded, by content path. A clip is loaded once and released at the end of
/// the scene it was loaded for, unless something that outlives the scene still uses it.
/// </summary>
internal sealed class ClipCache(string contentRoot)
{
    private readonly Dictionary<string, Entry> _clips = new(StringComparer.Ordinal);

    public int Count => _clips.Count;

    public AudioClip Get(string path, bool keepForRun, float streamFromSeconds)
    {
        var name = path.Replace('\\', '/');
        if (_clips.TryGetValue(name, out var found))
        {
            found.Keep |= keepForRun;
            return found.Clip;
        }
        var clip = ClipLoader.Load(name, Path.Combine(contentRoot, name), streamFromSeconds);
        _clips[name] = new Entry(clip) { Keep = keepForRun };
        return clip;
    }

    public void ReleaseUnused(HashSet<AudioClip> inUse)
    {
        foreach (var (name, entry) in _clips.ToArray())
        {
            if (entry.Keep || inUse.Contains(entry.Clip))
                continue;
            entry.Clip.Dispose();
            _clips.Remove(name);
        }
    }

    private sealed class Entry(AudioClip clip)
    {
        public AudioClip Clip { get; } = clip;
        public bool Keep { get; set; }
    }
}
