using Silk.NET.OpenGL;

namespace Nearer.Desktop.Rendering;

/// <summary>
/// The picture kept between frames in a framebuffer of its own, so a frame that changes a corner
/// redraws only that corner; every frame it is copied into the window between the bars.
/// </summary>
public sealed class KeptPicture(GL gl) : IDisposable
{
    private uint _texture, _depth;

    public uint Handle { get; private set; }
    public uint Texture => _texture;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes the framebuffer fit; true when it is new and holds nothing yet.</summary>
    public unsafe bool Ensure(int width, int height)
    {
        if (Handle != 0 && width == Width && height == Height)
            return false;
        Free();
        (Width, Height) = (width, height);
        _texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _texture, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return true;
    }

    /// <summary>Copies the picture into the window's buffer, inside the bars.</summary>
    public void Show(Letterbox window)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(0, 0, Width, Height, window.Left, window.Bottom, window.Left + Width, window.Bottom + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Free()
    {
        if (Handle == 0)
            return;
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(_texture);
        gl.DeleteRenderbuffer(_depth);
        Handle = 0;
    }

    public void Dispose() => Free();
}
