using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>
/// One tile of the phone's tile game. A press selects it, a drag swaps it towards the drag; both go
/// to the board over the event bus with the tile as argument. Its kind is its object name.
/// </summary>
public sealed class DuiDuiPengBlock : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public float originalScale { get; private set; }
    public bool IsCanClick { get; set; } = true;
    public (int X, int Y) slideDirection { get; set; } = (0, 1);
    public Vector3 PressMousePos { get; set; }
    public bool IsClicked { get; set; }

    protected override void Start() => originalScale = Transform.LocalScale.X;

    public void SetSelect(bool selected)
    {
        var s = selected ? originalScale * 1.05f : originalScale;
        GameObject.DoScale(new Vector3(s, s, 0), 1f);
    }

    public void OnDelete()
    {
        GameObject.KillTweens();
        Transform.LocalScale = new Vector3(originalScale, originalScale, 0);
        IsCanClick = false;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsCanClick)
            return;
        MyEventManager.TriggerEvent("BlockClicked", GameObject);
        PressMousePos = ToWorld(e.Position);
        IsClicked = true;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsCanClick || !IsClicked)
            return;
        var d = ToWorld(e.Position) - PressMousePos;
        if (TileRuns.SlideDirection(d.X, d.Y) is not { } direction)
            return;
        World.Log.Info($"tile drag {d.X:0.00}, {d.Y:0.00}");
        slideDirection = direction;
        MyEventManager.TriggerEvent("BlockSlided", GameObject);
        IsClicked = false;
    }

    public void OnPointerUp(PointerEvent e) => IsClicked = false;

    private Vector3 ToWorld(Vector2 screenPoint) =>
        Camera.Main?.ScreenToWorldPoint(screenPoint, World.Service<Screen>()) ?? Vector3.Zero;
}
