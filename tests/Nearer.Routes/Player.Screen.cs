using System.Numerics;

namespace Nearer.Routes;

/// <summary>Presses on the screen itself, for scenes where a press anywhere is the answer.</summary>
public sealed partial class Player
{
    public void TapScreen(Vector2 at, string label)
    {
        InWorld(() => Tap(at));
        Touches++;
        Step(label);
    }

    /// <summary>Reads the running world, e.g. a clock or a controller's state.</summary>
    public T Read<T>(Func<T> f) => InWorld(f);
}
