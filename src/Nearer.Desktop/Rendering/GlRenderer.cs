/*
 * Draws a frame in two stages: its passes go into an offscreen picture that survives between
 * frames, and that picture is then copied into the freshly cleared window. Draw drives it: it
 * sizes the picture, works out which rectangle to redraw and hands that to DrawPicture, which
 * sends each pass through DrawPass. DrawPass fills the one shared QuadBatch, DrawQuads issues it,
 * and meshes follow on top. GL state is global, so each step sets the scissor, viewport and
 * bindings it relies on, and the order of these calls matters.
 */
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Nearer.Desktop.Rendering;

/// <summary>
/// Draws a frame into the window: the picture letterboxed between black bars, each pass in its
/// viewport, quads batched by texture and clip, premultiplied alpha throughout.
/// </summary>
public sealed unsafe class GlRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly QuadShader _shader;
    private readonly TextureCache _textures;
    private readonly QuadBatch _batch = new();
    private readonly KeptPicture _picture;
    private readonly KeptPicture _shown;
    private readonly PostPass _post;
    private readonly MeshDrawer _meshes;
    private readonly uint _vao, _vbo, _ebo;
    /// <summary>
    /// How many quads the index buffer covers so far; EnsureIndices only ever raises it.
    /// </summary>
    private int _indexedQuads;

    public GlRenderer(GL gl, Log log)
    {
        _gl = gl;
        _shader = new QuadShader(gl);
        _textures = new TextureCache(gl, log);
        _picture = new KeptPicture(gl);
        _shown = new KeptPicture(gl);
        _post = new PostPass(gl);
        _meshes = new MeshDrawer(gl);
        // Until the first frame is drawn this picture has no framebuffer and a size of 0 by 0, so
        // ReadPicture returns an empty array.
        Shown = _picture;
        _vao = gl.GenVertexArray();
        _vbo = gl.GenBuffer();
        _ebo = gl.GenBuffer();
        // The vertex array must be bound first, because it records the element buffer and the
        // attribute layout set below.
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _ebo);
        // Matches the order QuadBatch writes: 4 floats of position, 2 of texture coordinates, 4 of
        // colour. That makes 40 bytes a vertex, with the parts at byte 0, 16 and 24.
        const uint stride = QuadBatch.FloatsPerVertex * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)(4 * sizeof(float)));
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)(6 * sizeof(float)));
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
    }

    /// <summary>The last frame drawn, kept so the picture can be drawn again on demand.</summary>
    public Frame? LastFrame { get; private set; }

    public int CachedTextures => _textures.Count;

    /// <summary>
    /// Draws the frame into the kept picture, only where it changed when it says so, then shows the
    /// picture between black bars.
    /// </summary>
    public void Draw(Frame frame, int windowWidth, int windowHeight)
    {
        LastFrame = frame;
        _textures.Release(frame.ReleasedTextures);
        var window = new Letterbox(windowWidth, windowHeight, frame.VirtualWidth, frame.VirtualHeight);
        // Clearing obeys the scissor, so with it on the bars would be cleared only in part.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)Math.Max(0, windowWidth), (uint)Math.Max(0, windowHeight));
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (window.IsEmpty)
            return;
        var fresh = _picture.Ensure(window.PictureWidth, window.PictureHeight);
        // The same mapping with the picture itself as the window, so the bars drop out. A 1280x800
        // window showing 320x180 gives a 1280x720 picture 40 pixels up; here that offset is 0.
        var box = new Letterbox(window.PictureWidth, window.PictureHeight, frame.VirtualWidth, frame.VirtualHeight);
        // A new buffer, or a frame that names no damage, redraws everything. Otherwise the damage
        // is scaled, grown and cut to the picture: at scale 4, (10, 10, 20, 20) becomes (40, 40,
        // 80, 80), then (38, 38, 84, 84).
        var damage = fresh || frame.Damage is not { } d ? box.Picture : Grow(box.ToWindow(d)).Intersect(box.Picture);
        if (!damage.IsEmpty)
        {
            // Bound only after Ensure, which leaves the window's framebuffer bound when it makes a
            // new one.
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _picture.Handle);
            DrawPicture(frame, box, damage);
        }
        Shown = _picture;
        if (frame.Post is { } effects)
        {
            // Whether the buffer is new does not matter here, since the effects overwrite all of
            // it.
            _shown.Ensure(window.PictureWidth, window.PictureHeight);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shown.Handle);
            _post.Draw(_picture.Texture, _shown.Width, _shown.Height, effects);
            Shown = _shown;
        }
        Shown.Show(window);
    }

    /// <summary>What the window shows: the kept picture, or its copy with the screen effects.</summary>
    private KeptPicture Shown { get; set; }

    /// <summary>The kept picture as RGBA, top row first, for pictures of a route.</summary>
    public byte[] ReadPicture(out int width, out int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Shown.Handle);
        // Equal window and virtual sizes give a scale of 1 and no bars, so the whole buffer is
        // read.
        var rgba = PictureCapture.Read(_gl, new Letterbox(Shown.Width, Shown.Height, Shown.Width, Shown.Height), out width, out height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return rgba;
    }

    // Antialiased edges reach a pixel past the quad.
    private static PixelRect Grow(PixelRect r) => new(r.X - 2, r.Y - 2, r.Width + 4, r.Height + 4);

    /// <summary>
    /// The rectangle being redrawn, in picture pixels; DrawPicture sets it before the passes, and
    /// DrawPass keeps each of them inside it.
    /// </summary>
    private PixelRect _damage;

    private void DrawPicture(Frame frame, Letterbox box, PixelRect damage)
    {
        _damage = damage;
        _gl.Viewport(0, 0, (uint)box.PictureWidth, (uint)box.PictureHeight);
        _gl.Enable(EnableCap.ScissorTest);
        // Set before the clear, so pixels outside the damage keep what earlier frames drew.
        Scissor(damage);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.UseProgram(_shader.Program);
        _gl.BindVertexArray(_vao);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        // The source is already multiplied by its alpha, so it is added whole: white at half
        // alpha, stored as 0.5, over 0.2 gives 0.5 + 0.2 * 0.5 = 0.6.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.Enable(EnableCap.ScissorTest);
        foreach (var pass in frame.Passes)
            DrawPass(pass, box);
    }

    private void DrawPass(DrawPass pass, Letterbox box)
    {
        var view = box.ToWindow(pass.Viewport);
        var visible = view.Intersect(box.Picture).Intersect(_damage);
        // Also stops a viewport of zero or negative size before the casts to uint below.
        if (visible.IsEmpty)
            return;
        // The viewport stays uncut, because shrinking it would squash the pass; only the scissor
        // trims it to the visible part.
        _gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        Scissor(visible);
        if (pass.Clear is { } c)
        {
            // Cleared colours are straight; the buffer holds premultiplied ones.
            _gl.ClearColor(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (pass.DepthTest)
        {
            _gl.Enable(EnableCap.DepthTest);
            _gl.DepthFunc(DepthFunction.Lequal);
            // Clearing depth needs depth writes on. The clear gives this pass an empty depth
            // buffer within its scissor, so earlier passes cannot hide it.
            _gl.DepthMask(true);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        else
            _gl.Disable(EnableCap.DepthTest);
        // Build overwrites the batch of the previous pass, so it has to be drawn before the next
        // Build.
        _batch.Build(pass, _textures.Prepare);
        DrawQuads(box, visible);
        if (pass.Meshes.Count > 0)
        {
            // DrawQuads leaves the scissor at its last run's clip. MeshDrawer then switches
            // program and vertex array, so both are put back for the next pass's quads.
            Scissor(visible);
            _meshes.Draw(pass);
            _gl.UseProgram(_shader.Program);
            _gl.BindVertexArray(_vao);
        }
    }

    private void DrawQuads(Letterbox box, PixelRect visible)
    {
        if (_batch.QuadCount == 0)
            return;
        EnsureIndices(_batch.QuadCount);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _batch.Vertices, BufferUsageARB.StreamDraw);
        foreach (var run in _batch.Runs)
        {
            // QuadBatch turns a clip without a positive width and height into the zero vector,
            // which here means no clip of its own.
            var area = run.Clip == default ? visible : box.ToWindow(run.Clip).Intersect(visible);
            if (area.IsEmpty)
                continue;
            Scissor(area);
            _gl.BindTexture(TextureTarget.Texture2D, _textures.HandleOf(run.Texture));
            // The last argument is a byte offset into the bound index buffer, not an address: a
            // run starting at quad 3 begins at 3 * 6 * 4 = 72.
            _gl.DrawElements(PrimitiveType.Triangles, (uint)(run.QuadCount * 6), DrawElementsType.UnsignedInt, (void*)(run.FirstQuad * 6 * sizeof(uint)));
        }
    }

    private void Scissor(PixelRect r) => _gl.Scissor(r.X, r.Y, (uint)r.Width, (uint)r.Height);

    private void EnsureIndices(int quads)
    {
        if (quads <= _indexedQuads)
            return;
        // Growing in powers of two, from 256 up, keeps rebuilds rare: 10 quads make room for 256,
        // 300 for 512.
        var n = Math.Max(256, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)quads));
        var indices = new uint[n * 6];
        for (uint q = 0; q < n; q++)
        {
            var i = q * 6;
            // Each quad has four corners and two triangles sharing a diagonal: quad 1 gets 4, 5, 6
            // and 4, 6, 7.
            var v = q * 4;
            (indices[i], indices[i + 1], indices[i + 2]) = (v, v + 1, v + 2);
            (indices[i + 3], indices[i + 4], indices[i + 5]) = (v, v + 2, v + 3);
        }
        // This binding belongs to the bound vertex array, so _vao must be current here, as
        // DrawPicture and DrawPass see to.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _ebo);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<uint>)indices, BufferUsageARB.StaticDraw);
        _indexedQuads = n;
    }

    /// <summary>
    /// The deletions are GL calls, so the context must still be alive and current.
    /// </summary>
    public void Dispose()
    {
        _picture.Dispose();
        _shown.Dispose();
        _post.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _gl.DeleteBuffer(_vbo);
        _gl.DeleteBuffer(_ebo);
        _gl.DeleteVertexArray(_vao);
        _shader.Dispose();
    }
}
