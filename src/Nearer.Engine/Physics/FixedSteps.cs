namespace Nearer.Engine.Physics;

/// <summary>
/// Turns a frame's game time into whole physics steps of a fixed length. A long stall is not made up
/// for: after the most steps a frame may run, the game slows rather than spiralling.
/// </summary>
internal sealed class FixedSteps(float step, int maxPerFrame = 5)
{
    private float _accumulated;

    /// <summary>How many whole steps the frame's time holds, which are then counted as run.</summary>
    public int Take(float deltaTime)
    {
        _accumulated += deltaTime;
        var steps = 0;
        while (_accumulated >= step - 1e-5f && steps < maxPerFrame)
        {
            _accumulated -= step;
            steps++;
        }
        if (steps == maxPerFrame)
            _accumulated = MathF.Min(_accumulated, step);
        return steps;
    }
}
