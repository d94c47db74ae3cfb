namespace Nearer.Routes;

/// <summary>The chapter's three endings, each read through to the title.</summary>
public static class Chapter2Endings
{
    public static void Read(Player p, string scene)
    {
        p.WaitForScene(scene);
        p.Wait(2);
        p.Look("the ending's first picture");
        p.Wait(8);
        p.Look("the ending, further on");
        p.ReadUntil("the title", () => p.SceneName == "Title", 120);
    }

    /// <summary>A failed common room leads to the first ending, with the radio.</summary>
    public static void FromTheCommonRoom(Player p)
    {
        Level2_1.BackToCartoon(p);
        Read(p, "Level2_Ending1");
    }
}
