using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Tests.Engine.Scenes;

public class ComponentLifeCycleTests
{
    private sealed class Counter : Component
    {
        public int Starts, Updates;

        protected override void Start() => Starts++;

        protected internal override void Update() => Updates++;
    }

    // A part left switched off in the scene file starts when it is first switched on, and only once.
    [Fact]
    public void A_component_enabled_after_the_first_frame_starts_once_and_updates()
    {
        Counter counter = null!;
        using var t = new TestWorld(scene =>
        {
            counter = scene.World.CreateObject("Cat").AddComponent<Counter>();
            counter.Enabled = false;
        });
        t.Steps(3);
        Assert.Equal((0, 0), (counter.Starts, counter.Updates));

        t.Run(() => counter.Enabled = true);
        t.Steps(2);
        t.Run(() => { counter.Enabled = false; counter.Enabled = true; });
        t.Steps(1);
        Assert.Equal(1, counter.Starts);
        Assert.Equal(3, counter.Updates);
    }

    private sealed class Listener : Component, IPointerDownHandler
    {
        public bool HasStarted, Heard, HeardBeforeStart;

        protected override void Start() => HasStarted = true;

        public void OnPointerDown(PointerEvent e)
        {
            Heard = true;
            HeardBeforeStart |= !HasStarted;
        }
    }

    private sealed class OneButton : ISceneFactory
    {
        public Listener? Listener;

        public void Build(World world, Scene scene)
        {
            if (scene.Name != "Next")
                return;
            var canvas = world.CreateObject("Canvas").AddComponent<Canvas>().GameObject;
            var button = world.CreateObject("Button", canvas.Transform);
            button.Transform.Position = new Vector3(960, 540, 0);
            button.AddComponent<UiRect>().Size = new Vector2(400, 400);
            button.AddComponent<Image>();
            Listener = button.AddComponent<Listener>();
        }
    }

    // A press that arrives in a new scene's first step reaches a part that has already started.
    [Fact]
    public void A_touch_in_a_scenes_first_step_finds_it_started()
    {
        var scenes = new OneButton();
        var world = new World(scenes) { RethrowExceptions = true };
        var screen = new Screen();
        world.AddService(screen);
        var input = new InputSystem(screen);
        input.AddSource(new UiHitSource());
        world.AddSystem(input);
        world.AddService(input);
        world.LoadSceneNow("First");
        using (world.Enter())
            world.LoadScene("Next");
        world.Step();
        input.Enqueue(InputEvent.Down(new Vector2(960, 540)));
        input.Enqueue(InputEvent.Up(new Vector2(960, 540)));
        world.Step();
        Assert.True(scenes.Listener!.Heard);
        Assert.False(scenes.Listener.HeardBeforeStart);
    }
}
