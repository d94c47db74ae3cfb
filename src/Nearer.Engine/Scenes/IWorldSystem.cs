namespace Nearer.Engine.Scenes;

/// <summary>Where in the frame a system runs; the order of the values is the order of the frame.</summary>
public enum FramePhase
{
    Input,
    Physics,
    Story,
    Animation,
    Late,
}

/// <summary>An engine service that runs at one point of every frame (pointer input, tweens, audio...).</summary>
public interface IWorldSystem
{
    FramePhase Phase { get; }

    void Tick(World world);

    void SceneStarted(World world, Scene scene) { }

    void SceneEnded(World world, Scene scene) { }
}

/// <summary>Builds a scene's objects by name (from content, or by code in tests).</summary>
public interface ISceneFactory
{
    /// <summary>Fills the new scene; throws when there is no scene of that name.</summary>
    void Build(World world, Scene scene);
}

/// <summary>A system that gets a scene ready (drawing its pictures); the host holds the frame until it is done.</summary>
public interface IPreparation
{
    bool IsPreparing { get; }

    /// <summary>Hands finished work to the main thread; called by the host even while steps are held.</summary>
    void Land(World world);
}
