/*
 * Plays scene level2-4 by pacing itself on the level controller's step counter: each part is
 * touched only after its step is reached and the part accepts clicks. Mending is the shared first
 * half of both routes and stops with the menu open and nothing chosen, so that one route can touch
 * the piano and the other can pick the option. Both then read on until the scene name changes.
 */
using System.Numerics;
using Nearer.Game.Chapter2.Level24;

namespace Nearer.Routes;

/// <summary>Her grandmother's metronome, mended part by part, then the piano or the menu.</summary>
public static class Level2_4
{
    public const string Sensible = "也许这样也挺明智。";
    public const string Body = "JiePaiQi/Model/Body";
    public const string Lid = "JiePaiQi/Model/LidHinge/盖子/LidTouch";
    public const string Key = "JiePaiQi/Model/发条/KeyTouch";
    public const string Stopper = "JiePaiQi/Model/阻止阀/StopperTouch";

    public static void Mend(Player p)
    {
        p.WaitForScene("level2-4");
        WaitForStep(p, 0, "the cover to be wanted");
        p.Look("the metronome on its side");
        // The cover and the key are sought by turning in opposite directions, so the second search
        // also undoes turning left over from the first.
        TurnUntilTouchable(p, Lid, new Vector2(70, 0));
        p.Look("the cover glowing");
        p.Touch(Lid);
        WaitForStep(p, 8, "the key to be wanted");
        TurnUntilTouchable(p, Key, new Vector2(-70, 0));
        p.Look("the key glowing");
        p.Touch(Key);
        WaitForStep(p, 13, "the screwdriver to be held out");
        p.Look("the screwdriver on her hand");
        p.Touch("Dirver");
        WaitForStep(p, 16, "the stopper to be wanted");
        TurnUntilTouchable(p, Stopper, new Vector2(0, 60));
        p.Look("the stopper glowing");
        p.Touch(Stopper);
        WaitForStep(p, 19, "the needle to swing");
        p.Wait(1);
        p.Look("the needle swinging");
        p.ReadUntilOption(Sensible);
        p.Look("the menu and the piano");
    }

    public static void ThePiano(Player p)
    {
        Mend(p);
        p.WaitForTouchable("Piano");
        p.Touch("Piano");
        WaitForStep(p, 25, "her smile");
        p.Look("her smile");
        ReadToEnd(p);
    }

    public static void GiveUp(Player p)
    {
        Mend(p);
        p.Choose(Sensible);
        ReadToEnd(p);
    }

    /// <summary>Turns the box by its body a little at a time, as a player looking for the glow would.</summary>
    private static void TurnUntilTouchable(Player p, string part, Vector2 by)
    {
        // Touchability is tested before each drag, so a part already in reach costs no turn.
        // Twelve drags are the limit: with a step of 70 that is at most 840 across, after which
        // the wait below decides whether the route goes on.
        for (var i = 0; i < 12 && !p.IsTouchable(part); i++)
            p.Drag(Body, by);
        p.WaitForTouchable(part, 2);
    }

    /// <summary>
    /// Passes at the wanted step or any later one, so a counter that has moved from 19 to 20
    /// between looks still counts. While no controller is found the condition is simply false and
    /// reading continues.
    /// </summary>
    private static void WaitForStep(Player p, int step, string what) =>
        p.ReadUntil(what, () => p.World.FindObjectOfType<LevelController_24>() is { } c && c.Step >= step && Wanted(c, step), 90);

    // A step that wants a part has begun once the part is wanted; the others once they are reached.
    private static bool Wanted(LevelController_24 c, int step) => step switch
    {
        0 => c.gaizi?.IsCanClick == true,
        8 => c.fatiao?.IsCanClick == true,
        13 => c.dirver?.IsCanClick == true,
        16 => c.zuzhiqi?.IsCanClick == true,
        _ => true,
    };

    private static void ReadToEnd(Player p)
    {
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
        p.Look("after the scene");
    }
}
