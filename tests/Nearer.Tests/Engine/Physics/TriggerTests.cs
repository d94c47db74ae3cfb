/*
 * Checks which overlaps a 2D trigger reports and how layer names map to numbers and masks. Feeler,
 * a component put on one of the shapes, writes each enter and exit call into a list, and the tests
 * compare that list after stepping frames. Layer names are kept statically by Layers, outside the
 * stage, so each test that defines one uses its own number and name.
 */
using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Physics;

public class TriggerTests
{
    private sealed class Feeler : Nearer.Engine.Scenes.Component, ITriggerHandler2D
    {
        public List<string> Felt { get; } = new();

        /// <summary>
        /// The layer is noted too, so that the test also sees the name the other object's layer
        /// goes by.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other) => Felt.Add($"in {other.Name} {Layers.LayerToName(other.GameObject.Layer)}");

        public void OnTriggerExit2D(Collider2D other) => Felt.Add($"out {other.Name}");
    }

    [Fact]
    public void A_body_moved_by_hand_through_a_trigger_is_felt_coming_in_once_and_going_out_once()
    {
        using var s = new PhysicsStage();
        Layers.Define(8, "Deadly");
        var spikes = s.Box("Spikes", new Vector2(0, 0), new Vector2(1, 1), body: false);
        s.T.Run(() =>
        {
            spikes.Layer = Layers.NameToLayer("Deadly");
            spikes.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        });
        var cat = s.Box("Cat", new Vector2(-3, 0), new Vector2(0.5f, 0.5f));
        var feeler = s.T.Run(() =>
        {
            // A kinematic body is not pulled by gravity, so the cat stays at the height it is put
            // at between moves.
            s.Body(cat).BodyType = RigidbodyType2D.Kinematic;
            return cat.AddComponent<Feeler>();
        });
        s.T.Run(() => _ = s.Physics);

        // The spikes reach 0.5 from the centre and the cat 0.25, so they overlap while x is within
        // 0.75 of zero. The three middle places are inside, and moving between them must not
        // report a new entry.
        foreach (var x in new[] { -3f, -0.2f, 0f, 0.2f, 3f })
        {
            s.T.Run(() => cat.Transform.Position = new Vector3(x, 0, 0));
            // Three frames last 0.05 seconds, enough for at least one fixed physics step at each
            // place.
            s.T.Steps(3);
        }

        Assert.Equal(["in Spikes Deadly", "out Spikes"], feeler.Felt);
    }

    [Fact]
    public void Two_still_shapes_without_bodies_do_not_feel_each_other()
    {
        using var s = new PhysicsStage();
        var zone = s.Box("Zone", Vector2.Zero, Vector2.One, body: false);
        // Both shapes cover the same square, so only the lack of a body keeps them from being
        // reported.
        var wall = s.Box("Wall", Vector2.Zero, Vector2.One, body: false);
        var feeler = s.T.Run(() =>
        {
            zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
            _ = s.Physics;
            return wall.AddComponent<Feeler>();
        });

        s.T.Steps(5);

        Assert.Empty(feeler.Felt);
    }

    [Fact]
    public void Layers_are_found_by_name_and_masks_made_of_names()
    {
        Layers.Define(9, "Win");

        Assert.Equal(9, Layers.NameToLayer("Win"));
        Assert.Equal(-1, Layers.NameToLayer("Nowhere"));
        // Win sets bit 9 and Default bit 0, giving 513; an unknown name adds no bit.
        Assert.Equal((1 << 9) | 1, Layers.GetMask("Win", "Default", "Nowhere"));
        Assert.Throws<InvalidOperationException>(() => Layers.Define(10, "Win"));
    }
}
