/*
 * Builds the GPU program that draws textured, tinted quads, and owns it until Dispose. The
 * constructor hands both shader sources to Link, which runs each through Compile and joins them; a
 * failure in either step surfaces as an exception carrying the GL log. The GL context must be
 * current for construction and for Dispose.
 */
using Silk.NET.OpenGL;

namespace Nearer.Desktop.Rendering;

/// <summary>The one program everything is drawn with: positions arrive in clip space, colours premultiplied.</summary>
internal sealed class QuadShader : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        out vec2 vUv;
        out vec4 vColor;
        void main()
        {
            vUv = aUv;
            vColor = aColor;
            gl_Position = aPosition;
        }
        """;

    /// <summary>
    /// Texel and tint are multiplied in all four channels, so premultiplied inputs give a
    /// premultiplied result: opaque white times (0.5, 0.5, 0.5, 0.5) stays (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;
        void main()
        {
            fragColor = texture(uTexture, vUv) * vColor;
        }
        """;

    private readonly GL _gl;

    public QuadShader(GL gl)
    {
        _gl = gl;
        Program = Link(gl, VertexSource, FragmentSource, "quad shader");
        gl.UseProgram(Program);
        // Uniform1 writes to the program in use, so UseProgram has to come first. The program
        // remembers the value, 0 for texture unit 0, so setting it once is enough.
        gl.Uniform1(gl.GetUniformLocation(Program, "uTexture"), 0);
    }

    /// <summary>Compiles and links a program, or throws with the driver's words.</summary>
    internal static uint Link(GL gl, string vertex, string fragment, string what)
    {
        var vs = Compile(gl, ShaderType.VertexShader, vertex);
        var fs = Compile(gl, ShaderType.FragmentShader, fragment);
        var program = gl.CreateProgram();
        gl.AttachShader(program, vs);
        gl.AttachShader(program, fs);
        gl.LinkProgram(program);
        // GL reports a failed link through this status, not through an exception.
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var linked);
        // The program keeps attached shaders alive; deleting them here only marks them, and they
        // go when the program is deleted.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        if (linked == 0)
            throw new InvalidOperationException(what + " did not link: " + gl.GetProgramInfoLog(program));
        return program;
    }

    public uint Program { get; }

    private static uint Compile(GL gl, ShaderType type, string source)
    {
        var s = gl.CreateShader(type);
        gl.ShaderSource(s, source);
        gl.CompileShader(s);
        gl.GetShader(s, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"{type} did not compile: " + gl.GetShaderInfoLog(s));
        return s;
    }

    public void Dispose() => _gl.DeleteProgram(Program);
}
