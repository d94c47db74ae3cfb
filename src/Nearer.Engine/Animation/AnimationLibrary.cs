using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Animation;

/// <summary>
/// The controllers under content/animations/, a world service: animators name their controller by its
/// path there ("chapter1/door.yaml"). A controller's sprites belong to the scene that asked for it
/// (their textures end with it), so each scene reads its own copy, once.
/// </summary>
/// <param name="sprites">Resolves "file.svg#group" for a scene (null: kept for good); throws for an unknown one.</param>
public sealed class AnimationLibrary(string contentRoot, Func<string, Scene?, Sprite> sprites)
{
    public const string Folder = "animations";

    private readonly Dictionary<(string Path, Scene? Owner), AnimatorController> _loaded = new();

    public string Root { get; } = Path.Combine(contentRoot, Folder);

    public AnimatorController Load(string path, Scene? owner = null)
    {
        if (_loaded.TryGetValue((path, owner), out var c))
            return c;
        var file = Path.Combine(Root, path);
        if (!File.Exists(file))
            throw new ContentException(file, $"no animation controller '{path}' under {Folder}/");
        c = ControllerLoader.Parse(File.ReadAllText(file), file, name => sprites(name, owner));
        _loaded[(path, owner)] = c;
        return c;
    }

    /// <summary>Drops the copies a scene read, whose sprites went with it.</summary>
    public void Forget(Scene scene)
    {
        foreach (var key in _loaded.Keys.Where(k => k.Owner == scene).ToArray())
            _loaded.Remove(key);
    }

    /// <summary>Every controller's path, so that one check can load them all.</summary>
    public IEnumerable<string> Paths() =>
        Directory.Exists(Root)
            ? Directory.EnumerateFiles(Root, "*.yaml", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/')).Order()
            : [];
}
