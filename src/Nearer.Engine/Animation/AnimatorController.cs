namespace Nearer.Engine.Animation;

public enum ParameterKind
{
    Bool,

    /// <summary>A bool that the transition it lets through sets back to false.</summary>
    Trigger,
    Int,
    Float,
}

/// <summary>
/// What an animator plays, as loaded from content: parameters set by the game, states each with a
/// clip, the state it begins in and the transitions between states.
/// </summary>
public sealed class AnimatorController
{
    internal AnimatorController(string file, Dictionary<string, ParameterKind> parameters, Dictionary<string, AnimationState> states,
        AnimationState defaultState, List<StateTransition> transitions)
    {
        File = file;
        Parameters = parameters;
        States = states;
        DefaultState = defaultState;
        Transitions = transitions;
    }

    /// <summary>The file it came from, named in errors found when it is bound to objects.</summary>
    public string File { get; }

    public IReadOnlyDictionary<string, ParameterKind> Parameters { get; }
    public IReadOnlyDictionary<string, AnimationState> States { get; }
    public AnimationState DefaultState { get; }

    /// <summary>In the order written; the first that can be taken is.</summary>
    public IReadOnlyList<StateTransition> Transitions { get; }
}

public sealed record AnimationState(string Name, AnimationClip Clip, float Speed, int Line);

/// <summary>
/// A way from one state (or from any, when <see cref="From"/> is null) to another, taken when all
/// conditions hold and, if given, the state has played to its exit time (in lengths of its clip).
/// </summary>
public sealed record StateTransition(AnimationState? From, AnimationState To, IReadOnlyList<Condition> Conditions, float? ExitTime, int Line);

public enum ConditionTest
{
    IsTrue,
    IsFalse,
    Equal,
    NotEqual,
    Greater,
    Less,
    GreaterOrEqual,
    LessOrEqual,
}

public sealed record Condition(string Parameter, ConditionTest Test, float Value)
{
    public bool Holds(float value) => Test switch
    {
        ConditionTest.IsTrue => value != 0f,
        ConditionTest.IsFalse => value == 0f,
        ConditionTest.Equal => value == Value,
        ConditionTest.NotEqual => value != Value,
        ConditionTest.Greater => value > Value,
        ConditionTest.Less => value < Value,
        ConditionTest.GreaterOrEqual => value >= Value,
        ConditionTest.LessOrEqual => value <= Value,
        _ => false,
    };
}
