using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter3.GiftBox;

/// <summary>One stick of the latch: while the touch that went down on it is held, it reports itself every frame.</summary>
public sealed class CoverStick : Component, IPointerDownHandler
{
    private bool _held;

    public void OnPointerDown(PointerEvent e) => _held = true;

    protected override void Update()
    {
        if (!_held)
            return;
        if (World.System<InputSystem>() is not { State.TouchCount: > 0 })
        {
            _held = false;
            return;
        }
        MyEventManager.TriggerEvent("StickDrag", GameObject);
    }
}
