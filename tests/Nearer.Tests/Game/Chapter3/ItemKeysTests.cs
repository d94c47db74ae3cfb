/*
 * Checks that function keys hand over items when the editor setting is on, and that they do
 * nothing when it is off. The world is put together by hand, with settings and input in place
 * before the component that reads the keys. Key events are then fed in one at a time, with a step
 * after each.
 */
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Game.Chapter3.Rooms;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Chapter3;

public class ItemKeysTests
{
    /// <summary>
    /// F1 gives the key and F7 the plate, and a repeated press gives a second entry. F8 gives
    /// nothing even in the editor.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { Key.F1 }, new[] { ItemIdType.Key })]
    [InlineData(true, new[] { Key.F1, Key.F1, Key.F7 }, new[] { ItemIdType.Key, ItemIdType.Key, ItemIdType.Plate })]
    [InlineData(true, new[] { Key.F8 }, new ItemIdType[0])]
    [InlineData(false, new[] { Key.F1 }, new ItemIdType[0])]
    public void The_function_keys_hand_over_items_only_in_the_editor(bool editor, Key[] keys, ItemIdType[] items)
    {
        using var t = new TestWorld();
        t.World.AddService(new GameSettings { editor = editor });
        var input = new InputSystem(t.World.Service<Screen>());
        // The same object is registered twice: as a system, so that it runs with the steps, and as
        // a service, so that components can find it.
        t.World.AddSystem(input);
        t.World.AddService(input);
        var bar = t.Run(() =>
        {
            t.World.CreateObject("Events").AddComponent<MyEventManager>();
            t.World.CreateObject("ItemBar").AddComponent<ItemUIController>();
            var ui = t.World.CreateObject("ItemUI");
            // The bar object starts hidden, so finding it active at the end proves that a pick-up
            // has shown it.
            ui.SetActive(false);
            t.World.CreateObject("Cheat").AddComponent<Chapter3TestScript>();
            GameController._instance.InitLevel3Data();
            return ui;
        });
        t.Steps(1);
        foreach (var key in keys)
        {
            // Press and release go in before a single step, so that the next key, even the same
            // one, counts as a new press.
            input.Enqueue(InputEvent.KeyPress(key));
            input.Enqueue(InputEvent.KeyRelease(key));
            t.Steps(1);
        }
        var gc = t.Run(() => GameController._instance);
        Assert.Equal(items, gc.Itemlist.Select(e => e.ItemId));
        // A pick-up through a key is a pick-up like any other: the bar appears and shows the newest.
        Assert.Equal(items.Length > 0, bar.ActiveSelf);
        // Three items give index 2. With none, Max keeps the expected index at 0 instead of -1.
        Assert.Equal(Math.Max(0, items.Length - 1), gc.ItemSelected_Id);
    }
}
