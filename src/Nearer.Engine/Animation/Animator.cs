using Nearer.Engine.Scenes;

namespace Nearer.Engine.Animation;

/// <summary>
/// Plays a controller's states on its object and the objects below it. The game sets parameters;
/// transitions follow from them. Steps in the animation part of the frame on the game clock.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> _values = new();
    private string _controller = "";
    private AnimatorController? _asset;

    /// <summary>The controller's path under content/animations/ ("chapter1/door.yaml").</summary>
    public string Controller
    {
        get => _controller;
        set
        {
            _controller = value ?? "";
            Reset(null);
        }
    }

    /// <summary>The controller itself, for code that builds or loads one.</summary>
    public AnimatorController? Asset
    {
        get => _asset;
        set => Reset(value);
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, as interface animations do while the game is paused.</summary>
    public bool IgnoreTimeScale { get; set; }

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public bool GetBool(string name) => Get(name, ParameterKind.Bool) != 0;

    /// <summary>Stays set until a transition that needs it is taken.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);

    public void SetInteger(string name, int value) => Set(name, ParameterKind.Int, value);

    public int GetInteger(string name) => (int)Get(name, ParameterKind.Int);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    public float GetFloat(string name) => Get(name, ParameterKind.Float);

    protected override void Awake()
    {
        AnimatorSystem.Of(World).Add(this);
        EnsureBound();
    }

    protected override void OnDestroy() => World.System<AnimatorSystem>()?.Remove(this);

    private void Set(string name, ParameterKind kind, float value)
    {
        Check(name, kind);
        _values[name] = value;
    }

    private float Get(string name, ParameterKind kind)
    {
        Check(name, kind);
        return _values[name];
    }

    private void Check(string name, ParameterKind kind)
    {
        var c = Bound();
        if (!c.Parameters.TryGetValue(name, out var actual))
            throw new ArgumentException($"{c.File} has no parameter '{name}'");
        if (actual != kind)
            throw new ArgumentException($"'{name}' in {c.File} is a {actual.ToString().ToLowerInvariant()}, not a {kind.ToString().ToLowerInvariant()}");
    }

    private AnimatorController Bound() =>
        EnsureBound() ? _asset! : throw new InvalidOperationException(_broken
            ? $"the controller of the animator on '{GameObject.Path}' failed to load"
            : $"the animator on '{GameObject.Path}' has no controller");
}
