using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>Counts the physics steps run since it was last asked, so motion keeps the physics clock.</summary>
internal sealed class FixedSteps
{
    private long _seen = -1;

    /// <summary>The steps to run now; none on the first call after a pause in asking.</summary>
    public int Take(World world)
    {
        var now = Physics2D.Of(world).StepCount;
        var steps = _seen < 0 ? 0 : (int)(now - _seen);
        _seen = now;
        return steps;
    }

    public void Forget() => _seen = -1;
}
