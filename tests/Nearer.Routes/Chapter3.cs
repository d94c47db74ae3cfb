using Nearer.Game.Core;

namespace Nearer.Routes;

/// <summary>
/// The whole third chapter by touches alone, composed of its scenes' own routes: from the title
/// (once chapter 2 has an ending) through the dinner and the flat by day and by night to the
/// dinner she planned and its two ways out, and by the phone's side key to the true ending and the
/// credits; and each reached scene opened again from the title's selector.
/// </summary>
public static class Chapter3
{
    /// <summary>The selector's scenes in order: button i is offered once i scenes have been reached.</summary>
    public static readonly string[] Selector = [Level3_1.Scene, Level3DayLivingRoom.Scene, "level3-Night-LivingRoom", Credits.Scene];

    /// <summary>The chapter page with chapter 2 ended: the first time straight into the dinner, later through the selector.</summary>
    public static void FromTitle(Player p)
    {
        Progress.Given(p, g =>
        {
            g.Chapter1_Ending[1] = true;
            g.Chapter2_Ending[0] = true;
        });
        OpenChapter(p);
        p.WaitUntil("the dinner or the chapter's scenes", () => IsScene(p, Level3_1.Scene) || p.IsTouchable(Level3_1.Scene));
        if (!IsScene(p, Level3_1.Scene))
        {
            p.Look("chapter 3 scenes");
            p.Touch(Level3_1.Scene);
        }
        p.WaitForScene(Level3_1.Scene);
    }

    private static void OpenChapter(Player p)
    {
        TitleMenu.Ready(p);
        p.Touch("StartButton");
        p.WaitForTouchable("Story3");
        p.Touch("Story3");
    }

    /// <summary>
    /// The anniversary dinner with the call answered, then the flat by day: the key from the parcel,
    /// the bedroom's bin, box and shirt, the balcony's plant and washing, the washing put away, and
    /// back in the living room the last chore, the plate and the box opened to the day's end.
    /// </summary>
    public static void Day(Player p)
    {
        Level3_1.PlayThroughTalk(p);
        Level3_1.PickUp(p);
        Level3_1.TakeTheCall(p, "YesButton", "Message_3", Level3_1.Ask);
        Level3BedRoom.DayFromLivingRoom(p);
        Level3Balcony.DayFromTheBedroom(p);
        p.WaitForScene(Level3BedRoom.DayScene);
        Level3BedRoom.ReadUntilFree(p, "the bedroom again");
        Level3BedRoom.PutWashingAway(p);
        ThroughTheDoor(p, "LivingRoomDoor", Level3DayLivingRoom.Scene);
        Level3DayLivingRoom.ReadUntilFree(p, "the living room again");
        foreach (var thing in new[] { "Cat_toilet", "Console" })
            Level3DayLivingRoom.TouchAndRead(p, thing);
        Level3DayLivingRoom.TakePlate(p);
        Level3DayLivingRoom.OpenBox(p);
    }

    /// <summary>
    /// The flat by night: the cake's key and the box opened to its empty shelf, the pen from the
    /// wooden box, the balcony's lights and the necklace, and the necklace on the shelf to the dinner.
    /// </summary>
    public static void Night(Player p)
    {
        Level3NightLivingRoom.Everything(p);
        Level3BedRoom.Night(p);
        Level3Balcony.NightFromTheBedroom(p);
        p.WaitForScene(Level3BedRoom.NightScene);
        Level3BedRoom.ReadUntilFree(p, "the bedroom again");
        ThroughTheDoor(p, "LivingRoomDoor", Level3NightLivingRoom.Scene);
        Level3NightLivingRoom.ReadUntilFree(p, "the living room again");
        p.WaitForTouchable("GiftBox");
        p.Touch("GiftBox");
        p.ReadUntil("the shelf", () => p.IsTouchable("GiftBoxCloseUp/Content/Shelf") && Level3NightLivingRoom.Room(p) is { IsWaitingTalk: false });
        // The box's stage answers once it has opened.
        p.Wait(1);
        p.Look("the empty shelf, the necklace in hand");
        Level3NightLivingRoom.SelectInBar(p, ItemIdType.Necklace);
        p.Touch("GiftBoxCloseUp/Content/Shelf");
        p.ReadUntil("the dinner", () => IsScene(p, Level3_Dinner.Scene));
    }

    private static void ThroughTheDoor(Player p, string door, string scene)
    {
        p.WaitForTouchable(door);
        p.Touch(door);
        p.ReadUntil(scene, () => IsScene(p, scene));
    }

    /// <summary>The dinner with the phone's side key pressed while it rings: the true ending, then the credits.</summary>
    public static Action<Player> TrueEnding(string answer, Action<Player> credits) =>
        p =>
        {
            FromTitle(p);
            Level3_1.PlayThroughTalk(p);
            Level3_1.PickUp(p);
            Level3_1.SideKey(p);
            if (answer.Length == 0)
                Routes.TrueEnding.Replay(p);
            else
                Routes.TrueEnding.Answer(p, answer);
            credits(p);
        };

    /// <summary>The whole chapter from the title to the dinner she planned, then <paramref name="dinner"/>.</summary>
    public static Action<Player> Whole(Action<Player> dinner) =>
        p =>
        {
            FromTitle(p);
            Day(p);
            Night(p);
            dinner(p);
        };

    /// <summary>The dinner she planned, answered "again": the replay, put to sleep by the side key.</summary>
    public static void Again(Player p)
    {
        Level3_Dinner.Answer(p, Level3_Dinner.Again);
        Level3_Dinner.SideKeyAfterAdvice(p);
    }

    /// <summary>The dinner she planned, answered "keep": the quiet closing card and the title.</summary>
    public static void Keep(Player p)
    {
        Level3_Dinner.Answer(p, Level3_Dinner.Keep);
        Level3_Dinner.ClosingCard(p);
    }

    /// <summary>
    /// The chapter page offers exactly the scenes reached; each is opened from it in turn, looked at,
    /// and left by the pause overlay (a scene the flat does not hold yet leads back to the title).
    /// </summary>
    public static void EveryReachedScene(Player p)
    {
        TitleMenu.Ready(p);
        var reached = p.Read(() => GameController._instance.Chapter3_MaxLevel);
        for (var i = 0; i < reached; i++)
        {
            OpenChapter(p);
            p.WaitForTouchable(Selector[0]);
            if (i == 0)
            {
                p.Look("the chapter's scenes");
                for (var j = 0; j < Selector.Length; j++)
                {
                    var offered = p.IsTouchable(Selector[j]);
                    if (offered != j < reached)
                        throw new RouteFailed($"the selector {(offered ? "offers" : "hides")} {Selector[j]} with {reached} scenes reached");
                }
            }
            var before = p.ScenesSeen.Count;
            p.Touch(Selector[i]);
            p.WaitUntil($"{Selector[i]} opened", () => p.ScenesSeen.Skip(before).Contains(Selector[i], StringComparer.OrdinalIgnoreCase));
            p.Frames(2);
            if (IsScene(p, "Title"))
                continue;
            p.WaitForTouchable("OptionButton");
            // A person takes in the scene before reaching for the pause button.
            p.Wait(3);
            p.Look($"{Selector[i]}, opened again");
            p.Touch("OptionButton");
            p.WaitForTouchable("PauseToTitle");
            p.Touch("PauseToTitle");
            p.WaitForScene("Title");
        }
    }

    /// <summary>
    /// The album's page of the chapter with its twelve pictures unlocked, as a save that has seen the
    /// whole flat holds them, and each picture opened full size and put back.
    /// </summary>
    public static void Album(Player p)
    {
        Progress.Given(p, g => Array.Fill(g.Chapter3_AlbumState, true));
        p.WaitForTouchable("AlbumButton");
        p.Wait(0.5f);
        p.Touch("AlbumButton");
        p.WaitForScene("Album", 30);
        p.WaitForTouchable("Button_Chapter3");
        p.Touch("Button_Chapter3");
        p.WaitForTouchable("CG3_00");
        p.Look("album, chapter 3");
        for (var i = 0; i < 12; i++)
        {
            var thumbnail = $"CG3_{i:00}";
            p.Touch(thumbnail);
            p.WaitForTouchable("Image", 2);
            p.Wait(0.7f);
            p.Look($"chapter 3, picture {i}");
            p.Touch("Image");
            p.WaitUntil("the picture put back", () => !p.IsTouchable("Image"));
            p.Wait(0.6f);
        }
    }

    private static bool IsScene(Player p, string scene) => string.Equals(p.SceneName, scene, StringComparison.OrdinalIgnoreCase);
}
