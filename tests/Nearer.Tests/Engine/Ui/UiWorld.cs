using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Tests.Engine.Ui;

/// <summary>A world with one canvas and the real input path, for driving widgets as a player would.</summary>
internal sealed class UiWorld
{
    public UiWorld()
    {
        World = new World(new EmptyScenes()) { RethrowExceptions = true };
        World.AddService(Screen);
        Input = new InputSystem(Screen);
        Input.AddSource(new UiHitSource());
        World.AddSystem(Input);
        World.AddService(Input);
        World.LoadSceneNow("Ui");
        using var _ = World.Enter();
        Canvas = World.CreateObject("Canvas").AddComponent<Canvas>().GameObject;
    }

    public World World { get; }
    public Screen Screen { get; } = new();
    public InputSystem Input { get; }
    public GameObject Canvas { get; }

    /// <summary>An element centred at a screen point, with a rect and, unless told otherwise, an image to touch.</summary>
    public GameObject Element(string name, Vector2 screenCenter, Vector2 size, GameObject? parent = null, bool image = true)
    {
        using var _ = World.Enter();
        var go = World.CreateObject(name, (parent ?? Canvas).Transform);
        go.Transform.Position = new Vector3(screenCenter, 0);
        go.AddComponent<UiRect>().Size = size;
        if (image)
            go.AddComponent<Image>();
        return go;
    }

    public T Add<T>(GameObject go) where T : Component
    {
        using var _ = World.Enter();
        return go.AddComponent<T>();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    /// <summary>Sends events and runs the frame that takes them.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var e in events)
            Input.Enqueue(e);
        Step();
    }

    public void Tap(Vector2 p) => Send(InputEvent.Down(p), InputEvent.Up(p));

    public Frame Frame()
    {
        using var _ = World.Enter();
        return FrameBuilder.Build(World, Screen);
    }

    private sealed class EmptyScenes : ISceneFactory
    {
        public void Build(World world, Scene scene) { }
    }
}
