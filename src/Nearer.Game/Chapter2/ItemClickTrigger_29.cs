using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2;

/// <summary>
/// A thing of the room that can be touched: it grows a little under the pointer, gives at once under
/// a touch, and raises the event named after itself, with its name, for the level to run its talk.
/// </summary>
public sealed class ItemClickTrigger_29 : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    public float HoverScale { get; set; } = 1.01f;
    public float HoverTime { get; set; } = 0.3f;
    public float PressedScale { get; set; } = 0.99f;

    public void SetCanClick(bool on)
    {
        if (GameObject.GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = on;
    }

    public void OnPointerEnter(PointerEvent e) => GameObject.DoScale(HoverScale, HoverTime);

    public void OnPointerExit(PointerEvent e) => GameObject.DoScale(1f, HoverTime);

    public void OnPointerDown(PointerEvent e)
    {
        GameObject.DoScale(PressedScale, 0);
        MyEventManager.TriggerEvent(Name, Name);
    }
}
