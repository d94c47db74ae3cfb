/*
 * Turns the YAML of one clip into an AnimationClip and rejects what playback could not handle.
 * Read walks the tracks as object path, then property, and leaves the keys to TrackReader; Event
 * reads each timed call. The length is worked out last, because it defaults to the latest key or
 * event and is checked against it. Errors carry the node they came from.
 */
using System.Globalization;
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

    private readonly TrackReader _tracks = new(r, sprites);

    public AnimationClip Read(string name, YamlNode node)
    {
        var f = r.Fields(node, $"clip '{name}'", "length", "loop", "tracks", "events");
        var tracks = new List<AnimationTrack>();
        if (f.TryGetValue("tracks", out var tracksNode))
            foreach (var (path, _, props) in r.Entries(r.Mapping(tracksNode)))
                foreach (var (prop, propNode, track) in r.Entries(r.Mapping(props)))
                    tracks.Add(_tracks.Read(path, Properties.TryGetValue(prop, out var p)
                        ? p
                        : throw r.Error(propNode, $"unknown property '{prop}'; expected {string.Join(", ", Properties.Keys)}"), track, propNode.Line()));
        // Colour before alpha, so that an alpha track on the same object has the last word.
        tracks.Sort((a, b) => a.Property.CompareTo(b.Property));
        // OrderBy is stable, so events with the same time keep the order they were written in.
        var events = f.TryGetValue("events", out var ev) ? r.Sequence(ev).Select(Event).OrderBy(e => e.Time).ToList() : [];
        // Keys up to 0.5 and an event at 0.8 give 0.8, which becomes the length if none is
        // written. A clip with neither gives 0.
        var last = tracks.SelectMany(t => t.Keys).Select(k => k.Time).Concat(events.Select(e => e.Time)).DefaultIfEmpty(0).Max();
        var length = f.TryGetValue("length", out var lengthNode) ? r.Number(lengthNode) : last;
        var loop = f.TryGetValue("loop", out var loopNode) && r.Flag(loopNode);
        // Only a written length can be too short, as 0.5 would be with an event at 0.8.
        if (length < last)
            throw r.Error(lengthNode ?? node, $"clip '{name}' is {length} s long but has a key or event at {last} s");
        // Animator.Step subtracts the length until the time falls below it, which would never end
        // with a length of 0. A loop with no written length and its only keys at 0 is caught here
        // too.
        if (loop && length <= 0)
            throw r.Error(loopNode!, $"looping clip '{name}' needs a length above 0");
        return new AnimationClip(name, length, loop, tracks, events);
    }

    private ClipEvent Event(YamlNode node)
    {
        var f = r.Fields(node, "an event", "time", "call", "arg");
        var time = r.Number(r.Required(f, "time", node, "an event"));
        var call = r.Scalar(r.Required(f, "call", node, "an event"));
        // Stays null when the event has no argument.
        object? arg = null;
        if (f.TryGetValue("arg", out var a))
        {
            // A quoted argument stays text; a bare one is a whole number or a number when it reads as one.
            var text = r.Scalar(a);
            // Whole numbers are tried first: 5 becomes an int, 5.5 a float and '5' in quotes stays
            // text. A whole number too large for an int, such as 3000000000, falls through to
            // float.
            arg = a is YamlScalarNode { Style: ScalarStyle.SingleQuoted or ScalarStyle.DoubleQuoted } ? text
                : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i
                : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var x) ? x
                : text;
        }
        return new ClipEvent(time, call, arg, node.Line());
    }
}
