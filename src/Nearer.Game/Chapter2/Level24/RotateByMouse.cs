using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level24;

/// <summary>
/// One finger turns the model: the drag must begin on this object, then it turns for as long as
/// the finger stays down, wherever it goes. A second finger holds the turn without ending it.
/// </summary>
public sealed class RotateByMouse : Component, IPointerDownHandler
{
    public GameObject? RotateTarget { get; set; }
    public bool IsMouseOn { get; set; }
    public float RotateSpeed { get; set; } = 0.3f;
    public bool IsCanRotate { get; set; }

    protected override void Update()
    {
        var touches = World.TryService<InputSystem>()?.State.Touches ?? [];
        if (touches.Count == 0)
        {
            IsMouseOn = false;
            return;
        }
        if (!IsMouseOn || !IsCanRotate || touches.Count != 1)
            return;
        var touch = touches[0];
        if (touch.Phase == TouchPhase.Ended)
        {
            IsMouseOn = false;
            return;
        }
        RotateTarget?.Transform.RotateInWorld(new Vector3(touch.Delta.Y * RotateSpeed, -touch.Delta.X * RotateSpeed, 0));
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (IsCanRotate)
            IsMouseOn = true;
    }

    public void ActiveRotate(bool state)
    {
        IsCanRotate = state;
        if (!state)
            IsMouseOn = false;
    }
}
