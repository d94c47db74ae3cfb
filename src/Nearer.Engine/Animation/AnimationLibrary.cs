using Nearer.Engine.Content;
using Nearer.Engine.Rendering;

namespace Nearer.Engine.Animation;

/// <summary>
/// The controllers under content/animations/, each read once. A world service: animators name their
/// controller by its path there ("chapter1/door.yaml").
/// </summary>
public sealed class AnimationLibrary(string contentRoot, Func<string, Sprite> sprites)
{
    public const string Folder = "animations";

    private readonly Dictionary<string, AnimatorController> _loaded = new();

    public string Root { get; } = Path.Combine(contentRoot, Folder);

    public AnimatorController Load(string path)
    {
        if (_loaded.TryGetValue(path, out var c))
            return c;
        var file = Path.Combine(Root, path);
        if (!File.Exists(file))
            throw new ContentException(file, $"no animation controller '{path}' under {Folder}/");
        c = ControllerLoader.Parse(File.ReadAllText(file), file, sprites);
        _loaded[path] = c;
        return c;
    }

    /// <summary>Every controller's path, so that one check can load them all.</summary>
    public IEnumerable<string> Paths() =>
        Directory.Exists(Root)
            ? Directory.EnumerateFiles(Root, "*.yaml", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/')).Order()
            : [];
}
