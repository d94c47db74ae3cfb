using System.Numerics;
using Nearer.Engine;
using Nearer.Engine.Audio;
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game;

/// <summary>Puts the game together for a host: the world, its systems, content and the first scene.</summary>
public static class NearerGame
{
    public static GameHost Create(GameStartup startup)
    {
        var screen = new Screen();
        var world = new World(new TestPatternScenes(), startup.Log);
        world.AddService(screen);
        var input = new InputSystem(screen);
        input.AddSource(new UiHitSource());
        input.AddSource(new ColliderHitSource(screen));
        world.AddSystem(input);
        world.AddService(input);
        var host = new GameHost(world, screen, input, new SilentOutput());
        world.LoadSceneNow("TestPattern");
        return host;
    }

    // Stands in until scenes come from content: a camera, a gradient card and nothing else.
    private sealed class TestPatternScenes : ISceneFactory
    {
        public void Build(World world, Scene scene)
        {
            var cam = scene.CreateObject("Main Camera");
            cam.AddComponent<Camera>().ClearColor = new Vector4(0.98f, 0.94f, 0.87f, 1);
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            var card = scene.CreateObject("Card");
            var px = new byte[64 * 64 * 4];
            for (var y = 0; y < 64; y++)
                for (var x = 0; x < 64; x++)
                {
                    var i = (y * 64 + x) * 4;
                    px[i] = (byte)(x * 4);
                    px[i + 1] = (byte)(y * 4);
                    px[i + 2] = 160;
                    px[i + 3] = 255;
                }
            var tex = new Texture(64, 64, px);
            scene.OwnedResources.Add(tex);
            card.AddComponent<SpriteRenderer>().Sprite = new Sprite(tex, new Vector2(6, 4), new Vector2(0.5f, 0.5f));
        }
    }
}

/// <summary>What the host hands the game: where things are, and where to log.</summary>
public sealed record GameStartup(string ContentRoot, string DataFolder, Log Log);
