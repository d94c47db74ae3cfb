using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter3.GiftBox;
using Nearer.Game.Chapter3.LivingRoom;
using static Nearer.Game.Chapter3.LivingRoom.LevelController_3_LivingRoom;

namespace Nearer.Routes;

/// <summary>
/// A restless player in the flat: from one seed it touches at random whatever answers a touch (the
/// rooms' things, the close-ups, the wheels, the item bar's arrows and icon, the doors, the menus),
/// drags the latch's sticks any way, reads some lines and talks over others, and waits a random
/// while in between. Doors to rooms the flat does not hold yet are left alone.
/// </summary>
public static partial class RoomWalk
{
    public static readonly string[] Rooms =
    [
        "level3-Day-LivingRoom", "level3-Day-BedRoom", "level3-Day-Balcony",
        "level3-Night-LivingRoom", "level3-Night-BedRoom", "level3-Night-Balcony",
    ];

    // Where each door of a room leads, by its object's name.
    private static readonly Dictionary<string, string> Doors = new()
    {
        ["ToBedRoom"] = "BedRoom",
        ["ToLivingRoom"] = "LivingRoom",
        ["LivingRoomDoor"] = "LivingRoom",
        ["ToBalcony"] = "Balcony",
    };

    private const string Backdrop = "(the backdrop)";

    public static bool InTheFlat(Player p) => Rooms.Contains(p.SceneName, StringComparer.OrdinalIgnoreCase);

    /// <summary>Takes up to <paramref name="steps"/> random actions while the player stays in the flat.</summary>
    public static void Walk(Player p, int seed, int steps)
    {
        var random = new Random(seed);
        for (var step = 0; step < steps && InTheFlat(p); step++)
        {
            var line = WaitingLine(p);
            // Mostly a line is read; now and then the player touches something else over it.
            if (line is not null && random.NextDouble() < 0.75 && p.IsTouchable(line))
                p.Touch(line);
            else
                Act(p, random);
            p.Frames(random.Next(6, 60));
        }
    }

    private static string? WaitingLine(Player p) =>
        p.InWorld(() => p.World.FindObjectOfType<SayDialog>() is { IsWaitingForClick: true } say ? say.Name : null);

    private static void Act(Player p, Random random)
    {
        var choices = p.InWorld(() => Touchables(p)).Where(p.IsTouchable).ToList();
        // The dark backdrop of a close-up is reached beside the close-up, not at its middle.
        if (p.Read(() => p.World.FindIncludingInactive("blackbg") is { ActiveInHierarchy: true }))
            choices.Add(Backdrop);
        if (choices.Count == 0)
        {
            // Nothing answers: a touch on an empty spot of the screen.
            p.TapScreen(new Vector2(random.Next(40, 1880), random.Next(40, 1040)), "touch anywhere");
            return;
        }
        // Things in the room are reached for more often than the bar and the pause button.
        var inRoom = choices.Where(c => !c.StartsWith("ItemCanvas/") && !c.StartsWith("OptionCanvas/")).ToArray();
        var pool = inRoom.Length > 0 && random.NextDouble() < 0.75 ? inRoom : choices.ToArray();
        // A close-up's many wheels count as one thing to reach for, as its backdrop does.
        var groups = pool.GroupBy(c => c.Split('/')[0]).ToArray();
        var group = groups[random.Next(groups.Length)].ToArray();
        var choice = group[random.Next(group.Length)];
        if (choice == Backdrop)
            Level3DayLivingRoom.CloseByBackdrop(p);
        else if (choice.EndsWith("Stick0") || choice.EndsWith("Stick1") || choice.EndsWith("Stick2"))
            p.Drag(choice, new Vector2(random.Next(-600, 600), random.Next(-80, 80)), frames: random.Next(4, 40));
        else
            p.Touch(choice);
    }

    // Every shown object that answers a touch, by its path; the way back to the title is not one of them.
    private static List<string> Touchables(Player p)
    {
        var content = p.World.Service<ContentScenes>();
        var night = p.SceneName.Contains("Night", StringComparison.OrdinalIgnoreCase);
        var found = new List<string>();
        foreach (var go in p.World.AllObjects())
        {
            if (!go.ActiveInHierarchy || go.Name == "PauseToTitle")
                continue;
            var answers = go.Components.Any(c => c is IPointerDownHandler or Button or CoverStick);
            if (!answers)
                continue;
            if (Doors.TryGetValue(go.Name, out var room) && !content.HasScene($"level3-{(night ? "Night" : "Day")}-{room}"))
                continue;
            found.Add(go.Path);
        }
        return found;
    }

    /// <summary>Finishes the day from wherever the walk left it: back to the living room, the fridge or item closed, the box opened through its three locks.</summary>
    public static void FinishTheDay(Player p)
    {
        var frames = 0;
        while (!p.HasSeen("level3-Night-LivingRoom"))
        {
            if (++frames > 60 * 240)
                throw new RouteFailed("the day did not end within four minutes of solving");
            // The walk may have left the game paused.
            if (p.IsTouchable("PauseResume"))
            {
                p.Touch("PauseResume");
                continue;
            }
            if (!string.Equals(p.SceneName, Level3DayLivingRoom.Scene, StringComparison.OrdinalIgnoreCase))
            {
                BackToTheLivingRoom(p);
                continue;
            }
            var room = p.Read(() => p.World.FindObjectOfType<LevelController_3_LivingRoom>());
            if (room is null)
            {
                p.Frames(1);
                continue;
            }
            if (WaitingLine(p) is { } line && p.IsTouchable(line))
                p.Touch(line);
            else if (TryMenu(p))
                continue;
            else if (room.IsExploring && p.IsTouchable("GiftBox"))
            {
                p.Touch("GiftBox");
                p.Frames(30);
            }
            else if (p.Read(() => room.state == GameState.GiftBox))
                OpenTheBox(p, room);
            else if (p.Read(() => room.state != GameState.Explore && !room.IsWaitingTalk && !room.IsWaitingPlate))
            {
                Level3DayLivingRoom.CloseByBackdrop(p);
                p.Frames(30);
            }
            else
                p.Frames(1);
        }
    }

    private static void OpenTheBox(Player p, LevelController_3_LivingRoom room)
    {
        var dials = p.Read(() => p.World.FindObjectOfType<DialMainController>());
        if (dials is not null && p.Read(() => room.GiftBox_Cover1 is { ActiveSelf: true } && dials.dials[0].IsCanMove))
        {
            var combination = Level3DayLivingRoom.Combination;
            for (var i = 0; i < combination.Length; i++)
            {
                var wheel = $"GiftBoxCloseUp/Cover1/Dial{i + 1}";
                while (p.Read(() => dials.dials[i].IsCanMove && dials.dials[i].value % 10 != combination[i] - '0'))
                {
                    p.Touch(wheel);
                    p.WaitUntil("the wheel to stop", () => !dials.dials[i].IsMoving);
                }
            }
        }
        else if (p.IsTouchable("GiftBoxCloseUp/Cover2/Stick0") && p.Read(() => room.GiftBox_Cover1 is { ActiveSelf: false }))
            p.Drag("GiftBoxCloseUp/Cover2/Stick0", new Vector2(520, 0), frames: 40);
        else if (p.IsTouchable("GiftBoxCloseUp/Cover3") && p.Read(() => room.GiftBox_Cover2 is { ActiveSelf: false }))
        {
            p.Touch("GiftBoxCloseUp/Cover3");
            p.Frames(30);
        }
        else
            p.Frames(1);
    }

    // A menu left open by the walk: its first option.
    private static bool TryMenu(Player p)
    {
        var option = p.InWorld(() => p.World.FindObjectsOfType<MenuDialog>().FirstOrDefault(m => m.IsShowing)?
            .GameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.ActiveInHierarchy)?.GameObject.Path);
        if (option is null || !p.IsTouchable(option))
            return false;
        p.Touch(option);
        p.Frames(10);
        return true;
    }

    // From another room of the day: a line read, a close-up closed, then the door that leads back.
    private static void BackToTheLivingRoom(Player p)
    {
        if (!InTheFlat(p))
            throw new RouteFailed($"the walk left the flat for {p.SceneName}");
        if (WaitingLine(p) is { } line && p.IsTouchable(line))
        {
            p.Touch(line);
            return;
        }
        if (TryMenu(p))
            return;
        var (exploring, talking) = RoomState(p);
        if (exploring)
        {
            // The bedroom's door opens on the living room; the balcony's on the bedroom.
            var door = new[] { "LivingRoomDoor", "ToLivingRoom", "ToBedRoom" }.FirstOrDefault(p.IsTouchable);
            if (door is not null && p.IsTouchable(door))
            {
                var scene = p.SceneName;
                p.Touch(door);
                p.ReadUntil("the next room", () => p.SceneName != scene, 30);
                return;
            }
        }
        else if (!talking)
        {
            CloseWhatIsOpen(p);
            return;
        }
        p.Frames(1);
    }
}
