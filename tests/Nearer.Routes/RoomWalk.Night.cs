/*
 * Plays the rest of chapter 3's night by looking at the game's state afresh on every turn instead
 * of following a fixed script. FinishTheNight loops until the dinner scene has been seen, clearing
 * pause, dialogue and menus before it hands a turn to NightStep. That either deals with an open
 * close-up or picks the next goal from the progress flags, walks one door towards it and touches
 * it. Because each turn does a little and then reads the state again, the walk can begin at any
 * point of the evening.
 */
using System.Numerics;
using Nearer.Game.Chapter3.BedRoom;
using Nearer.Game.Core;
using Night = Nearer.Game.Chapter3.LivingRoom.LevelController_3_LivingRoomNight;

namespace Nearer.Routes;

public static partial class RoomWalk
{
    /// <summary>
    /// Finishes the night from wherever the walk left it, by what the evening still lacks: the cake's
    /// key, the box opened to its shelf, the pen from the wooden box, the balcony's lights, the
    /// necklace, and the necklace on the shelf, until the dinner begins.
    /// </summary>
    public static void FinishTheNight(Player p)
    {
        // Counts turns of the loop, not frames: one that plays 30 frames still adds one, and the
        // limit is 18,000 turns.
        var frames = 0;
        while (!p.HasSeen(Level3_Dinner.Scene))
        {
            if (++frames > 60 * 300)
            {
                var g = p.Read(() => GameController._instance);
                var (exploring, talking) = RoomState(p);
                throw new RouteFailed($"the night did not end within five minutes of solving; stuck in {p.SceneName}"
                    + $" (exploring {exploring}, talking {talking}, cake {p.Read(() => g.IsCakeEaten)}, box {p.Read(() => g.GiftBoxStateNight)},"
                    + $" wooden box {p.Read(() => g.IsBoxOpened)}, lights {p.Read(() => g.IsBalconyLightOn)}, necklace {p.Read(() => g.IsGotNecklace)})");
            }
            // What lies over the room comes first: pause, then a line waiting for a click, then a
            // menu; the room gets the turn only when none of these took it.
            if (p.IsTouchable("PauseResume"))
                p.Touch("PauseResume");
            else if (WaitingLine(p) is { } line && p.IsTouchable(line))
                p.Touch(line);
            else if (!TryMenu(p))
                NightStep(p);
        }
    }

    /// <summary>
    /// One turn in the room. Without exploring, it waits out a talk or works the open close-up;
    /// otherwise it heads for the next goal.
    /// </summary>
    private static void NightStep(Player p)
    {
        var g = p.Read(() => GameController._instance);
        var (exploring, talking) = RoomState(p);
        var scene = p.SceneName;
        if (!exploring)
        {
            // RoomState also reports a talk when it finds no room, so that case passes here a
            // frame at a time.
            if (talking)
                p.Frames(1);
            else if (scene == Level3NightLivingRoom.Scene && p.Read(() => Level3NightLivingRoom.Room(p)) is { } room && room.state != Night.GameState.Explore)
                InTheNightLivingRoom(p, g, room);
            else if (scene == Level3BedRoom.NightScene && p.Read(() => p.World.FindObjectOfType<BedRoomController>()) is { state: BedRoomController.GameState.Container } && !p.Read(() => g.IsBoxOpened))
                OpenTheWoodenBox(p);
            else
                CloseWhatIsOpen(p);
            return;
        }
        // Where the evening goes next, by what it still lacks.
        var box = scene == Level3NightLivingRoom.Scene ? p.Read(() => Level3NightLivingRoom.Room(p)!.boxstate) : p.Read(() => (Night.BoxState)g.GiftBoxStateNight);
        // The first thing lacking wins, so the order matters. With the cake eaten, the box at
        // Open_3 and the wooden box shut, the goal is the bedroom's Container. With nothing
        // lacking, it is the gift box again, for the necklace.
        var (goal, act) = p.Read(() =>
            !g.IsCakeEaten ? (Level3NightLivingRoom.Scene, "Refrige")
            : box < Night.BoxState.Open_3 ? (Level3NightLivingRoom.Scene, "GiftBox")
            : !g.IsBoxOpened ? (Level3BedRoom.NightScene, "Container")
            : !g.IsBalconyLightOn ? (Level3Balcony.NightScene, "Controller")
            : !g.IsGotNecklace ? (Level3Balcony.NightScene, "Necklace")
            : (Level3NightLivingRoom.Scene, "GiftBox"));
        if (scene != goal)
        {
            Toward(p, goal);
            return;
        }
        // The balcony's lights need the pen selected and a line drawn, not a plain touch.
        if (act == "Controller")
        {
            Select(p, ItemIdType.ElectricPen);
            Level3Balcony.DrawLine(p);
            return;
        }
        if (p.IsTouchable(act))
        {
            p.Touch(act);
            p.Frames(30);
        }
        else
            p.Frames(1);
    }

    private static void InTheNightLivingRoom(Player p, GameController g, Night room)
    {
        // The fridge is left only once the cake is eaten or can't be touched.
        if (p.Read(() => room.state == Night.GameState.ReFrige))
        {
            if (!p.Read(() => g.IsCakeEaten) && p.IsTouchable("RefrigeCloseUp/Cake"))
            {
                p.Touch("RefrigeCloseUp/Cake");
                p.Frames(30);
            }
            else
                CloseWhatIsOpen(p);
            return;
        }
        if (p.Read(() => room.state != Night.GameState.GiftBox || room.DontQuitCloseUp))
        {
            CloseWhatIsOpen(p);
            return;
        }
        // The box's stage answers once it has opened.
        p.Wait(1);
        // One stage a turn. A stage whose part can't be touched yet matches no case, and only the
        // frames below pass before the next look.
        switch (p.Read(() => room.boxstate))
        {
            case Night.BoxState.NotOpen:
                Level3DayLivingRoom.TurnWheels(p, Night.PassWord, () => room.state == Night.GameState.GiftBox);
                break;
            case Night.BoxState.Open_1 when p.IsTouchable("GiftBoxCloseUp/Cover2/Stick0"):
                // Spread over 40 frames, the stick moves 13 across per frame.
                p.Drag("GiftBoxCloseUp/Cover2/Stick0", new Vector2(520, 0), frames: 40);
                break;
            case Night.BoxState.Open_2 when p.IsTouchable("GiftBoxCloseUp/Cover3"):
                p.Touch("GiftBoxCloseUp/Cover3");
                break;
            // This guarded case must stand before the plain Open_3, which would otherwise take the
            // turn and close the box with the necklace in hand.
            case Night.BoxState.Open_3 when p.Read(() => g.Itemlist_IsHave(ItemIdType.Necklace)):
                Select(p, ItemIdType.Necklace);
                p.Touch("GiftBoxCloseUp/Content/Shelf");
                break;
            case Night.BoxState.Open_3:
                // The necklace is still on the balcony: the box waits.
                Level3DayLivingRoom.CloseByBackdrop(p);
                break;
        }
        p.Frames(30);
    }

    /// <summary>
    /// The key is selected before the lock is touched; if the lock isn't reachable yet, the turn
    /// just waits and the next one tries again.
    /// </summary>
    private static void OpenTheWoodenBox(Player p)
    {
        Select(p, ItemIdType.Key);
        if (p.IsTouchable("BoxCloseUp/Lock"))
            p.Touch("BoxCloseUp/Lock");
        p.Frames(30);
    }

    // A close-up closed by a touch beside it, where the dark backdrop is what the finger meets.
    private static void CloseWhatIsOpen(Player p)
    {
        Vector2[] beside = [new(1700, 300), new(220, 300), new(1700, 900), new(220, 900), new(960, 60)];
        // The cast to a nullable makes "no point fits" come back as null; a plain Vector2 would
        // give (0, 0), which looks like a real point.
        var at = p.Read(() => beside.Select(b => (Vector2?)b).FirstOrDefault(b =>
            p.World.Service<Nearer.Engine.Input.InputSystem>().HitTest(p.World, b!.Value)?.Target.Name == "blackbg"));
        if (at is { } point)
        {
            p.TapScreen(point, "touch the backdrop");
            p.Frames(30);
        }
        else
            p.Frames(1);
    }

    // The flat's doors: the living room and the balcony each open on the bedroom.
    private static void Toward(Player p, string goal)
    {
        // Goes one door at a time. From the balcony to the living room, this turn takes ToBedRoom
        // and a later one, now in the bedroom, takes LivingRoomDoor.
        var scene = p.SceneName;
        var door = scene.EndsWith("BedRoom", StringComparison.OrdinalIgnoreCase)
            ? goal.EndsWith("Balcony", StringComparison.OrdinalIgnoreCase) ? "ToBalcony" : "LivingRoomDoor"
            : "ToBedRoom";
        if (!p.IsTouchable(door))
        {
            p.Frames(1);
            return;
        }
        p.Touch(door);
        // Clicks through any lines the door brings up, and fails if the scene hasn't changed in 30
        // seconds.
        p.ReadUntil("the next room", () => p.SceneName != scene, 30);
    }

    /// <summary>
    /// Steps the item list to the right until the item is selected, at most eight times; it returns
    /// without an error if the item never comes up.
    /// </summary>
    private static void Select(Player p, ItemIdType item)
    {
        for (var i = 0; i < 8 && !p.Read(() => GameController._instance.Itemlist_IsSelecting(item)); i++)
        {
            p.Touch("ItemUI/Right");
            p.Frames(5);
        }
    }

    // Whether the room answers touches, and whether a talk runs, whichever room it is.
    private static (bool Exploring, bool Talking) RoomState(Player p) => p.InWorld(() =>
    {
        // The rooms' controllers are different types, so the room is known by having an
        // IsExploring property. Whatever has it must also have IsWaitingTalk, both bool, or the
        // reads below throw.
        var room = p.World.AllObjects().SelectMany(o => o.Components).FirstOrDefault(c => c.GetType().GetProperty("IsExploring") is not null);
        if (room is null)
            return (false, true);
        return ((bool)room.GetType().GetProperty("IsExploring")!.GetValue(room)!, (bool)room.GetType().GetProperty("IsWaitingTalk")!.GetValue(room)!);
    });
}
