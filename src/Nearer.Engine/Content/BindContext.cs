using Nearer.Engine.Scenes;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Content;

/// <summary>What a value needs while a scene is bound: the file, the objects by name, the owner of the value.</summary>
public sealed class BindContext
{
    private readonly Dictionary<string, List<GameObject>> _byName;

    internal BindContext(YamlReader reader, Dictionary<string, List<GameObject>> byName, World world, Scene? scene)
    {
        Reader = reader;
        _byName = byName;
        World = world;
        Scene = scene;
    }

    public YamlReader Reader { get; internal set; }
    public World World { get; }
    public Scene? Scene { get; }

    /// <summary>The object whose fields are being bound ("@self").</summary>
    public GameObject? Self { get; internal set; }

    public GameObject Resolve(YamlNode node, string path)
    {
        if (path == "self")
            return Self ?? throw Reader.Error(node, "@self outside an object");
        var parts = path.Split('/');
        if (!_byName.TryGetValue(parts[0], out var found) || found.Count == 0)
        {
            // Objects kept from earlier scenes (the game state, the sound player) can be named too.
            var kept = World.PersistentObjects.FirstOrDefault(o => o.Name == parts[0]);
            found = kept is null ? [] : [kept];
        }
        if (found.Count == 0)
            throw Reader.Error(node, $"no object named '{parts[0]}'");
        if (found.Count > 1)
            throw Reader.Error(node, $"{found.Count} objects are named '{parts[0]}'; name one by its path");
        var t = found[0].Transform;
        if (parts.Length > 1)
            t = t.Find(string.Join('/', parts[1..])) ?? throw Reader.Error(node, $"'{parts[0]}' has no '{string.Join('/', parts[1..])}'");
        return t.GameObject;
    }
}
