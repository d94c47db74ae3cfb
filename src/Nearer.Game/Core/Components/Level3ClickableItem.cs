using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Components;

/// <summary>
/// A touchable thing in a room: it grows a little under the pointer and reports a touch on the event
/// bus by its own name, so the scene's controller only listens for the name.
/// </summary>
public sealed class Level3ClickableItem : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    public bool IsMouseOn { get; private set; }
    public bool IsScale { get; set; } = true;
    public float ScaleFactor { get; set; } = 1.01f;
    public bool IsCanClick { get; set; } = true;
    public Vector3 OriginalScale { get; private set; }
    public Vector3 TargetScale { get; private set; }
    public Vector3 BigScale { get; private set; }
    public float ScaleTime { get; set; } = 0.2f;
    public float ScaleSpeed { get; private set; }

    private bool _started;

    protected override void Start()
    {
        _started = true;
        OriginalScale = TargetScale = Transform.LocalScale;
        BigScale = OriginalScale * ScaleFactor;
        ScaleSpeed = ScaleTime > 0 ? (OriginalScale - BigScale).Length() / ScaleTime : float.PositiveInfinity;
    }

    public void OnPointerEnter(PointerEvent e)
    {
        IsMouseOn = true;
        TargetScale = BigScale;
    }

    public void OnPointerExit(PointerEvent e)
    {
        IsMouseOn = false;
        TargetScale = OriginalScale;
    }

    protected override void Update()
    {
        if (!IsScale)
            TargetScale = OriginalScale;
        var scale = Transform.LocalScale;
        var gap = TargetScale - scale;
        var most = ScaleSpeed * World.Clock.DeltaTime;
        Transform.LocalScale = gap.Length() <= most ? TargetScale : scale + Vector3.Normalize(gap) * most;
    }

    public void OnPointerDown(PointerEvent e)
    {
        var input = World.System<InputSystem>();
        if (input is null || input.State.TouchCount == 0)
            return;
        if (!IsCanClick || IsPointerOverUIObject(input.State.Touches[0].Position))
            return;
        MyEventManager.TriggerEvent(Name);
        // Touched in the frame it was shown, before Start took its scale: there is nothing to restore yet.
        if (_started)
            Transform.LocalScale = OriginalScale;
    }

    /// <summary>Whether a dialog, a button or another interface element lies at that screen point.</summary>
    public bool IsPointerOverUIObject(Vector2 screenPosition) =>
        World.System<InputSystem>()?.HitTest(World, screenPosition) is { IsUi: true };
}
