/*
 * Checks Toggle alone and inside a ToggleGroup, through taps and through values set from code.
 * Group builds three toggles in one group with the first on, and logs each change as text such as
 * "T0 off", so tests can check the order of notices as well as the final states. The lone toggle
 * test covers the sprites and the checkmark instead.
 */
using System.Numerics;
using Nearer.Engine.Ui;
using Xunit;

namespace Nearer.Tests.Engine.Ui;

public class ToggleTests
{
    private static (UiWorld Ui, Toggle[] Toggles, List<string> Changes) Group(bool allowSwitchOff = false)
    {
        var ui = new UiWorld();
        var group = ui.Add<ToggleGroup>(ui.Element("Group", new Vector2(960, 540), new Vector2(10, 10), image: false));
        group.AllowSwitchOff = allowSwitchOff;
        var changes = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            var t = toggles[i] = ui.Add<Toggle>(ui.Element("T" + i, At(i), new Vector2(92, 48)));
            t.Group = group;
            // Declared inside the loop so each listener captures its own name; the loop variable
            // is shared, and would read 3 in all of them by the time they ran.
            var name = "T" + i;
            t.OnValueChanged.AddListener(on => changes.Add($"{name} {(on ? "on" : "off")}"));
        }
        toggles[0].IsOn = true;
        // Turning the first toggle on may be logged too, so the list is emptied to hold only what
        // a test causes.
        changes.Clear();
        ui.Step();
        return (ui, toggles, changes);
    }

    /// <summary>
    /// Centres at 700, 900 and 1100; toggles 92 px wide do not overlap, so a tap reaches just one.
    /// </summary>
    private static Vector2 At(int i) => new(700 + i * 200, 540);

    [Fact]
    public void Clicking_another_in_the_group_turns_the_first_off_before_announcing_itself()
    {
        var (ui, toggles, changes) = Group();
        ui.Tap(At(2));
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        // The old toggle reports first, so a listener to the new one never finds two on.
        Assert.Equal(["T0 off", "T2 on"], changes);
    }

    /// <summary>
    /// By default the tap on the active toggle changes nothing and logs nothing; with switching off
    /// allowed, it logs the one change and leaves the group with none on.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Clicking_the_one_that_is_on_turns_it_off_only_when_the_group_allows(bool allowSwitchOff, bool staysOn)
    {
        var (ui, toggles, changes) = Group(allowSwitchOff);
        ui.Tap(At(0));
        Assert.Equal(staysOn, toggles[0].IsOn);
        Assert.Equal(staysOn ? 0 : 1, changes.Count);
    }

    [Fact]
    public void Setting_one_on_from_code_keeps_the_group_to_one()
    {
        var (ui, toggles, _) = Group();
        // Only the second toggle is assigned; turning the first off is the group's doing, and
        // ActiveToggle must follow.
        using (ui.World.Enter())
            toggles[1].IsOn = true;
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));
        Assert.Same(toggles[1], toggles[1].Group!.ActiveToggle);
    }

    [Fact]
    public void A_lone_toggle_flips_and_shows_its_sprites_and_checkmark()
    {
        var ui = new UiWorld();
        var go = ui.Element("Music", new Vector2(960, 540), new Vector2(92, 48));
        var toggle = ui.Add<Toggle>(go);
        var tick = ui.Element("Tick", new Vector2(960, 540), new Vector2(30, 30), go);
        (toggle.OnSprite, toggle.OffSprite, toggle.Checkmark) = (ButtonTests.Sprite("on"), ButtonTests.Sprite("off"), tick);
        // The sprites and tick are assigned after the toggle was added, and one step later they
        // must show the off state.
        ui.Step();
        Assert.False(tick.ActiveSelf);
        Assert.Same(toggle.OffSprite, go.GetComponent<Image>()!.Sprite);

        ui.Tap(new Vector2(960, 540));
        Assert.True(toggle.IsOn);
        Assert.True(tick.ActiveSelf);
        Assert.Same(toggle.OnSprite, go.GetComponent<Image>()!.Sprite);

        // The tick is a child over the toggle: touching it still flips the toggle.
        ui.Tap(new Vector2(960, 540));
        Assert.False(toggle.IsOn);
    }
}
