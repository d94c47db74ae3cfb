/*
 * Tests the living room by day, first as one whole route and then step by step through the helpers
 * of Level3DayLivingRoom. Both tests start straight in a scene and call InitLevel3Data on the
 * shared GameController before playing, since no earlier chapter scene has run. The second test
 * then loads the room again halfway, to compare the rebuilt room with what was done before.
 */
using Nearer.Game.Chapter3.LivingRoom;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3DayLivingRoomRoutes
{
    [Fact]
    public void The_day_living_room_plays_from_its_chores_to_the_opened_box()
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes["level3-day-livingroom"]);
        var p = game.Player;
        // Read takes a function with a result, so an action run for its effect returns a 0 nobody
        // uses. It has to come before the route, which plays on the data it sets.
        p.Read(() => { GameController._instance.InitLevel3Data(); return 0; });
        Catalog.All["level3-day-livingroom"](p);
        var gc = p.Read(() => GameController._instance);
        // The day's end starts the night afresh: the inventory, the chores and the wheels are reset.
        Assert.True(p.HasSeen("level3-Night-LivingRoom"), string.Join(", ", p.ScenesSeen));
        Assert.Empty(gc.Itemlist);
        Assert.True(gc.IsCatToiletFirstTime);
        Assert.Equal("000000000", gc.PassWordNow);
        Assert.True(gc.Chapter3_MaxLevel >= 2);
        Assert.True(gc.Chapter3_AlbumState[0]);
    }

    [Fact]
    public void Coming_back_to_the_room_shows_what_this_day_has_done_and_guards_hold_meanwhile()
    {
        using var game = Headless.Start(firstScene: Level3DayLivingRoom.Scene);
        var p = game.Player;
        p.Read(() => { GameController._instance.InitLevel3Data(); return 0; });
        p.WaitForScene(Level3DayLivingRoom.Scene);
        Level3DayLivingRoom.ReadUntilFree(p, "the room");
        // The bar's icon is dead before the plate is taken; the same check turns true after the
        // reload below, so the pair shows that the plate was kept.
        Assert.False(p.IsTouchable("ItemUI/Icon"));

        // During a talk the room ignores other touches, and does not keep them for later.
        p.Touch("Sofa");
        // Sent while the sofa's talk is still open. Had the touch been queued, the fridge would
        // open once the talk ended and the state would be ReFrige, not Explore.
        p.Touch("Refrige");
        Level3DayLivingRoom.ReadUntilFree(p, "the sofa's talk");
        Assert.Equal(LevelController_3_LivingRoom.GameState.Explore, p.Read(() => Room(p).state));

        Level3DayLivingRoom.TouchAndRead(p, "Cat_toilet");
        Level3DayLivingRoom.TakePlate(p);
        // Only two wheels are turned, leaving the lock unfinished on purpose: 7 and 3 followed by
        // seven zeros is the 730000000 expected after the reload.
        Level3DayLivingRoom.OpenLock(p, "73");
        Level3DayLivingRoom.CloseByBackdrop(p);
        Level3DayLivingRoom.ReadUntilFree(p, "the box closed");

        // Loading the scene over itself stands in for going out and coming back. Do it only after
        // the talk has ended, as the wait before it ensures.
        p.Read(() => { p.World.LoadScene(Level3DayLivingRoom.Scene); return 0; });
        p.Frames(3);
        Level3DayLivingRoom.ReadUntilFree(p, "the room again");
        Assert.True(p.IsTouchable("ItemUI/Icon"));
        Assert.False(p.Read(() => Room(p).Plate!.ActiveSelf));
        // Both halves matter: the clean tray must show and the dirty one must be gone, or the two
        // would be drawn together.
        Assert.True(p.Read(() => Room(p).CatToilet_Clean!.ActiveSelf && !Room(p).CatToilet_Poop!.ActiveSelf));
        Assert.Equal("730000000", p.Read(() => string.Concat(Room(p).dialcontrol!.dials.Select(d => d.value))));

        // A second visit to the fridge is silent.
        p.Touch("Refrige");
        // A check that nothing happens needs time for it to happen: 30 frames give a talk half a
        // second to start.
        p.Frames(30);
        Assert.False(p.Read(() => Room(p).IsWaitingTalk));
        // The item's close-up opens only from the room itself.
        p.Touch("ItemUI/Icon");
        p.Frames(30);
        // The fridge's close-up is still open, so an unchanged state shows that the touch on the
        // icon was ignored.
        Assert.Equal(LevelController_3_LivingRoom.GameState.ReFrige, p.Read(() => Room(p).state));
        Level3DayLivingRoom.CloseByBackdrop(p);
        Level3DayLivingRoom.ReadUntilFree(p, "the fridge closed");
        // The event is fired directly instead of by touching the tray, and the block is looked up
        // within the same call, before another frame can run. The name or "?" is returned so that
        // a failure prints which it was.
        Assert.Equal("Cat_toilet2", p.Read(() => { MyEventManager.TriggerEvent("Cat_toilet"); return Room(p).mainflow!.IsBlockRunning("Cat_toilet2") ? "Cat_toilet2" : "?"; }));
    }

    private static LevelController_3_LivingRoom Room(Player p) => p.World.FindObjectOfType<LevelController_3_LivingRoom>()!;
}
