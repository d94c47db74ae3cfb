using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Game.Chapter3.BedRoom;
using Nearer.Game.Core;

namespace Nearer.Routes;

/// <summary>The bedroom by day and by night: its items, its notes and the wooden box.</summary>
public static class Level3BedRoom
{
    public const string DayScene = "level3-Day-BedRoom";
    public const string NightScene = "level3-Night-BedRoom";

    private static BedRoomController? Room(Player p) => p.World.FindObjectOfType<BedRoomController>();

    public static void ReadUntilFree(Player p, string what) =>
        p.ReadUntil(what, () => Room(p) is { IsExploring: true });

    public static void TouchAndRead(Player p, string thing)
    {
        p.WaitForTouchable(thing);
        p.Touch(thing);
        ReadUntilFree(p, $"the talk of {thing}");
    }

    /// <summary>From the living room by day: the key from the parcel, then the door to the bedroom.</summary>
    public static void DayFromLivingRoom(Player p)
    {
        p.WaitForScene(Level3DayLivingRoom.Scene);
        Level3DayLivingRoom.ReadUntilFree(p, "the living room after its opening");
        Level3DayLivingRoom.TouchAndRead(p, "ExpressBox");
        EnterFromLivingRoom(p);
        Day(p);
    }

    /// <summary>Everything the day bedroom offers but the washing, which comes from the balcony.</summary>
    public static void Day(Player p)
    {
        p.Look("the bedroom by day");
        foreach (var thing in new[] { "MakeUp", "WeddingPicture", "Cat", "ToiletDoor", "DirtyCloth" })
            TouchAndRead(p, thing);
        // Twice in the bin, out and back in: the bin starts over and gives the paper at the third look.
        TouchAndRead(p, "TrashBox");
        TouchAndRead(p, "TrashBox");
        ToLivingRoomAndBack(p);
        for (var i = 0; i < 4; i++)
            TouchAndRead(p, "TrashBox");
        OpenChest(p);
        p.Look("the drawer with the wooden box");
        // The key is not the selection: the padlock only shakes.
        TouchInCloseUp(p, "BoxCloseUp/Lock");
        Select(p, ItemIdType.Key);
        TouchInCloseUp(p, "BoxCloseUp/Lock");
        p.WaitUntil("the box open", () => p.Read(() => GameController._instance.IsBoxOpened) && Room(p) is { IsWaitingTalk: false });
        p.Look("the wooden box, open");
        CloseByBackdrop(p);
        OpenCloset(p);
        p.Look("the closet, open");
        TouchInCloseUp(p, "ClosetCloseUp/GiftBag");
        CloseByBackdrop(p);
        // The paper from the bin is read again from the bar.
        Select(p, ItemIdType.PlanPaper);
        ReadItem(p);
        ToLivingRoomAndBack(p);
        OpenChest(p);
        p.Look("the box still open");
        CloseByBackdrop(p);
        p.Touch("ToBalcony");
        p.ReadUntil("the way to the balcony", () => p.SceneName != DayScene);
    }

    /// <summary>With the clean washing from the balcony, the closet takes it back.</summary>
    public static void PutWashingAway(Player p)
    {
        OpenCloset(p);
        p.ReadUntil("the washing hung", () => p.Read(() => GameController._instance.IsCleanClothInCloset) && Room(p) is { IsWaitingTalk: false });
        p.Look("the washing in the closet");
        CloseByBackdrop(p);
    }

    /// <summary>The night bedroom: the two notes, and the box the key opens when it is held.</summary>
    public static void Night(Player p)
    {
        p.WaitForScene(NightScene);
        ReadUntilFree(p, "the night bedroom after its opening");
        p.Look("the bedroom at night");
        foreach (var thing in new[] { "MakeUp", "ToiletDoor", "Cat" })
            TouchAndRead(p, thing);
        OpenCloset(p);
        TouchInCloseUp(p, "ClosetCloseUp/NoteCloset");
        p.Look("her note in the closet");
        CloseByBackdrop(p);
        OpenChest(p);
        p.Look("the drawer at night");
        TouchInCloseUp(p, "BoxCloseUp/NoteBox");
        if (p.Read(() => GameController._instance.Itemlist_IsHave(ItemIdType.Key)))
        {
            Select(p, ItemIdType.Key);
            TouchInCloseUp(p, "BoxCloseUp/Lock");
            p.WaitUntil("the pen in the bar", () => p.Read(() => GameController._instance.IsBoxOpened));
            p.Look("the box open, the pen taken");
        }
        else
            TouchInCloseUp(p, "BoxCloseUp/Lock");
        CloseByBackdrop(p);
        p.Touch("ToBalcony");
        p.ReadUntil("the way to the balcony", () => p.SceneName != NightScene);
    }

    public static void EnterFromLivingRoom(Player p)
    {
        p.WaitForTouchable("ToBedRoom");
        p.Touch("ToBedRoom");
        p.ReadUntil("the bedroom", () => p.SceneName == DayScene && Room(p) is { IsExploring: true });
    }

    public static void ToLivingRoomAndBack(Player p)
    {
        p.WaitForTouchable("LivingRoomDoor");
        p.Touch("LivingRoomDoor");
        p.ReadUntil("the living room", () => p.SceneName == Level3DayLivingRoom.Scene
            && p.Read(() => p.World.FindObjectOfType<Nearer.Game.Chapter3.LivingRoom.LevelController_3_LivingRoom>()) is { IsExploring: true });
        EnterFromLivingRoom(p);
    }

    public static void OpenChest(Player p) => OpenFurniture(p, "Container", "BoxCloseUp");

    public static void OpenCloset(Player p) => OpenFurniture(p, "Closet", "ClosetCloseUp");

    private static void OpenFurniture(Player p, string furniture, string closeUp)
    {
        p.WaitForTouchable(furniture);
        p.Touch(furniture);
        // Open once any first talk is over and a touch outside would close it.
        p.ReadUntil($"the {furniture} open", () => p.IsTouchable(closeUp) && Room(p) is { IsWaitingTalk: false } && p.Read(BackdropTakesTouches(p)));
    }

    private static void TouchInCloseUp(Player p, string thing)
    {
        p.WaitForTouchable(thing);
        p.Touch(thing);
        p.ReadUntil($"the talk of {thing}", () => Room(p) is { IsWaitingTalk: false });
    }

    /// <summary>Steps the bar's arrow until the item is the selection.</summary>
    public static void Select(Player p, ItemIdType item)
    {
        for (var i = 0; i < 8 && !p.Read(() => GameController._instance.Itemlist_IsSelecting(item)); i++)
        {
            p.Touch("ItemUI/Left");
            p.Frames(2);
        }
        if (!p.Read(() => GameController._instance.Itemlist_IsSelecting(item)))
            throw new RouteFailed($"the bar never showed {item}");
    }

    public static void ReadItem(Player p)
    {
        p.Touch("ItemUI/Icon");
        p.Look("an item's close-up");
        ReadUntilFree(p, "the item's description");
    }

    private static Func<bool> BackdropTakesTouches(Player p) =>
        () => p.World.Find("blackbg")?.GetComponent<BoxCollider2D>() is { Enabled: true };

    /// <summary>A touch on the dark backdrop, clear of the close-ups, where the balcony door would be.</summary>
    public static void CloseByBackdrop(Player p)
    {
        p.WaitUntil("the close-up to take a touch outside", () => Room(p) is { IsWaitingTalk: false } && p.Read(BackdropTakesTouches(p)));
        p.TapScreen(new Vector2(1700, 300), "touch the backdrop");
        ReadUntilFree(p, "the close-up closed");
    }
}
