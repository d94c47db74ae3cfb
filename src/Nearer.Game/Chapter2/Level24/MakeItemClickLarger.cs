using Nearer.Engine.Diagnostics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level24;

/// <summary>
/// A touch area larger than its part: a touch on it reports the part by the part's name, but only
/// while the part is wanted.
/// </summary>
public sealed class MakeItemClickLarger : Component, IPointerDownHandler
{
    public ItemClickTrigger? targetItem { get; set; }

    public void OnPointerDown(PointerEvent e)
    {
        World.TryService<Log>()?.Info($"touched {Name}");
        if (targetItem is { IsCanClick: true } item)
            MyEventManager.TriggerEvent(item.Name);
    }
}
