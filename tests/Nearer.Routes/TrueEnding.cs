namespace Nearer.Routes;

/// <summary>The true ending: the box, the question, the names, the tally; first time and again.</summary>
public static class TrueEnding
{
    public const string Scene = "level3-Dinner_True";
    public const string Credits = "level3-ED";
    public const string Theirs = "林和周的。";
    public const string Anyones = "任何人的。";
    public const string Ours = "我们的。";

    /// <summary>First time: reads to the question and answers it; "ours" writes two names.</summary>
    public static void Answer(Player p, string answer)
    {
        p.WaitForScene(Scene);
        p.ReadUntilOption(answer);
        p.Look("the question");
        p.Choose(answer);
        if (answer == Ours)
            Names(p);
        ToCredits(p);
    }

    /// <summary>Again: no question; an earlier "ours" asks for the names once more, left empty this time.</summary>
    public static void Replay(Player p)
    {
        p.WaitForScene(Scene);
        p.ReadUntil("the names or the closing words", () => p.IsTouchable("NamesDone") || ClosingShown(p), 90);
        if (p.IsTouchable("NamesDone"))
        {
            p.Look("the names, again");
            p.Touch("NamesDone");
        }
        ToCredits(p);
    }

    // Her name through the input method, his typed, mended and pasted.
    private static void Names(Player p)
    {
        p.WaitForTouchable("HerField");
        p.Look("the name card");
        p.Touch("HerField");
        p.Compose("xiaoyu", "小雨");
        p.Touch("HisField");
        p.Type("Ax");
        p.Press(Engine.Input.Key.Backspace);
        p.Paste("明");
        p.Look("two names");
        p.Touch("NamesDone");
    }

    private static bool ClosingShown(Player p) => p.InWorld(() => p.World.FindIncludingInactive("DisplayText3")?.ActiveInHierarchy == true);

    private static void ToCredits(Player p)
    {
        p.ReadUntil("the closing words", () => ClosingShown(p), 60);
        p.Look("the closing words");
        p.WaitForScene(Credits, 12);
    }
}
