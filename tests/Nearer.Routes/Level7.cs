/*
 * Plays level7 with no retort, one, or three. Begin stops each route where the first retort is on
 * offer, the route then chooses or waits, and ReadToEnd reads on until the scene name changes.
 * Each retort is waited for before it is chosen.
 */
namespace Nearer.Routes;

/// <summary>The quarrel in the first flat: saying nothing, answering back once, or three times.</summary>
public static class Level7
{
    public const string Retort1 = "至少我不会忘了盖盖子。";
    public const string Retort2 = "两次？那就是你拧开了两次。";
    public const string Retort3 = "行。你赢了。牙膏归你。";

    public static void SayNothing(Player p)
    {
        Begin(p);
        p.Wait(4);
        p.Look("the bubbles fly");
        p.Wait(8);
        p.Look("they run down");
        ReadToEnd(p);
    }

    public static void RetortOnce(Player p)
    {
        Begin(p);
        p.Choose(Retort1);
        p.ReadUntilOption(Retort2);
        p.Look("stoked");
        ReadToEnd(p);
    }

    public static void BoilOver(Player p)
    {
        Begin(p);
        foreach (var retort in new[] { Retort1, Retort2 })
        {
            p.Choose(retort);
            // Waits for the retort that follows: Retort2 after the first, Retort3 after the
            // second, so the last is on offer when the loop ends.
            p.ReadUntilOption(retort == Retort1 ? Retort2 : Retort3);
        }
        p.Look("sharper");
        p.Choose(Retort3);
        p.Wait(3);
        p.Look("boiled over");
        ReadToEnd(p);
    }

    private static void Begin(Player p)
    {
        p.WaitForScene("level7");
        p.ReadUntilOption(Retort1);
        p.Look("the quarrel starts");
    }

    private static void ReadToEnd(Player p)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
