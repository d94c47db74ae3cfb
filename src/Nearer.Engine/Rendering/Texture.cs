namespace Nearer.Engine.Rendering;

/// <summary>
/// Pixels the host uploads once and draws many times: premultiplied RGBA8, top row first.
/// The version rises when the pixels change; the host drops its copy once the texture is released.
/// </summary>
public sealed partial class Texture : IDisposable
{
    private static int _nextId;
    private byte[]? _pixels;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Id = Interlocked.Increment(ref _nextId);
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Id { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Version { get; private set; }
    public bool IsReleased { get; private set; }

    /// <summary>Null until the pixels are ready (art is drawn on worker threads).</summary>
    public byte[]? Pixels => _pixels;

    public void SetPixels(int width, int height, byte[] pixels)
    {
        lock (this)
        {
            Width = width;
            Height = height;
            _pixels = pixels;
            Version++;
            _wholeChanged = true;
        }
    }

    /// <summary>Painted textures keep their pixels; others let the host drop them once it has its own copy.</summary>
    public bool KeepPixels { get; set; }

    /// <summary>Called by the host after uploading: the memory goes back unless the pixels are kept.</summary>
    public void DropPixels(int version)
    {
        lock (this)
            if (!KeepPixels && Version == version)
                _pixels = null;
    }

    /// <summary>Marks the pixels as changed in place (painted textures).</summary>
    public void Touch()
    {
        lock (this)
        {
            Version++;
            _wholeChanged = true;
        }
    }

    /// <summary>Ids of textures released since the host last looked, so it can free its copies.</summary>
    internal static readonly System.Collections.Concurrent.ConcurrentQueue<int> Released = new();

    public void Dispose()
    {
        if (IsReleased)
            return;
        IsReleased = true;
        _pixels = null;
        Released.Enqueue(Id);
    }
}
