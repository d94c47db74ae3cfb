using System.Numerics;

namespace Nearer.Engine.Rendering.Meshes;

/// <summary>
/// Triangles in the object's own space. Each face has its own corners (flat normals, for the paper
/// look); <see cref="HullNormals"/> are averaged over every corner at one place, so that an outline
/// pushed out along them stays closed.
/// </summary>
public sealed class Mesh
{
    private static int _nextId;

    public Mesh(Vector3[] positions, Vector3[] normals, int[] indices)
    {
        if (positions.Length != normals.Length)
            throw new ArgumentException("a mesh needs one normal per corner");
        if (indices.Length % 3 != 0 || indices.Any(i => i < 0 || i >= positions.Length))
            throw new ArgumentException("a mesh's indices come in threes and name its corners");
        Positions = positions;
        Normals = normals;
        Indices = indices;
        HullNormals = AverageAtPlaces(positions, normals);
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>Lets a window keep one copy of the mesh.</summary>
    public int Id { get; }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector3[] HullNormals { get; }
    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int i) =>
        (Positions[Indices[i * 3]], Positions[Indices[i * 3 + 1]], Positions[Indices[i * 3 + 2]]);

    private static Vector3[] AverageAtPlaces(Vector3[] positions, Vector3[] normals)
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        static (int, int, int) Place(Vector3 p) => ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));
        for (var i = 0; i < positions.Length; i++)
        {
            var key = Place(positions[i]);
            sums[key] = sums.GetValueOrDefault(key) + normals[i];
        }
        return positions.Select(p => sums[Place(p)] is var n && n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.Zero).ToArray();
    }
}
