/*
 * Checks how a button responds to the pointer and to its key, and how its state shows on screen.
 * UiWorld builds the elements, feeds in input events and draws frames; the tests then count clicks
 * or compare state, sprite and drawn position. Changes to live elements between frames are made
 * inside World.Enter. Pressing, releasing and hovering all depend on which element is topmost
 * under the pointer, so several tests place elements over one another.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;
using Xunit;

namespace Nearer.Tests.Engine.Ui;

public class ButtonTests
{
    /// <summary>
    /// The centre of most buttons here. Off lies well outside them, as a button 300 wide around On
    /// spans 810 to 1110 in X.
    /// </summary>
    private static readonly Vector2 On = new(960, 540);
    private static readonly Vector2 Off = new(200, 200);

    public enum Route { DownUpOn, DownOnUpOff, DownOffUpOn, LeaveAndComeBack, DragOffAndRelease }

    /// <summary>
    /// A click needs both the press and the release on the button. What happens between them does
    /// not count, so leaving and coming back still clicks.
    /// </summary>
    [Theory]
    [InlineData(Route.DownUpOn, 1)]
    [InlineData(Route.DownOnUpOff, 0)]
    [InlineData(Route.DownOffUpOn, 0)]
    [InlineData(Route.LeaveAndComeBack, 1)]
    [InlineData(Route.DragOffAndRelease, 0)]
    public void Clicks_only_when_pressed_and_released_on_it(Route route, int clicks)
    {
        var ui = new UiWorld();
        var button = ui.Add<Button>(ui.Element("Ok", On, new Vector2(300, 72)));
        var count = 0;
        button.OnClick.AddListener(() => count++);
        InputEvent[] events = route switch
        {
            Route.DownUpOn => [InputEvent.Down(On), InputEvent.Up(On)],
            Route.DownOnUpOff => [InputEvent.Down(On), InputEvent.Up(Off)],
            Route.DownOffUpOn => [InputEvent.Down(Off), InputEvent.Up(On)],
            Route.LeaveAndComeBack => [InputEvent.Down(On), InputEvent.Move(Off), InputEvent.Move(On), InputEvent.Up(On)],
            _ => [InputEvent.Down(On), InputEvent.Move(Off), InputEvent.Up(Off)],
        };
        ui.Send(events);
        Assert.Equal(clicks, count);
    }

    public enum Block { NotInteractable, GroupNotInteractable, GroupLetsTouchesThrough, Inactive }

    /// <summary>
    /// Three of the four cases act on the panel, not on the button, so they also show that a button
    /// obeys its parents.
    /// </summary>
    [Theory]
    [InlineData(Block.NotInteractable)]
    [InlineData(Block.GroupNotInteractable)]
    [InlineData(Block.GroupLetsTouchesThrough)]
    [InlineData(Block.Inactive)]
    public void Neither_touch_nor_key_clicks_a_blocked_button(Block block)
    {
        var ui = new UiWorld();
        var panel = ui.Element("Panel", On, new Vector2(800, 600), image: false);
        var group = ui.Add<CanvasGroup>(panel);
        var button = ui.Add<Button>(ui.Element("Ok", On, new Vector2(300, 72), panel));
        button.Key = Key.Enter;
        var count = 0;
        button.OnClick.AddListener(() => count++);
        // Lets the button go live before it is blocked, so the block has to take effect on a
        // button already in use.
        ui.Step();
        using (ui.World.Enter())
        {
            switch (block)
            {
                case Block.NotInteractable: button.Interactable = false; break;
                case Block.GroupNotInteractable: group.Interactable = false; break;
                case Block.GroupLetsTouchesThrough: group.BlocksRaycasts = false; break;
                default: panel.SetActive(false); break;
            }
        }
        ui.Tap(On);
        ui.Send(InputEvent.KeyPress(Key.Enter), InputEvent.KeyRelease(Key.Enter));
        Assert.Equal(0, count);
    }

    [Fact]
    public void Its_key_clicks_it_once_per_press_even_within_one_frame()
    {
        var ui = new UiWorld();
        var button = ui.Add<Button>(ui.Element("Back", On, new Vector2(300, 72)));
        button.Key = Key.Escape;
        var count = 0;
        button.OnClick.AddListener(() => count++);
        ui.Step();
        // Press and release arrive in one frame and must still click, which would be missed if the
        // key were only looked at between frames.
        ui.Send(InputEvent.KeyPress(Key.Escape), InputEvent.KeyRelease(Key.Escape));
        // This press is never released, and the three frames after it must not repeat the click.
        // Enter is not the button's key, so the total stays 2.
        ui.Send(InputEvent.KeyPress(Key.Escape));
        ui.Step(3);
        ui.Send(InputEvent.KeyPress(Key.Enter));
        Assert.Equal(2, count);
    }

    [Fact]
    public void Pressed_it_shows_its_pressed_sprite_drawn_five_px_lower_with_its_label()
    {
        var ui = new UiWorld();
        var go = ui.Element("Ok", On, new Vector2(300, 72));
        var label = ui.Element("Label", On, new Vector2(280, 60), go);
        var button = ui.Add<Button>(go);
        var normal = Sprite("normal");
        var pressed = Sprite("pressed");
        button.NormalSprite = normal;
        button.PressedSprite = pressed;
        ui.Step();
        var image = go.GetComponent<Image>()!;
        // The resting Y of each drawn item, button image and label alike, to be compared in
        // drawing order with the frame after the press.
        var restY = Bottoms(ui);

        ui.Send(InputEvent.Down(On));
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Same(pressed, image.Sprite);
        // Y grows upwards, so five lower is a subtraction. The label has to move along with the
        // image.
        Assert.All(Bottoms(ui).Zip(restY), p => Assert.Equal(p.Second - 5, p.First, 3));

        ui.Send(InputEvent.Up(On));
        Assert.Same(normal, image.Sprite);
        Assert.Equal(restY, Bottoms(ui));
    }

    [Fact]
    public void Of_several_buttons_only_the_one_under_the_resting_mouse_is_focused_and_one_shown_over_it_takes_over()
    {
        var ui = new UiWorld();
        var left = ui.Add<Button>(ui.Element("Left", On - new Vector2(400, 0), new Vector2(300, 72)));
        var middle = ui.Add<Button>(ui.Element("Middle", On, new Vector2(300, 72)));
        var coverGo = ui.Element("Cover", On, new Vector2(300, 72));
        var cover = ui.Add<Button>(coverGo);
        ui.Step();
        // The cover was made last and lies exactly over the middle button, so it must be hidden
        // for the middle one to be reached.
        using (ui.World.Enter())
            coverGo.SetActive(false);

        ui.Send(InputEvent.Move(On));
        ui.Step(2);
        Assert.Equal((SelectionState.Normal, SelectionState.Focused), (left.State, middle.State));

        // The mouse does not move: the cover shown over it is what it rests on from the next frame.
        using (ui.World.Enter())
            coverGo.SetActive(true);
        ui.Step(2);
        Assert.Equal((SelectionState.Normal, SelectionState.Focused), (middle.State, cover.State));

        // Moving away must release the focus at once, without a further step, and leave just the
        // left button focused.
        ui.Send(InputEvent.Move(On - new Vector2(400, 0)));
        Assert.Equal((SelectionState.Focused, SelectionState.Normal, SelectionState.Normal), (left.State, middle.State, cover.State));
    }

    [Fact]
    public void The_mouse_over_it_or_over_its_children_focuses_it()
    {
        var ui = new UiWorld();
        var go = ui.Element("Wide", On, new Vector2(500, 72));
        // This child spans X from 1130 to 1190, inside the button's 710 to 1210. The pointer
        // therefore hits the child first, and the hover has to pass up to the button.
        ui.Element("Leaf", On + new Vector2(200, 0), new Vector2(60, 60), go);
        var button = ui.Add<Button>(go);
        button.FocusedSprite = Sprite("focused");
        ui.Step();
        Assert.Equal(SelectionState.Normal, button.State);
        ui.Send(InputEvent.Move(On + new Vector2(200, 0)));
        Assert.Equal(SelectionState.Focused, button.State);
        Assert.Same(button.FocusedSprite, go.GetComponent<Image>()!.Sprite);
        ui.Send(InputEvent.Move(Off));
        Assert.Equal(SelectionState.Normal, button.State);
        // No normal sprite was set, so leaving must bring back the empty sprite and not keep the
        // focused one.
        Assert.Null(go.GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// Takes where each item's model matrix puts its local origin, over all passes in drawing
    /// order. Two results can only be compared while the same items are drawn.
    /// </summary>
    private static float[] Bottoms(UiWorld ui) =>
        ui.Frame().Passes.SelectMany(p => p.Items).Select(i => Vector2.Transform(Vector2.Zero, i.Model).Y).ToArray();

    /// <summary>
    /// A 4 by 4 texture needs 4 × 4 × 4 = 64 bytes. Each call makes a new instance, which the tests
    /// tell apart by reference with Assert.Same.
    /// </summary>
    internal static Sprite Sprite(string name) => new(new Texture(4, 4, new byte[64]), new Vector2(3, 0.72f), new Vector2(0.5f), name: name);
}
