using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;
using Nearer.Game.Core.Debug;

namespace Nearer.Game.Chapter3.Rooms;

/// <summary>
/// In the editor only: the function keys hand over the flat's items, so a room can be tried without
/// walking the whole day to it. The clean clothes have no key.
/// </summary>
public sealed class Chapter3TestScript : Component
{
    private static readonly (Key Key, ItemIdType Item)[] Keys =
    [
        (Key.F1, ItemIdType.Key), (Key.F2, ItemIdType.ElectricPen), (Key.F3, ItemIdType.Necklace),
        (Key.F4, ItemIdType.DirtyCloth), (Key.F5, ItemIdType.PassWordPaper), (Key.F6, ItemIdType.PlanPaper),
        (Key.F7, ItemIdType.Plate),
    ];

    public GameObject? ItemUIinScene { get; set; }
    public GameObject? ItemUI { get; private set; }

    protected override void Start()
    {
        if (ItemUIinScene is not null)
            ItemUI = ItemUIinScene;
    }

    protected override void Update()
    {
        if (!DebugTools.IsOn(World) || World.TryService<InputSystem>()?.State is not { } keys)
            return;
        foreach (var (key, item) in Keys)
            if (keys.GetKeyDown(key))
                GetItem(item);
    }

    public void GetItem(ItemIdType id)
    {
        ItemUI ??= World.FindIncludingInactive("ItemUI");
        if (ItemUI is null)
            return;
        ItemUIController.GiveItem(ItemUI, id);
    }
}
