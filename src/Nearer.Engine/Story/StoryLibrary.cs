using Nearer.Engine.Content;
using Nearer.Engine.Text;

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

    /// <summary>A script given as text (tests); it wins over a file of the same path.</summary>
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

    /// <summary>
    /// Translations of story lines that no script has (any more): the key names a script and an id
    /// it lacks, or a script in a folder that does not exist. Usually a line was renamed.
    /// </summary>
    public IReadOnlyList<(string Language, string Key)> OrphanTranslations(Localization text)
    {
        var scripts = LoadAll();
        var names = scripts.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
        var lines = scripts.SelectMany(s => s.Lines.Keys).ToHashSet(StringComparer.Ordinal);
        var orphans = new List<(string, string)>();
        foreach (var language in Localization.Languages)
            foreach (var key in text.Table(language).Keys.Order(StringComparer.Ordinal))
            {
                var dot = key.LastIndexOf('.');
                var script = dot > 0 ? key[..dot] : "";
                if ((names.Contains(script) || script.Contains('/')) && !lines.Contains(key))
                    orphans.Add((language, key));
            }
        return orphans;
    }

    private static string Normal(string path)
    {
        path = path.Replace('\\', '/').TrimStart('/');
        return path.EndsWith(".story", StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{path}' is not a story script (it should end in .story)", nameof(path));
    }
}
