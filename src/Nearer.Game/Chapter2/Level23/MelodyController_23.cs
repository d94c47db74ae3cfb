using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level23;

/// <summary>
/// A note from her window. It drifts to a resting place behind his window's glass; touched there,
/// it comes into the room and circles the melody path for good.
/// </summary>
public sealed class MelodyController_23 : Component, IPointerDownHandler
{
    /// <summary>World units per second, for every move of the note.</summary>
    public float melodyspeed { get; set; } = 1.5f;
    public bool IsCanClick { get; set; }
    public bool IsClicked { get; set; }
    public LevelController_23? levelcontroll { get; set; }

    public void StartClick() => IsCanClick = true;

    /// <summary>Lets the note out of the window: it is no longer clipped to the glass.</summary>
    public void StopMask()
    {
        if (GameObject.GetComponentInChildren<SpriteRenderer>() is { } sprite)
            sprite.MaskInteraction = SpriteMaskInteraction.None;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsCanClick || IsClicked)
            return;
        IsClicked = true;
        StopMask();
        StartPatrol();
        MyEventManager.TriggerEvent("MelodyClicked");
    }

    public void StartPatrol()
    {
        GameObject.KillTweens();
        var path = levelcontroll?.Getpath() ?? [];
        if (path.Length == 0)
            return;
        var first = path[0].Position;
        GameObject.DoMove(first, Vector3.Distance(Transform.Position, first) / melodyspeed)
            .SetEase(Ease.Linear)
            .OnComplete(Patrolcallback);
    }

    public void Patrolcallback()
    {
        var points = (levelcontroll?.Getpath() ?? []).Select(t => t.Position).ToList();
        if (points.Count < 2)
            return;
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        // The note already stands on the first point, so the tween's lead-in from where it is is nil.
        GameObject.DoPath(points.Skip(1).ToList(), length / melodyspeed, curved: true)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }
}
