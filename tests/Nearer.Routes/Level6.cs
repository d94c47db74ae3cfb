namespace Nearer.Routes;

/// <summary>The lawn of thoughts: the plain pairs, then a closer look, or enough already.</summary>
public static class Level6
{
    public const string Plenty = "我们的共同点够多了。";

    public static void LookCloser(Player p)
    {
        Begin(p);
        Pair(p, "Cat");
        p.Wheel("BoyCat", 4);
        p.Look("looking closer");
        Pair(p, "Ordinary");
        Pair(p, "Window");
        Pair(p, "Stubs");
        ReadToEnd(p);
    }

    public static void Enough(Player p)
    {
        Begin(p);
        Pair(p, "Cat");
        Pair(p, "Noodles");
        Pair(p, "Film");
        p.Choose(Plenty);
        ReadToEnd(p);
    }

    private static void Begin(Player p)
    {
        p.WaitForScene("level6");
        p.ReadUntilOption(Plenty);
        p.Look("their thoughts");
    }

    /// <summary>His thought, then hers; then the two lines they say about it.</summary>
    private static void Pair(Player p, string thing)
    {
        p.Touch("Boy" + thing);
        p.Touch("Girl" + thing);
        p.Wait(2.5f);
        p.Look($"they talk about the {thing.ToLowerInvariant()}");
        // A reader lets her answer fade before touching the next thought.
        p.WaitUntil("her line to fade", () => p.World.Find("TalkBubbleGirl") is null, 10);
    }

    private static void ReadToEnd(Player p)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
