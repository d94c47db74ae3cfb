/*
 * Runs the scene in which the heart flees and the player has to bring it home.
 * StartWaitForDragHeart sets the stages in order, while HeartStep, called from Update, moves the
 * heart and decides when it is home. They work together through shared flags: the coroutine raises
 * IsHeartMoving and later IsCanDragHeart, HeartStep answers with IsHeartOnPosition, and the
 * coroutine waits for that.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>The heart that runs off toward a top corner until it is dragged home.</summary>
public sealed partial class LevelController_210
{
    public const float HomeRadius = 80;
    public const float FleeSpeed = 150;

    public bool IsHeartOnPosition { get; private set; }
    public bool IsCanDragHeart { get; private set; }
    public bool IsHeartMoving { get; private set; }
    public GameObject? HeartContainer { get; set; }
    public GameObject? Heart { get; set; }
    public Vector3 HeartOriginPos { get; private set; }

    private void HeartStep()
    {
        if (IsHeartOnPosition || !IsHeartMoving || Heart is null)
            return;
        var p = Heart.Transform.LocalPosition;
        // Home counts only once dragging is allowed: the heart starts at distance 0, so without
        // that test it would snap back on its first frame.
        if (IsCanDragHeart && Vector3.Distance(p, HeartOriginPos) < HomeRadius)
        {
            Heart.Transform.LocalPosition = HeartOriginPos;
            IsHeartMoving = false;
            IsHeartOnPosition = true;
            IsCanDragHeart = false;
            return;
        }
        // The corner is chosen anew from the current x, so a heart dragged across the middle turns
        // to the other one. A frame of 0.02 s moves it 3 units.
        Heart.Transform.LocalPosition = Steps.MoveTowards(p, FleeTarget(p), FleeSpeed * World.Clock.DeltaTime);
    }

    /// <summary>The top corner on the heart's own side.</summary>
    public static Vector3 FleeTarget(Vector3 p) => new(p.X <= 0 ? -800 : 800, 380, 0);

    private IEnumerator StartWaitForDragHeart()
    {
        Menu?.SetEnableMenu(false);
        // Drops a click made before the count begins; several clicks within one frame count as
        // one.
        IsOptionClicked = false;
        var left = 5;
        while (left > 0)
        {
            yield return new WaitForEndOfFrame();
            if (!IsOptionClicked)
                continue;
            MyEventManager.TriggerEvent("CameraShake");
            IsOptionClicked = false;
            left--;
        }

        IsHeartOnPosition = false;
        IsHeartMoving = true;
        var group = HeartContainer?.GetComponent<CanvasGroup>();
        // The heart already flees during the fade. From alpha 0 this takes about a second, time
        // for some 150 units of flight against a HomeRadius of 80.
        while (group is not null && group.Alpha < 1)
        {
            group.Alpha = MathF.Min(1, group.Alpha + World.Clock.DeltaTime);
            yield return null;
        }
        if (group is not null)
        {
            group.Interactable = true;
            group.BlocksRaycasts = true;
        }
        IsCanDragHeart = true;

        while (!IsHeartOnPosition)
            yield return new WaitForEndOfFrame();
        IsCanDragHeart = false;
        if (group is not null)
        {
            group.Interactable = false;
            group.BlocksRaycasts = false;
            group.Alpha = 0;
        }
        Menu?.SetEnableMenu(true);
        mainflow?.ExecuteBlock("MenuCalBack6");
        IsWaitingPlayerInput = true;
        // MenuCalBack lowers the flag and so lets the last block run.
        while (IsWaitingPlayerInput)
            yield return new WaitForEndOfFrame();
        mainflow?.ExecuteBlock("MenuBlock7");
    }
}
