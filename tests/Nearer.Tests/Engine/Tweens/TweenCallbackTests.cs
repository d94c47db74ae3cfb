/*
 * Checks what happens when a tween ends: an operation called by name on the object's components,
 * or a coroutine that waits for the end and then goes on. Recorder logs the calls it receives, and
 * Walker starts a move in its Start and notes its position once the wait is over. The tests step
 * the world by hand, because the exact frame of a callback or resumption matters.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Xunit;

namespace Nearer.Tests.Engine.Tweens;

public class TweenCallbackTests
{
    /// <summary>
    /// The argument is converted to the parameter's type: the int 2 and the string "0.5" both reach
    /// Weigh as floats, which gives 2.5 and 1 after it adds 0.5.
    /// </summary>
    [Theory]
    [InlineData("Arrived", null, "Arrived")]
    [InlineData("Say", "door", "Say door")]
    [InlineData("Count", 3, "Count 3")]
    [InlineData("Weigh", 2, "Weigh 2.5")]
    [InlineData("Weigh", "0.5", "Weigh 1")]
    public void Completion_calls_an_operation_by_name_once_with_its_argument(string method, object? argument, string expected)
    {
        using var t = new TestWorld();
        var world = t.World;
        var door = world.CreateObject("Door");
        var log = door.AddComponent<Recorder>();
        door.DoRotate(90f, 0.5f).OnComplete(method, argument);

        t.Seconds(0.25f);
        Assert.Empty(log.Calls);
        t.Seconds(1f);
        // The time run goes well past the tween's half second, so a second call would show as an
        // extra entry.
        Assert.Equal([expected], log.Calls);
    }

    /// <summary>
    /// In turn: a misspelt name, text that is no number, a fraction for an int, and an argument for
    /// a method that takes none. The error comes from OnComplete itself, not later when the tween
    /// ends.
    /// </summary>
    [Theory]
    [InlineData("Arive", null)]
    [InlineData("Count", "many")]
    [InlineData("Count", 2.5f)]
    [InlineData("Arrived", "now")]
    public void A_completion_name_that_fits_no_operation_fails_at_once_naming_the_object(string method, object? argument)
    {
        using var t = new TestWorld();
        var world = t.World;
        var door = world.CreateObject("Door");
        door.AddComponent<Recorder>();
        var e = Assert.Throws<MissingMethodException>(() => door.DoRotate(90f).OnComplete(method, argument));
        Assert.Contains("'Door'", e.Message);
        Assert.Contains(method, e.Message);
    }

    [Fact]
    public void A_timed_sequence_waits_for_a_tween_and_goes_on_in_the_next_frame()
    {
        using var t = new TestWorld();
        var world = t.World;
        var cat = world.CreateObject("Cat");
        var walker = cat.AddComponent<Walker>();

        // Runs 59 frames. The 60th must still show no arrival, and the sequence goes on in the
        // 61st.
        t.Seconds(1f - 1 / 60f);
        Assert.Empty(walker.Arrivals);
        world.Step();
        Assert.Empty(walker.Arrivals);
        world.Step();
        Assert.Equal([new Vector3(3, 0, 0)], walker.Arrivals);
    }

    [Fact]
    public void A_killed_tween_lets_its_waiting_sequence_go_on()
    {
        using var t = new TestWorld();
        var world = t.World;
        var walker = world.CreateObject("Cat").AddComponent<Walker>();
        world.Step();
        t.Seconds(0.5f);
        walker.GameObject.KillTweens();
        world.Step();
        Assert.Single(walker.Arrivals);
        // The default ease has covered about 2.9 of the 3 units after half a second, so staying
        // below 3 shows that the kill did not jump to the end.
        Assert.InRange(walker.Arrivals[0].X, 0.5f, 2.99f);
    }

    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = new();

        public void Arrived() => Calls.Add("Arrived");

        public void Say(string line) => Calls.Add($"Say {line}");

        public void Count(int n) => Calls.Add($"Count {n}");

        /// <summary>
        /// Private, yet it has to be found by name like the public ones.
        /// </summary>
        private void Weigh(float kg) => Calls.Add($"Weigh {kg + 0.5f}");
    }

    private sealed class Walker : Component
    {
        public List<Vector3> Arrivals { get; } = new();

        protected override void Start() => StartCoroutine(Walk());

        private IEnumerator Walk()
        {
            yield return GameObject.DoMove(new Vector3(3, 0, 0), 1f).WaitForCompletion();
            // Read only after the wait, so it records where the tween left the object, whether it
            // finished or was killed.
            Arrivals.Add(Transform.Position);
        }
    }
}
