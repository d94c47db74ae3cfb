/*
 * Keeps one GL texture per texture id and decides how much pixel data each change has to send.
 * Prepare compares versions, then uploads the whole image or, through UploadPart, only a changed
 * rectangle, and records the handle, version and size that the next call compares against.
 * HandleOf then gives the handle to draw with. Release and Dispose delete the GL textures, so
 * these methods need the GL context that made them.
 */
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Nearer.Engine.Rendering.Texture;

namespace Nearer.Desktop.Rendering;

/// <summary>
/// The GPU's copies of the game's textures, by id. A copy is uploaded again when the texture's
/// version rises and freed when the frame says the texture ended.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GL _gl;
    private readonly Log _log;
    private readonly Dictionary<int, Entry> _entries = new();
    /// <summary>
    /// Remembers which ids were already logged, so a texture with too few bytes is reported once
    /// and not at every Prepare.
    /// </summary>
    private readonly HashSet<int> _reportedBad = new();

    public TextureCache(GL gl, Log log)
    {
        _gl = gl;
        _log = log;
    }

    public int Count => _entries.Count;

    /// <summary>Makes the GPU copy current; false while the pixels are not there yet.</summary>
    public bool Prepare(Texture texture)
    {
        // A miss leaves entry at its default, whose handle 0 means no GL texture exists yet; the
        // code below relies on that. A hit returns without binding, so callers cannot count on
        // Prepare to bind the texture.
        if (_entries.TryGetValue(texture.Id, out var entry) && entry.Version == texture.Version)
            return true;
        // Pixels, size and version must belong together while they are uploaded, so code that
        // changes them on another thread has to take the same lock.
        lock (texture)
        {
            var pixels = texture.Pixels;
            int w = texture.Width, h = texture.Height;
            // With nothing to upload, a copy sent earlier still counts as usable; the answer is
            // false only if there is none.
            if (pixels is null || w <= 0 || h <= 0)
                return entry.Handle != 0;
            if (pixels.Length < w * h * 4)
            {
                // Uploading would read past the array; show nothing rather than crash.
                if (_reportedBad.Add(texture.Id))
                    _log.Error($"texture {texture.Id} has {pixels.Length} bytes for {w}x{h}");
                return false;
            }
            var handle = entry.Handle != 0 ? entry.Handle : _gl.GenTexture();
            _gl.BindTexture(TextureTarget.Texture2D, handle);
            // These settings stay with the GL texture, so they are made once. The default
            // minifying filter expects mipmaps, and only level 0 is uploaded here.
            if (entry.Handle == 0)
            {
                _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
                _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
                _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
                _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            }
            ReadOnlySpan<byte> data = pixels.AsSpan(0, w * h * 4);
            // Taken whichever upload follows, since a full upload covers the changed rectangle
            // too. The storage can be reused only while the size is the same; a new texture or
            // size goes to TexImage2D, which allocates it.
            var changed = texture.TakeChanged();
            if (entry.Handle != 0 && entry.Width == w && entry.Height == h && changed is { } part)
                UploadPart(data, w, h, part);
            else if (entry.Handle != 0 && entry.Width == w && entry.Height == h)
                _gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)w, (uint)h, PixelFormat.Rgba, PixelType.UnsignedByte, data);
            else
                _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)w, (uint)h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
            _entries[texture.Id] = new Entry(handle, texture.Version, w, h);
            texture.DropPixels(texture.Version);
            return true;
        }
    }

    /// <summary>A painted texture sends only the rectangle that changed, read out of its whole rows.</summary>
    private void UploadPart(ReadOnlySpan<byte> data, int w, int h, TextureRect part)
    {
        // The rectangle is cut to the image: X 90 and width 20 in an image 100 wide leaves 10
        // columns.
        int x = Math.Clamp(part.X, 0, w), y = Math.Clamp(part.Y, 0, h);
        int pw = Math.Min(part.Width, w - x), ph = Math.Min(part.Height, h - y);
        if (pw <= 0 || ph <= 0)
            return;
        // Tells GL that source rows are w pixels apart although only pw of each are read. The data
        // starts at the rectangle's first pixel: for w 100, x 10 and y 2 that is byte (200 + 10) *
        // 4 = 840.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, w);
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)pw, (uint)ph, PixelFormat.Rgba, PixelType.UnsignedByte,
            data[((y * w + x) * 4)..]);
        // Row length is context state; left at w, it would skew later uploads of other widths.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    public uint HandleOf(Texture texture) => _entries.TryGetValue(texture.Id, out var e) ? e.Handle : 0;

    public void Release(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            if (_entries.Remove(id, out var e))
                _gl.DeleteTexture(e.Handle);
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
            _gl.DeleteTexture(e.Handle);
        _entries.Clear();
    }

    private readonly record struct Entry(uint Handle, int Version, int Width, int Height);
}
