/*
 * Checks when a component's Start and Update are called if it is disabled before the first frame
 * and enabled later, with a component that counts both calls.
 */
using Nearer.Engine.Scenes;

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
        // Off and on again with no frame between must not bring a second Start.
        t.Run(() => { counter.Enabled = false; counter.Enabled = true; });
        t.Steps(1);
        Assert.Equal(1, counter.Starts);
        // Two frames after the first enabling and one after the toggle; the frame that starts the
        // component updates it as well.
        Assert.Equal(3, counter.Updates);
    }
}
