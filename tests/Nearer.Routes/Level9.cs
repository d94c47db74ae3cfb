namespace Nearer.Routes;

/// <summary>The broken mug, played each way.</summary>
public static class Level9
{
    public const string Fault = "这是谁的错？";
    public const string Buy = "我再给你买一个。";

    /// <summary>Kneels and picks up two of the pieces instead of answering.</summary>
    public static void Pieces(Player p)
    {
        p.ReadUntilOption(Fault);
        p.Look("the question");
        p.Touch("Crash1");
        p.Touch("Crash3");
        ReadToEnd(p);
    }

    public static void Answer(Player p, string answer)
    {
        p.ReadUntilOption(answer);
        p.Choose(answer);
        ReadToEnd(p);
    }

    private static void ReadToEnd(Player p)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
