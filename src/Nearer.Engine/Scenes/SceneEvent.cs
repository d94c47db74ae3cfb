namespace Nearer.Engine.Scenes;

/// <summary>
/// An event a scene binds to operations by name ("Level.OnHidenObjClicked", "Title.SelectSceneHanlder(@self)"),
/// with listeners added by code as well. Bound calls run first, in the order written.
/// </summary>
public sealed class SceneEvent
{
    private readonly List<Action> _listeners = new();

    /// <summary>Calls bound in the scene, resolved by the loader.</summary>
    public List<Action> Bound { get; } = new();

    public void AddListener(Action a) => _listeners.Add(a);

    public void RemoveListener(Action a) => _listeners.Remove(a);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var a in Bound.ToArray())
            a();
        foreach (var a in _listeners.ToArray())
            a();
    }
}

/// <summary>The same, for events that carry a value (slider moves, toggle changes).</summary>
public sealed class SceneEvent<T>
{
    private readonly List<Action<T>> _listeners = new();

    public List<Action<T>> Bound { get; } = new();

    public void AddListener(Action<T> a) => _listeners.Add(a);

    public void RemoveListener(Action<T> a) => _listeners.Remove(a);

    public void Invoke(T value)
    {
        foreach (var a in Bound.ToArray())
            a(value);
        foreach (var a in _listeners.ToArray())
            a(value);
    }
}
