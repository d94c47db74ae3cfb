using Nearer.Engine.Rendering;

namespace Nearer.Game.Core.ScreenFitting;

/// <summary>The two ways the game holds the screen: upright for the family's chapter, landscape elsewhere.</summary>
public static class ScreenTurning
{
    public static void Upright(Screen screen)
    {
        if (screen.Orientation != Orientation.Portrait)
            screen.SetOrientation(ScreenOrientation.Portrait);
    }

    /// <summary>Turning between the two landscape sides only, as the rest of the game is played.</summary>
    public static void RestoreLandscape(Screen screen)
    {
        screen.AutorotateToLandscapeLeft = screen.AutorotateToLandscapeRight = true;
        screen.AutorotateToPortrait = screen.AutorotateToPortraitUpsideDown = false;
        screen.SetOrientation(ScreenOrientation.AutoRotation);
    }
}
