using System.Numerics;
using System.Reflection;
using Nearer.Engine.Scenes;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Content;

/// <summary>
/// Builds scenes and templates from content/scenes/**/NAME.yaml and content/templates/NAME.yaml.
/// Scene names ignore case. Loading is strict: an unknown key, component, property, object or
/// operation is an error with file and line.
/// </summary>
public sealed partial class ContentScenes : ISceneFactory
{
    private static readonly HashSet<string> ObjectKeys = ["name", "active", "tag", "layer", "position", "rotation", "scale", "children", "patch"];
    private readonly Dictionary<string, string> _scenes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, YamlMappingNode> _parsed = new();

    public ContentScenes(string contentRoot, ComponentTypes types, ValueConverter values)
    {
        ContentRoot = contentRoot;
        Types = types;
        Values = values;
        var dir = Path.Combine(contentRoot, "scenes");
        if (Directory.Exists(dir))
            foreach (var f in Directory.EnumerateFiles(dir, "*.yaml", SearchOption.AllDirectories))
                if (!_scenes.TryAdd(Path.GetFileNameWithoutExtension(f), f))
                    throw new ContentException(f, $"a second scene is named '{Path.GetFileNameWithoutExtension(f)}'");
    }

    public string ContentRoot { get; }
    public ComponentTypes Types { get; }
    public ValueConverter Values { get; }

    /// <summary>Keys an object may carry besides components (art, rect, onTouch...), added by modules.</summary>
    public Dictionary<string, Action<ObjectDirective>> ObjectDirectives { get; } = new();

    /// <summary>Keys a scene file may carry besides include and objects (picture...).</summary>
    public Dictionary<string, Action<SceneDirective>> SceneDirectives { get; } = new();

    public IReadOnlyCollection<string> SceneNames => _scenes.Keys;

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    /// <summary>The scene's own value of a top-level key (its picture), read without building it; null if none.</summary>
    public string? SceneValue(string scene, string key)
    {
        if (!_scenes.TryGetValue(scene, out var file))
            return null;
        return Parse(file).Children.TryGetValue(new YamlScalarNode(key), out var v) && v is YamlScalarNode s ? s.Value : null;
    }

    public void Build(World world, Scene scene)
    {
        if (!_scenes.TryGetValue(scene.Name, out var file))
            throw new ContentException(Path.Combine(ContentRoot, "scenes"), $"no scene is named '{scene.Name}'");
        var build = new SceneBuild(this, world, scene, new YamlReader(file));
        build.LoadFile(file, null, isTemplate: false);
        build.Finish();
    }

    /// <summary>Creates a template's objects at run time (pop-ups, toasts), under a parent if given.</summary>
    public GameObject Instantiate(World world, string template, Transform? parent = null)
    {
        var file = TemplatePath(template);
        var build = new SceneBuild(this, world, world.ActiveScene ?? throw new InvalidOperationException("no scene"), new YamlReader(file));
        var roots = build.LoadFile(file, parent, isTemplate: true);
        build.Finish();
        if (roots.Count != 1)
            throw new ContentException(file, "a template made at run time must have exactly one root object");
        return roots[0];
    }

    /// <summary>Binds "Object.Operation" calls to an event, for modules that make events from their own keys.</summary>
    public void BindEvent(SceneEvent e, YamlNode node, BindContext ctx) => EventBinder.Bind(e, node, ctx, Values);

    internal string TemplatePath(string name)
    {
        var file = Path.Combine(ContentRoot, "templates", name + ".yaml");
        if (!File.Exists(file))
            throw new ContentException(file, $"no template is named '{name}'");
        return file;
    }

    internal YamlMappingNode Parse(string file)
    {
        if (!_parsed.TryGetValue(file, out var map))
        {
            map = new YamlReader(file).LoadMapping(File.ReadAllText(file));
            _parsed[file] = map;
        }
        return map;
    }

    internal static PropertyInfo? FindProperty(Type type, string name)
    {
        // A property declared again with `new` hides the inherited one: the most derived is meant.
        for (var t = type; t is not null; t = t.BaseType)
            if (t.GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly) is { } declared)
                return declared;
        return type.GetProperties(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(p => string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase));
    }

    internal static Vector3 ToVector3(YamlReader r, YamlNode node)
    {
        var seq = r.Sequence(node).Children.Select(c => float.Parse(r.Scalar(c), System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return seq.Length switch
        {
            2 => new Vector3(seq[0], seq[1], 0),
            3 => new Vector3(seq[0], seq[1], seq[2]),
            _ => throw r.Error(node, "expected [x, y] or [x, y, z]"),
        };
    }
}

/// <summary>An object key handled by a module: the object, its key's value and where it was written.</summary>
public sealed record ObjectDirective(GameObject Object, YamlNode Value, YamlReader Reader, BindContext Context, ContentScenes Scenes);

/// <summary>A scene key handled by a module (the picture a scene is drawn from).</summary>
public sealed record SceneDirective(Scene Scene, YamlNode Value, YamlReader Reader, BindContext Context, ContentScenes Scenes)
{
    /// <summary>Work to do once the objects' own keys are read (what they took from the picture), before properties bind.</summary>
    public List<Action> AfterObjects { get; init; } = new();
}
