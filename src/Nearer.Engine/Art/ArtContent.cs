using System.Runtime.CompilerServices;
using Nearer.Engine.Content;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Art;

/// <summary>
/// Lets content draw scenes from vector art: "picture: chapter1/studio.svg" lays the picture's layers
/// out as sprites, an object's "art: '#group'" takes one layer (or any "file.svg#group") as its own
/// sprite where it was drawn, and sprite properties accept "file.svg#group".
/// </summary>
public static class ArtContent
{
    private static readonly ConditionalWeakTable<Scene, Layers> Pictures = new();

    public static void Install(ContentScenes scenes, ArtSprites sprites)
    {
        scenes.Values.AddAsset((text, ctx) => sprites.Sprite(text, ctx.Scene));
        scenes.SceneDirectives["picture"] = d => LayOut(d, sprites);
        scenes.ObjectDirectives["art"] = d => Take(d, sprites);
        scenes.ObjectDirectives["collider"] = AddCollider;
    }

    private sealed class Layers(VectorPicture picture)
    {
        public VectorPicture Picture { get; } = picture;
        public HashSet<string> Claimed { get; } = new();
        public int Index(string id) => Picture.LayerIds.ToList().IndexOf(id);
    }

    // The layers no object takes are drawn in runs, each run of neighbours as one sprite: fewer
    // full-screen layers make every frame cheaper.
    private static void LayOut(SceneDirective d, ArtSprites sprites)
    {
        var picture = sprites.Library.Load(d.Reader.Scalar(d.Value));
        var layers = new Layers(picture);
        Pictures.AddOrUpdate(d.Scene, layers);
        d.AfterObjects.Add(() =>
        {
            var root = d.Scene.CreateObject("Picture");
            var ids = picture.LayerIds;
            for (var i = 0; i < ids.Count;)
            {
                if (layers.Claimed.Contains(ids[i]))
                {
                    i++;
                    continue;
                }
                var run = ids.Skip(i).TakeWhile(id => !layers.Claimed.Contains(id)).ToList();
                var piece = run.Count == 1 ? picture.Group(run[0]) : picture.Rest(ids.Except(run).ToHashSet());
                var go = d.Context.World.CreateObject(string.Join("+", run), root.Transform);
                go.Transform.LocalPosition = ArtSprites.WorldCentre(piece, picture.Size);
                var r = go.AddComponent<SpriteRenderer>();
                r.Sprite = sprites.Sprite(piece, $"{picture.Path}#{run[0]}", d.Scene);
                r.SortingOrder = i * 10;
                i += run.Count;
            }
        });
    }

    // An object takes a layer of the scene's picture, or draws a group of another file, where it was drawn.
    private static void Take(ObjectDirective d, ArtSprites sprites)
    {
        var text = d.Reader.Scalar(d.Value);
        var go = d.Object;
        var renderer = go.GetComponent<SpriteRenderer>() ?? go.AddComponent<SpriteRenderer>();
        if (text.StartsWith('#'))
        {
            if (go.Scene is null || !Pictures.TryGetValue(go.Scene, out var layers))
                throw d.Reader.Error(d.Value, "a scene needs a picture before its objects can take groups of it");
            var id = text[1..];
            var index = layers.Index(id);
            if (index < 0 || !layers.Claimed.Add(id))
                throw d.Reader.Error(d.Value, layers.Picture.GroupIds.Contains(id)
                    ? $"'{id}' is not a layer of {layers.Picture.Path}, or another object took it"
                    : $"{layers.Picture.Path} has no group '{id}'");
            var piece = layers.Picture.Group(id);
            go.Transform.Position = ArtSprites.WorldCentre(piece, layers.Picture.Size);
            renderer.Sprite = sprites.Sprite(piece, $"{layers.Picture.Path}#{id}", go.Scene);
            renderer.SortingOrder = index * 10;
        }
        else
        {
            var hash = text.IndexOf('#');
            if (hash <= 0)
                throw d.Reader.Error(d.Value, $"'{text}' should read #group or file.svg#group");
            var picture = sprites.Library.Load(text[..hash]);
            var piece = picture.Group(text[(hash + 1)..]);
            // A prop from another sheet stands where the scene puts it; otherwise where it was drawn.
            if (go.Transform.LocalPosition == System.Numerics.Vector3.Zero)
                go.Transform.Position = ArtSprites.WorldCentre(piece, picture.Size);
            renderer.Sprite = sprites.Sprite(piece, text, go.Scene);
        }
    }

    // "collider: box" fits a box to the object's sprite, so what is drawn is what answers a touch.
    private static void AddCollider(ObjectDirective d)
    {
        var kind = d.Reader.Scalar(d.Value);
        var sprite = d.Object.GetComponent<SpriteRenderer>()?.Sprite
            ?? throw d.Reader.Error(d.Value, "a collider fitted to the art needs the object's art first");
        switch (kind)
        {
            case "box":
                d.Object.AddComponent<BoxCollider2D>().Size = sprite.Size;
                break;
            case "circle":
                d.Object.AddComponent<CircleCollider2D>().Radius = MathF.Min(sprite.Size.X, sprite.Size.Y) / 2;
                break;
            default:
                throw d.Reader.Error(d.Value, $"'{kind}' is not a collider shape (box or circle)");
        }
    }
}
