/*
 * Runs one touchable point, whose flags are set from outside and by the pointer handlers and
 * turned into size and look by Update. Awake finds the three child pictures of a hidden point, and
 * ShowLook switches between them. A press leaves the flags alone: it raises an event, and whoever
 * listens decides whether the point becomes selected or triggered.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter1;

/// <summary>
/// One thing he or she likes, in a thought above their head. It grows a little under the pointer or
/// while chosen, and reports a touch by its own name. A hidden one shows a cloud until it is chosen.
/// </summary>
public sealed class CommonPointController : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    public bool IsMouseOn { get; set; }
    public bool IsAlreadyTriggered { get; set; }
    public bool IsSelected { get; set; }
    public bool IsHiddenPoint { get; set; }
    public bool IsCanClicked { get; set; } = true;
    public Vector3 Scale_MouseOn { get; } = new(1.05f, 1.05f, 1f);
    /// <summary>
    /// Change in the length of the scale vector per second: from 1 to 1.05 on both axes is about
    /// 0.071, so growing takes about 0.14 seconds.
    /// </summary>
    public float ScaleSpeed { get; } = 0.5f;

    public GameObject? cloud { get; private set; }
    public GameObject? content_idle { get; private set; }
    public GameObject? content_clicked { get; private set; }

    protected override void Awake()
    {
        // IsHiddenPoint has to be set before this runs; set later, the pictures stay null and
        // ShowLook changes nothing.
        if (!IsHiddenPoint)
            return;
        cloud = Transform.Find("cloud")?.GameObject;
        content_idle = Transform.Find("content_idle")?.GameObject;
        content_clicked = Transform.Find("content_clicked")?.GameObject;
    }

    protected override void Update()
    {
        if (GameController._instance.IsGamePaused)
            return;
        var grow = !IsAlreadyTriggered && IsCanClicked && (IsSelected || IsMouseOn);
        var target = grow ? Scale_MouseOn : Vector3.One;
        if (IsHiddenPoint)
            ShowLook();
        var scale = Transform.LocalScale;
        var gap = target - scale;
        var most = ScaleSpeed * World.Clock.DeltaTime;
        // Landing on the target when the rest is within one step prevents overshoot, and keeps a
        // zero gap away from Normalize, which would give NaN.
        Transform.LocalScale = gap.Length() <= most ? target : scale + Vector3.Normalize(gap) * most;
    }

    /// <summary>
    /// Exactly one picture is meant to show: triggered wins over selected, and the cloud is left
    /// for neither.
    /// </summary>
    private void ShowLook()
    {
        content_clicked?.SetActive(IsAlreadyTriggered);
        content_idle?.SetActive(!IsAlreadyTriggered && IsSelected);
        cloud?.SetActive(!IsAlreadyTriggered && !IsSelected);
    }

    public void OnPointerEnter(PointerEvent e) => IsMouseOn = true;

    public void OnPointerExit(PointerEvent e) => IsMouseOn = false;

    public void OnPointerDown(PointerEvent e)
    {
        if (!GameController._instance.IsPlayerCanClick || !IsCanClicked)
            return;
        // A small jolt as feedback; Update eases the size back to its target from here.
        Transform.LocalScale = new Vector3(1.01f, 1.01f, 1f);
        // The object's name is both the event and its argument, so renaming the object cuts off
        // its listeners.
        MyEventManager.TriggerEvent(Name, Name);
    }
}
