/*
 * Moves the heart while it is held. OnPointerDown starts a hold only if the level allows dragging,
 * and Update follows the first touch until no touch is left, then ends the hold and raises
 * CameraShake.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>The heart that runs off: held, it follows the finger at half speed; every release shakes the room.</summary>
public sealed class HeartDraw210 : Component, IPointerDownHandler
{
    public LevelController_210? levelControl { get; set; }
    public bool IsMouseOn { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        World.Log.Info("HeartClicked");
        if (levelControl is { IsCanDragHeart: true })
            IsMouseOn = true;
    }

    protected override void Update()
    {
        var touches = World.System<InputSystem>()?.State.Touches ?? [];
        if (touches.Count == 0)
        {
            if (IsMouseOn)
            {
                MyEventManager.TriggerEvent("CameraShake");
                // Clearing the flag makes each hold shake just once.
                IsMouseOn = false;
            }
            return;
        }
        // A touch delta of 10 shifts LocalPosition by 5.
        if (IsMouseOn && touches[0].Phase == TouchPhase.Moved)
            Transform.LocalPosition += new Vector3(touches[0].Delta * 0.5f, 0);
    }
}
