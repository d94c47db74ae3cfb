namespace Nearer.Routes;

/// <summary>The cinema: the player picks where to eat from what the laptop found.</summary>
public static class Level4
{
    public const string Noodles = "车站旁边那个面摊。";
    public const string Shop = "街角小卖部还开着。";

    public static void Eat(Player p, string place)
    {
        p.WaitForScene("level4");
        p.ReadUntilOption(Shop);
        p.Look("where to eat");
        p.Choose(place);
        p.ReadUntil("the next scene", () => p.SceneName != "level4");
        p.Look("after the cinema");
    }
}
