namespace Nearer.Routes;

/// <summary>The chapter's three endings, each read through to the title.</summary>
public static class Chapter2Endings
{
    public static void Read(Player p, string scene)
    {
        p.WaitForScene(scene);
        p.Wait(2);
        p.Look("the ending's first picture");
        // Its pictures change every few seconds between the lines: a look at each stretch of it.
        for (var seconds = 4; seconds <= 120; seconds += 4)
        {
            var until = p.Read(() => p.World.Clock.Time) + 4;
            p.ReadUntil("the title", () => p.SceneName == "Title" || p.World.Clock.Time >= until, 10);
            if (p.SceneName == "Title")
                return;
            p.Look($"the ending, {seconds} s on");
        }
        throw new RouteFailed($"{scene} did not end in two minutes");
    }

    /// <summary>A failed common room leads to the first ending, with the radio.</summary>
    public static void FromTheCommonRoom(Player p)
    {
        Level2_1.BackToCartoon(p);
        Read(p, "Level2_Ending1");
    }
}
