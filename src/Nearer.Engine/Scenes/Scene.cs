/*
 * Holds the top-level objects of one loaded scene; deeper ones are reached through their
 * transforms. GameObject.ParentChanged keeps the list current through Root and Unroot, and World
 * destroys the roots before disposing the owned resources.
 */
namespace Nearer.Engine.Scenes;

/// <summary>One screen of the game: the objects loaded under one scene name.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }
    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>Textures, sounds and other things that end with the scene.</summary>
    public List<IDisposable> OwnedResources { get; } = new();

    public IReadOnlyList<GameObject> RootObjects => _roots;

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(World, name, this);
        // Added directly, since ParentChanged runs only when SetParent really changes the parent.
        if (parent is null)
            _roots.Add(go);
        else
            go.Transform.SetParent(parent, worldPositionStays: false);
        return go;
    }

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void Root(GameObject go)
    {
        if (!_roots.Contains(go))
            _roots.Add(go);
    }

    internal void Unroot(GameObject go) => _roots.Remove(go);

    /// <summary>
    /// The roots are copied at the call, but descendants are walked lazily as the caller
    /// enumerates.
    /// </summary>
    public IEnumerable<GameObject> AllObjects() =>
        _roots.ToArray().SelectMany(r => r.Transform.SelfAndDescendants()).Select(t => t.GameObject);
}
