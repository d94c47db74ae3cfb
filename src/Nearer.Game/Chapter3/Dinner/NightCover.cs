using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>
/// The full-screen cover of the chapter's scenes is a plain midnight sheet, not a white-tinted
/// sprite, so fading it keeps its colour and changes only how much of it shows.
/// </summary>
public static class NightCover
{
    public static readonly Color Midnight = Color.FromHex("#23274F");

    public static void FadeIn(GameObject? cover, float seconds) => cover?.DoColor(Midnight, seconds);

    public static void FadeOut(GameObject? cover, float seconds) => cover?.DoColor(Midnight.WithAlpha(0), seconds);

    /// <summary>Darker than midnight at once: the screen itself has gone out.</summary>
    public static void Darken(GameObject? cover) => cover?.DoColor(Dark, 0);

    public static readonly Color Dark = Color.FromHex("#1B1C3D");
}
