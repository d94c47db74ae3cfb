using System.Collections;
using System.Reflection;
using Nearer.Engine.Timing;

namespace Nearer.Engine.Scenes;

/// <summary>
/// Behaviour attached to an object. The world calls Awake when it is added, Start before its first
/// update, Update every frame while it is enabled and its object active, and OnDestroy at the end.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component not attached");
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public string Name => GameObject.Name;

    internal bool Awoken { get; private set; }
    internal bool Started { get; set; }
    internal bool Destroyed { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (GameObject.ActiveInHierarchy && Awoken)
            {
                if (value)
                {
                    OnEnable();
                    // A part switched off before its first frame starts when first switched on.
                    if (!Started)
                        World.QueueStart(this);
                }
                else OnDisable();
            }
            World.MarkChanged();
        }
    }

    /// <summary>False once the component or its object is destroyed.</summary>
    public bool IsAlive => !Destroyed && _gameObject is { IsAlive: true };

    /// <summary>Enabled, on a live object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !Destroyed && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Runs a timed sequence at once up to its first wait. It ends with its object.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? c) => World.Coroutines.Stop(c);

    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    /// <summary>A delayed call of one of this component's operations, by name.</summary>
    public void Invoke(string methodName, float delaySeconds)
    {
        var method = FindMethod(methodName)
            ?? throw new MissingMethodException(GetType().Name, methodName);
        World.Coroutines.Start(this, DelayedCall(method, delaySeconds), delayedCall: true);
    }

    public void CancelInvoke() => World.Coroutines.StopAll(this, delayedCallsOnly: true);

    internal MethodInfo? FindMethod(string name) =>
        GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);

    private IEnumerator DelayedCall(MethodInfo method, float delay)
    {
        yield return new WaitForSeconds(delay);
        method.Invoke(this, null);
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    internal void RunAwake()
    {
        if (Awoken || !GameObject.ActiveInHierarchy)
            return;
        Awoken = true;
        World.Guard(this, Awake, "Awake");
        if (_enabled && !Destroyed)
        {
            World.Guard(this, OnEnable, "OnEnable");
            World.QueueStart(this);
        }
    }

    internal void RunStart()
    {
        if (Started || Destroyed || !IsActiveAndEnabled)
            return;
        Started = true;
        World.Guard(this, Start, "Start");
    }

    internal void ActivationChanged(bool active)
    {
        if (!Awoken)
        {
            if (active) RunAwake();
            return;
        }
        if (!_enabled)
            return;
        if (active)
        {
            World.Guard(this, OnEnable, "OnEnable");
            if (!Started)
                World.QueueStart(this);
        }
        else
            World.Guard(this, OnDisable, "OnDisable");
    }

    internal void RunDestroy()
    {
        if (Destroyed)
            return;
        if (Awoken && _enabled && GameObject.ActiveInHierarchy)
            World.Guard(this, OnDisable, "OnDisable");
        Destroyed = true;
        World.Coroutines.StopAll(this);
        if (Awoken)
            World.Guard(this, OnDestroy, "OnDestroy");
    }
}
