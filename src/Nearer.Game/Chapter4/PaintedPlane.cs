using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4;

/// <summary>
/// A layer of an upright picture set back in the room. The picture is painted as the camera sees it
/// at rest, one pixel to a pixel; this moves the layer out along the same line of sight to its own
/// distance, grown so that it still looks the size it was painted, and swings it round the camera by
/// a yaw for the views beside the first. The camera's turn then shows real depth between layers,
/// and a camera that walks forward passes them at their own pace.
/// </summary>
public sealed class PaintedPlane : Component
{
    /// <summary>Where a 60° upright lens shows the 1920-pixel picture one pixel to a pixel: 9.6 ÷ tan 30°.</summary>
    public const float PictureDistance = 16.6277f;

    /// <summary>The camera's place at rest, which the lines of sight start from.</summary>
    public Vector3 Eye { get; set; }

    /// <summary>How far from the eye the layer stands.</summary>
    public float Distance { get; set; } = PictureDistance;

    /// <summary>Degrees to the right of the first view that this layer was painted for.</summary>
    public float Yaw { get; set; }

    /// <summary>How much larger the view is than the sheet it was painted on: a sheet shrunk to hold room to look around.</summary>
    public float SheetScale { get; set; } = 1;

    protected override void Start()
    {
        var k = Distance / PictureDistance;
        var drawn = Transform.Position * SheetScale;
        var turn = Transform.EulerToQuaternion(new Vector3(0, Yaw, 0));
        Transform.Position = Eye + Vector3.Transform(new Vector3(drawn.X, drawn.Y, PictureDistance) * k, turn);
        Transform.Rotation = turn;
        Transform.LocalScale *= k * SheetScale;
    }
}
