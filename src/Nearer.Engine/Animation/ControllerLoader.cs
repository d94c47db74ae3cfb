/*
 * Builds an AnimatorController from YAML text in one pass, stopping at the first error. The order
 * of reading matters: states look up named clips, and transitions look up both states and
 * parameters, so each table is filled before the part that refers to it. Field checks come from
 * StrictYaml, clips from ClipReader and conditions from ConditionParser, all sharing one
 * YamlReader made for the given file. Only "states" is required at the top level.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Animation;

/// <summary>
/// Reads an animation controller from YAML. Strict: an unknown key, state, parameter, property or
/// malformed value is an error naming the file and line. Paths and event operations are checked
/// when the controller is bound to an object.
/// </summary>
public static class ControllerLoader
{
    /// <summary>
    /// Reserved word for a transition's "from". Parse refuses it as a state name, which keeps
    /// "from: any" unambiguous.
    /// </summary>
    public const string AnyState = "any";

    /// <param name="sprites">Resolves sprite names such as "cast.svg#lin-face-smile"; it throws for an unknown one.</param>
    public static AnimatorController Parse(string text, string file, Func<string, Sprite> sprites)
    {
        var r = new YamlReader(file);
        var root = r.LoadMapping(text);
        var f = r.Fields(root, "a controller", "parameters", "default", "clips", "states", "transitions");

        // Stays empty when the file declares no parameters; any condition then fails in
        // ConditionParser as naming an unknown one.
        var parameters = new Dictionary<string, ParameterKind>();
        if (f.TryGetValue("parameters", out var ps))
            foreach (var (name, _, kind) in r.Entries(r.Mapping(ps)))
                parameters[name] = r.Scalar(kind) switch
                {
                    "bool" => ParameterKind.Bool,
                    "trigger" => ParameterKind.Trigger,
                    "int" => ParameterKind.Int,
                    "float" => ParameterKind.Float,
                    var k => throw r.Error(kind, $"unknown parameter kind '{k}'; expected bool, trigger, int, float"),
                };

        // One reader serves both the shared clips and those written inside a state, so both follow
        // the same rules.
        var clipReader = new ClipReader(r, sprites);
        var clips = new Dictionary<string, AnimationClip>();
        if (f.TryGetValue("clips", out var cs))
            foreach (var (name, _, clip) in r.Entries(r.Mapping(cs)))
                clips[name] = clipReader.Read(name, clip);

        var states = new Dictionary<string, AnimationState>();
        foreach (var (name, keyNode, state) in r.Entries(r.Mapping(r.Required(f, "states", root, "a controller"))))
        {
            if (name == AnyState)
                throw r.Error(keyNode, $"'{AnyState}' stands for every state and cannot name one");
            var sf = r.Fields(state, $"state '{name}'", "clip", "speed");
            var clipNode = r.Required(sf, "clip", state, $"state '{name}'");
            // A mapping is a clip written in place: it takes the state's name and is not added to
            // clips, so no other state can refer to it. Anything else is read as the name of a
            // shared clip.
            var clip = clipNode is YamlMappingNode
                ? clipReader.Read(name, clipNode)
                : clips.GetValueOrDefault(r.Scalar(clipNode)) ?? throw r.Error(clipNode, $"no clip named '{r.Scalar(clipNode)}'");
            // Without "speed" a state plays at 1. Zero is accepted; only a negative value is
            // refused, and since the default is not negative, sp is set whenever the error is
            // raised.
            var speed = sf.TryGetValue("speed", out var sp) ? r.Number(sp) : 1f;
            if (speed < 0)
                throw r.Error(sp!, "a state's speed cannot be below 0");
            states[name] = new AnimationState(name, clip, speed, keyNode.Line());
        }
        // Has to come before the default is chosen, because First() on an empty collection would
        // throw an error with no file or line.
        if (states.Count == 0)
            throw r.Error(f["states"], "a controller needs at least one state");

        // Without "default" the first state added is taken. This leans on the dictionary listing
        // entries in the order they were added, which holds while nothing is removed from it.
        var defaultState = f.TryGetValue("default", out var d) ? State(r, states, d) : states.Values.First();
        // ToList reads the transitions here and now, so a bad one fails inside Parse, and their
        // order in the file is kept.
        var transitions = f.TryGetValue("transitions", out var ts)
            ? r.Sequence(ts).Select(t => Transition(r, t, states, parameters)).ToList()
            : [];
        return new AnimatorController(file, parameters, states, defaultState, transitions);
    }

    /// <summary>
    /// Reads one transition. The states and parameters passed in must already be complete, since
    /// names are resolved at once and not later.
    /// </summary>
    private static StateTransition Transition(YamlReader r, YamlNode node, Dictionary<string, AnimationState> states,
        Dictionary<string, ParameterKind> parameters)
    {
        var f = r.Fields(node, "a transition", "from", "to", "when", "exitTime");
        var fromNode = r.Required(f, "from", node, "a transition");
        // A null source stands for every state. "any" works only here: as a "to" it fails in
        // State, because no state can bear that name.
        var from = r.Scalar(fromNode) == AnyState ? null : State(r, states, fromNode);
        var to = State(r, states, r.Required(f, "to", node, "a transition"));
        var conditions = new List<Condition>();
        // "when" may be a single condition or a list; a lone node is wrapped so that both go
        // through the same loop.
        if (f.TryGetValue("when", out var when))
            foreach (var c in when is YamlSequenceNode seq ? seq.Children : [when])
                conditions.Add(ConditionParser.Parse(r, c, parameters));
        float? exitTime = f.TryGetValue("exitTime", out var e) ? r.Number(e) : null;
        // A missing exit time is null, and null < 0 is false, so only a written negative number
        // gets here.
        if (exitTime < 0)
            throw r.Error(e!, "an exit time cannot be below 0");
        // Counts conditions rather than looking for the key, so "when: []" with no exit time is
        // refused too.
        if (conditions.Count == 0 && exitTime is null)
            throw r.Error(node, "a transition needs 'when' conditions, an 'exitTime', or both");
        return new StateTransition(from, to, conditions, exitTime, node.Line());
    }

    /// <summary>
    /// Finds a state by name, or fails at the referring node and lists the known names so a
    /// misspelling is easy to spot.
    /// </summary>
    private static AnimationState State(YamlReader r, Dictionary<string, AnimationState> states, YamlNode node) =>
        states.GetValueOrDefault(r.Scalar(node))
        ?? throw r.Error(node, $"no state named '{r.Scalar(node)}'; the states are {string.Join(", ", states.Keys)}");
}
