namespace Nearer.Game.Core;

/// <summary>The eight things the flat's inventory can hold; a value's name is also the item's name in the story.</summary>
public enum ItemIdType
{
    Plate = 0,
    ElectricPen = 1,
    PlanPaper = 2,
    DirtyCloth = 3,
    Key = 4,
    CleanClothes = 5,
    Necklace = 6,
    PassWordPaper = 7,
}

/// <summary>One inventory entry of the flat. An entry is never removed; it only stops being held.</summary>
public sealed class MyItem
{
    public ItemIdType ItemId;
    public bool IsHave;
    public bool IsNeverHave;

    public MyItem() { }

    /// <summary>The third argument is kept for the callers' shape; nothing reads it.</summary>
    public MyItem(ItemIdType id, bool state, bool NeverHave)
    {
        ItemId = id;
        IsHave = state;
        IsNeverHave = false;
    }
}
