using System.Collections.Concurrent;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Art;

/// <summary>
/// Sprites made from named groups of the vector art. Their bounds are known at once; their pixels
/// are drawn on worker threads at the size they are shown, and only where a window will show them.
/// </summary>
public sealed class ArtSprites : IWorldSystem, IPreparation
{
    private readonly ArtLibrary _library;
    private readonly ConcurrentQueue<Action> _landed = new();
    private readonly List<(ArtPiece Piece, Texture Texture)> _live = new();
    private int _pending;

    public ArtSprites(ArtLibrary library, bool drawPixels)
    {
        _library = library;
        DrawPixels = drawPixels;
    }

    public FramePhase Phase => FramePhase.Late;

    /// <summary>Off without a window: routes and tests need bounds, never pixels.</summary>
    public bool DrawPixels { get; }

    public ArtLibrary Library => _library;

    /// <summary>True while pictures are still being drawn or wait to be handed over.</summary>
    public bool IsPreparing => Volatile.Read(ref _pending) > 0 || !_landed.IsEmpty;

    /// <summary>A sprite of "file.svg#group", pivot at its centre, owned by the scene.</summary>
    public Sprite Sprite(string reference, Scene? owner)
    {
        var hash = reference.IndexOf('#');
        if (hash <= 0 || hash == reference.Length - 1)
            throw new ArgumentException($"'{reference}' should read file.svg#group");
        var piece = _library.Load(reference[..hash]).Group(reference[(hash + 1)..]);
        return Sprite(piece, reference, owner);
    }

    public Sprite Sprite(ArtPiece piece, string name, Scene? owner)
    {
        var b = piece.Bounds;
        var texture = new Texture(Math.Max(1, (int)b.Width), Math.Max(1, (int)b.Height));
        owner?.OwnedResources.Add(texture);
        if (DrawPixels)
        {
            lock (_live)
                _live.Add((piece, texture));
            Draw(piece, texture, CurrentScale);
        }
        return new Sprite(texture, new Vector2(b.Width, b.Height) / Rendering.Sprite.PixelsPerUnit, new Vector2(0.5f, 0.5f), name: name);
    }

    /// <summary>Where a group's centre lies in a 2D scene's world (19.2 x 10.8 units around the origin).</summary>
    public static Vector3 WorldCentre(ArtPiece piece, System.Drawing.SizeF pictureSize)
    {
        var b = piece.Bounds;
        return new Vector3((b.X + b.Width / 2 - pictureSize.Width / 2) / Rendering.Sprite.PixelsPerUnit,
            (pictureSize.Height / 2 - (b.Y + b.Height / 2)) / Rendering.Sprite.PixelsPerUnit, 0);
    }

    private float _scale = 1f;

    private float CurrentScale => _scale;

    /// <summary>Draws everything again when the window's pixel density changed much.</summary>
    public void SetScale(float pixelScale)
    {
        var s = Math.Clamp(pixelScale, 0.25f, 2f);
        if (MathF.Abs(s - _scale) / _scale < 0.15f)
            return;
        _scale = s;
        lock (_live)
        {
            _live.RemoveAll(l => l.Texture.IsReleased);
            foreach (var (piece, texture) in _live)
                Draw(piece, texture, s);
        }
    }

    public void Tick(World world) => Land(world);

    public void Land(World world)
    {
        if (DrawPixels && world.TryService<Screen>() is { } screen)
            SetScale(screen.PixelScale);
        var any = false;
        while (_landed.TryDequeue(out var a))
        {
            a();
            any = true;
        }
        if (any)
            world.MarkChanged();
    }

    public void SceneEnded(World world, Scene scene)
    {
        lock (_live)
            _live.RemoveAll(l => l.Texture.IsReleased);
    }

    private void Draw(ArtPiece piece, Texture texture, float scale)
    {
        Interlocked.Increment(ref _pending);
        Task.Run(() =>
        {
            try
            {
                var image = piece.Rasterize(scale);
                _landed.Enqueue(() =>
                {
                    if (!texture.IsReleased)
                        texture.SetPixels(image.Width, image.Height, image.Pixels);
                });
            }
            finally
            {
                Interlocked.Decrement(ref _pending);
            }
        });
    }
}
