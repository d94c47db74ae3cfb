/*
 * Lets one finger drag the line sideways and sends it back to its start on request. OnPointerDown
 * stores where the finger and the line stood, and Update places the line from those two points
 * until no touch is left. IsCanDraw gates both, and the level controller clears it before calling
 * BackToOriginPos.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>The dividing line between their things: dragged sideways by one finger, it never leaves the room.</summary>
public sealed class MiddleLine_210 : Component, IPointerDownHandler
{
    public const float Limit = 8.7f;

    public Vector3 MouseClickPos { get; private set; }
    public Vector3 LinePosWhenClick { get; private set; }
    public Vector3 OriginPos { get; private set; }
    public bool IsCanDraw { get; set; } = true;
    public bool IsMouseClicked { get; private set; }

    protected override void Awake() => OriginPos = Transform.Position;

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDraw || Touches.Count != 1)
            return;
        // Positions are worked out from the start of the drag, not added up frame by frame. With
        // the line at 1 and the finger down at 3, a finger at 5 gives 3, and one at 12 gives 10,
        // clamped to 8.7.
        MouseClickPos = ToWorld(Touches[0].Position);
        LinePosWhenClick = Transform.Position;
        IsMouseClicked = true;
    }

    protected override void Update()
    {
        if (!IsCanDraw || !IsMouseClicked)
            return;
        // A second finger only pauses the drag; lifting all of them ends it.
        if (Touches.Count == 0)
            IsMouseClicked = false;
        else if (Touches.Count == 1 && Touches[0].Phase == TouchPhase.Moved)
            Transform.Position = new Vector3(DraggedX(LinePosWhenClick.X, MouseClickPos.X, ToWorld(Touches[0].Position).X), 0, 0);
    }

    /// <summary>Where the line stands when a finger that went down at downX is now at nowX.</summary>
    public static float DraggedX(float lineAtDown, float downX, float nowX) => Math.Clamp(lineAtDown + (nowX - downX), -Limit, Limit);

    public void BackToOriginPos() => GameObject.DoMove(OriginPos, 3).SetEase(Ease.InOutCubic);

    private IReadOnlyList<Touch> Touches => World.System<InputSystem>()?.State.Touches ?? [];

    private Vector3 ToWorld(Vector2 screen) => Camera.Main?.ScreenToWorldPoint(screen, World.Service<Screen>()) ?? Vector3.Zero;
}
