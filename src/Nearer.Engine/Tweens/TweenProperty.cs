namespace Nearer.Engine.Tweens;

/// <summary>What a tween acts on, so that a new tween can replace the old one on the same thing.</summary>
internal enum TweenProperty
{
    /// <summary>Value tweens: they never replace one another.</summary>
    None,
    Position,
    Rotation,
    Scale,

    /// <summary>Colour and fade both act on the tint.</summary>
    Tint,
}
