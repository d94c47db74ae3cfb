using Nearer.Engine.Input;
using Nearer.Game.Chapter3.LivingRoom;
using Nearer.Game.Core;
using static Nearer.Game.Chapter3.LivingRoom.LevelController_3_LivingRoomNight;

namespace Nearer.Routes;

/// <summary>The living room by night: her note and the cake, the gift box opened lock by lock, its pictures, its shelf.</summary>
public static class Level3NightLivingRoom
{
    public const string Scene = "level3-Night-LivingRoom";

    public static LevelController_3_LivingRoomNight? Room(Player p) => p.World.FindObjectOfType<LevelController_3_LivingRoomNight>();

    public static void ReadUntilFree(Player p, string what) =>
        p.ReadUntil(what, () => Room(p) is { IsExploring: true });

    /// <summary>Reads the selected item's description from the bar, as a clue is read again.</summary>
    public static void ReadItem(Player p)
    {
        p.Touch("ItemUI/Icon");
        p.Look("an item's close-up");
        ReadUntilFree(p, "the item's description");
    }

    public static void TouchAndRead(Player p, string thing)
    {
        p.WaitForTouchable(thing);
        p.Touch(thing);
        ReadUntilFree(p, $"the talk of {thing}");
    }

    /// <summary>A curious first evening: the room, the fridge, every picture of the box, the empty shelf, then the bedroom.</summary>
    public static void Everything(Player p)
    {
        p.WaitForScene(Scene);
        ReadUntilFree(p, "the room after the opening");
        p.Look("the living room at night");
        foreach (var thing in new[] { "Sofa", "TravelPicture", "Kitchen", "Cat_toilet" })
            TouchAndRead(p, thing);
        Fridge(p);
        ReadItem(p);
        OpenToShelf(p);
        TouchShelf(p);
        Level3DayLivingRoom.CloseByBackdrop(p);
        ReadUntilFree(p, "the box closed");
        p.Look("the box open on the table");
        p.WaitForTouchable("ToBedRoom");
        p.Touch("ToBedRoom");
        p.ReadUntil("the bedroom", () => p.SceneName != Scene);
    }

    /// <summary>
    /// The evening's end. The necklace is the balcony's, which is not in the flat yet: in the editor its
    /// function key hands it over. The box is opened, closed, opened again at its shelf, and lit.
    /// </summary>
    public static void Lit(Player p)
    {
        p.WaitForScene(Scene);
        ReadUntilFree(p, "the room after the opening");
        p.Press(Key.F3);
        Fridge(p);
        OpenToShelf(p, readPictures: false);
        // The key from the cake is selected, not the necklace.
        TouchShelf(p);
        Level3DayLivingRoom.CloseByBackdrop(p);
        ReadUntilFree(p, "the box closed");
        p.Look("the box open on the table");
        p.WaitForTouchable("GiftBox");
        p.Touch("GiftBox");
        p.ReadUntil("the shelf", () => p.IsTouchable("GiftBoxCloseUp/Content/Shelf") && Room(p) is { IsWaitingTalk: false });
        p.Look("the box opened again at its shelf");
        // Opened again, both groups of pictures still answer.
        ReadPicture(p, "Photos1", 11, 1);
        ReadPicture(p, "Photos2", 26, 12);
        SelectInBar(p, ItemIdType.Necklace);
        p.Touch("GiftBoxCloseUp/Content/Shelf");
        p.ReadUntil("the light", () => Room(p)!.boxstate == BoxState.Lighted);
        p.Look("the box lit");
        p.ReadUntil("the lit box on the table", () => Room(p) is { GiftBox_CloseUp.ActiveSelf: false, GiftBox_Light.ActiveSelf: true });
        p.Look("the lit box on the table");
        p.ReadUntil("the night's end", () => p.SceneName != Scene);
        p.Look("after the night");
    }

    /// <summary>Reads her note in the fridge and eats the cake, which gives the plate and the key.</summary>
    public static void Fridge(Player p)
    {
        p.WaitForTouchable("Refrige");
        p.Touch("Refrige");
        p.ReadUntil("the open fridge", () => p.IsTouchable("RefrigeCloseUp/Note") && Room(p) is { IsWaitingTalk: false });
        p.Look("the fridge at night");
        p.Touch("RefrigeCloseUp/Note");
        p.ReadUntil("her note", () => Room(p) is { IsWaitingTalk: false });
        p.Touch("RefrigeCloseUp/Cake");
        p.ReadUntil("the cake eaten", () => Room(p) is { IsWaitingCake: false, IsWaitingTalk: false });
        Level3DayLivingRoom.CloseByBackdrop(p);
        ReadUntilFree(p, "the fridge closed");
    }

    /// <summary>Opens the box through the wheels, the latch and the last lid; reads the pictures as they show.</summary>
    public static void OpenToShelf(Player p, bool readPictures = true)
    {
        p.WaitForTouchable("GiftBox");
        p.Touch("GiftBox");
        Level3DayLivingRoom.TurnWheels(p, LevelController_3_LivingRoomNight.PassWord, () => Room(p)!.state == GameState.GiftBox);
        p.Look("the lock opened");
        p.WaitUntil("the latch", () => Room(p) is { boxstate: BoxState.Open_1, DontQuitCloseUp: false });
        p.Look("the latch at night");
        if (readPictures)
            ReadPictures(p, "Photos1", 11, 1);
        p.Drag("GiftBoxCloseUp/Cover2/Stick0", new System.Numerics.Vector2(520, 0), frames: 40);
        p.WaitUntil("the last lid", () => Room(p) is { boxstate: BoxState.Open_2, DontQuitCloseUp: false });
        if (readPictures)
            ReadPictures(p, "Photos2", 21, 7);
        p.Touch("GiftBoxCloseUp/Cover3");
        p.WaitUntil("the shelf", () => Room(p) is { boxstate: BoxState.Open_3, DontQuitCloseUp: false });
        p.Look("the empty shelf at night");
    }

    public static void ReadPictures(Player p, string group, int firstEvent, int firstPhoto)
    {
        for (var i = 0; i < 6; i++)
            ReadPicture(p, group, firstEvent + i, firstPhoto + i);
    }

    /// <summary>Touches one picture of the box and reads its memory; it must answer.</summary>
    public static void ReadPicture(Player p, string group, int eventNumber, int photo)
    {
        var picture = $"GiftBoxCloseUp/{group}/Photo{photo}/Front/Picture{eventNumber}";
        p.WaitForTouchable(picture);
        p.Touch(picture);
        p.WaitUntil($"the memory of picture {eventNumber}", () => Room(p) is { IsWaitingTalk: true });
        p.ReadUntil($"the end of picture {eventNumber}'s memory", () => Room(p) is { IsWaitingTalk: false });
    }

    /// <summary>A touch on the shelf with whatever the bar has selected.</summary>
    public static void TouchShelf(Player p)
    {
        p.Touch("GiftBoxCloseUp/Content/Shelf");
        p.ReadUntil("the shelf's answer", () => Room(p) is { IsWaitingTalk: false });
    }

    public static void SelectInBar(Player p, ItemIdType id)
    {
        for (var i = 0; i < 8 && !p.Read(() => GameController._instance.Itemlist_IsSelecting(id)); i++)
        {
            p.Touch("ItemUI/Right");
            p.Frames(5);
        }
    }
}
