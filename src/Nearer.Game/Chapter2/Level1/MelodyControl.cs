/*
 * Moves the object at constant speed from its starting place to switchpos and puts it back at the
 * start on arrival, in an endless loop.
 */
using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level1;

/// <summary>Notes that drift from the radio towards where its first child stood, and start over.</summary>
public sealed class MelodyControl : Component
{
    public float speed { get; set; } = 1;
    public Vector3 originalPos { get; private set; }
    public Vector3 switchpos { get; private set; }

    protected override void Start()
    {
        originalPos = Transform.Position;
        // Read once as a world position, because the child moves along with its parent; without a
        // child the notes stay where they are.
        switchpos = Transform.Children.Count > 0 ? Transform.Children[0].Position : originalPos;
    }

    protected override void Update()
    {
        var from = Transform.Position;
        var gap = switchpos - from;
        var most = speed * World.Clock.DeltaTime;
        var next = gap.Length() <= most ? switchpos : from + Vector3.Normalize(gap) * most;
        Transform.Position = Vector3.DistanceSquared(next, switchpos) < 1e-10f ? originalPos : next;
    }
}
