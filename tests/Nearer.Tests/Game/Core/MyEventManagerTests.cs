/*
 * Pins down how named events are dispatched: duplicates, changes to the handler list while it is
 * being called, separate channels and the life of registrations. Handlers append to a Calls list,
 * so each test compares the exact order of calls. The static methods work through a manager
 * component in the active scene, which is why WithManager places one there and every call goes
 * through Run.
 */
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Core;

public class MyEventManagerTests
{
    /// <summary>
    /// Each mention of c.H1 makes a new delegate, but delegates with the same target and method are
    /// equal. That lets the manager recognise a repeated handler and find the one to remove.
    /// </summary>
    private sealed class Calls
    {
        public List<string> Seen { get; } = new();
        public void H1() => Seen.Add("H1");
        public void H2() => Seen.Add("H2");
        public void H3() => Seen.Add("H3");
    }

    private static TestWorld WithManager() => new(s => s.CreateObject("Events").AddComponent<MyEventManager>());

    [Fact]
    public void The_same_handler_twice_is_called_once()
    {
        using var t = WithManager();
        var c = new Calls();
        t.Run(() =>
        {
            MyEventManager.StartListening("E", c.H1);
            MyEventManager.StartListening("E", c.H1);
            MyEventManager.TriggerEvent("E");
        });
        Assert.Equal(["H1"], c.Seen);
    }

    [Fact]
    public void A_handler_added_during_dispatch_runs_in_it()
    {
        using var t = WithManager();
        var c = new Calls();
        t.Run(() =>
        {
            // H3 joins the list while the first handler is running and is still reached, so
            // dispatch must walk the live list and not a snapshot.
            MyEventManager.StartListening("E", () => { c.H1(); MyEventManager.StartListening("E", c.H3); });
            MyEventManager.StartListening("E", c.H2);
            MyEventManager.TriggerEvent("E");
        });
        Assert.Equal(["H1", "H2", "H3"], c.Seen);
    }

    [Fact]
    public void A_handler_that_removes_itself_skips_the_next_one_in_that_dispatch()
    {
        using var t = WithManager();
        var c = new Calls();
        // Declared before it is assigned because the lambda refers to itself in order to
        // unsubscribe.
        ListenHandler? h1 = null;
        h1 = () => { c.H1(); MyEventManager.StopListening("E", h1!); };
        t.Run(() =>
        {
            MyEventManager.StartListening("E", h1);
            MyEventManager.StartListening("E", c.H2);
            MyEventManager.StartListening("E", c.H3);
            // H1 runs at index 0 and removes itself, so H2 slides into index 0 while the loop
            // moves on to index 1, now H3. The second trigger finds H2 and H3 in place and calls
            // both.
            MyEventManager.TriggerEvent("E");
            MyEventManager.TriggerEvent("E");
        });
        Assert.Equal(["H1", "H3", "H2", "H3"], c.Seen);
    }

    [Fact]
    public void Channels_are_separate_and_a_removed_name_only_logs()
    {
        using var t = WithManager();
        var c = new Calls();
        t.Run(() =>
        {
            // The typed parameter selects the overload for handlers that take a string. Both
            // handlers use the name E, yet the trigger with a value must not reach H1.
            MyEventManager.StartListening("E", (string s) => c.Seen.Add("str:" + s));
            MyEventManager.StartListening("E", c.H1);
            MyEventManager.TriggerEvent("E", "x");
            MyEventManager.StopListening("E", c.H1);
            MyEventManager.TriggerEvent("E");
        });
        Assert.Equal(["str:x"], c.Seen);
        // The name is logged twice although only one handler ever ran.
        Assert.Equal(2, t.Lines.Count(l => l == "E"));
    }

    [Fact]
    public void A_scene_without_a_manager_logs_the_error_and_the_name()
    {
        using var t = new TestWorld();
        // With no manager in the scene the call must not throw; it logs the error and still logs
        // the event's name.
        t.Run(() => MyEventManager.TriggerEvent("Story2"));
        Assert.Contains(t.Lines, l => l.Contains("needs to be one active MyEventManager"));
        Assert.Contains("Story2", t.Lines);
    }

    [Fact]
    public void Registrations_end_with_the_scene()
    {
        using var t = WithManager();
        // The next scene has its own manager, so an empty result means that the registration was
        // dropped and not that nobody was there to dispatch.
        t.Scene("Next", s => s.CreateObject("Events").AddComponent<MyEventManager>());
        var c = new Calls();
        t.Run(() => MyEventManager.StartListening("E", c.H1));
        t.World.LoadScene("Next");
        t.Steps(1);
        t.Run(() => MyEventManager.TriggerEvent("E"));
        Assert.Empty(c.Seen);
    }

    [Fact]
    public void A_button_raises_its_own_name()
    {
        using var t = WithManager();
        var c = new Calls();
        t.Run(() =>
        {
            MyEventManager.StartListening("Story2", c.H2);
            // The object's name serves as the event name, so renaming such an object in a scene
            // changes which event it raises.
            t.World.CreateObject("Story2").AddComponent<MyEventTrigger>().TriggerWithObjName();
        });
        Assert.Equal(["H2"], c.Seen);
    }
}
