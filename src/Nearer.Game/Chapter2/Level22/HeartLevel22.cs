/*
 * Lets a single finger pull the heart by adding its movement to the heart's position. The level
 * controller opens and closes this with IsCanDrag and moves the same transform toward the cart, so
 * pull and drift add up.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level22;

/// <summary>His heart drifting to the sausage cart: one finger that starts on it pulls it back.</summary>
public sealed class HeartLevel22 : Component
{
    public bool IsCanDrag { get; set; }
    public bool IsDraging { get; set; }

    /// <summary>World units per screen pixel of finger movement.</summary>
    public float DragFactor { get; set; } = 0.01f;

    protected override void Update()
    {
        var touches = World.System<InputSystem>()?.State.Touches ?? [];
        if (!IsCanDrag || (touches.Count == 1 && touches[0].Phase == TouchPhase.Ended))
        {
            IsDraging = false;
            return;
        }
        // With two or more fingers the heart is not pulled, but the grab is kept for when one
        // remains.
        if (touches.Count != 1)
        {
            if (touches.Count == 0)
                IsDraging = false;
            return;
        }
        var touch = touches[0];
        if (touch.Phase == TouchPhase.Began)
            IsDraging = Grabs(touch.Position);
        else if (IsDraging)
            Transform.Position += new Vector3(touch.Delta.X * DragFactor, touch.Delta.Y * DragFactor, 0);
    }

    /// <summary>
    /// The touch must begin within 1 world unit of the heart. The point's z is flattened to 0, so
    /// the heart's own z still adds to the distance.
    /// </summary>
    private bool Grabs(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return false;
        var world = camera.ScreenToWorldPoint(screenPoint, World.Service<Screen>(), 0);
        return Vector3.Distance(world with { Z = 0 }, Transform.Position) < 1f;
    }
}
