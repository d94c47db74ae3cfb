using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3BalconyRoutes
{
    [Fact]
    public void The_day_balcony_takes_both_chores_the_washing_and_the_last_scrap()
    {
        using var game = Headless.Play("level3-day-balcony");
        var gc = game.Player.Read(() => GameController._instance);
        Assert.True(gc.IsPlantWet);
        Assert.True(gc.IsWashMachineWorking);
        Assert.False(gc.IsWashMachineFirst);
        Assert.False(gc.Itemlist_IsHave(ItemIdType.DirtyCloth));
        Assert.True(gc.Itemlist_IsHave(ItemIdType.CleanClothes));
        Assert.True(gc.Itemlist_IsHave(ItemIdType.PassWordPaper));
        Assert.Single(gc.Itemlist, e => e.ItemId == ItemIdType.CleanClothes);
        Assert.True(gc.Chapter3_AlbumState[4]);
    }

    [Fact]
    public void The_night_balcony_is_lit_by_the_drawn_line_and_gives_the_necklace_and_the_paper()
    {
        using var game = Headless.Play("level3-night-balcony");
        var gc = game.Player.Read(() => GameController._instance);
        Assert.True(gc.IsBalconyLightOn);
        Assert.True(gc.IsGotNecklace);
        Assert.True(gc.IsGotBalconyPaper);
        Assert.True(gc.Itemlist_IsHave(ItemIdType.Necklace));
        Assert.Single(gc.Itemlist, e => e.ItemId == ItemIdType.PassWordPaper);
        Assert.True(gc.Chapter3_AlbumState[5]);
    }
}
