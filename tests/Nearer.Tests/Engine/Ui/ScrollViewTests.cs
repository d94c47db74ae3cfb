/*
 * Exercises ScrollView with simulated drags, wheel turns and taps, for both clamped and elastic
 * movement. Make builds a view whose content is a VerticalList of buttons and steps the world so
 * that layout has run before a test reads positions. Tests note the content's resting Y, send
 * events, and compare the new Y with it; a larger Y means scrolled further down the list. Button
 * listeners count clicks, to tell a drag from a tap.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Xunit;

namespace Nearer.Tests.Engine.Ui;

public class ScrollViewTests
{
    private static readonly Vector2 Centre = new(960, 540);

    // A 400x300 view over a list of ten 80 px buttons 20 apart: 980 px of content, 680 px to scroll.
    private static (UiWorld Ui, ScrollView View, GameObject Content, Button[] Items) Make(ScrollMovement movement)
    {
        var ui = new UiWorld();
        var view = ui.Element("View", Centre, new Vector2(400, 300));
        var scroll = ui.Add<ScrollView>(view);
        scroll.Movement = movement;
        var content = ui.Element("Content", Centre, new Vector2(400, 100), view, image: false);
        // FitHeight replaces the content's initial height of 100 with the height of its buttons
        // and gaps.
        var list = ui.Add<VerticalList>(content);
        (list.Spacing, list.FitHeight) = (20, true);
        var items = new Button[10];
        for (var i = 0; i < 10; i++)
            items[i] = ui.Add<Button>(ui.Element("Item" + i, Centre, new Vector2(360, 80), content));
        scroll.Content = content;
        ui.Step(2);
        return (ui, scroll, content, items);
    }

    /// <summary>
    /// Measured from the view's centre to the content's centre, with y up.
    /// </summary>
    private static float Y(GameObject content) => content.Transform.LocalPosition.Y;

    [Fact]
    public void At_rest_the_content_top_meets_the_view_top_and_items_stack_down_from_it()
    {
        var (_, _, content, items) = Make(ScrollMovement.Clamped);
        Assert.Equal(980, content.GetComponent<UiRect>()!.Size.Y);
        // The view's top is 150 above its centre and the content's centre lies half of 980 below
        // that top, so rest is -340.
        Assert.Equal(150 - 490, Y(content), 2);
        // The view's top is at 540 + 150 = 690 on screen; the first button's centre is half its
        // height lower, and each further one 80 + 20 below the last.
        Assert.Equal(690 - 40, items[0].GameObject.GetComponent<UiRect>()!.ScreenCenter.Y, 2);
        Assert.Equal(690 - 40 - 100, items[1].GameObject.GetComponent<UiRect>()!.ScreenCenter.Y, 2);
    }

    [Fact]
    public void A_drag_moves_the_content_and_clamped_it_stops_at_the_ends()
    {
        var (ui, view, content, _) = Make(ScrollMovement.Clamped);
        var rest = Y(content);
        // The 30 px sideways part of the move must not affect the content.
        ui.Send(InputEvent.Down(Centre), InputEvent.Move(Centre + new Vector2(30, 200)));
        Assert.Equal(rest + 200, Y(content), 2);
        // This carries on the same press. The finger goes 2000 px, but only 980 - 300 = 680 can be
        // scrolled, where VerticalPosition reads 1.
        ui.Send(InputEvent.Move(Centre + new Vector2(0, 2000)), InputEvent.Up(Centre + new Vector2(0, 2000)));
        Assert.Equal(rest + 680, Y(content), 2);
        Assert.Equal(1, view.VerticalPosition, 3);
        ui.Send(InputEvent.Down(Centre), InputEvent.Move(Centre - new Vector2(0, 5000)), InputEvent.Up(Centre - new Vector2(0, 5000)));
        // Many frames pass after the release, so the content must also stay at the end once let
        // go.
        ui.Step(120);
        Assert.Equal(rest, Y(content), 2);
    }

    [Fact]
    public void Elastic_it_follows_past_the_end_less_than_the_finger_then_springs_back()
    {
        var (ui, _, content, _) = Make(ScrollMovement.Elastic);
        var rest = Y(content);
        ui.Send(InputEvent.Down(Centre), InputEvent.Move(Centre - new Vector2(0, 200)));
        var pulled = rest - Y(content);
        // The finger went 200 px past the top end; the content must follow visibly, but by less.
        Assert.InRange(pulled, 20, 199);
        // While the finger is held down the content stays pulled; the spring starts only on
        // release.
        ui.Step(10);
        Assert.Equal(rest - pulled, Y(content), 2);
        ui.Send(InputEvent.Up(Centre - new Vector2(0, 200)));
        ui.Step(60);
        Assert.Equal(rest, Y(content), 2);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_mouse_only()
    {
        var (ui, _, content, _) = Make(ScrollMovement.Elastic);
        var rest = Y(content);
        ui.Send(InputEvent.Move(Centre), new InputEvent(InputKind.Wheel, Position: Centre, Wheel: -2));
        // Two notches down move the content 160 px, or 80 a notch.
        Assert.Equal(rest + 160, Y(content), 2);
        // This point is outside the view, which covers x 760 to 1160 and y 390 to 690.
        ui.Send(new InputEvent(InputKind.Wheel, Position: new Vector2(100, 100), Wheel: -2));
        Assert.Equal(rest + 160, Y(content), 2);
        // Five notches up would be 400 px, but only 160 remain, and even an elastic view stops the
        // wheel at the end.
        ui.Send(new InputEvent(InputKind.Wheel, Position: Centre, Wheel: 5));
        Assert.Equal(rest, Y(content), 2);
    }

    [Fact]
    public void Items_are_clipped_to_the_view_and_untouchable_outside_it()
    {
        var (ui, _, _, items) = Make(ScrollMovement.Clamped);
        var frame = ui.Frame();
        // Distinct leaves one entry only if all drawn items share the same clip: the view's left,
        // bottom, width and height.
        var clips = frame.Passes.SelectMany(p => p.Items).Select(i => i.Clip).Distinct().ToArray();
        Assert.Equal([new Vector4(760, 390, 400, 300)], clips);
        // Item 3 sits below the view, at y = 690 - 340: a tap there reaches nothing.
        var clicks = 0;
        items[3].OnClick.AddListener(() => clicks++);
        ui.Tap(new Vector2(960, 350));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_and_does_not_click_it()
    {
        var (ui, _, content, items) = Make(ScrollMovement.Clamped);
        var clicks = 0;
        items[1].OnClick.AddListener(() => clicks++);
        var on = items[1].GameObject.GetComponent<UiRect>()!.ScreenCenter;
        var rest = Y(content);
        // The content ends up 60 px away, the full distance from the press, so no part of the drag
        // is lost before scrolling begins.
        ui.Send(InputEvent.Down(on), InputEvent.Move(on + new Vector2(0, 10)), InputEvent.Move(on + new Vector2(0, 60)));
        Assert.Equal(rest + 60, Y(content), 2);
        Assert.False(items[1].IsPressed);
        // Going back to the press point before letting go must not bring the click back.
        ui.Send(InputEvent.Move(on), InputEvent.Up(on));
        Assert.Equal(0, clicks);
        // A tap that barely moves still clicks.
        ui.Send(InputEvent.Down(on), InputEvent.Move(on + new Vector2(0, 4)), InputEvent.Up(on + new Vector2(0, 4)));
        Assert.Equal(1, clicks);
    }
}
