using System.Numerics;
using Nearer.Game.Chapter3.GiftBox;
using Nearer.Game.Chapter3.LivingRoom;

namespace Nearer.Routes;

/// <summary>The living room by day: its chores and items, then the gift box's three locks.</summary>
public static class Level3DayLivingRoom
{
    public const string Scene = "level3-Day-LivingRoom";
    public const string Combination = LevelController_3_LivingRoom.PassWord;

    private static LevelController_3_LivingRoom? Room(Player p) => p.World.FindObjectOfType<LevelController_3_LivingRoom>();

    public static void ReadUntilFree(Player p, string what) =>
        p.ReadUntil(what, () => Room(p) is { IsExploring: true });

    /// <summary>Everything the room offers, in a curious player's order, and the box opened at the end.</summary>
    public static void Everything(Player p)
    {
        p.WaitForScene(Scene);
        ReadUntilFree(p, "the room after the opening");
        p.Look("the living room");
        foreach (var thing in new[] { "Sofa", "TravelPicture", "Kitchen", "Cat_toilet", "ExpressBox", "Console" })
            TouchAndRead(p, thing);
        TakePlate(p);
        ReadItem(p);
        OpenBox(p);
    }

    public static void TouchAndRead(Player p, string thing)
    {
        p.WaitForTouchable(thing);
        p.Touch(thing);
        ReadUntilFree(p, $"the talk of {thing}");
    }

    public static void TakePlate(Player p)
    {
        p.Touch("Refrige");
        p.ReadUntil("the open fridge", () => p.IsTouchable("RefrigeCloseUp/Plate") && Room(p) is { IsWaitingTalk: false });
        p.Look("the fridge, open");
        p.Touch("RefrigeCloseUp/Plate");
        p.ReadUntil("the plate in the bar", () => Room(p) is { IsWaitingPlate: false, IsWaitingTalk: false });
        CloseByBackdrop(p);
        ReadUntilFree(p, "the fridge closed");
    }

    /// <summary>A touch on the dark backdrop beside the close-up, where the room's door would be.</summary>
    public static void CloseByBackdrop(Player p) => p.TapScreen(new Vector2(1700, 300), "touch the backdrop");

    /// <summary>Reads the selected item's description from the bar, as a clue is read again.</summary>
    public static void ReadItem(Player p)
    {
        p.Touch("ItemUI/Icon");
        p.Look("an item's close-up");
        ReadUntilFree(p, "the item's description");
    }

    public static void OpenBox(Player p)
    {
        OpenLock(p, Combination[..3]);
        // Leaving the box and coming back keeps the wheels where they were.
        CloseByBackdrop(p);
        ReadUntilFree(p, "the box closed");
        OpenLock(p, Combination);
        p.Look("the lock opened");
        p.WaitUntil("the wrapping lifted", () => Room(p)!.GiftBox_Cover1 is { ActiveSelf: false });
        p.Look("the latch");
        p.Drag("GiftBoxCloseUp/Cover2/Stick0", new Vector2(520, 0), frames: 40);
        p.WaitUntil("the latch's lid gone", () => Room(p)!.GiftBox_Cover2 is { ActiveSelf: false });
        p.Look("the last lid");
        p.Touch("GiftBoxCloseUp/Cover3");
        p.ReadUntil("the day's end", () => p.SceneName != Scene || p.HasSeen("level3-Night-LivingRoom"));
        p.Look("after the day");
    }

    /// <summary>Opens the gift box and turns its first wheels on to these digits.</summary>
    public static void OpenLock(Player p, string digits)
    {
        p.Touch("GiftBox");
        TurnWheels(p, digits, () => Room(p)!.state == LevelController_3_LivingRoom.GameState.GiftBox);
    }

    /// <summary>Once the lock takes touches, turns its first wheels on to these digits while the box stays open.</summary>
    public static void TurnWheels(Player p, string digits, Func<bool> boxOpen)
    {
        p.ReadUntil("the lock", () => p.Read(() => Dials(p)?.dials[0].IsCanMove == true));
        for (var i = 0; i < digits.Length; i++)
        {
            var wheel = $"GiftBoxCloseUp/Cover1/Dial{i + 1}";
            while (p.Read(() => Dials(p)?.dials[i].value % 10 != digits[i] - '0' && boxOpen()))
            {
                p.Touch(wheel);
                p.WaitUntil("the wheel to stop", () => Dials(p)!.dials[i] is { IsMoving: false });
            }
        }
    }

    private static DialMainController? Dials(Player p) => p.World.FindObjectOfType<DialMainController>(includeInactive: true);
}
