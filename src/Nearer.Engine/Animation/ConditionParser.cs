/*
 * Turns one written condition into a Condition the animation controller can test. Parse matches
 * the text against a single pattern, looks the name up among the declared parameters, and lets the
 * parameter's kind decide which forms are legal. A bare name and a bool comparison both end as
 * IsTrue or IsFalse; int and float comparisons keep their operator and number. Each refusal is
 * raised through the reader at the condition's own node, so the message points to the place in the
 * file.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Nearer.Engine.Content;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Animation;

/// <summary>Reads a condition as a writer puts it: "open", "!open", "mood >= 2", "speed < 0.5".</summary>
internal static partial class ConditionParser
{
    /// <summary>
    /// Two-character operators stand before &gt; and &lt; so that "mood&gt;=2" splits into "&gt;="
    /// and "2", not "&gt;" and "=2". The value is one run of non-space characters; what it may
    /// contain is checked later, against the parameter's kind.
    /// </summary>
    [GeneratedRegex(@"^\s*(?<not>!)?\s*(?<name>[A-Za-z_][A-Za-z0-9_]*)\s*(?:(?<op>==|!=|>=|<=|>|<)\s*(?<value>\S+))?\s*$")]
    private static partial Regex Shape();

    public static Condition Parse(YamlReader r, YamlNode node, Dictionary<string, ParameterKind> parameters)
    {
        var text = r.Scalar(node);
        var m = Shape().Match(text);
        if (!m.Success)
            throw r.Error(node, $"'{text}' is not a condition like \"open\", \"!open\" or \"mood >= 2\"");
        var name = m.Groups["name"].Value;
        if (!parameters.TryGetValue(name, out var kind))
            throw r.Error(node, $"no parameter named '{name}'");
        var negated = m.Groups["not"].Success;
        var op = m.Groups["op"].Success ? m.Groups["op"].Value : null;
        var valueText = m.Groups["value"].Value;

        // A bare name suits only a bool or a trigger, and '!' only a bool: "!open" gives IsFalse,
        // while '!' on a trigger or a bare int name is refused.
        if (op is null)
        {
            if (kind is not (ParameterKind.Bool or ParameterKind.Trigger) || (negated && kind == ParameterKind.Trigger))
                throw r.Error(node, $"'{text}': a {kind.ToString().ToLowerInvariant()} parameter needs a comparison here");
            return new Condition(name, negated ? ConditionTest.IsFalse : ConditionTest.IsTrue, 0);
        }
        // "!mood >= 2" is refused; the writer puts "mood < 2".
        if (negated)
            throw r.Error(node, $"'{text}': write the comparison the other way round instead of '!'");
        if (kind == ParameterKind.Trigger)
            throw r.Error(node, $"'{text}': a trigger is only ever named");
        if (kind == ParameterKind.Bool)
        {
            if (op is not ("==" or "!=") || valueText is not ("true" or "false"))
                throw r.Error(node, $"'{text}': a bool compares only with == or != to true or false");
            // True when operator and literal agree: "!= false" compares false with false and gives
            // IsTrue, while "== false" compares true with false and gives IsFalse.
            return new Condition(name, (op == "==") == (valueText == "true") ? ConditionTest.IsTrue : ConditionTest.IsFalse, 0);
        }
        if (!float.TryParse(valueText, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            throw r.Error(node, $"'{text}': '{valueText}' is not a number");
        // The test is on the value, not the spelling: "2.0" passes for an int parameter, "2.5"
        // does not.
        if (kind == ParameterKind.Int && value != MathF.Floor(value))
            throw r.Error(node, $"'{text}': '{name}' is a whole number");
        // The pattern admits six operators, so the last arm can only be "<=".
        var test = op switch
        {
            "==" => ConditionTest.Equal,
            "!=" => ConditionTest.NotEqual,
            ">" => ConditionTest.Greater,
            "<" => ConditionTest.Less,
            ">=" => ConditionTest.GreaterOrEqual,
            _ => ConditionTest.LessOrEqual,
        };
        return new Condition(name, test, value);
    }
}
