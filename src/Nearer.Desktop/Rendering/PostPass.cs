/*
 * Runs the finished picture through a single fragment shader that adds colour fringes, grain and a
 * vignette. The constructor links the program and fixes its texture unit; Draw then sets the
 * state, the size and the strengths and covers the target with one triangle. The caller binds the
 * target framebuffer first, and it must not be the one that owns the source texture, since reading
 * and writing the same texture is undefined.
 */
using Nearer.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Nearer.Desktop.Rendering;

/// <summary>
/// The screen effects: the kept picture drawn once more through a shader into a second buffer,
/// so the kept one stays clean for the next partial redraw.
/// </summary>
internal sealed class PostPass : IDisposable
{
    /// <summary>
    /// Vertices 0, 1 and 2 land at (-1, -1), (3, -1) and (-1, 3). The part inside the screen has
    /// texture coordinates running from 0 to 1.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        out vec2 vUv;
        void main()
        {
            // One triangle covers the screen; no vertex buffer needed.
            vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            vUv = p;
            gl_Position = vec4(p * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// A strength of 0 switches its effect off. Grain works in cells of 2x2 pixels, shifts 24 times
    /// per unit of time and moves a colour by at most 0.11 at strength 1. The vignette starts 0.3
    /// from the centre, measured in picture heights, and at strength 1 darkens to no less than 0.15
    /// of the colour.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uPicture;
        uniform vec2 uSize;
        uniform vec4 uEffects; // fringes, grain, vignette, time
        out vec4 fragColor;
        float noise(vec2 cell)
        {
            return fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
        }
        void main()
        {
            vec2 c = vUv - 0.5;
            // Fringes widen toward the edges, red outward and blue inward.
            vec2 shift = c * length(c) * uEffects.x * 0.05;
            vec3 col = vec3(texture(uPicture, vUv + shift).r, texture(uPicture, vUv).g, texture(uPicture, vUv - shift).b);
            vec2 cell = floor(vUv * uSize / 2.0) + floor(uEffects.w * 24.0) * vec2(17.0, 31.0);
            col += (noise(cell) - 0.5) * uEffects.y * 0.22;
            float edge = length(c * vec2(uSize.x / uSize.y, 1.0));
            col *= 1.0 - uEffects.z * smoothstep(0.3, 1.0, edge) * 0.85;
            fragColor = vec4(clamp(col, 0.0, 1.0), 1.0);
        }
        """;

    private readonly GL _gl;
    private readonly uint _program, _vao;
    private readonly int _size, _effects;

    public PostPass(GL gl)
    {
        _gl = gl;
        _program = QuadShader.Link(gl, VertexSource, FragmentSource, "screen effects");
        // Uniforms are set on the program in use, so it is made current first. The sampler stays
        // on unit 0, where Draw binds the picture.
        gl.UseProgram(_program);
        gl.Uniform1(gl.GetUniformLocation(_program, "uPicture"), 0);
        _size = gl.GetUniformLocation(_program, "uSize");
        _effects = gl.GetUniformLocation(_program, "uEffects");
        // It has no attributes, but the core profile refuses to draw without a vertex array bound.
        _vao = gl.GenVertexArray();
    }

    /// <summary>Draws the source picture with the effects into the bound framebuffer, all of it.</summary>
    public void Draw(uint sourceTexture, int width, int height, PostEffects e)
    {
        // Drawing the picture can leave the scissor, blending and depth test on; each could keep
        // part of the target from being simply overwritten.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.UseProgram(_program);
        // The cast picks the float overload, which a vec2 uniform requires.
        _gl.Uniform2(_size, (float)width, height);
        _gl.Uniform4(_effects, e.ChromaticAberration, e.Grain, e.Vignette, e.Time);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, sourceTexture);
        _gl.BindVertexArray(_vao);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vao);
        _gl.DeleteProgram(_program);
    }
}
