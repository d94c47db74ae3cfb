using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Story;

namespace Nearer.Routes;

/// <summary>
/// The laptop: the player taps cards by what their pictures show. A careful player taps only the
/// steaming ones and follows the steaming card under the cups; a careless one taps whatever falls.
/// </summary>
public static class Level3
{
    /// <summary>The steaming, sparkling cards; the others are cracked and have flies.</summary>
    public static readonly string[] Good = ["Noodles", "Dumplings", "Hotpot"];

    public const string UseList = "就用我列好的名单。";

    public static void Careful(Player p) => Play(p, careless: false);

    public static void Careless(Player p) => Play(p, careless: true);

    private static void Play(Player p, bool careless)
    {
        var still = new Dictionary<string, (Vector3 At, int Frames)>();
        var lastTouch = -100;
        var touched = new Dictionary<string, int>();
        for (var frame = 0; frame < 60 * 150; frame++)
        {
            if (p.SceneName != "level3")
            {
                p.Look("after the laptop");
                return;
            }
            string? say, target;
            using (p.World.Enter())
            {
                say = p.World.FindObjectOfType<SayDialog>() is { IsWaitingForClick: true } s ? s.Name : null;
                var settled = CupsSettled(p, still);
                target = frame - lastTouch > 10 ? Targets(p, settled, careless).FirstOrDefault(t => (!touched.TryGetValue(t, out var at) || frame - at > 60 || p.World.Find(t)?.Transform.Parent is not null) && p.IsTouchable(t)) : null;
            }
            if (say is not null)
            {
                p.Wait(0.4f);
                p.Touch(say);
            }
            else if (target is not null)
            {
                lastTouch = frame;
                p.Touch(target);
                // A card in the open is not touched again at once; one under a cup is touched until its cup lifts.
                touched[target] = frame;
            }
            else
                p.Frames(1);
        }
        throw new RouteFailed("the laptop never let go");
    }

    // The cups are still, down on the row, and have been for half a second: the shuffle is over.
    private static bool CupsSettled(Player p, Dictionary<string, (Vector3 At, int Frames)> still)
    {
        var cups = p.World.AllObjects().Where(o => o.ActiveInHierarchy && o.Name.StartsWith("Cup-")).ToArray();
        foreach (var cup in cups)
        {
            var at = cup.Transform.Position;
            still[cup.Name] = still.TryGetValue(cup.Name, out var s) && Vector3.Distance(s.At, at) < 1e-4f ? (at, s.Frames + 1) : (at, 0);
        }
        return cups.Length > 0 && cups.All(c => still[c.Name].Frames > 30 && MathF.Abs(c.Transform.Position.Y - 1) < 0.01f);
    }

    // A card falling inside the page, or one under a cup once the cups have stood still a while.
    private static IEnumerable<string> Targets(Player p, bool cupsSettled, bool careless)
    {
        var cards = p.World.AllObjects().Where(o => o.ActiveInHierarchy && o.GetComponent<BoxCollider2D>() is { IsActiveAndEnabled: true }
            && o.Name.Contains('-') && (careless || Good.Contains(o.Name[..o.Name.IndexOf('-')]))).ToArray();
        foreach (var card in cards)
        {
            var y = card.Transform.Position.Y;
            var underCup = card.Transform.Parent is not null;
            if (underCup ? cupsSettled : y < 4.2f && y > -3.2f && card.Transform.LocalScale.X > 0.95f)
                yield return card.Name;
        }
    }
}
