/*
 * Tweens the colour of the black cover and of the sprites under a container. The container helpers
 * share Sprites, which yields nothing for a null container, so an unassigned season is skipped
 * quietly.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter2.Level6;

/// <summary>The black cover and the container forms of the colour helpers.</summary>
public sealed partial class LevelController_26
{
    public void AllBlackFade() => AllBlack?.DoColor(Color.Black.WithAlpha(0), 1f);

    public void AllBlackFadeIn() => AllBlack?.DoColor(Color.Black, 1f);

    private static IEnumerable<GameObject> Sprites(GameObject? container) =>
        container?.GetComponentsInChildren<SpriteRenderer>().Select(r => r.GameObject) ?? [];

    /// <summary>
    /// Hides the inherited helper of the same name, so calls made inside this class bind here.
    /// White leaves a sprite's own colours untinted.
    /// </summary>
    public static new void MyColorFadeIn(GameObject? container, float time)
    {
        foreach (var sprite in Sprites(container))
            sprite.DoColor(Color.White, time);
    }

    public static new void MyColorFadeOut(GameObject? container, float time)
    {
        foreach (var sprite in Sprites(container))
            sprite.DoColor(Color.Clear, time);
    }

    /// <summary>
    /// A duration of 0 makes this a set and not a fade.
    /// </summary>
    public static void MyColorUpdate(GameObject? container, float r, float g, float b, float a)
    {
        foreach (var sprite in Sprites(container))
            sprite.DoColor(new Color(r, g, b, a), 0);
    }
}
