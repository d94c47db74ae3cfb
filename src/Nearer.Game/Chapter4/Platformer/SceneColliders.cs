using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>The running scene's 2D colliders, listed afresh each frame (their shapes are read when a ray is cast).</summary>
internal sealed class SceneColliders
{
    private long _frame = -1;
    private Collider2D[] _all = [];

    public static IReadOnlyList<Collider2D> Of(World world)
    {
        if (world.Statics.GetValueOrDefault(typeof(SceneColliders)) is not SceneColliders list)
            world.Statics[typeof(SceneColliders)] = list = new SceneColliders();
        if (list._frame != world.Clock.Frame)
        {
            list._frame = world.Clock.Frame;
            list._all = world.FindObjectsOfType<Collider2D>().ToArray();
        }
        return list._all;
    }
}
