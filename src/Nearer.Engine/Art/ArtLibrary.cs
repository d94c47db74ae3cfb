using System.Collections.Concurrent;

namespace Nearer.Engine.Art;

/// <summary>The SVG files under one art root. Files are parsed once and kept, because the kit is
/// shared by every picture and the first parse is slow.</summary>
public sealed class ArtLibrary : IDisposable
{
    readonly string root;
    readonly ConcurrentDictionary<string, Lazy<ArtFile>> files = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, Lazy<VectorPicture>> pictures = new(StringComparer.Ordinal);

    public ArtLibrary(string artRoot)
    {
        root = System.IO.Path.GetFullPath(artRoot);
    }

    /// <summary>A picture by its path under the art root, such as <c>chapter1/studio.svg</c>;
    /// everything it refers to in other files is copied in. Throws <see cref="ArtException"/>.</summary>
    public VectorPicture Load(string path)
    {
        path = Normalize(path);
        var lazy = pictures.GetOrAdd(path, p => new Lazy<VectorPicture>(() =>
        {
            var file = File(p);
            return new VectorPicture(p, file.Size, PictureComposer.Compose(File, file));
        }));
        try
        {
            return lazy.Value;
        }
        catch (ArtException)
        {
            // A fixed file should load on the next try, for tools that reload.
            pictures.TryRemove(new KeyValuePair<string, Lazy<VectorPicture>>(path, lazy));
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var lazy in pictures.Values)
        {
            if (lazy.IsValueCreated)
                lazy.Value.Dispose();
        }
        pictures.Clear();
    }

    ArtFile File(string path)
    {
        path = Normalize(path);
        var lazy = files.GetOrAdd(path, p => new Lazy<ArtFile>(() => ArtFile.Read(p, System.IO.Path.Combine(root, p))));
        try
        {
            return lazy.Value;
        }
        catch (ArtException)
        {
            files.TryRemove(new KeyValuePair<string, Lazy<ArtFile>>(path, lazy));
            throw;
        }
    }

    static string Normalize(string path)
    {
        var clean = path.Replace('\\', '/');
        if (clean.Length == 0 || clean.StartsWith('/') || clean.Split('/').Any(part => part is "" or "." or ".."))
            throw new ArtException(path, 0, "art is named by a plain path under the art root, such as chapter1/studio.svg");
        return clean;
    }
}
