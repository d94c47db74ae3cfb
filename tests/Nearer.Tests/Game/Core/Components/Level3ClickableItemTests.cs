/*
 * Checks how a clickable plate answers the pointer: the event it raises and the way it grows and
 * shrinks. Room builds a small world with a camera, an event manager, two plates and, if asked, a
 * full-screen interface element over them. Tests queue pointer events in its InputSystem and step
 * the world, since a queued event takes effect only in a step. They then read Raised or the first
 * plate's Scale.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;

namespace Nearer.Tests.Game.Core.Components;

public class Level3ClickableItemTests
{
    /// <summary>
    /// The middle of the 1920 x 1080 screen, where the camera shows the world's origin and so the
    /// first plate.
    /// </summary>
    private static readonly Vector2 OnPlate = new(960, 540);
    private static readonly Vector2 Away = new(200, 200);

    private sealed class Room : IDisposable
    {
        public Room(bool coveredByUi, Action<Level3ClickableItem>? set = null)
        {
            // T is set by its property initializer, which runs before the constructor's body, so
            // the world already exists here.
            Input = new InputSystem(T.World.Service<Screen>());
            Input.AddSource(new UiHitSource());
            Input.AddSource(new ColliderHitSource(T.World.Service<Screen>()));
            T.World.AddSystem(Input);
            T.World.AddService(Input);
            T.Run(() =>
            {
                T.World.CreateObject("Main Camera").AddComponent<Camera>();
                T.World.CreateObject("Events").AddComponent<MyEventManager>();
                for (var i = 0; i < 2; i++)
                {
                    // Both plates have the same name, and the name is the event they raise, so
                    // Raised counts touches on either.
                    var plate = T.World.CreateObject("Plate");
                    plate.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
                    plate.Transform.Position = new Vector3(i * 5, 0, 0);
                    Items.Add(plate.AddComponent<Level3ClickableItem>());
                    // Runs before the first step, so the settings are in place when the component
                    // starts.
                    set?.Invoke(Items[^1]);
                }
                if (coveredByUi)
                {
                    var canvas = T.World.CreateObject("Canvas");
                    canvas.AddComponent<Canvas>();
                    var box = T.World.CreateObject("Box", canvas.Transform);
                    box.AddComponent<UiRect>().Size = new Vector2(1920, 1080);
                    box.AddComponent<Image>();
                }
                // The event manager has to exist before anything can listen, so this comes after
                // "Events" is created.
                MyEventManager.StartListening("Plate", () => Raised++);
            });
            // Lets the components start before a test sends its first input.
            T.Steps(1);
        }

        public TestWorld T { get; } = new();
        public InputSystem Input { get; }
        public List<Level3ClickableItem> Items { get; } = new();
        public int Raised { get; private set; }
        public Vector3 Scale => T.Run(() => Items[0].Transform.LocalScale);

        public void Move(Vector2 at)
        {
            Input.Enqueue(InputEvent.Move(at));
            T.Steps(1);
        }

        public void Touch(Vector2 at)
        {
            Input.Enqueue(InputEvent.Down(at));
            // Press and release get a step each, so the item sees them in separate frames.
            T.Steps(1);
            Input.Enqueue(InputEvent.Up(at));
            T.Steps(1);
        }

        public void Dispose() => T.Dispose();
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void A_touch_raises_the_objects_name_unless_an_interface_element_covers_it_or_clicks_are_off(bool covered, bool canClick, int raised)
    {
        using var room = new Room(covered, i => i.IsCanClick = canClick);
        room.Touch(OnPlate);
        Assert.Equal(raised, room.Raised);
    }

    [Fact]
    public void Under_the_pointer_it_grows_in_its_time_a_touch_snaps_it_back_and_leaving_shrinks_it()
    {
        using var room = new Room(false);
        room.Move(OnPlate);
        room.T.Seconds(0.1f);
        // Halfway to 1.01 after 0.1 s, so growing takes about 0.2 s; another 0.15 s is more than
        // enough to finish it.
        Assert.InRange(room.Scale.X, 1.004f, 1.006f);
        room.T.Seconds(0.15f);
        Assert.Equal(1.01f, room.Scale.X, 5);
        room.Input.Enqueue(InputEvent.Down(OnPlate));
        room.T.Steps(1);
        // Checked while the pointer is still down, so it is the press that snaps the plate back,
        // not the release.
        Assert.InRange(room.Scale.X, 1f, 1.001f);
        room.Input.Enqueue(InputEvent.Up(OnPlate));
        // The release is still queued, so Move's single step handles both the release and the
        // leaving.
        room.Move(Away);
        room.T.Seconds(0.3f);
        Assert.Equal(Vector3.One, room.Scale);
    }

    [Fact]
    public void With_growing_off_it_stays_at_its_own_scale_and_still_reports_touches()
    {
        using var room = new Room(false, i => i.IsScale = false);
        room.Move(OnPlate);
        room.T.Seconds(0.3f);
        Assert.Equal(Vector3.One, room.Scale);
        room.Touch(OnPlate);
        // The second plate stands 5 units to the right, at 100 pixels a unit: 960 + 500 = 1460.
        room.Touch(new Vector2(1460, 540));
        Assert.Equal(2, room.Raised);
    }

    [Fact]
    public void Touched_in_the_frame_it_is_shown_it_keeps_its_own_scale()
    {
        // A close-up's backdrop is shown and touched at once: its size must survive that first touch.
        using var room = new Room(false, i => i.IsScale = false);
        // Made after the room's first step, so the press below arrives in the backdrop's very
        // first frame.
        var made = room.T.Run(() =>
        {
            var backdrop = room.T.World.CreateObject("Plate");
            backdrop.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
            backdrop.AddComponent<Level3ClickableItem>().IsScale = false;
            // Three units up it is clear of the other plates, which reach only to y = 1, so the
            // touch can hit nothing else.
            backdrop.Transform.Position = new Vector3(0, 3, 0);
            return (backdrop, Camera.Main!.WorldToScreenPoint(backdrop.Transform.Position, room.T.World.Service<Screen>()));
        });
        var (shown, above) = (made.backdrop, made.Item2);
        room.Input.Enqueue(InputEvent.Down(above));
        room.T.Steps(1);
        room.Input.Enqueue(InputEvent.Up(above));
        room.T.Seconds(0.3f);
        Assert.Equal(1, room.Raised);
        Assert.Equal(Vector3.One, room.T.Run(() => shown.Transform.LocalScale));
    }
}
