/*
 * Checks the third chapter's bedroom by day and by night: the bin, the shirt, the closet, the
 * locked box and the pen inside it. The rules start from Enter, which sets up the chapter's data,
 * hands over items and reads the opening, then touch things and compare the name of the flowchart
 * block that runs. The routes play whole visits and read what GameController holds afterwards.
 * Many tests load or re-enter the room, because its objects are new on every visit while progress
 * stays in GameController.
 */
using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Story;
using Nearer.Game.Chapter3.BedRoom;
using Nearer.Game.Chapter3.Rooms;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3BedRoomRules
{
    /// <summary>A bedroom entered at the start of a day or night, holding these items, once its opening is read.</summary>
    private static Headless Enter(bool night, params ItemIdType[] held)
    {
        // The game starts directly in the bedroom, so the chapter's data is set up here, and the
        // items are given after that, into the fresh list. The caller disposes of the game.
        var game = Headless.Start(firstScene: night ? Level3BedRoom.NightScene : Level3BedRoom.DayScene);
        var p = game.Player;
        p.Read(() =>
        {
            GameController._instance.InitLevel3Data();
            foreach (var item in held)
                ItemUIController.GiveItem(p.World.FindIncludingInactive("ItemUI"), item);
            return 0;
        });
        Level3BedRoom.ReadUntilFree(p, "the bedroom after its opening");
        return game;
    }

    /// <summary>
    /// Finds the controller by its base type, which serves day and night alike. A reference from
    /// before a scene load belongs to the old room, so ask again after one.
    /// </summary>
    private static BedRoomController Room(Player p) => p.Read(() => p.World.FindObjectOfType<BedRoomController>()!);

    /// <summary>The block the room's talk is in, or null when no talk runs.</summary>
    private static string? Talk(Player p) => p.Read(() =>
        p.World.Find("Level")!.GetComponent<Flowchart>()!.Report() is { } report ? report[(report.IndexOf("running: ") + 9)..] : null);

    /// <summary>
    /// Returns the block the touch started, or null when it started none. The block is noted two
    /// frames after the touch, while it runs; the talk is then read to its end, so the room is free
    /// for the next touch.
    /// </summary>
    private static string? TouchAndSee(Player p, string thing)
    {
        p.WaitForTouchable(thing);
        p.Touch(thing);
        p.Frames(2);
        var block = Talk(p);
        Level3BedRoom.ReadUntilFree(p, $"the talk of {thing}");
        return block;
    }

    /// <summary>Opens the drawer and turns the key, up to the talk over the open box.</summary>
    private static void KeyInTheNightLock(Player p)
    {
        Level3BedRoom.OpenChest(p);
        // Relies on the key being selected, as it is when Enter has just handed it over.
        p.Touch("BoxCloseUp/Lock");
        p.WaitUntil("the box talk", () => Talk(p) == "BoxOpen");
    }

    [Fact]
    public void The_bin_gives_the_paper_at_the_third_look_of_one_visit()
    {
        using var game = Enter(night: false);
        var p = game.Player;
        // Two looks on the first visit and five on the second. The count starts again with the
        // visit, so the first two do not bring the paper nearer: it takes TrashBox3, the third
        // look of the second visit, and TrashBox4 then repeats.
        var seen = new List<string?> { TouchAndSee(p, "TrashBox"), TouchAndSee(p, "TrashBox") };
        Level3BedRoom.ToLivingRoomAndBack(p);
        for (var i = 0; i < 5; i++)
            seen.Add(TouchAndSee(p, "TrashBox"));
        Assert.Equal(["TrashBox1", "TrashBox2", "TrashBox1", "TrashBox2", "TrashBox3", "TrashBox4", "TrashBox4"], seen);
        var gc = p.Read(() => GameController._instance);
        // Looking on after the third time adds no second paper.
        Assert.Single(gc.Itemlist, e => e.ItemId == ItemIdType.PlanPaper);
        Assert.True(gc.Chapter3_AlbumState[7]);
    }

    [Fact]
    public void The_shirt_is_picked_up_once_and_stays_gone()
    {
        using var game = Enter(night: false);
        var p = game.Player;
        Assert.Equal("DirtyCloth", TouchAndSee(p, "DirtyCloth"));
        // Faded but still under the finger: a second touch starts nothing and holds nothing up.
        p.Touch("DirtyCloth");
        p.Frames(2);
        Assert.Null(Talk(p));
        // A touch that set this flag without starting a talk would leave the room waiting for an
        // end that does not come.
        Assert.False(Room(p).IsWaitingTalk);
        Level3BedRoom.ToLivingRoomAndBack(p);
        // The shirt is a member of the day room's controller, hence the cast. The room was loaded
        // anew, so it must have hidden the shirt from the saved progress.
        Assert.False(p.Read(() => ((LevelController_3_BedRoom)Room(p)).DirtyCloth!.ActiveSelf));
        Assert.Single(p.Read(() => GameController._instance.Itemlist), e => e.ItemId == ItemIdType.DirtyCloth);
    }

    /// <summary>Things inside a close-up answer only while that close-up is open, even with the key selected.</summary>
    [Theory]
    [InlineData(false, null, "Lock")]
    [InlineData(false, null, "GiftBag")]
    [InlineData(false, "Closet", "Lock")]
    [InlineData(false, "Container", "GiftBag")]
    [InlineData(true, null, "Lock")]
    [InlineData(true, null, "NoteBox")]
    [InlineData(true, "Closet", "NoteBox")]
    [InlineData(true, "Container", "NoteCloset")]
    public void A_thing_in_a_close_up_is_not_heard_from_elsewhere(bool night, string? open, string thing)
    {
        using var game = Enter(night, ItemIdType.Key);
        var p = game.Player;
        // With null no close-up is opened and the event is raised from the open room. The cast
        // gives the choice between two methods a delegate type to call.
        if (open is not null)
            (open == "Closet" ? (Action<Player>)Level3BedRoom.OpenCloset : Level3BedRoom.OpenChest)(p);
        // Raised directly instead of by touch, so what is tested is the room's own check of which
        // close-up is open, not whether the thing can be reached by a finger.
        p.Read(() => { MyEventManager.TriggerEvent(thing); return 0; });
        // Long enough for a delayed answer, such as the box opening, to show itself.
        p.Wait(4);
        Assert.Null(Talk(p));
        Assert.False(Room(p).IsWaitingTalk);
        Assert.False(p.Read(() => GameController._instance.IsBoxOpened));
    }

    [Fact]
    public void The_way_back_is_raised_during_a_talk_but_the_room_waits_for_the_talk()
    {
        using var game = Enter(night: false);
        var p = game.Player;
        var raised = 0;
        // A listener beside the room's own tells the event being raised apart from the room acting
        // on it.
        p.Read(() => { MyEventManager.StartListening("ToLivingRoom", () => raised++); return 0; });
        p.Touch("Cat");
        p.Frames(2);
        p.Touch("LivingRoomDoor");
        p.Frames(2);
        Assert.Equal(1, raised);
        // The door's event came through once, yet the cat's talk goes on undisturbed.
        Assert.Equal("Cat", Talk(p));
        Level3BedRoom.ReadUntilFree(p, "the cat's talk");
        // The request is dropped, not put off: two seconds after the talk the player is still in
        // the bedroom.
        p.Wait(2);
        Assert.Equal(Level3BedRoom.DayScene, p.SceneName);
    }

    [Fact]
    public void The_pen_comes_into_the_bar_only_after_the_box_talk_and_its_fade()
    {
        using var game = Enter(night: true, ItemIdType.Key);
        var p = game.Player;
        KeyInTheNightLock(p);
        // The backdrop is deaf while the lid opens and the talk runs.
        p.TapScreen(new Vector2(1700, 300), "touch the backdrop");
        p.ReadUntil("the box talk's end", () => !Room(p).IsWaitingTalk);
        // Still in the drawer's close-up, so the tap on the backdrop above did not close it.
        Assert.Equal(BedRoomController.GameState.Container, Room(p).state);
        var gc = p.Read(() => GameController._instance);
        Assert.False(gc.Itemlist_IsHave(ItemIdType.ElectricPen));
        // The pen is still missing one second after the talk and is there by 2.6 s, when its fade
        // is over.
        p.Wait(1);
        Assert.False(gc.Itemlist_IsHave(ItemIdType.ElectricPen));
        p.Wait(1.6f);
        Assert.True(gc.Itemlist_IsHave(ItemIdType.ElectricPen));
        // The pen comes in selected, and the key that opened the box is kept.
        Assert.True(gc.Itemlist_IsSelecting(ItemIdType.ElectricPen));
        Assert.True(gc.Itemlist_IsHave(ItemIdType.Key));
    }

    [Fact]
    public void Touches_on_the_room_while_a_close_up_opens_or_closes_start_nothing_and_are_not_counted()
    {
        using var game = Enter(night: false);
        var p = game.Player;
        // While the closet fades in or out the backdrop takes no touch, so these fall on the doors and the bin
        // beside it (screen points, from the bottom left).
        static void TouchBeside(Player p)
        {
            foreach (var (at, what) in new[] { (new Vector2(160, 580), "the living-room door"), (new Vector2(1800, 600), "the balcony door"), (new Vector2(140, 170), "the bin") })
            {
                p.TapScreen(at, $"touch {what}");
                Assert.Null(Talk(p));
                // The state is Closet from the first touch until the fade out ends, so it covers
                // both stretches in which the backdrop is deaf.
                Assert.Equal(BedRoomController.GameState.Closet, Room(p).state);
            }
        }
        p.Touch("Closet");
        // Called straight after the touch, while the closet is still fading in.
        TouchBeside(p);
        // The backdrop's collider is switched on when the closet is fully open; a tap before that
        // would not close it.
        p.WaitUntil("the closet open", () => p.Read(() => p.World.Find("blackbg")!.GetComponent<BoxCollider2D>()!.Enabled));
        p.TapScreen(new Vector2(1700, 300), "touch the backdrop");
        // The tap has started the fade out, and the same three points are touched again.
        TouchBeside(p);
        Level3BedRoom.ReadUntilFree(p, "the closet closed");
        Assert.Equal(Level3BedRoom.DayScene, p.SceneName);
        // The bin was tapped twice above. Had those taps counted, this look would be the third and
        // give TrashBox3.
        Assert.Equal("TrashBox1", TouchAndSee(p, "TrashBox"));
    }

    [Fact]
    public void Leaving_while_the_pen_lifts_out_leaves_the_box_to_be_opened_again()
    {
        using var game = Enter(night: true, ItemIdType.Key);
        var p = game.Player;
        KeyInTheNightLock(p);
        p.ReadUntil("the box talk's end", () => !Room(p).IsWaitingTalk);
        // The quickest player closes the drawer and is out of the room before the pen has landed.
        p.TapScreen(new Vector2(1700, 300), "touch the backdrop");
        // Waits for the drawer to close and no longer, so that the room is left before the pen
        // reaches the bar.
        p.WaitUntil("the drawer closed", () => Room(p).state == BedRoomController.GameState.Explore);
        Assert.False(p.Read(() => GameController._instance.Itemlist_IsHave(ItemIdType.ElectricPen)));
        // The scene is loaded directly, because the walk through the door would take time in which
        // the pen could land.
        p.Read(() => { p.World.LoadScene(Level3BedRoom.NightScene); return 0; });
        p.Frames(3);
        Level3BedRoom.ReadUntilFree(p, "the room entered again");
        Level3BedRoom.OpenChest(p);
        // The box counts as opened when the pen has landed, not when the lid lifts. Were it marked
        // earlier, leaving now would lose the pen for good.
        Assert.True(p.IsTouchable("BoxCloseUp/Lock"));
        // The key is chosen again here, since this is a new visit and the lock needs it selected.
        Level3BedRoom.Select(p, ItemIdType.Key);
        p.Touch("BoxCloseUp/Lock");
        p.ReadUntil("the pen in the bar", () => p.Read(() => GameController._instance.IsBoxOpened));
        // After two openings there is one pen, and it is held.
        Assert.Single(p.Read(() => GameController._instance.Itemlist), e => e.ItemId == ItemIdType.ElectricPen && e.IsHave);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_box_opened_stays_open_and_its_padlock_gone_on_a_later_visit(bool night)
    {
        using var game = Enter(night, ItemIdType.Key);
        var p = game.Player;
        Level3BedRoom.OpenChest(p);
        p.Touch("BoxCloseUp/Lock");
        // Waits for the saved flag and not for the picture of the open lid, as the flag is what
        // the next visit is built from.
        p.ReadUntil("the box open", () => p.Read(() => GameController._instance.IsBoxOpened));
        var scene = p.SceneName;
        p.Read(() => { p.World.LoadScene(scene); return 0; });
        // Lets the load take effect first; otherwise the old room, already free, could be taken
        // for the new one.
        p.Frames(3);
        Level3BedRoom.ReadUntilFree(p, "the room entered again");
        Level3BedRoom.OpenChest(p);
        var room = Room(p);
        Assert.True(p.Read(() => room.Box_Open!.ActiveSelf));
        Assert.False(p.Read(() => room.Box_Close!.ActiveSelf || room.Box_Lock!.ActiveSelf));
        Assert.False(p.IsTouchable("BoxCloseUp/Lock"));
        // At night the opened box must also be empty; the day controller is of another type and
        // skips this check.
        if (room is LevelController_3_BedRoomNight nightRoom)
            Assert.False(p.Read(() => nightRoom.EletricPen!.ActiveSelf));
        // What the box gave is given once: the pen at night; by day it gives nothing, and the key stays.
        var item = night ? ItemIdType.ElectricPen : ItemIdType.Key;
        Assert.Single(p.Read(() => GameController._instance.Itemlist), e => e.ItemId == item);
    }
}

public class Chapter3BedRoomRoutes
{
    [Fact]
    public void The_day_bedroom_gives_the_paper_the_shirt_and_the_box_to_a_player_who_came_from_the_living_room()
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes["level3-day-bedroom"]);
        var p = game.Player;
        // The route is started without the chapter's earlier scenes, so their data is set up
        // before it plays.
        p.Read(() => { GameController._instance.InitLevel3Data(); return 0; });
        Catalog.All["level3-day-bedroom"](p);
        var gc = p.Read(() => GameController._instance);
        Assert.True(p.HasSeen(Level3BedRoom.DayScene));
        // The flags say that a thing was once taken and the item list below says that it is still
        // held; both are checked, as later rooms may ask for either.
        Assert.True(gc.IsGetPlanPaper);
        Assert.True(gc.IsGetDirtyCloth);
        Assert.True(gc.IsBoxOpened);
        // The key opens the box and stays; the paper and the shirt are held for later rooms.
        Assert.True(gc.Itemlist_IsHave(ItemIdType.Key));
        Assert.True(gc.Itemlist_IsHave(ItemIdType.PlanPaper));
        Assert.True(gc.Itemlist_IsHave(ItemIdType.DirtyCloth));
        Assert.True(gc.Chapter3_AlbumState[2]);
        Assert.True(gc.Chapter3_AlbumState[7]);
    }

    [Fact]
    public void The_closet_takes_the_clean_washing_and_keeps_it_on_later_visits()
    {
        using var game = Headless.Start(firstScene: Level3BedRoom.DayScene);
        var p = game.Player;
        p.Read(() =>
        {
            GameController._instance.InitLevel3Data();
            // The washing is handed over directly, which spares the test the balcony where it is
            // otherwise got.
            ItemUIController.GiveItem(p.World.FindIncludingInactive("ItemUI"), ItemIdType.CleanClothes);
            return 0;
        });
        Level3BedRoom.ReadUntilFree(p, "the bedroom after its opening");
        Level3BedRoom.PutWashingAway(p);
        var gc = p.Read(() => GameController._instance);
        Assert.False(gc.Itemlist_IsHave(ItemIdType.CleanClothes));
        // The clothes leave the bar but are remembered as once held, which tells washing put away
        // from washing not yet done.
        Assert.True(gc.Itemlist_IsHaveOnce(ItemIdType.CleanClothes));
        Level3BedRoom.ToLivingRoomAndBack(p);
        var room = p.Read(() => p.World.FindObjectOfType<LevelController_3_BedRoom>()!);
        // In the newly loaded room the clothes hang under the closet's close-up, so they show and
        // hide along with it.
        Assert.Same(room.Closet_CloseUp!.Transform, p.Read(() => room.CleanCloth!.Transform.Parent));
        // A second visit with the washing already away opens the closet without a talk.
        Level3BedRoom.OpenCloset(p);
        Assert.False(p.Read(() => room.IsWaitingTalk));
    }

    [Fact]
    public void The_night_bedroom_gives_the_pen_to_a_player_with_the_key_and_lets_the_notes_be_read()
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes["level3-night-bedroom"]);
        var p = game.Player;
        p.Read(() =>
        {
            GameController._instance.InitLevel3Data();
            // The plate goes in before the key, so the bar holds another item besides the one the
            // lock needs.
            ItemUIController.GiveItem(p.World.FindIncludingInactive("ItemUI"), ItemIdType.Plate);
            ItemUIController.GiveItem(p.World.FindIncludingInactive("ItemUI"), ItemIdType.Key);
            return 0;
        });
        Catalog.All["level3-night-bedroom"](p);
        var gc = p.Read(() => GameController._instance);
        Assert.True(gc.IsBoxOpened);
        Assert.True(gc.Itemlist_IsHave(ItemIdType.ElectricPen));
        // The key is not used up by the lock: it is held along with the pen.
        Assert.True(gc.Itemlist_IsHave(ItemIdType.Key));
        Assert.True(gc.Chapter3_AlbumState[3]);
    }
}
