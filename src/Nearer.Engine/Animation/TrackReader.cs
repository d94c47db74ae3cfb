/*
 * Turns one track's YAML into an AnimationTrack. Read accepts either a bare list of keys or a
 * mapping with "keys" and an optional "interpolation", then walks the keys in order. Value
 * converts each key according to the property and also reports how many components it holds, which
 * Read requires to be equal throughout the track. The stored Vector4 always has four slots, so
 * that count is what says how many were written.
 */
using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Animation;

/// <summary>Reads one track: its keys as [time, value] and how they are joined.</summary>
internal sealed class TrackReader(YamlReader r, Func<string, Sprite> sprites)
{
    /// <summary>
    /// Also supplies the list of accepted names in the error below, so a new entry shows up there
    /// by itself.
    /// </summary>
    private static readonly Dictionary<string, Interpolation> Interpolations = new()
    {
        ["linear"] = Interpolation.Linear,
        ["step"] = Interpolation.Step,
        ["ease"] = Interpolation.Ease,
    };

    public AnimationTrack Read(string path, TrackProperty property, YamlNode node, int line)
    {
        // Null means the writer named none, which has to stay distinct from "linear" for the check
        // on discrete properties.
        Interpolation? interpolation = null;
        var keysNode = node;
        if (node is YamlMappingNode)
        {
            var f = r.Fields(node, $"track '{path}'", "interpolation", "keys");
            keysNode = r.Required(f, "keys", node, "a track");
            if (f.TryGetValue("interpolation", out var i))
                interpolation = Interpolations.TryGetValue(r.Scalar(i), out var v)
                    ? v
                    : throw r.Error(i, $"unknown interpolation '{r.Scalar(i)}'; expected {string.Join(", ", Interpolations.Keys)}");
        }
        var discrete = property is TrackProperty.Active or TrackProperty.Sprite;
        // Even "step" is refused here, although step is what such a track ends up with.
        if (discrete && interpolation is not null)
            throw r.Error(node, $"{property.ToString().ToLowerInvariant()} changes at its keys; it takes no interpolation");
        var keys = new List<Keyframe>();
        // 0 means no key has been read yet. No key can yield 0 itself, as Value accepts at least
        // one number.
        var components = 0;
        foreach (var keyNode in r.Sequence(keysNode))
        {
            var pair = r.Sequence(keyNode);
            if (pair.Children.Count != 2)
                throw r.Error(keyNode, "a key is [time, value]");
            var time = r.Number(pair[0]);
            // Equal times are allowed, which lets two keys at the same moment express a jump; only
            // going back in time is an error.
            if (keys.Count > 0 && time < keys[^1].Time)
                throw r.Error(pair[0], $"key at {time} s comes after one at {keys[^1].Time} s");
            var (key, n) = Value(property, time, pair[1]);
            // The first key sets the count: a rotation that starts with 90 cannot go on with [0,
            // 0, 90].
            if (components != 0 && n != components)
                throw r.Error(pair[1], $"every key of a track gives the same number of values ({components})");
            components = n;
            keys.Add(key);
        }
        if (keys.Count == 0)
            throw r.Error(keysNode, "a track needs at least one key");
        return new AnimationTrack(path, property, discrete ? Interpolation.Step : interpolation ?? Interpolation.Linear, components, keys, line);
    }

    /// <summary>
    /// Returns the key with its component count. Colour, active and sprite have their own forms and
    /// return early; the other properties are read as numbers below.
    /// </summary>
    private (Keyframe, int) Value(TrackProperty property, float time, YamlNode node)
    {
        switch (property)
        {
            case TrackProperty.Color:
                var hex = r.Scalar(node);
                // The hex parser knows nothing of the file, so its complaint is raised again at
                // this node.
                try
                {
                    return (new Keyframe(time, Color.FromHex(hex).ToVector()), 4);
                }
                catch (FormatException e)
                {
                    throw r.Error(node, e.Message);
                }
            case TrackProperty.Active:
                return (new Keyframe(time, new Vector4(r.Flag(node) ? 1 : 0)), 1);
            case TrackProperty.Sprite:
                // The sprite travels in the keyframe itself; the vector stays zero and the count
                // of 1 only keeps the track uniform.
                return (new Keyframe(time, default, SpriteOf(node)), 1);
        }
        var v = r.Numbers(node);
        // The last arm spells out new[] because it gives the switch its type; the bracketed lists
        // have none of their own.
        var allowed = property switch
        {
            TrackProperty.Position => [2, 3],
            TrackProperty.Rotation => [1, 3],
            TrackProperty.Scale => [1, 2, 3],
            _ => new[] { 1 },
        };
        // A single value must be written bare: scale accepts 2 but not [2]. An empty list has
        // length 0 and fails the first test.
        if (!allowed.Contains(v.Length) || (v.Length == 1 && node is YamlSequenceNode))
            throw r.Error(node, $"{property.ToString().ToLowerInvariant()} takes {string.Join(" or ", allowed.Select(Shape))}");
        // Components that were not written become 0: [3, 4] is stored as (3, 4, 0, 0) with count
        // 2, and a scale of 2 as (2, 0, 0, 0) with count 1.
        return (new Keyframe(time, new Vector4(v[0], v.ElementAtOrDefault(1), v.ElementAtOrDefault(2), 0)), v.Length);
    }

    /// <summary>
    /// Describes an accepted form for the error message: 1 gives "a number", 2 gives "[x, y]".
    /// </summary>
    private static string Shape(int n) => n == 1 ? "a number" : $"[{string.Join(", ", "xyz".Take(n))}]";

    /// <summary>
    /// Whatever the resolver throws is raised again with the sprite's name and place, except a
    /// ContentException, which passes through unchanged.
    /// </summary>
    private Sprite SpriteOf(YamlNode node)
    {
        var name = r.Scalar(node);
        try
        {
            return sprites(name);
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw r.Error(node, $"sprite '{name}': {e.Message}");
        }
    }
}
