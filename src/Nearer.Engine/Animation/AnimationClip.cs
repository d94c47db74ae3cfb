using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Tweens;

namespace Nearer.Engine.Animation;

/// <summary>What a track sets on the object at its path.</summary>
public enum TrackProperty
{
    Position,
    Rotation,
    Scale,

    /// <summary>The tint of the object and everything below it; before alpha, so an alpha track wins.</summary>
    Color,
    Alpha,
    Active,
    Sprite,
}

public enum Interpolation
{
    Linear,

    /// <summary>Holds each key until the next.</summary>
    Step,

    /// <summary>Leaves and reaches each key gently.</summary>
    Ease,
}

/// <summary>A timed piece of animation: tracks on objects below the animator and events at times.</summary>
public sealed record AnimationClip(string Name, float Length, bool Loop, IReadOnlyList<AnimationTrack> Tracks, IReadOnlyList<ClipEvent> Events);

/// <summary>
/// A value at a time. Numbers sit in a vector: position, rotation and scale in x y z (as many as
/// were written: <see cref="AnimationTrack.Components"/>), colour in x y z w, alpha and active in x.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Sprite? Sprite = null);

public sealed record AnimationTrack(string Path, TrackProperty Property, Interpolation Interpolation, int Components, IReadOnlyList<Keyframe> Keys, int Line)
{
    /// <summary>The value at a time of the clip; before the first key the first holds, after the last the last.</summary>
    public Keyframe Sample(float time)
    {
        if (time <= Keys[0].Time || Keys.Count == 1)
            return Keys[0];
        if (time >= Keys[^1].Time)
            return Keys[^1];
        var i = 1;
        while (Keys[i].Time <= time)
            i++;
        var (a, b) = (Keys[i - 1], Keys[i]);
        if (Interpolation == Interpolation.Step)
            return a;
        var t = (time - a.Time) / (b.Time - a.Time);
        if (Interpolation == Interpolation.Ease)
            t = Easing.Evaluate(Ease.InOutSine, t);
        return new Keyframe(time, Vector4.Lerp(a.Value, b.Value, t));
    }
}

/// <summary>A call by name on the animator's object when the clip passes a time.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument, int Line);
