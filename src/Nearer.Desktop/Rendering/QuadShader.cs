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
        var vs = Compile(ShaderType.VertexShader, VertexSource);
        var fs = Compile(ShaderType.FragmentShader, FragmentSource);
        Program = gl.CreateProgram();
        gl.AttachShader(Program, vs);
        gl.AttachShader(Program, fs);
        gl.LinkProgram(Program);
        gl.GetProgram(Program, ProgramPropertyARB.LinkStatus, out var linked);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        if (linked == 0)
            throw new InvalidOperationException("quad shader did not link: " + gl.GetProgramInfoLog(Program));
        gl.UseProgram(Program);
        gl.Uniform1(gl.GetUniformLocation(Program, "uTexture"), 0);
    }

    public uint Program { get; }

    private uint Compile(ShaderType type, string source)
    {
        var s = _gl.CreateShader(type);
        _gl.ShaderSource(s, source);
        _gl.CompileShader(s);
        _gl.GetShader(s, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
            throw new InvalidOperationException($"{type} did not compile: " + _gl.GetShaderInfoLog(s));
        return s;
    }

    public void Dispose() => _gl.DeleteProgram(Program);
}
