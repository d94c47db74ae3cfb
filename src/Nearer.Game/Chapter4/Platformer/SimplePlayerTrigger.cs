/*
 * Update compares the bounds of this object's own box with those of active trigger boxes on the
 * Deadly and Win layers. _inside remembers the ones already overlapped, so OnTriggerEnter2D raises
 * its event once per entry rather than in every frame of contact.
 */
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>Reports the cat's box entering something deadly ("Dead") or the goal ("Win").</summary>
public sealed class SimplePlayerTrigger : Component
{
    private readonly HashSet<Collider2D> _inside = new();
    private BoxCollider2D? _box;

    protected override void Start() => _box = GameObject.GetComponent<BoxCollider2D>();

    // A new run starts outside everything: what it touches then is entered anew.
    protected override void OnDisable() => _inside.Clear();

    protected override void Update()
    {
        if (_box is null)
            return;
        var (min, max) = RaycastController.Bounds(_box);
        foreach (var other in World.FindObjectsOfType<BoxCollider2D>())
        {
            var layer = other.GameObject.Layer;
            if (!other.IsTrigger || !other.IsActiveAndEnabled || layer is not (PlatformerLayers.Deadly or PlatformerLayers.Win))
                continue;
            var (omin, omax) = RaycastController.Bounds(other);
            // Strict comparisons mean boxes that only share an edge do not touch: with x spans
            // 0..1 and 1..2, the test 1 < 1 fails.
            var touching = min.X < omax.X && omin.X < max.X && min.Y < omax.Y && omin.Y < max.Y;
            if (!touching)
                _inside.Remove(other);
            else if (_inside.Add(other))
                OnTriggerEnter2D(other);
        }
    }

    private static void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Layer == PlatformerLayers.Deadly)
            MyEventManager.TriggerEvent("Dead");
        else if (other.GameObject.Layer == PlatformerLayers.Win)
            MyEventManager.TriggerEvent("Win");
    }
}
