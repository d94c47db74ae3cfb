using System.Numerics;

namespace Nearer.Routes;

/// <summary>The sofa, years later: moving over to her, or staying put with the phone.</summary>
public static class Level8
{
    public const string AnotherMagazine = "换一家杂志试试？";
    public const string NotPersonal = "别往心里去。";

    /// <summary>Answers once with advice, then drags him along the sofa to her.</summary>
    public static void MoveOver(Player p)
    {
        p.WaitForScene("level8");
        p.ReadUntilOption(AnotherMagazine);
        p.Look("the first advice on offer");
        p.Choose(AnotherMagazine);
        p.ReadUntilOption(NotPersonal);
        p.Drag("Boy", new Vector2(300, 0));
        p.Look("let go halfway");
        p.Wait(1.5f);
        p.Drag("Boy", new Vector2(900, 0), 40);
        p.Look("beside her");
        p.ReadUntil("the next scene", () => p.SceneName != "level8", 90);
    }

    /// <summary>Stays at the far end and gives advice twice.</summary>
    public static void StayPut(Player p)
    {
        p.WaitForScene("level8");
        p.ReadUntilOption(AnotherMagazine);
        p.Choose(AnotherMagazine);
        p.ReadUntilOption(NotPersonal);
        p.Look("the same advice");
        p.Choose(NotPersonal);
        p.ReadUntil("the next scene", () => p.SceneName != "level8", 90);
    }
}
