using Nearer.Engine;
using Nearer.Engine.Audio;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Tests.Engine;

public class GameHostTests
{
    private sealed class HidesItself : Component
    {
        protected override void Start() => GameObject.SetActive(false);
    }

    private sealed class Scenes : ISceneFactory
    {
        public void Build(World world, Scene scene)
        {
            world.CreateObject("Main Camera").AddComponent<Camera>();
            world.CreateObject("Dialog").AddComponent<HidesItself>();
        }
    }

    // A scene switched to at the end of a step stands as its file left it, dialogs showing, until
    // its first step has run their Start: that picture must never reach the screen.
    [Fact]
    public void A_new_scene_is_first_drawn_after_its_first_step()
    {
        var world = new World(new Scenes()) { RethrowExceptions = true };
        var screen = new Screen();
        var host = new GameHost(world, screen, new InputSystem(screen), new SilentOutput());
        world.LoadScene("First");
        host.Advance(Clock.Step);
        Assert.Equal("First", world.ActiveScene?.Name);
        Assert.Null(host.TakeFrame());
        Assert.NotNull(world.Find("Dialog"));

        host.Advance(Clock.Step);
        Assert.Null(world.Find("Dialog"));
        Assert.NotNull(host.TakeFrame());
    }
}
