/*
 * Draws the meshes of one pass against the depth buffer in two rounds, outlines and then lit
 * faces, with DrawOne serving both. Upload packs a mesh into GPU buffers the first time it is
 * drawn and finds them by the mesh's Id afterwards; they live until Dispose. Draw leaves its own
 * program and a mesh's vertex array bound, so the caller has to bind its own again before drawing
 * anything else.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Rendering.Meshes;
using Silk.NET.OpenGL;

namespace Nearer.Desktop.Rendering;

/// <summary>
/// Draws a pass's meshes with depth: first every outline from the inside of its swollen shape, then
/// the lit faces over them. Each mesh is sent to the card once.
/// </summary>
internal sealed unsafe class MeshDrawer : IDisposable
{
    private const int FloatsPerVertex = 9;

    private readonly GL _gl;
    private readonly MeshShader _shader;
    /// <summary>
    /// Keyed by the mesh's Id alone: geometry changed under the same Id is not sent again, so new
    /// geometry needs a new Id.
    /// </summary>
    private readonly Dictionary<int, (uint Vao, uint Vbo, uint Ebo, uint Count)> _uploaded = new();

    public MeshDrawer(GL gl)
    {
        _gl = gl;
        _shader = new MeshShader(gl);
    }

    public void Draw(DrawPass pass)
    {
        if (pass.Meshes.Count == 0)
            return;
        _gl.UseProgram(_shader.Program);
        Matrix(_shader.ViewProjection, pass.ViewProjection);
        _gl.Uniform3(_shader.Light, pass.LightDirection.X, pass.LightDirection.Y, pass.LightDirection.Z);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.CullFace);
        // Our faces wind clockwise seen from outside.
        _gl.FrontFace(FrontFaceDirection.CW);
        // With front faces culled only the far inner side of the swollen shape is drawn. The real
        // faces then cover its middle and leave a rim showing.
        _gl.CullFace(TriangleFace.Front);
        foreach (var item in pass.Meshes.Where(m => m.OutlineWidth > 0))
            DrawOne(item, item.OutlineWidth);
        _gl.CullFace(TriangleFace.Back);
        foreach (var item in pass.Meshes)
            DrawOne(item, 0);
        // The quads are drawn without culling, and the winding goes back to GL's default.
        _gl.Disable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.Ccw);
    }

    /// <summary>
    /// A push above 0 makes the shader swell the shape and use the outline shade; 0 draws the lit
    /// faces.
    /// </summary>
    private void DrawOne(MeshDrawItem item, float push)
    {
        var (vao, _, _, count) = Upload(item.Mesh);
        Matrix(_shader.Model, item.Model);
        _gl.Uniform1(_shader.Push, push);
        _gl.Uniform4(_shader.Color, item.Color.X, item.Color.Y, item.Color.Z, item.Color.W);
        _gl.Uniform4(_shader.Outline, item.OutlineColor.X, item.OutlineColor.Y, item.OutlineColor.Z, item.OutlineColor.W);
        _gl.BindVertexArray(vao);
        _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)0);
    }

    /// <summary>
    /// The matrix is passed by value, so its address can be taken without pinning.
    /// </summary>
    private void Matrix(int location, Matrix4x4 m) =>
        // Row vectors on our side read as column-major here, which is the transpose the shader wants.
        _gl.UniformMatrix4(location, 1, false, (float*)&m);

    private (uint, uint, uint, uint) Upload(Mesh mesh)
    {
        if (_uploaded.TryGetValue(mesh.Id, out var done))
            return done;
        // Position, normal and hull normal are interleaved, 9 floats a vertex, so vertex 2 starts
        // at float 18. Both normal arrays must be at least as long as the positions, or the loop
        // throws.
        var data = new float[mesh.Positions.Length * FloatsPerVertex];
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var (p, n, h) = (mesh.Positions[i], mesh.Normals[i], mesh.HullNormals[i]);
            var o = i * FloatsPerVertex;
            (data[o], data[o + 1], data[o + 2]) = (p.X, p.Y, p.Z);
            (data[o + 3], data[o + 4], data[o + 5]) = (n.X, n.Y, n.Z);
            (data[o + 6], data[o + 7], data[o + 8]) = (h.X, h.Y, h.Z);
        }
        var vao = _gl.GenVertexArray();
        var vbo = _gl.GenBuffer();
        var ebo = _gl.GenBuffer();
        _gl.BindVertexArray(vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<float>)data, BufferUsageARB.StaticDraw);
        // Bound while the vertex array is current, which records it; DrawOne then needs to bind
        // only the vertex array.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
        // Widened to uint to match the UnsignedInt index type in DrawOne.
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<uint>)mesh.Indices.Select(i => (uint)i).ToArray(), BufferUsageARB.StaticDraw);
        const uint stride = FloatsPerVertex * sizeof(float);
        for (uint a = 0; a < 3; a++)
        {
            _gl.EnableVertexAttribArray(a);
            // Three attributes of three floats each, at bytes 0, 12 and 24 of a 36-byte vertex.
            _gl.VertexAttribPointer(a, 3, VertexAttribPointerType.Float, false, stride, (void*)(a * 3 * sizeof(float)));
        }
        var entry = (vao, vbo, ebo, (uint)mesh.Indices.Length);
        _uploaded[mesh.Id] = entry;
        return entry;
    }

    public void Dispose()
    {
        foreach (var (vao, vbo, ebo, _) in _uploaded.Values)
        {
            _gl.DeleteBuffer(vbo);
            _gl.DeleteBuffer(ebo);
            _gl.DeleteVertexArray(vao);
        }
        _shader.Dispose();
    }
}
