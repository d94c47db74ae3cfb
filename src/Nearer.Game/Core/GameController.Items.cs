using Nearer.Game.Chapter3.Rooms;

namespace Nearer.Game.Core;

/// <summary>
/// The flat's inventory. It lives here so it survives the moves between the rooms of one day or
/// night; the rooms' item bars only show it.
/// </summary>
public sealed partial class GameController
{
    public void Itemlist_Add(MyItem item)
    {
        IsFirstItem = false;
        Itemlist.Add(item);
        ItemUIController._instance.OnAddNewItem();
    }

    public void Itemlist_Lost(ItemIdType id)
    {
        var wasSelected = Itemlist_IsSelecting(id);
        foreach (var entry in Itemlist)
            if (entry.ItemId == id)
                entry.IsHave = false;
        if (!wasSelected)
            return;
        SelectNextItem(true);
        ItemUIController._instance.UpdateUIContent();
    }

    public bool Itemlist_IsSelecting(ItemIdType id) =>
        ItemSelected_Id >= 0 && ItemSelected_Id < Itemlist.Count
        && Itemlist[ItemSelected_Id] is { IsHave: true } entry && entry.ItemId == id;

    /// <summary>Steps to the next held entry, wrapping; with none held the selection falls back to 0.</summary>
    public void SelectNextItem(bool IsRight)
    {
        var n = Itemlist.Count;
        if (n == 0)
        {
            ItemSelected_Id = 0;
            return;
        }
        var step = IsRight ? 1 : n - 1;
        var at = ((ItemSelected_Id % n) + n) % n;
        for (var i = 0; i <= n; i++)
        {
            at = (at + step) % n;
            if (Itemlist[at].IsHave)
            {
                ItemSelected_Id = at;
                return;
            }
        }
        ItemSelected_Id = 0;
    }

    public bool Itemlist_IsHave(ItemIdType id) => Itemlist.Any(e => e.ItemId == id && e.IsHave);

    /// <summary>Picked up at least once in this run, held or used up.</summary>
    public bool Itemlist_IsHaveOnce(ItemIdType id) => Itemlist.Any(e => e.ItemId == id);
}
