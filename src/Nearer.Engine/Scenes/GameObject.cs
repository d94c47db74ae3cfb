/*
 * Ties a transform and a list of components to a world and passes changes of state on to those
 * components. Activity is worked out by walking up the parents. When SetActive changes that
 * result, HierarchyActivationChanged carries it to the components and then down the tree.
 * Transform.SetParent calls ParentChanged to keep the scene's root list in step, and World calls
 * MarkDead when it empties its destroy queue.
 */
namespace Nearer.Engine.Scenes;

/// <summary>A named object in a scene: a transform, components and children.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal GameObject(World world, string name, Scene? scene)
    {
        World = world;
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
        world.Register(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public World World { get; }
    public Transform Transform { get; }

    /// <summary>The scene the object belongs to; null once it is kept across scene loads.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsAlive { get; private set; } = true;
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => IsAlive && _activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    internal int RootIndex => Scene?.RootIndex(this) ?? 0;

    /// <summary>
    /// Components hear of it only if the effective state changes: under an inactive parent the flag
    /// flips but no callback runs until the parent is activated.
    /// </summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || !IsAlive)
            return;
        var was = ActiveInHierarchy;
        _activeSelf = active;
        if (was != ActiveInHierarchy)
            HierarchyActivationChanged();
        World.MarkChanged();
    }

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type) => AddComponent(type, awake: true);

    /// <summary>
    /// Attach comes before RunAwake because a component's GameObject throws until it is set, and
    /// listing it first lets Awake find it through GetComponent. On an inactive object RunAwake
    /// does nothing; the first activation runs it.
    /// </summary>
    internal Component AddComponent(Type type, bool awake)
    {
        if (!typeof(Component).IsAssignableFrom(type))
            throw new ArgumentException($"{type.Name} is not a component");
        var c = (Component)Activator.CreateInstance(type)!;
        c.Attach(this);
        _components.Add(c);
        if (awake)
            c.RunAwake();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t)
                return t;
        return null;
    }

    public Component? GetComponent(Type type) => _components.FirstOrDefault(type.IsInstanceOfType);

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    /// <summary>Components on this object and below it, in hierarchy order.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var t in Transform.SelfAndDescendants())
        {
            if (!includeInactive && !t.GameObject.ActiveInHierarchy)
                continue;
            foreach (var c in t.GameObject._components)
                if (c is T match)
                    yield return match;
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// The search starts with this object itself and ignores whether objects are active.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.Destroy(this);

    internal void RemoveComponent(Component c) => _components.Remove(c);

    internal void MarkDead()
    {
        // IsAlive must drop last: RunDestroy calls OnDisable only while ActiveInHierarchy is true,
        // and that needs a live object. The copy lets callbacks change the list.
        foreach (var c in _components.ToArray())
            c.RunDestroy();
        IsAlive = false;
    }

    internal void ParentChanged()
    {
        if (Transform.Parent is { } p)
        {
            if (Scene is null && p.GameObject.Scene is not null)
                Scene = p.GameObject.Scene;
            // A child left among the roots would be visited twice by AllObjects, once as a root
            // and once below its parent.
            Scene?.Unroot(this);
        }
        else
            Scene?.Root(this);
    }

    internal void HierarchyActivationChanged()
    {
        var active = ActiveInHierarchy;
        foreach (var c in _components.ToArray())
            c.ActivationChanged(active);
        // A child switched off itself was inactive before and stays so, so its whole branch is
        // skipped.
        foreach (var child in Transform.Children.ToArray())
            if (child.GameObject._activeSelf)
                child.GameObject.HierarchyActivationChanged();
    }

    public override string ToString() => Path;

    public string Path => Transform.Parent is null ? Name : $"{Transform.Parent.GameObject.Path}/{Name}";
}
