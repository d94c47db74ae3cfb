using Nearer.Game.Chapter3.BedRoom;
using Nearer.Game.Chapter3.Rooms;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3BedRoomRoutes
{
    [Fact]
    public void The_day_bedroom_gives_the_paper_the_shirt_and_the_box_to_a_player_who_came_from_the_living_room()
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes["level3-day-bedroom"]);
        var p = game.Player;
        p.Read(() => { GameController._instance.InitLevel3Data(); return 0; });
        Catalog.All["level3-day-bedroom"](p);
        var gc = p.Read(() => GameController._instance);
        Assert.True(p.HasSeen(Level3BedRoom.DayScene));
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
            ItemUIController.GiveItem(p.World.FindIncludingInactive("ItemUI"), ItemIdType.CleanClothes);
            return 0;
        });
        Level3BedRoom.ReadUntilFree(p, "the bedroom after its opening");
        Level3BedRoom.PutWashingAway(p);
        var gc = p.Read(() => GameController._instance);
        Assert.False(gc.Itemlist_IsHave(ItemIdType.CleanClothes));
        Assert.True(gc.Itemlist_IsHaveOnce(ItemIdType.CleanClothes));
        Level3BedRoom.ToLivingRoomAndBack(p);
        var room = p.Read(() => p.World.FindObjectOfType<LevelController_3_BedRoom>()!);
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
            ItemUIController.GiveItem(p.World.FindIncludingInactive("ItemUI"), ItemIdType.Plate);
            ItemUIController.GiveItem(p.World.FindIncludingInactive("ItemUI"), ItemIdType.Key);
            return 0;
        });
        Catalog.All["level3-night-bedroom"](p);
        var gc = p.Read(() => GameController._instance);
        Assert.True(gc.IsBoxOpened);
        Assert.True(gc.Itemlist_IsHave(ItemIdType.ElectricPen));
        Assert.True(gc.Itemlist_IsHave(ItemIdType.Key));
        Assert.True(gc.Chapter3_AlbumState[3]);
    }
}
