using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Tests.Engine.Ui;

namespace Nearer.Tests.Engine.Rendering;

public class CameraSurfaceTests
{
    private const int Console = 10;

    /// <summary>A handheld's 2 x 1 screen at the origin before a 3D camera, and a 2D scene far off on its own layer.</summary>
    private static (UiWorld Ui, SpriteRenderer Cat, CameraSurface Screen) Scene()
    {
        var ui = new UiWorld();
        using var _ = ui.World.Enter();
        var eye = ui.World.CreateObject("Main Camera").AddComponent<Camera>();
        eye.Orthographic = false;
        eye.Transform.Position = new Vector3(0, 0, -5);
        eye.CullingMask = ~(1 << Console);

        var game = ui.World.CreateObject("Game Camera");
        game.Layer = Console;
        game.Transform.Position = new Vector3(1000, 0, -10);
        var lens = game.AddComponent<Camera>();
        lens.OrthographicSize = 1;
        lens.ClearColor = new Vector4(0.2f, 0.4f, 0.3f, 1);

        var cat = ui.World.CreateObject("Cat");
        cat.Layer = Console;
        cat.Transform.Position = new Vector3(1001, 0.5f, 0);
        var sprite = cat.AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite(new Texture(2, 2), new Vector2(0.2f), new Vector2(0.5f));

        var screen = ui.World.CreateObject("Screen").AddComponent<CameraSurface>();
        screen.Source = lens;
        screen.Size = new Vector2(2, 1);
        return (ui, sprite, screen);
    }

    [Fact]
    public void The_2D_scene_is_drawn_on_the_surface_and_nowhere_else()
    {
        var (ui, _, _) = Scene();

        var frame = ui.Frame();

        var pass = Assert.Single(frame.Passes, p => p.Items.Count > 0);
        var cat = pass.Items.Single(i => i.Texture.Width == 2);
        // The game camera sees 4 x 2 units around (1000, 0): the cat's middle at (1001, 0.5) is
        // a quarter of the way right and up on the 2 x 1 screen.
        var middle = Vector3.Transform(new Vector3(0.5f, 0.5f, 0), cat.Model);
        Assert.Equal(0.5f, middle.X, 3);
        Assert.Equal(0.25f, middle.Y, 3);
        Assert.True(middle.Z < 0, "the picture stands a hair before the surface, towards the viewer");
        // The game camera's clear colour backs the screen.
        Assert.Contains(pass.Items, i => i.Color == new Vector4(0.2f, 0.4f, 0.3f, 1));
        Assert.All(pass.Items, i => Assert.NotEqual(default, i.Clip));
    }

    [Fact]
    public void Without_a_surface_the_second_camera_draws_its_own_pass_and_the_main_one_leaves_the_layer_out()
    {
        var (ui, _, screen) = Scene();
        using (ui.World.Enter())
            screen.GameObject.SetActive(false);

        var frame = ui.Frame();

        Assert.DoesNotContain(frame.Passes[0].Items, i => i.Texture.Width == 2);
        Assert.Contains(frame.Passes[1].Items, i => i.Texture.Width == 2);
    }
}
