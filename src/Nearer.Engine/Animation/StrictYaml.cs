/*
 * Extension methods on YamlReader that the controller and track readers use to take values out of
 * YAML nodes. Fields opens a mapping and rejects unknown keys, Required then picks out a key that
 * must be there, and the rest turn single nodes into typed values. They throw the error that
 * r.Error makes instead of returning a fallback, so callers need no checks of their own for
 * malformed text.
 */
using System.Globalization;
using Nearer.Engine.Content;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Animation;

/// <summary>Readings that refuse what they do not know, each error at its line.</summary>
internal static class StrictYaml
{
    /// <summary>The keys of a mapping, failing on one that is not among those allowed.</summary>
    public static Dictionary<string, YamlNode> Fields(this YamlReader r, YamlNode node, string what, params string[] allowed)
    {
        // Keys compare exactly, case included: "Speed" is unknown where "speed" is allowed. A key
        // that is allowed but absent is simply missing from the result.
        var fields = new Dictionary<string, YamlNode>();
        foreach (var (key, keyNode, value) in r.Entries(r.Mapping(node)))
        {
            if (!allowed.Contains(key))
                throw r.Error(keyNode, $"unknown key '{key}' in {what}; expected {string.Join(", ", allowed)}");
            fields[key] = value;
        }
        return fields;
    }

    /// <summary>
    /// A missing key has no node of its own, so the error is placed at the owner, the mapping that
    /// lacks it.
    /// </summary>
    public static YamlNode Required(this YamlReader r, Dictionary<string, YamlNode> fields, string key, YamlNode owner, string what) =>
        fields.TryGetValue(key, out var v) ? v : throw r.Error(owner, $"{what} needs '{key}'");

    public static float Number(this YamlReader r, YamlNode node)
    {
        var text = r.Scalar(node);
        // Parsing ignores the machine's culture, so "0.5" reads the same everywhere. TryParse also
        // accepts "NaN" and turns "1e50" into infinity; IsFinite refuses both.
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)
            ? f
            : throw r.Error(node, $"'{text}' is not a number");
    }

    /// <summary>
    /// Only the exact lower-case words count; "True", "yes" and "1" are errors.
    /// </summary>
    public static bool Flag(this YamlReader r, YamlNode node)
    {
        var text = r.Scalar(node);
        return text switch
        {
            "true" => true,
            "false" => false,
            _ => throw r.Error(node, $"'{text}' is not true or false"),
        };
    }

    /// <summary>
    /// A lone number becomes an array of one, so 5 and [5] give the same result; a caller that must
    /// tell them apart has to look at the node, as TrackReader does. An empty sequence gives an
    /// empty array.
    /// </summary>
    public static float[] Numbers(this YamlReader r, YamlNode node) =>
        node is YamlSequenceNode seq ? seq.Children.Select(r.Number).ToArray() : [r.Number(node)];

    public static int Line(this YamlNode node) => (int)node.Start.Line;
}
