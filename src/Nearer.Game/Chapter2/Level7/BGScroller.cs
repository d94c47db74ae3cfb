/*
 * Moves a layer along its own right-hand direction and puts it back at its start once it passes a
 * switch point. Start measures one repeat, from the sprite's width or the gap to the first child,
 * and Update compares against it every frame.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level7;

public enum SwitchType
{
    SwitchBySpriteSize,
    SwitchByDistanceToChild,
}

/// <summary>A layer of the landscape sliding past the window; it jumps back once it has moved one repeat.</summary>
public sealed class BGScroller : Component
{
    public float speed { get; set; }
    public SwitchType switchtype { get; set; }
    public Vector3 StartPos { get; set; }
    public Vector3 SwitchPos { get; set; }

    protected override void Start()
    {
        StartPos = Transform.Position;
        var distance = switchtype == SwitchType.SwitchByDistanceToChild
            ? MathF.Abs(Transform.Children[0].Position.X - Transform.Position.X)
            : (GameObject.GetComponent<SpriteRenderer>()?.WorldBounds is { } b ? b.Max.X - b.Min.X : 0);
        // A layer starting at x = 2 with a repeat of 10 switches at x = 12.
        SwitchPos = Transform.Position + distance * Vector3.UnitX;
    }

    protected override void Update()
    {
        // The layer's z turn is given in degrees, hence the conversion; a tilted layer slides
        // along its tilt, while the switch test looks at x alone.
        var right = Vector3.TransformNormal(Vector3.UnitX, Matrix4x4.CreateRotationZ(Transform.LocalEulerAngles.Z * MathF.PI / 180));
        Transform.Position += right * speed * World.Clock.DeltaTime;
        if (Transform.Position.X > SwitchPos.X)
            Transform.Position = StartPos;
    }
}
