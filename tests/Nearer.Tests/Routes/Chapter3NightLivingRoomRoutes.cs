/*
 * Tests the living room at night, where a gift box opens in stages from Open_1 to Open_3 and keeps
 * its stage between visits. Two tests play whole routes and check the inventory and progress they
 * leave on GameController. The others drive the room by hand: one leaves and returns after each
 * stage, the other touches beside a close-up while it must stay open. The private helpers hold the
 * steps repeated on each visit, and each expects the room to be free of talk when it is called.
 */
using Nearer.Game.Chapter3.LivingRoom;
using Nearer.Game.Core;
using Nearer.Routes;
using static Nearer.Game.Chapter3.LivingRoom.LevelController_3_LivingRoomNight;

namespace Nearer.Tests.Routes;

public class Chapter3NightLivingRoomRoutes
{
    /// <summary>
    /// Both ways into the evening, straight into the room or on from the day, must end in the same
    /// saved state, so they share one set of checks.
    /// </summary>
    [Theory]
    [InlineData("level3-night-livingroom")]
    [InlineData("level3-day-to-night")]
    public void The_first_evening_reads_every_picture_and_leaves_by_the_door_with_the_box_open_to_its_shelf(string route)
    {
        using var game = Headless.Play(route);
        var gc = game.Player.Read(() => GameController._instance);
        // The controller keeps the stage as a plain int, hence the cast before comparing.
        Assert.Equal((int)BoxState.Open_3, gc.GiftBoxStateNight);
        Assert.True(gc.IsCakeEaten);
        Assert.True(gc.Itemlist_IsHave(ItemIdType.Plate) && gc.Itemlist_IsHave(ItemIdType.Key));
        Assert.False(gc.IsGiftBoxFirstTimeNight);
        Assert.True(gc.Chapter3_MaxLevel >= 3);
        Assert.True(gc.Chapter3_AlbumState[1]);
    }

    [Fact]
    public void The_necklace_on_the_shelf_lights_the_box_and_the_night_moves_on_to_dinner()
    {
        using var game = Headless.Play("level3-night-livingroom-lit");
        var p = game.Player;
        Assert.True(p.HasSeen("level3-Dinner"), string.Join(", ", p.ScenesSeen));
        var gc = p.Read(() => GameController._instance);
        // The two checks together show a necklace that was held and then used: the record of
        // having had it stays, while the item itself has left the bar.
        Assert.True(gc.Itemlist_IsHaveOnce(ItemIdType.Necklace));
        Assert.False(gc.Itemlist_IsHave(ItemIdType.Necklace));
    }

    [Fact]
    public void Coming_back_through_the_door_at_each_stage_the_box_opens_where_it_was_and_every_picture_on_show_answers()
    {
        using var game = Headless.Start(firstScene: Level3NightLivingRoom.Scene);
        var p = game.Player;
        p.WaitForScene(Level3NightLivingRoom.Scene);
        Level3NightLivingRoom.ReadUntilFree(p, "the room");
        // The fridge comes first because its cake gives the plate and key that are looked for
        // after the first return.
        Level3NightLivingRoom.Fridge(p);

        p.WaitForTouchable("GiftBox");
        p.Touch("GiftBox");
        Level3DayLivingRoom.TurnWheels(p, LevelController_3_LivingRoomNight.PassWord, () => Room(p).state == GameState.GiftBox);
        // The stage alone is not enough to wait for. While DontQuitCloseUp is set a touch on the
        // backdrop is ignored, and LeaveAndComeBack begins with just such a touch.
        p.WaitUntil("the latch", () => Room(p) is { boxstate: BoxState.Open_1, DontQuitCloseUp: false });
        LeaveAndComeBack(p);
        // The cake stays eaten and its plate and key stay in the bar.
        Assert.False(p.Read(() => Room(p).Cake_Idle!.ActiveSelf));
        Assert.True(p.Read(() => GameController._instance.Itemlist_IsHave(ItemIdType.Plate) && GameController._instance.Itemlist_IsHave(ItemIdType.Key)));
        Assert.True(p.Read(() => Room(p).GiftBox_Opened1!.ActiveSelf));

        // From here each visit repeats the pictures of the earlier stages before opening the next,
        // so a picture that stops answering after a return is caught at the stage where it
        // happens.
        OpenAgain(p);
        ReadGroup1(p);
        p.Drag("GiftBoxCloseUp/Cover2/Stick0", new System.Numerics.Vector2(520, 0), frames: 40);
        p.WaitUntil("the last lid", () => Room(p) is { boxstate: BoxState.Open_2, DontQuitCloseUp: false });
        LeaveAndComeBack(p);

        OpenAgain(p);
        // The third cover can be touched without dragging the second again, which shows that the
        // box came back at Open_2 and not at its start.
        Assert.True(p.IsTouchable("GiftBoxCloseUp/Cover3"));
        ReadGroup1(p);
        Level3NightLivingRoom.ReadPictures(p, "Photos2", 21, 7);
        p.Touch("GiftBoxCloseUp/Cover3");
        p.WaitUntil("the shelf", () => Room(p) is { boxstate: BoxState.Open_3, DontQuitCloseUp: false });
        LeaveAndComeBack(p);

        OpenAgain(p);
        Assert.True(p.Read(() => Room(p).GiftBox_MessageText!.ActiveSelf));
        ReadGroup1(p);
        Level3NightLivingRoom.ReadPictures(p, "Photos2", 21, 7);
        // The necklace is not in the bar: the shelf only says what it is for.
        Level3NightLivingRoom.TouchShelf(p);
        // Touching the shelf without the necklace must leave the stage as it was; the route with
        // the necklace is tested above.
        Assert.Equal(BoxState.Open_3, p.Read(() => Room(p).boxstate));
    }

    [Fact]
    public void While_the_cake_is_eaten_or_a_lid_lifts_a_touch_beside_the_close_up_does_not_close_it()
    {
        using var game = Headless.Start(firstScene: Level3NightLivingRoom.Scene);
        var p = game.Player;
        p.WaitForScene(Level3NightLivingRoom.Scene);
        Level3NightLivingRoom.ReadUntilFree(p, "the room");
        p.WaitForTouchable("Refrige");
        p.Touch("Refrige");
        p.ReadUntil("the open fridge", () => p.IsTouchable("RefrigeCloseUp/Cake") && Room(p) is { IsWaitingTalk: false });
        p.Touch("RefrigeCloseUp/Cake");
        // Between her two lines the slice fades; the fridge stays open through it.
        p.ReadUntil("the slice fading", () => Room(p) is { IsWaitingCake: true, IsWaitingTalk: false });
        // This touch falls inside the fade, when no talk is open, so only the cake's own guard can
        // keep the fridge from closing.
        Level3DayLivingRoom.CloseByBackdrop(p);
        p.ReadUntil("the cake eaten", () => Room(p) is { IsWaitingCake: false });
        Assert.Equal(GameState.ReFrige, p.Read(() => Room(p).state));
        // The same touch once the cake is eaten does close the fridge, so the guard is let go and
        // does not lock the player in.
        Level3DayLivingRoom.CloseByBackdrop(p);
        Level3NightLivingRoom.ReadUntilFree(p, "the fridge closed");

        p.WaitForTouchable("GiftBox");
        p.Touch("GiftBox");
        Level3DayLivingRoom.TurnWheels(p, LevelController_3_LivingRoomNight.PassWord, () => Room(p).state == GameState.GiftBox);
        // Checked before the touch: if the lid had already finished lifting, the touch would
        // rightly close the box and the test would prove nothing.
        Assert.True(p.Read(() => Room(p).DontQuitCloseUp));
        Level3DayLivingRoom.CloseByBackdrop(p);
        p.WaitUntil("the latch", () => Room(p) is { boxstate: BoxState.Open_1, DontQuitCloseUp: false });
        // The box is still the open close-up after the lid has lifted, so the touch was dropped
        // and not merely delayed.
        Assert.Equal(GameState.GiftBox, p.Read(() => Room(p).state));
    }

    private static void ReadGroup1(Player p) => Level3NightLivingRoom.ReadPictures(p, "Photos1", 11, 1);

    /// <summary>Out through the bedroom door, and back into the room as the bedroom's door brings him.</summary>
    private static void LeaveAndComeBack(Player p)
    {
        // The close-up has to be shut and its talk read before the door is touched, since the door
        // belongs to the room behind it.
        Level3DayLivingRoom.CloseByBackdrop(p);
        Level3NightLivingRoom.ReadUntilFree(p, "the box closed");
        p.Touch("ToBedRoom");
        p.ReadUntil("the door", () => p.SceneName != Level3NightLivingRoom.Scene);
        // The night room is loaded directly once the door has led out of it, which skips playing
        // the bedroom. A few frames then let the new scene start.
        p.Read(() => { p.World.LoadScene(Level3NightLivingRoom.Scene); return 0; });
        p.Frames(3);
        Level3NightLivingRoom.ReadUntilFree(p, "the room again");
    }

    /// <summary>Opens the box on a later visit: the talk of its first opening is not told again.</summary>
    private static void OpenAgain(Player p)
    {
        p.WaitForTouchable("GiftBox");
        p.Touch("GiftBox");
        // Waits 45 frames, three quarters of a second, so that a talk wrongly told again would
        // have begun before it is looked for.
        p.Frames(45);
        Assert.Equal(GameState.GiftBox, p.Read(() => Room(p).state));
        Assert.False(p.Read(() => Room(p).IsWaitingTalk));
    }

    private static LevelController_3_LivingRoomNight Room(Player p) => p.World.FindObjectOfType<LevelController_3_LivingRoomNight>()!;
}
