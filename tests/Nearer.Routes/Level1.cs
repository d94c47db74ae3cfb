/*
 * Each route waits for a named option to be offered, then either answers it and reads on until the
 * scene changes, or pauses and returns to the same menu.
 */
namespace Nearer.Routes;

/// <summary>The art classroom, played either way.</summary>
public static class Level1
{
    public const string StillLife = "给你们画静物用的。";
    public const string Passing = "我只是路过。";

    public static void Sketch(Player p)
    {
        p.ReadUntilOption(StillLife);
        p.Look("the question");
        p.Touch("Sketch");
        ReadToEnd(p);
    }

    /// <summary>
    /// The excuse must match an offered option's text, as it is both awaited and chosen.
    /// </summary>
    public static void Excuse(Player p, string excuse)
    {
        p.ReadUntilOption(excuse);
        p.Choose(excuse);
        ReadToEnd(p);
    }

    public static void PauseAndResume(Player p)
    {
        p.ReadUntilOption(Passing);
        p.Touch("OptionButton");
        p.WaitForTouchable("PauseResume");
        p.Look("paused");
        p.Drag("PauseMusic", new System.Numerics.Vector2(-120, 0));
        p.Touch("PauseResume");
        // Nothing was chosen before the pause, so the same option must be offered again.
        p.WaitUntil("the menu back", () => p.MenuOffers(Passing));
        p.Look("resumed");
    }

    private static void ReadToEnd(Player p)
    {
        // Taken before reading on, because the end is recognised only by the scene's name
        // differing from this one.
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
