namespace Nearer.Routes;

/// <summary>The credits of chapter 3, watched whole, and left early by a player who has seen them.</summary>
public static class Credits
{
    public const string Scene = "level3-ED";

    public static void Whole(Player p)
    {
        p.WaitForScene(Scene);
        // Seconds from the scene's start: the first line comes at 22.5, the poem at 286, the card at 306.
        var seen = 0f;
        foreach (var (at, what) in new[] { (24f, "the first line"), (60f, "the first pictures"), (150f, "halfway"), (240f, "late in the song"), (292f, "the poem"), (310f, "the closing card") })
        {
            p.Wait(at - seen);
            seen = at;
            p.Look(what);
        }
        p.WaitForScene("Title", 10);
    }

    /// <summary>Holds the screen a while, lets go (the count starts again), then holds past 4 s.</summary>
    public static void LeaveEarly(Player p)
    {
        p.WaitForScene(Scene);
        p.Wait(30);
        p.HoldScreen(2.5f);
        p.Look("let go too soon");
        p.Wait(1);
        p.HoldScreen(4.5f);
        p.Look("held long enough");
        p.WaitForScene("Title", 6);
    }
}
