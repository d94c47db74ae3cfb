using Nearer.Engine.Scenes;

namespace Nearer.Engine.Animation;

public sealed partial class Animator
{
    private AnimationState? _state;
    private ClipBinding? _binding;
    private float _time;
    private int _loops;
    private bool _ended;
    private int _entries;

    public string CurrentStateName => _state?.Name ?? "";

    /// <summary>How far the state has played in lengths of its clip: 2.5 is half way through a looping clip's third play.</summary>
    public float NormalizedTime
    {
        get
        {
            if (_state is null)
                return 0f;
            var length = _state.Clip.Length;
            return length <= 0f ? (_ended ? 1f : 0f) : _loops + _time / length;
        }
    }

    /// <summary>Whether that state is the current one and has not reached its end (a looping state never does).</summary>
    public bool IsPlaying(string state) => _state?.Name == state && (_state.Clip.Loop || !_ended);

    /// <summary>Enters a state at once, from its start, whatever the transitions say.</summary>
    public void Play(string stateName)
    {
        var c = Bound();
        Enter(c.States.GetValueOrDefault(stateName)
            ?? throw new ArgumentException($"{c.File} has no state '{stateName}'; it has {string.Join(", ", c.States.Keys)}"));
    }

    internal void Step(float dt)
    {
        if (!EnsureBound() || _state is null)
            return;
        var clip = _state.Clip;
        var d = Math.Max(0f, dt * Speed * _state.Speed);
        var entry = _entries;
        if (clip.Loop)
        {
            var t = _time + d;
            while (t >= clip.Length)
            {
                // An event at the very end fires as the loop closes, before one at the start of the next.
                if (!Fire(_time, clip.Length, true, entry))
                    return;
                t -= clip.Length;
                _time = 0f;
                _loops++;
            }
            if (!Fire(_time, t, false, entry))
                return;
            _time = t;
        }
        else if (!_ended)
        {
            var t = Math.Min(_time + d, clip.Length);
            var reached = t >= clip.Length;
            if (!Fire(_time, t, reached, entry))
                return;
            (_time, _ended) = (t, reached);
        }
        _binding!.Apply(_time);
        TakeTransition();
    }

    /// <summary>Calls the events from one time up to another; false if one of them changed the state.</summary>
    private bool Fire(float from, float to, bool throughEnd, int entry)
    {
        foreach (var (e, call) in _binding!.Events)
        {
            if ((e.Time >= from && e.Time < to) || (throughEnd && e.Time >= to))
            {
                call.Invoke(World);
                if (_entries != entry)
                    return false;
            }
        }
        return true;
    }

    private void TakeTransition()
    {
        foreach (var tr in _asset!.Transitions)
        {
            // A transition from any state does not restart the state it leads to.
            if (tr.From is null ? tr.To == _state : tr.From != _state)
                continue;
            if (tr.ExitTime is { } exit && NormalizedTime < exit - 1e-4f)
                continue;
            if (!tr.Conditions.All(c => c.Holds(_values[c.Parameter])))
                continue;
            foreach (var c in tr.Conditions)
                if (_asset.Parameters[c.Parameter] == ParameterKind.Trigger)
                    _values[c.Parameter] = 0f;
            Enter(tr.To);
            return;
        }
    }

    private void Enter(AnimationState state)
    {
        (_state, _time, _loops, _ended) = (state, 0f, 0, false);
        _entries++;
        _binding = _bindings[state.Clip];
        _binding.Forget();
        _binding.Apply(0f);
    }
}
