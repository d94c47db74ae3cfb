/*
 * Checks at which stage a broken animation controller is rejected. Mistakes visible in the YAML
 * alone must fail in ControllerLoader.Parse, while object paths and event calls fail only when an
 * Animator receives the controller, because they depend on the object it sits on. Both stages must
 * throw a ContentException that carries the YAML line. The inline texts are parsed under the name
 * door.yaml with MochiFixture's sprites; the last test reads mochi.yaml from disk instead.
 */
using Nearer.Engine.Animation;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Animation;

public class ControllerLoaderTests
{
    // Line 1 is "parameters:"; each case adds lines after the minimal controller's six.
    private const string Minimal = """
        parameters:
          open: bool
          knock: trigger
        states:
          shut: { clip: { length: 1, tracks: { Door: { rotation: [[0, 0]] } } } }
          ajar: { clip: { length: 1 } }
        """;

    [Theory]
    [InlineData("colour: red", 7, "unknown key 'colour'")]
    [InlineData("transitions:\n  - { from: shut, to: wide, when: [open] }", 8, "no state named 'wide'")]
    [InlineData("transitions:\n  - { from: shut, to: ajar,\n      when: [opne] }", 9, "no parameter named 'opne'")]
    [InlineData("transitions:\n  - { from: shut, to: ajar, when: [\"knock > 1\"] }", 8, "trigger")]
    [InlineData("transitions:\n  - { from: any, to: ajar }", 8, "needs 'when' conditions")]
    [InlineData("clips:\n  swing:\n    tracks:\n      Door:\n        spin: [[0, 1]]", 11, "unknown property 'spin'")]
    [InlineData("clips:\n  swing:\n    tracks:\n      Door:\n        rotation: { interpolation: wobbly, keys: [[0, 1]] }", 11, "unknown interpolation 'wobbly'")]
    [InlineData("clips:\n  swing:\n    tracks:\n      Door:\n        position: [[0, [1, 2]], [0.5, 3]]", 11, "position takes")]
    [InlineData("clips:\n  swing:\n    tracks:\n      Door:\n        position: [[0.5, [1, 2]],\n                   [0.2, [1, 3]]]", 12, "comes after")]
    [InlineData("clips:\n  swing:\n    tracks:\n      Door:\n        sprite: [[0, \"props.svg#nothing\"]]", 11, "sprite 'props.svg#nothing'")]
    [InlineData("clips:\n  swing:\n    length: 0.5\n    events:\n      - { time: 1, call: Creak }", 9, "0.5 s long")]
    [InlineData("clips:\n  swing:\n    loop: true", 9, "needs a length")]
    [InlineData("default: shut: ajar", 7, "mapping")]
    [InlineData("states: {}", 7, "Duplicate key")]
    public void A_bad_controller_fails_naming_the_file_and_line(string addition, int line, string fragment)
    {
        var e = Assert.Throws<ContentException>(() => Parse(Minimal + "\n" + addition));
        Assert.Equal("door.yaml", e.File);
        Assert.Equal(line, e.Line);
        Assert.Contains(fragment, e.Message);
        Assert.StartsWith($"door.yaml:{line}:", e.Message);
    }

    /// <summary>
    /// Door has a Creaker but no child and no sprite, so the Hinge path and the alpha track find
    /// nothing to act on. Creak(loud) fails although the method exists, since its parameter is an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("tracks: { Hinge: { rotation: [[0, 5]] } }", "no object at 'Hinge'")]
    [InlineData("tracks: { \"\": { alpha: [[0, 0.5]] } }", "no sprite or tint for its alpha track")]
    [InlineData("events: [{ time: 0.5, call: Creak, arg: loud }]", "Creak(loud)")]
    [InlineData("events: [{ time: 0.5, call: Slam }]", "Slam()")]
    public void Paths_and_event_operations_are_checked_when_bound_to_an_object(string clip, string fragment)
    {
        var controller = Parse($"states:\n  shut:\n    clip:\n      {clip}");
        using var t = new TestWorld();
        var door = t.World.CreateObject("Door");
        door.AddComponent<Creaker>();
        var animator = door.AddComponent<Nearer.Engine.Animation.Animator>();
        var e = Assert.Throws<ContentException>(() => animator.Asset = controller);
        Assert.Equal(4, e.Line);
        Assert.Contains(fragment, e.Message);
    }

    /// <summary>
    /// Needs no world, so a failure here points at mochi.yaml or its reader rather than at the
    /// animator.
    /// </summary>
    [Fact]
    public void The_fixture_reads_as_written()
    {
        var c = new AnimationLibrary(MochiFixture.ContentRoot, (name, _) => MochiFixture.SpriteOf(name)).Load("mochi.yaml");
        Assert.Equal(ParameterKind.Trigger, c.Parameters["poked"]);
        Assert.Equal("sleep", c.DefaultState.Name);
        Assert.Equal(["sleep", "wake", "happy"], c.States.Keys);
        Assert.True(c.States["sleep"].Clip.Loop);
        Assert.Equal(0f, c.States["happy"].Clip.Length);
        Assert.Null(c.Transitions[2].From);
        Assert.Equal(1f, c.Transitions[1].ExitTime);
    }

    /// <summary>
    /// SpriteOf throws KeyNotFoundException for an unknown name, which the loader has to turn into
    /// a ContentException with a line.
    /// </summary>
    private static AnimatorController Parse(string yaml) => ControllerLoader.Parse(yaml, "door.yaml", MochiFixture.SpriteOf);

    private sealed class Creaker : Component
    {
        /// <summary>
        /// Only the name and the parameter type matter to the binding check, so the body stays
        /// empty.
        /// </summary>
        public void Creak(int times) { }
    }
}
