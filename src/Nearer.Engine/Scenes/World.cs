using Nearer.Engine.Diagnostics;
using Nearer.Engine.Timing;

namespace Nearer.Engine.Scenes;

/// <summary>
/// The running game, with or without a window. Clock, input, services and the host's platform are
/// handed in; static accessors of the game resolve through <see cref="Current"/>, so test worlds can
/// run side by side on their own threads.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? _current;

    private readonly List<GameObject> _persistent = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<IWorldSystem> _systems = new();
    private readonly Dictionary<Type, object> _services = new();
    private readonly MainThreadContext _mainThread = new();
    private string? _pendingScene;

    public World(ISceneFactory scenes, Log? log = null, int seed = 1)
    {
        SceneFactory = scenes;
        Log = log ?? new Log();
        Random = new GameRandom(seed);
        Coroutines = new CoroutineRunner(this);
    }

    /// <summary>The world whose frame is running on this thread.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("no world is running on this thread");

    public static World? CurrentOrNull => _current;

    public ISceneFactory SceneFactory { get; }
    public Log Log { get; }
    public GameRandom Random { get; }
    public Clock Clock { get; } = new();
    public CoroutineRunner Coroutines { get; }
    public Scene? ActiveScene { get; private set; }
    public IReadOnlyList<GameObject> PersistentObjects => _persistent;

    /// <summary>In tests an exception in a component fails the test; in play it is logged and that call ends.</summary>
    public bool RethrowExceptions { get; set; }

    public Exception? FirstException { get; private set; }

    /// <summary>Set whenever something visible may have changed since the host last drew.</summary>
    public bool Changed { get; private set; } = true;

    /// <summary>Asked for by the game to end the app (quit buttons).</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>What the game would keep in static fields, kept per world so test worlds stay apart.</summary>
    public Dictionary<Type, object> Statics { get; } = new();

    public void MarkChanged() => Changed = true;

    public bool TakeChanged()
    {
        var c = Changed;
        Changed = false;
        return c;
    }

    public void Quit() => QuitRequested = true;

    public void AddService<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? TryService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Service<T>() where T : class =>
        TryService<T>() ?? throw new InvalidOperationException($"the host provides no {typeof(T).Name}");

    public void AddSystem(IWorldSystem system)
    {
        _systems.Add(system);
        _systems.Sort((a, b) => a.Phase.CompareTo(b.Phase));
    }

    public T? System<T>() where T : class, IWorldSystem => _systems.OfType<T>().FirstOrDefault();

    public IReadOnlyList<IWorldSystem> Systems => _systems;

    /// <summary>Enters the world on this thread for work outside a frame (set-up, tests).</summary>
    public Scope Enter() => new(this);

    public readonly struct Scope : IDisposable
    {
        private readonly World? _previous;
        private readonly SynchronizationContext? _previousContext;

        internal Scope(World world)
        {
            _previous = _current;
            _previousContext = SynchronizationContext.Current;
            _current = world;
            SynchronizationContext.SetSynchronizationContext(world._mainThread);
        }

        public void Dispose()
        {
            _current = _previous;
            SynchronizationContext.SetSynchronizationContext(_previousContext);
        }
    }

    /// <summary>Runs one fixed step of the whole frame, in the order the design fixes.</summary>
    public void Step()
    {
        using var _ = Enter();
        Clock.Advance();
        RunSystems(FramePhase.Input);
        RunSystems(FramePhase.Physics);
        RunStarts();
        SceneHasStepped = true;
        foreach (var c in UpdatableComponents())
            if (c.IsActiveAndEnabled && c.Started)
                Guard(c, c.Update, "Update");
        RunStarts();
        _mainThread.Drain(this);
        Coroutines.Tick(endOfFrame: false);
        RunSystems(FramePhase.Story);
        RunSystems(FramePhase.Animation);
        Coroutines.Tick(endOfFrame: true);
        RunSystems(FramePhase.Late);
        FlushDestroyed();
        if (_pendingScene is { } next)
        {
            _pendingScene = null;
            SwitchScene(next);
        }
    }

    /// <summary>Loads a scene by name; it takes effect after the current frame.</summary>
    public void LoadScene(string name)
    {
        _pendingScene = name;
        SceneRequestedAt = DateTime.UtcNow;
    }

    /// <summary>When the last scene load was asked for, for the host's measure of scene changes.</summary>
    public DateTime SceneRequestedAt { get; private set; } = DateTime.UtcNow;

    public string? PendingScene => _pendingScene;

    /// <summary>
    /// Whether the active scene has run a step: until then its objects stand as the file left them,
    /// before any Start has hidden a dialog or set a picture, and it is not shown.
    /// </summary>
    public bool SceneHasStepped { get; private set; }

    /// <summary>Loads a scene at once, outside a frame (start-up and tests).</summary>
    public void LoadSceneNow(string name)
    {
        using var _ = Enter();
        SwitchScene(name);
    }

    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go;
        while (root.Transform.Parent is { } p)
            root = p.GameObject;
        if (root.Scene is { } s)
            s.Unroot(root);
        foreach (var t in root.Transform.SelfAndDescendants())
            t.GameObject.Scene = null;
        if (!_persistent.Contains(root))
            _persistent.Add(root);
    }

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        if (parent is not null)
        {
            var go = new GameObject(this, name, parent.GameObject.Scene);
            go.Transform.SetParent(parent, worldPositionStays: false);
            return go;
        }
        if (ActiveScene is null)
            throw new InvalidOperationException("no scene is loaded");
        return ActiveScene.CreateObject(name);
    }

    public void Destroy(GameObject go)
    {
        if (!go.IsAlive || _destroyQueue.Contains(go))
            return;
        _destroyQueue.Add(go);
    }

    /// <summary>Root objects of the active scene, then the persistent ones.</summary>
    public IEnumerable<GameObject> RootObjects() =>
        (ActiveScene?.RootObjects ?? []).Concat(_persistent).ToArray();

    public IEnumerable<GameObject> AllObjects() =>
        RootObjects().SelectMany(r => r.Transform.SelfAndDescendants()).Select(t => t.GameObject);

    public GameObject? Find(string name) =>
        AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    public GameObject? FindIncludingInactive(string name) => AllObjects().FirstOrDefault(o => o.Name == name);

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        AllObjects().Where(o => includeInactive || o.ActiveInHierarchy)
            .SelectMany(o => o.Components.OfType<T>())
            .Where(c => c is not Component comp || !comp.Destroyed);

    internal void Register(GameObject go) => MarkChanged();

    internal void QueueStart(Component c) => _startQueue.Add(c);

    internal void Guard(Component c, Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportException(e, $"{c.GetType().Name}.{where} on '{c.GameObject.Path}'");
        }
    }

    public void ReportException(Exception e, string where)
    {
        if (e is System.Reflection.TargetInvocationException { InnerException: { } inner })
            e = inner;
        FirstException ??= e;
        Log.Exception(e, where);
        if (RethrowExceptions)
            throw new ComponentException(where, e);
    }

    private void RunStarts()
    {
        while (_startQueue.Count > 0)
        {
            var batch = _startQueue.ToArray();
            _startQueue.Clear();
            foreach (var c in batch)
                c.RunStart();
        }
    }

    private Component[] UpdatableComponents() =>
        AllObjects().Where(o => o.ActiveInHierarchy).SelectMany(o => o.Components).ToArray();

    private void RunSystems(FramePhase phase)
    {
        // A system may be added while another runs (tweens are made on first use).
        foreach (var s in _systems.ToArray())
            if (s.Phase == phase)
                s.Tick(this);
    }

    private void FlushDestroyed()
    {
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var go in batch)
                DestroyNow(go);
        }
    }

    private void DestroyNow(GameObject go)
    {
        if (!go.IsAlive)
            return;
        foreach (var t in go.Transform.SelfAndDescendants().Reverse())
            t.GameObject.MarkDead();
        go.Transform.DetachForDestroy();
        go.Scene?.Unroot(go);
        _persistent.Remove(go);
        MarkChanged();
    }

    private void SwitchScene(string name)
    {
        var old = ActiveScene;
        if (old is not null)
        {
            FlushDestroyed();
            foreach (var root in old.RootObjects.ToArray())
                DestroyNow(root);
            old.IsLoaded = false;
            foreach (var r in old.OwnedResources)
                r.Dispose();
            old.OwnedResources.Clear();
            foreach (var s in _systems)
                s.SceneEnded(this, old);
        }
        var scene = new Scene(this, name);
        ActiveScene = scene;
        SceneHasStepped = false;
        Log.Info($"scene {name}");
        SceneFactory.Build(this, scene);
        foreach (var s in _systems)
            s.SceneStarted(this, scene);
        MarkChanged();
    }
}

public sealed class ComponentException(string where, Exception inner)
    : Exception($"{where}: {inner.Message}", inner);
