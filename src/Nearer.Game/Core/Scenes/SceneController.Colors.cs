using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Core.Scenes;

/// <summary>
/// Colour helpers. Sprites are drawn in a white tint, so alpha 1 shows one and 0 hides it; a tint
/// acts on everything below the object, so fading a container fades its contents.
/// </summary>
public abstract partial class SceneController
{
    protected static void MyFadeIn(GameObject? obj, float seconds) => MyColorTo(obj, Color.White, seconds);

    protected static void MyFadeOut(GameObject? obj, float seconds) => MyColorTo(obj, Color.Clear, seconds);

    protected static void MyColorTo(GameObject? obj, Color color, float seconds) => obj?.DoColor(color, seconds).SetEase(Ease.Linear);

    protected static void MyColorFadeIn(GameObject? obj, float seconds) => obj?.DoColor(Color.White, seconds);

    protected static void MyColorFadeOut(GameObject? obj, float seconds) => obj?.DoColor(Color.Clear, seconds);

    /// <summary>Sets the tint at once; it replaces a tint tween still running towards another colour.</summary>
    protected static void MyColorUpdate(GameObject? obj, Color color) => obj?.DoColor(color, 0);

    protected static void MySetNoColor(GameObject? obj) => MyColorUpdate(obj, Color.Clear);

    protected static void SetNoColor(GameObject? obj) => MySetNoColor(obj);

    protected static void MySetWhiteColor(GameObject? obj) => MyColorUpdate(obj, Color.White);

    protected static void SetColorWhite(GameObject? obj) => MySetWhiteColor(obj);
}
