using System.Globalization;
using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Animation;

/// <summary>Reads one clip: its length, loop flag, tracks by object path and property, and events.</summary>
internal sealed class ClipReader(YamlReader r, Func<string, Sprite> sprites)
{
    private static readonly Dictionary<string, TrackProperty> Properties = new()
    {
        ["position"] = TrackProperty.Position,
        ["rotation"] = TrackProperty.Rotation,
        ["scale"] = TrackProperty.Scale,
        ["color"] = TrackProperty.Color,
        ["alpha"] = TrackProperty.Alpha,
        ["active"] = TrackProperty.Active,
        ["sprite"] = TrackProperty.Sprite,
    };

    private static readonly Dictionary<string, Interpolation> Interpolations = new()
    {
        ["linear"] = Interpolation.Linear,
        ["step"] = Interpolation.Step,
        ["ease"] = Interpolation.Ease,
    };

    public AnimationClip Read(string name, YamlNode node)
    {
        var f = r.Fields(node, $"clip '{name}'", "length", "loop", "tracks", "events");
        var tracks = new List<AnimationTrack>();
        if (f.TryGetValue("tracks", out var tracksNode))
            foreach (var (path, _, props) in r.Entries(r.Mapping(tracksNode)))
                foreach (var (prop, propNode, track) in r.Entries(r.Mapping(props)))
                    tracks.Add(Track(path, Properties.TryGetValue(prop, out var p)
                        ? p
                        : throw r.Error(propNode, $"unknown property '{prop}'; expected {string.Join(", ", Properties.Keys)}"), track, propNode.Line()));
        // Colour before alpha, so that an alpha track on the same object has the last word.
        tracks.Sort((a, b) => a.Property.CompareTo(b.Property));
        var events = f.TryGetValue("events", out var ev) ? r.Sequence(ev).Select(Event).OrderBy(e => e.Time).ToList() : [];
        var last = tracks.SelectMany(t => t.Keys).Select(k => k.Time).Concat(events.Select(e => e.Time)).DefaultIfEmpty(0).Max();
        var length = f.TryGetValue("length", out var lengthNode) ? r.Number(lengthNode) : last;
        var loop = f.TryGetValue("loop", out var loopNode) && r.Flag(loopNode);
        if (length < last)
            throw r.Error(lengthNode ?? node, $"clip '{name}' is {length} s long but has a key or event at {last} s");
        if (loop && length <= 0)
            throw r.Error(loopNode!, $"looping clip '{name}' needs a length above 0");
        return new AnimationClip(name, length, loop, tracks, events);
    }

    private AnimationTrack Track(string path, TrackProperty property, YamlNode node, int line)
    {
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
        if (discrete && interpolation is not null)
            throw r.Error(node, $"{property.ToString().ToLowerInvariant()} changes at its keys; it takes no interpolation");
        var keys = new List<Keyframe>();
        var components = 0;
        foreach (var keyNode in r.Sequence(keysNode))
        {
            var pair = r.Sequence(keyNode);
            if (pair.Children.Count != 2)
                throw r.Error(keyNode, "a key is [time, value]");
            var time = r.Number(pair[0]);
            if (keys.Count > 0 && time < keys[^1].Time)
                throw r.Error(pair[0], $"key at {time} s comes after one at {keys[^1].Time} s");
            var (key, n) = Value(property, time, pair[1]);
            if (components != 0 && n != components)
                throw r.Error(pair[1], $"every key of a track gives the same number of values ({components})");
            components = n;
            keys.Add(key);
        }
        if (keys.Count == 0)
            throw r.Error(keysNode, "a track needs at least one key");
        return new AnimationTrack(path, property, discrete ? Interpolation.Step : interpolation ?? Interpolation.Linear, components, keys, line);
    }

    private (Keyframe, int) Value(TrackProperty property, float time, YamlNode node)
    {
        switch (property)
        {
            case TrackProperty.Color:
                var hex = r.Scalar(node);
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
                return (new Keyframe(time, default, SpriteOf(node)), 1);
        }
        var v = r.Numbers(node);
        var allowed = property switch
        {
            TrackProperty.Position => [2, 3],
            TrackProperty.Rotation => [1, 3],
            TrackProperty.Scale => [1, 2, 3],
            _ => new[] { 1 },
        };
        if (!allowed.Contains(v.Length) || (v.Length == 1 && node is YamlSequenceNode))
            throw r.Error(node, $"{property.ToString().ToLowerInvariant()} takes {string.Join(" or ", allowed.Select(Shape))}");
        return (new Keyframe(time, new Vector4(v[0], v.ElementAtOrDefault(1), v.ElementAtOrDefault(2), 0)), v.Length);
    }

    private static string Shape(int n) => n == 1 ? "a number" : $"[{string.Join(", ", "xyz".Take(n))}]";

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

    private ClipEvent Event(YamlNode node)
    {
        var f = r.Fields(node, "an event", "time", "call", "arg");
        var time = r.Number(r.Required(f, "time", node, "an event"));
        var call = r.Scalar(r.Required(f, "call", node, "an event"));
        object? arg = null;
        if (f.TryGetValue("arg", out var a))
        {
            // A quoted argument stays text; a bare one is a whole number or a number when it reads as one.
            var text = r.Scalar(a);
            arg = a is YamlScalarNode { Style: ScalarStyle.SingleQuoted or ScalarStyle.DoubleQuoted } ? text
                : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i
                : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) ? x
                : text;
        }
        return new ClipEvent(time, call, arg, node.Line());
    }
}
