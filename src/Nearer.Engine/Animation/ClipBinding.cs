/*
 * Connects a clip's tracks and events to real objects and writes the animated values to them. Bind
 * resolves every target and call up front and throws a ContentException with file and line for one
 * that does not fit. During play, Animator invokes the calls in Events and passes the clip time to
 * Apply, where each BoundTrack samples its keys and writes only a changed value. Forget must
 * precede Apply when a state is entered, since another state may have moved the same objects.
 */
using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;

namespace Nearer.Engine.Animation;

/// <summary>A clip tied to the objects of one animator: each track to its object, each event to its operations.</summary>
internal sealed class ClipBinding
{
    private readonly BoundTrack[] _tracks;

    private ClipBinding(BoundTrack[] tracks, (ClipEvent, NamedCall)[] events)
    {
        _tracks = tracks;
        Events = events;
    }

    /// <summary>
    /// In the order of the clip's event list, which ClipReader sorts by time; playback fires them
    /// in this order.
    /// </summary>
    public (ClipEvent Event, NamedCall Call)[] Events { get; }

    /// <summary>Checks every path and operation now, so that a bad one fails when the scene loads.</summary>
    public static ClipBinding Bind(AnimatorController controller, AnimationClip clip, GameObject root)
    {
        // ToArray runs the lookups here and now; a lazy query would put off the errors until the
        // tracks were first used.
        var tracks = clip.Tracks.Select(t => new BoundTrack(t, Target(controller, t, root))).ToArray();
        var events = clip.Events.Select(e => (e, NamedCall.TryBind(root, e.Method, e.Argument, out var error)
            ?? throw new ContentException(controller.File, e.Line, $"clip '{clip.Name}': {error}"))).ToArray();
        return new ClipBinding(tracks, events);
    }

    /// <summary>Sets the pose at a time of the clip. Only values that changed are written, so a still pose costs no redraw.</summary>
    public void Apply(float time)
    {
        foreach (var t in _tracks)
            t.Apply(time);
    }

    /// <summary>Writes every value at the next <see cref="Apply"/>, as when the state is entered.</summary>
    public void Forget()
    {
        foreach (var t in _tracks)
            t.Forget();
    }

    private static GameObject Target(AnimatorController controller, AnimationTrack track, GameObject root)
    {
        // An empty path means the animator's own object. The throw belongs to the lookup alone, so
        // it applies only to a path that finds nothing.
        var target = track.Path == "" ? root : root.Transform.Find(track.Path)?.GameObject
            ?? throw new ContentException(controller.File, track.Line, $"'{root.Path}' has no object at '{track.Path}'");
        var fits = track.Property switch
        {
            TrackProperty.Sprite => target.GetComponent<SpriteRenderer>() is not null || target.GetComponent<Image>() is not null,
            TrackProperty.Color or TrackProperty.Alpha => Tint.Below(target).Any(),
            _ => true,
        };
        if (!fits)
            throw new ContentException(controller.File, track.Line,
                $"'{target.Path}' has no sprite or tint for its {track.Property.ToString().ToLowerInvariant()} track");
        return target;
    }

    private sealed class BoundTrack(AnimationTrack track, GameObject target)
    {
        private bool _written;
        private Vector4 _value;
        private Sprite? _sprite;

        public void Forget() => _written = false;

        public void Apply(float time)
        {
            var key = track.Sample(time);
            // Compares value and sprite but not the key's time, so a held key is written once.
            // Something else that changes the property meanwhile keeps its value until the track's
            // own value changes or Forget is called.
            if (_written && key.Value == _value && key.Sprite == _sprite)
                return;
            (_written, _value, _sprite) = (true, key.Value, key.Sprite);
            Write(key);
        }

        private void Write(Keyframe key)
        {
            var v = key.Value;
            var n = track.Components;
            var t = target.Transform;
            switch (track.Property)
            {
                case TrackProperty.Position:
                    // Two numbers leave the depth alone: key (3, 4) on an object at z 5 gives (3,
                    // 4, 5).
                    t.LocalPosition = new Vector3(v.X, v.Y, n == 3 ? v.Z : t.LocalPosition.Z);
                    break;
                case TrackProperty.Rotation:
                    // A single number turns the object about z and keeps its x and y angles.
                    t.LocalEulerAngles = n == 1 ? t.LocalEulerAngles with { Z = v.X } : new Vector3(v.X, v.Y, v.Z);
                    break;
                case TrackProperty.Scale:
                    // Read before the write because the shorter forms depend on it. On a z scale
                    // of 0.5, the single number 2 gives (2, 2, 2), while the pair (2, 3) gives (2,
                    // 3, 0.5).
                    var z = t.LocalScale.Z;
                    // One number scales evenly; a flat object (z scale 0) stays flat.
                    t.LocalScale = n switch
                    {
                        1 => new Vector3(v.X, v.X, z == 0 ? 0 : v.X),
                        2 => new Vector3(v.X, v.Y, z),
                        _ => new Vector3(v.X, v.Y, v.Z),
                    };
                    break;
                case TrackProperty.Color:
                    Tint.Set(target, Tint.Clamp(new Color(v.X, v.Y, v.Z, v.W)));
                    break;
                case TrackProperty.Alpha:
                    Tint.SetAlpha(target, Math.Clamp(v.X, 0f, 1f));
                    break;
                case TrackProperty.Active:
                    // Exactly 0.5 counts as off, so a value blended from 0 to 1 switches the
                    // object on just past half way.
                    target.SetActive(v.X > 0.5f);
                    break;
                case TrackProperty.Sprite:
                    // With both components present only the SpriteRenderer changes. Target made
                    // sure at binding that there was at least one.
                    if (target.GetComponent<SpriteRenderer>() is { } sr)
                        sr.Sprite = key.Sprite;
                    else if (target.GetComponent<Image>() is { } image)
                        image.Sprite = key.Sprite;
                    break;
            }
        }
    }
}
