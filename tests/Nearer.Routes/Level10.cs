namespace Nearer.Routes;

/// <summary>Her letter: opened, read to the end, and back to the title.</summary>
public static class Level10
{
    public const string Open = "拆开信。";

    public static void Read(Player p)
    {
        p.WaitForScene("level10");
        p.ReadUntilOption(Open);
        p.Look("the envelope");
        p.Choose(Open);
        p.ReadUntil("the letter", () => p.Shows(FirstLine));
        p.Look("the letter");
        p.ReadUntil("the title", () => p.SceneName == "Title");
        p.Look("back at the title");
    }

    // The line after which the letter lies open.
    private const string FirstLine = "他把信展开。她写信像她说话：字不多，每个字都是真的。";
}
