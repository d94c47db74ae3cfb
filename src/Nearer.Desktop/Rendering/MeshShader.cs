/*
 * Holds the GPU program that MeshDrawer uses for both of its rounds, and the locations of its
 * uniforms. One uniform, uPush, picks the mode in both shader stages: above 0 it moves the
 * vertices outward and gives a flat outline shade, at 0 it leaves the shape alone and picks a tone
 * by the light.
 */
using Silk.NET.OpenGL;

namespace Nearer.Desktop.Rendering;

/// <summary>
/// The lit program for meshes, in the paper style: each face takes one of three tones (light,
/// base, shadow) from the light, never a gradient. With a push it draws the outline instead: the
/// shape swollen along its hull normals, in the edge shade plus the outline colour.
/// </summary>
internal sealed class MeshShader : IDisposable
{
    /// <summary>
    /// The push is added after the model matrix, so the outline's width is in world units and does
    /// not grow with the model's scale. A zero hull normal is left unmoved, because it cannot be
    /// normalized.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec3 aHull;
        uniform mat4 uModel;
        uniform mat4 uViewProjection;
        uniform float uPush;
        out vec3 vNormal;
        void main()
        {
            vec4 world = uModel * vec4(aPosition, 1.0);
            vec3 hull = mat3(uModel) * aHull;
            if (uPush > 0.0 && dot(hull, hull) > 0.0)
                world.xyz += normalize(hull) * uPush;
            vNormal = mat3(uModel) * aNormal;
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// uLight points the way the light travels, hence the minus. With a uLight of length 1, a face
    /// turned to the light gives 1 and the light tone, one side-on gives 0 and the base colour, one
    /// turned away gives -1 and the shadow. The output is premultiplied, as the renderer's blending
    /// expects.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in vec3 vNormal;
        uniform vec4 uColor;
        uniform vec4 uOutline;
        uniform vec3 uLight;
        uniform float uPush;
        out vec4 fragColor;
        const vec3 warmLight = vec3(1.0, 0.965, 0.878);
        const vec3 castShadow = vec3(0.353, 0.184, 0.271);
        void main()
        {
            vec3 rgb;
            if (uPush > 0.0)
                rgb = min(mix(uColor.rgb, castShadow, 0.45) + uOutline.rgb * uOutline.a, vec3(1.0));
            else
            {
                float lit = dot(normalize(vNormal), -uLight);
                rgb = lit > 0.55 ? mix(uColor.rgb, warmLight, 0.14)
                    : lit > -0.15 ? uColor.rgb
                    : mix(uColor.rgb, castShadow, 0.26);
            }
            fragColor = vec4(rgb * uColor.a, uColor.a);
        }
        """;

    private readonly GL _gl;

    public MeshShader(GL gl)
    {
        _gl = gl;
        Program = QuadShader.Link(gl, VertexSource, FragmentSource, "mesh shader");
        // Looked up once, after linking; the locations hold only for this program.
        Model = gl.GetUniformLocation(Program, "uModel");
        ViewProjection = gl.GetUniformLocation(Program, "uViewProjection");
        Push = gl.GetUniformLocation(Program, "uPush");
        Color = gl.GetUniformLocation(Program, "uColor");
        Outline = gl.GetUniformLocation(Program, "uOutline");
        Light = gl.GetUniformLocation(Program, "uLight");
    }

    public uint Program { get; }
    public int Model { get; }
    public int ViewProjection { get; }
    public int Push { get; }
    public int Color { get; }
    public int Outline { get; }
    public int Light { get; }

    public void Dispose() => _gl.DeleteProgram(Program);
}
