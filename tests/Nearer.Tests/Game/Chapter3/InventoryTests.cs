/*
 * Checks the inventory kept by GameController together with the item bar that shows the selected
 * entry. Bar builds a small world with both and gives each icon the name of its item, so that a
 * test can tell by name what is on show. Tests give and take items, press the arrows and compare
 * the selected index with the icon. Lost items stay in the list with IsHave off, so an index keeps
 * its meaning while the arrows pass over the gaps. The last test does the same without a bar.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter3.Rooms;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Chapter3;

public class InventoryTests
{
    /// <summary>A room with an item bar whose icons are named after their items, and a count of icon touches that got through.</summary>
    private sealed class Bar : IDisposable
    {
        public Bar()
        {
            T.Run(() =>
            {
                T.World.CreateObject("Events").AddComponent<MyEventManager>();
                var bar = T.World.CreateObject("ItemUI");
                Ui = bar.AddComponent<ItemUIController>();
                Ui.ItemIcon = T.World.CreateObject("Icon", bar.Transform).AddComponent<Image>();
                Ui.Sprite_Plate = Icon("Plate");
                Ui.Sprite_Key = Icon("Key");
                Ui.Sprite_Necklace = Icon("Necklace");
                // Counting starts before any item is given, so Clicks covers the whole life of the
                // fixture.
                MyEventManager.StartListening("SelectedItemClicked", () => Clicks++);
                Game.InitLevel3Data();
            });
        }

        /// <summary>
        /// The picture itself does not matter here, only the name, which the other Icon method
        /// reads back from the bar.
        /// </summary>
        private static Sprite Icon(string name) => new(new Texture(1, 1), Vector2.One, new Vector2(0.5f), name: name);

        public TestWorld T { get; } = new();
        public ItemUIController Ui { get; private set; } = null!;
        public int Clicks { get; private set; }
        public GameController Game => T.Run(() => GameController._instance);
        public string? Icon() => T.Run(() => Ui.ItemIcon!.Sprite?.Name);
        public int Selected => Game.ItemSelected_Id;

        /// <summary>
        /// Items are given one by one in the order written, and each becomes the selection, so the
        /// last one named is selected afterwards.
        /// </summary>
        public void Pick(params ItemIdType[] items) => T.Run(() =>
        {
            foreach (var item in items)
                ItemUIController.GiveItem(Ui.GameObject, item);
        });

        public void Do(Action<GameController> a) => T.Run(() => a(GameController._instance));

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void A_new_item_is_selected_and_the_arrows_cycle_in_pick_up_order()
    {
        using var bar = new Bar();
        bar.Pick(ItemIdType.Plate, ItemIdType.Key);
        Assert.Equal((1, "Key"), (bar.Selected, bar.Icon()));
        Assert.False(bar.Game.IsFirstItem);
        // Two items are held and index 1 is selected, so a step to the right wraps round to 0.
        bar.Do(_ => bar.Ui.NextItem_Right());
        Assert.Equal((0, "Plate"), (bar.Selected, bar.Icon()));
        bar.Do(_ => bar.Ui.NextItem_Right());
        Assert.Equal((1, "Key"), (bar.Selected, bar.Icon()));
        bar.Pick(ItemIdType.Necklace);
        // The selection is put on the first entry by hand, so that a step to the left has to wrap
        // from 0 to 2.
        bar.Do(g => g.ItemSelected_Id = 0);
        bar.Do(_ => bar.Ui.NextItem_Left());
        Assert.Equal((2, "Necklace"), (bar.Selected, bar.Icon()));
    }

    [Fact]
    public void Losing_the_selection_moves_right_and_wraps_but_losing_another_item_changes_nothing()
    {
        using var bar = new Bar();
        bar.Pick(ItemIdType.Plate, ItemIdType.Necklace, ItemIdType.Key);
        // The key is selected at index 2. Losing it steps right, past the end, to the plate at 0.
        bar.Do(g => g.Itemlist_Lost(ItemIdType.Key));
        Assert.Equal((0, "Plate"), (bar.Selected, bar.Icon()));
        // The entry is not removed, only marked as not held. Removing it would shift the indexes
        // of later entries.
        Assert.Equal(3, bar.Game.Itemlist.Count);
        Assert.False(bar.Game.Itemlist[2].IsHave);

        bar.Do(g => g.Itemlist_Lost(ItemIdType.Necklace));
        Assert.Equal((0, "Plate"), (bar.Selected, bar.Icon()));
        // Entries 1 and 2 are both lost by now, so the step right skips them and comes back to the
        // plate.
        bar.Do(_ => bar.Ui.NextItem_Right());
        Assert.Equal(0, bar.Selected);

        // This item was never picked up, so it has no entry at all, and giving it up must do no
        // harm.
        bar.Do(g => g.Itemlist_Lost(ItemIdType.ElectricPen));
        Assert.Equal((0, "Plate"), (bar.Selected, bar.Icon()));
        Assert.True(bar.Game.Itemlist_IsSelecting(ItemIdType.Plate));
    }

    [Fact]
    public void With_the_last_item_gone_the_bar_is_empty_and_its_icon_raises_nothing()
    {
        using var bar = new Bar();
        // Asked with an empty list, where the selected index 0 points at no entry.
        Assert.False(bar.Game.Itemlist_IsSelecting(ItemIdType.Plate));
        bar.Pick(ItemIdType.Key);
        bar.Do(_ => bar.Ui.ItemClicked());
        Assert.Equal(1, bar.Clicks);
        bar.Do(g => g.Itemlist_Lost(ItemIdType.Key));
        // With nothing held the index falls back to 0. An index of 0 alone therefore does not mean
        // that an item is selected.
        Assert.Equal((0, (string?)null), (bar.Selected, bar.Icon()));
        // The entry left in the list is what still tells that the key was once picked up.
        Assert.True(bar.Game.Itemlist_IsHaveOnce(ItemIdType.Key));
        Assert.False(bar.Game.Itemlist_IsHave(ItemIdType.Key));
        bar.Do(_ => bar.Ui.ItemClicked());
        Assert.Equal(1, bar.Clicks);
    }

    [Fact]
    public void Two_entries_of_one_item_are_both_given_up_and_either_counts_as_held()
    {
        using var bar = new Bar();
        bar.Pick(ItemIdType.Key, ItemIdType.Plate, ItemIdType.Key);
        // Switching off the later key leaves the first one held, so the search must look at each
        // entry and not stop at one that is off.
        bar.Do(g => g.Itemlist[2].IsHave = false);
        Assert.True(bar.Game.Itemlist_IsHave(ItemIdType.Key));
        // The first key is selected so that losing it also has to move the selection, to the plate
        // at index 1.
        bar.Do(g => g.ItemSelected_Id = 0);
        bar.Do(g => g.Itemlist_Lost(ItemIdType.Key));
        Assert.All(bar.Game.Itemlist.Where(e => e.ItemId == ItemIdType.Key), e => Assert.False(e.IsHave));
        Assert.Equal((1, "Plate"), (bar.Selected, bar.Icon()));
    }

    [Fact]
    public void A_scene_without_a_bar_still_keeps_the_inventory()
    {
        using var t = new TestWorld();
        t.Run(() =>
        {
            GameController._instance.InitLevel3Data();
            // Null stands for a scene that has no bar object to show. The item must still be
            // listed and selected.
            ItemUIController.GiveItem(null, ItemIdType.Plate);
        });
        var gc = t.Run(() => GameController._instance);
        Assert.True(gc.Itemlist_IsSelecting(ItemIdType.Plate));
        // No ItemUIController was created in this world, yet _instance must still answer, with no
        // sprite.
        Assert.Null(t.Run(() => ItemUIController._instance.GetSelectedItemSprite()));
    }
}
