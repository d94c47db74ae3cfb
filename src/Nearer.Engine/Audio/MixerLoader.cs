/*
 * Turns a YAML mixer file into an AudioMixer in a single pass over the root's keys, adding groups
 * and exposed names as they are met. Names resolve only against groups already added, so "groups"
 * has to stand before "exposed" in the file and a parent before its children. The small helpers at
 * the end check each node's shape and attach its line to the error.
 */
using System.Globalization;
using Nearer.Engine.Content;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Audio;

/// <summary>
/// Reads a mixer file:
/// <code>
/// groups:                          # in order; a parent comes before its children
///   Master: { volume: 0 }          # decibels; "-inf" is silence
///   Steps: { parent: Master, volume: -6 }
/// exposed:                         # parameter name: the group whose volume it sets
///   Volume: Master
/// </code>
/// Anything unknown or missing is an error naming the file and line.
/// </summary>
internal static class MixerLoader
{
    public static AudioMixer Load(string name, string shownFile, string file)
    {
        if (!File.Exists(file))
            throw new ContentException(shownFile, "no such mixer");
        var yaml = new YamlStream();
        try
        {
            using var text = File.OpenText(file);
            yaml.Load(text);
        }
        catch (YamlException e)
        {
            throw new ContentException(shownFile, (int)e.Start.Line, e.Message);
        }
        var mixer = new AudioMixer(name);
        // An empty file has no document, and a list or plain value at the root fails the cast;
        // both end in the error below.
        var root = yaml.Documents.Count > 0 ? yaml.Documents[0].RootNode as YamlMappingNode : null;
        if (root is null)
            throw new ContentException(shownFile, "a mixer is a mapping of groups and exposed parameters");
        foreach (var (key, value) in root.Children)
        {
            switch (Scalar(shownFile, key))
            {
                case "groups": ReadGroups(shownFile, mixer, Mapping(shownFile, value)); break;
                case "exposed": ReadExposed(shownFile, mixer, Mapping(shownFile, value)); break;
                default: throw Error(shownFile, key, $"unknown key '{Scalar(shownFile, key)}'");
            }
        }
        // Reached by an empty "groups" mapping, for instance. AudioMixer.Master reads the first
        // group, so a mixer without one must not get out.
        if (mixer.Groups.Count == 0)
            throw new ContentException(shownFile, "no groups; a mixer needs at least its Master");
        return mixer;
    }

    private static void ReadGroups(string file, AudioMixer mixer, YamlMappingNode groups)
    {
        foreach (var (key, value) in groups.Children)
        {
            var name = Scalar(file, key);
            if (mixer.FindGroup(name) is not null)
                throw Error(file, key, $"group '{name}' is declared twice");
            string? parentName = null;
            // A group that gives no volume stays at 0 dB, a gain of 1.
            var db = 0f;
            foreach (var (field, fieldValue) in Mapping(file, value).Children)
            {
                switch (Scalar(file, field))
                {
                    case "parent": parentName = Scalar(file, fieldValue); break;
                    case "volume": db = Level(file, fieldValue); break;
                    default: throw Error(file, field, $"unknown group field '{Scalar(file, field)}'");
                }
            }
            var first = mixer.Groups.Count == 0;
            // Both tests must agree with being first. A second group "Steps" without a parent has
            // first false but a null parentName, so it is refused, as is a later "Master".
            if (first != (name == "Master") || first != (parentName is null))
                throw Error(file, key, "the first group is 'Master', with no parent; every other group has one");
            // Searching only the groups added so far keeps parents ahead of children in Groups and
            // rules out cycles, which Path and Gain would follow without end.
            var parent = parentName is null ? null
                : mixer.FindGroup(parentName) ?? throw Error(file, key, $"parent '{parentName}' is not declared above");
            mixer.Add(new AudioMixerGroup(mixer, name, parent, db));
        }
    }

    private static void ReadExposed(string file, AudioMixer mixer, YamlMappingNode exposed)
    {
        foreach (var (key, value) in exposed.Children)
        {
            var group = Scalar(file, value);
            // The parameter is tied to the group object itself, so SetFloat changes that group's
            // level directly, and the two names may differ.
            mixer.Expose(Scalar(file, key), mixer.FindGroup(group) ?? throw Error(file, value, $"no group '{group}'"));
        }
    }

    private static float Level(string file, YamlNode node)
    {
        var text = Scalar(file, node).Trim().ToLowerInvariant();
        // Matched by hand because the float parser does not take the short spellings;
        // Decibels.ToGain turns the result into a gain of 0.
        if (text is "-inf" or "-.inf" or "-infinity")
            return float.NegativeInfinity;
        // The invariant culture makes "-6.5" read the same on every machine. NaN parses as a
        // float, so it is turned away separately.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var db) && !float.IsNaN(db))
            return db;
        throw Error(file, node, $"'{text}' is not a level in decibels");
    }

    private static string Scalar(string file, YamlNode node) =>
        (node as YamlScalarNode)?.Value ?? throw Error(file, node, "expected a single value");

    private static YamlMappingNode Mapping(string file, YamlNode node) =>
        node as YamlMappingNode ?? throw Error(file, node, "expected a mapping");

    private static ContentException Error(string file, YamlNode node, string message) =>
        new(file, (int)node.Start.Line, message);
}
