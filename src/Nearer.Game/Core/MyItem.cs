namespace Nearer.Game.Core;

/// <summary>The eight things the flat's inventory can hold.</summary>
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

/// <summary>One inventory entry of the flat.</summary>
public sealed class MyItem
{
    public ItemIdType ItemId;
    public bool IsHave;
    public bool IsNeverHave;
}
