using System.Globalization;
using System.Numerics;
using Nearer.Engine.Art;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Menus.Galleries;

/// <summary>
/// The album's pictures: slot i of chapter c is the group "picture" of album/chapter{c}/{i:00}.svg.
/// Thumbnails are drawn small, as 46 pictures at full size would cost far more than they show.
/// </summary>
internal sealed class AlbumPictures(World world)
{
    public const float ThumbnailWidth = 320;

    public static string Reference(int chapter, int slot) =>
        string.Create(CultureInfo.InvariantCulture, $"album/chapter{chapter}/{slot:00}.svg#picture");

    /// <summary>Thumbnails of the unlocked slots whose picture is drawn; null elsewhere.</summary>
    public Sprite?[] Chapter(int chapter, bool[] unlocked)
    {
        var result = new Sprite?[unlocked.Length];
        for (var i = 0; i < unlocked.Length; i++)
            if (unlocked[i] && Exists(Reference(chapter, i)))
                result[i] = Thumbnail(Reference(chapter, i));
        return result;
    }

    private bool Exists(string reference)
    {
        var root = world.Service<ContentScenes>().ContentRoot;
        return File.Exists(Path.Combine(root, "art", reference[..reference.IndexOf('#')]));
    }

    private Sprite Thumbnail(string reference)
    {
        var art = world.Service<ArtSprites>();
        var hash = reference.IndexOf('#');
        var piece = art.Library.Load(reference[..hash]).Group(reference[(hash + 1)..]);
        var b = piece.Bounds;
        var k = ThumbnailWidth / Math.Max(1, b.Width);
        var texture = new Texture(Math.Max(1, (int)(b.Width * k)), Math.Max(1, (int)(b.Height * k)));
        world.ActiveScene?.OwnedResources.Add(texture);
        if (art.DrawPixels)
            Draw(piece, texture, k * (world.TryService<Screen>()?.PixelScale ?? 1));
        return new Sprite(texture, new Vector2(b.Width, b.Height) / Sprite.PixelsPerUnit, new Vector2(0.5f, 0.5f), name: reference);
    }

    // Drawn on a worker; the pixels land on the game thread.
    private async void Draw(ArtPiece piece, Texture texture, float scale)
    {
        try
        {
            var image = await Task.Run(() => piece.Rasterize(Math.Max(scale, 0.05f)));
            if (texture.IsReleased)
                return;
            texture.SetPixels(image.Width, image.Height, image.Pixels);
            world.MarkChanged();
        }
        catch (ArtException e)
        {
            world.Log.Error($"an album picture could not be drawn: {e.Message}");
        }
    }
}
