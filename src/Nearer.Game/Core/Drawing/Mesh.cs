using System.Numerics;

namespace Nearer.Game.Core.Drawing;

/// <summary>Flat triangles in an object's own space: vertices and, three by three, the indices of each triangle.</summary>
public sealed class Mesh
{
    public Vector3[] vertices { get; set; } = [];
    public int[] triangles { get; set; } = [];

    /// <summary>A fan from the first point, (0, i - 1, i) for each further point: enough for any convex outline.</summary>
    public static Mesh Fan(IReadOnlyList<Vector2> points)
    {
        var triangles = new int[Math.Max(0, 3 * (points.Count - 2))];
        for (var i = 2; i < points.Count; i++)
            (triangles[3 * (i - 2)], triangles[3 * (i - 2) + 1], triangles[3 * (i - 2) + 2]) = (0, i - 1, i);
        return new Mesh { vertices = points.Select(p => new Vector3(p, 0)).ToArray(), triangles = triangles };
    }

    public bool SameShapeAs(Mesh? other) =>
        other is not null && vertices.AsSpan().SequenceEqual(other.vertices) && triangles.AsSpan().SequenceEqual(other.triangles);
}
