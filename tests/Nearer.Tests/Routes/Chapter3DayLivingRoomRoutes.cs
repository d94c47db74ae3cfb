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
}
