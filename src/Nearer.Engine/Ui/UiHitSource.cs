/*
 * Walks canvases from the highest SortOrder down, and each one's graphics from last to first,
 * returning the first touchable one or null.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>Touches land first on the topmost graphic of the topmost canvas.</summary>
public sealed class UiHitSource : IHitSource
{
    public int Priority => 0;

    public Hit? HitTest(World world, Vector2 screenPoint)
    {
        foreach (var canvas in world.FindObjectsOfType<Canvas>().OrderByDescending(c => c.SortOrder).ThenByDescending(Order))
        {
            var graphics = canvas.GameObject.GetComponentsInChildren<Graphic>().ToArray();
            for (var i = graphics.Length - 1; i >= 0; i--)
                if (graphics[i].IsTouchable(screenPoint))
                    return new Hit(graphics[i].GameObject, true);
        }
        return null;
    }

    /// <summary>
    /// Breaks ties in SortOrder: a canvas that belongs to no scene gives 1 and is tested first.
    /// </summary>
    private static int Order(Canvas c) => c.GameObject.Scene is null ? 1 : 0;
}
