using Nearer.Engine.Content;

namespace Nearer.Engine.Story;

/// <summary>
/// The story scripts of content/story, each read once and kept. A flowchart names its script by
/// its path under that folder ("chapter1/level1.story"). Scripts can also be given as text.
/// </summary>
public sealed class StoryLibrary
{
    private readonly Dictionary<string, string> _written = new(StringComparer.Ordinal);
    private readonly Dictionary<string, StoryScript> _loaded = new(StringComparer.Ordinal);

    /// <summary>A library over a folder of scripts; without one, only scripts given as text exist.</summary>
    public StoryLibrary(string? root = null) => Root = root;

    public string? Root { get; }

    /// <summary>A script written by code (tests, tools); it wins over a file of the same path.</summary>
    public void Add(string path, string text)
    {
        path = Normal(path);
        _written[path] = text;
        _loaded.Remove(path);
    }

    public StoryScript Load(string path)
    {
        path = Normal(path);
        if (_loaded.TryGetValue(path, out var script))
            return script;
        var file = Root is null ? "story/" + path : Path.Combine(Root, path);
        if (!_written.TryGetValue(path, out var text))
        {
            if (Root is null || !File.Exists(file))
                throw new ContentException(file, "there is no such story script");
            text = File.ReadAllText(file);
        }
        script = StoryParser.Parse(path[..^".story".Length], file, text);
        _loaded[path] = script;
        return script;
    }

    /// <summary>Every script there is, loaded, so that one test can find the mistakes in all of them.</summary>
    public IReadOnlyList<StoryScript> LoadAll()
    {
        var paths = new SortedSet<string>(_written.Keys, StringComparer.Ordinal);
        if (Root is not null && Directory.Exists(Root))
            foreach (var f in Directory.EnumerateFiles(Root, "*.story", SearchOption.AllDirectories))
                paths.Add(Path.GetRelativePath(Root, f).Replace('\\', '/'));
        return paths.Select(Load).ToArray();
    }

    private static string Normal(string path)
    {
        path = path.Replace('\\', '/').TrimStart('/');
        return path.EndsWith(".story", StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{path}' is not a story script (it should end in .story)", nameof(path));
    }
}
