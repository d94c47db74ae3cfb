using Nearer.Engine.Scenes;

namespace Nearer.Engine.Tweens;

/// <summary>Steps a world's tweens in the animation part of the frame. One per world, made when first needed.</summary>
public sealed class TweenSystem : IWorldSystem
{
    private readonly List<Tween> _tweens = new();

    public FramePhase Phase => FramePhase.Animation;

    /// <summary>Tweens waiting out a delay or playing.</summary>
    public int Count => _tweens.Count(t => t.IsActive);

    public static TweenSystem Of(World world)
    {
        var system = world.System<TweenSystem>();
        if (system is null)
        {
            system = new TweenSystem();
            world.AddSystem(system);
        }
        return system;
    }

    public void Tick(World world)
    {
        foreach (var t in _tweens.ToArray())
        {
            try
            {
                t.Step(world);
            }
            catch (Exception e) when (e is not ComponentException)
            {
                t.Kill();
                world.ReportException(e, t.Target is null ? "tween" : $"tween on '{t.Target.Path}'");
            }
        }
        _tweens.RemoveAll(t => !t.IsActive);
    }

    public IEnumerable<Tween> TweensOf(GameObject target) => _tweens.Where(t => t.Target == target && t.IsActive).ToArray();

    /// <summary>Stops every tween of the object (not of its children); completing runs their callbacks.</summary>
    public void KillTweens(GameObject target, bool complete = false)
    {
        foreach (var t in TweensOf(target))
            t.Kill(complete);
    }

    public void KillAll(bool complete = false)
    {
        foreach (var t in _tweens.ToArray())
            t.Kill(complete);
    }

    public void SceneEnded(World world, Scene scene)
    {
        foreach (var t in _tweens)
            if (t.Scene == scene)
                t.Kill();
        _tweens.RemoveAll(t => !t.IsActive);
    }

    /// <summary>Takes a new tween: it replaces any tween of the same object on the same property.</summary>
    internal T Add<T>(T tween) where T : Tween
    {
        if (tween.Property != TweenProperty.None && tween.Target is { } target)
            foreach (var old in _tweens)
                if (old.Target == target && old.Property == tween.Property && old.IsActive)
                    old.Kill();
        _tweens.Add(tween);
        tween.StartEarly();
        return tween;
    }
}
