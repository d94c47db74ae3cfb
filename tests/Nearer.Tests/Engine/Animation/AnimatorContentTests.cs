using Nearer.Engine.Animation;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Animation;

public class AnimatorContentTests
{
    private const string Scene = """
        objects:
          - name: Mochi
            SpriteRenderer: {}
            CatVoice: {}
            Animator: { Controller: mochi.yaml }
            children:
              - name: TAIL
                children:
                  - name: Tip
                    SpriteRenderer: {}
              - name: Bubble
                active: false
                SpriteRenderer: {}
        """;

    [Fact]
    public void A_scene_names_its_controller_and_shows_the_first_pose_as_it_loads()
    {
        using var dir = new TempFolder();
        var world = Load(dir, "Tail");
        world.LoadSceneNow("sill");
        var cat = world.Find("Mochi")!;
        Assert.Same(MochiFixture.Sprites["cast.svg#mochi-sleep"], cat.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(-10f, cat.Transform.Find("Tail")!.LocalEulerAngles.Z);
    }

    [Fact]
    public void A_missing_track_object_fails_the_scene_load_at_the_controller_line()
    {
        using var dir = new TempFolder();
        var world = Load(dir, "Tale");
        var e = Assert.Throws<ComponentException>(() => world.LoadSceneNow("sill"));
        var content = Assert.IsType<ContentException>(e.InnerException);
        Assert.EndsWith("mochi.yaml", content.File);
        Assert.Equal(13, content.Line);
        Assert.Contains("no object at 'Tail'", content.Message);
    }

    [Fact]
    public void Each_scene_resolves_its_own_sprites_since_their_textures_end_with_it()
    {
        using var dir = new TempFolder();
        var owners = new List<Scene?>();
        var world = Load(dir, "Tail", (name, scene) =>
        {
            owners.Add(scene);
            return new Sprite(new Texture(1, 1), System.Numerics.Vector2.One, default, name: name);
        });
        world.LoadSceneNow("sill");
        var first = world.Find("Mochi")!.GetComponent<SpriteRenderer>()!.Sprite;
        world.LoadSceneNow("sill");
        var second = world.Find("Mochi")!.GetComponent<SpriteRenderer>()!.Sprite;

        Assert.NotSame(first, second);
        Assert.Equal(2, owners.Distinct().Count());
        Assert.All(owners, o => Assert.NotNull(o));
        Assert.Same(world.ActiveScene, owners[^1]);
    }

    private static World Load(TempFolder dir, string tail, Func<string, Scene?, Sprite>? sprites = null)
    {
        dir.Write("scenes/test/Sill.yaml", Scene.Replace("TAIL", tail));
        var world = new World(new ContentScenes(dir.Path, new ComponentTypes(typeof(CatVoice).Assembly), new ValueConverter()))
        {
            RethrowExceptions = true,
        };
        world.AddService(new AnimationLibrary(MochiFixture.ContentRoot, sprites ?? ((name, _) => MochiFixture.SpriteOf(name))));
        return world;
    }
}
