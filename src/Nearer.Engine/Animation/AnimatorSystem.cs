/*
 * Holds the animators of one world and steps them each frame. An animator adds itself through Of
 * when it awakes, which creates the system on first need, and removes itself when destroyed.
 */
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Animation;

/// <summary>Steps the animators of a world in the animation part of the frame, on the game clock.</summary>
public sealed class AnimatorSystem : IWorldSystem
{
    private readonly List<Animator> _animators = new();

    public FramePhase Phase => FramePhase.Animation;

    public static AnimatorSystem Of(World world)
    {
        var system = world.System<AnimatorSystem>();
        if (system is null)
        {
            system = new AnimatorSystem();
            world.AddSystem(system);
        }
        return system;
    }

    public void Tick(World world)
    {
        // Steps over a copy, because clip events run game code that may add or remove animators.
        // The active check comes at each animator's turn, so it sees what earlier ones did.
        foreach (var a in _animators.ToArray())
        {
            if (!a.IsActiveAndEnabled)
                continue;
            var dt = a.IgnoreTimeScale ? world.Clock.UnscaledDeltaTime : world.Clock.DeltaTime;
            world.Guard(a, () => a.Step(dt), "animation");
        }
    }

    public void SceneEnded(World world, Scene scene) => world.TryService<AnimationLibrary>()?.Forget(scene);

    internal void Add(Animator a)
    {
        if (!_animators.Contains(a))
            _animators.Add(a);
    }

    internal void Remove(Animator a) => _animators.Remove(a);
}
