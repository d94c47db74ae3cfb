/*
 * Plays scene level2-3 in one straight pass, waiting for each note to become clickable before
 * touching it, strictly from 1 to 9, and finishes when the scene name changes.
 */
using Nearer.Game.Chapter2.Level23;

namespace Nearer.Routes;

/// <summary>The notes from her window: all nine touched, as they come to rest against the glass.</summary>
public static class Level23
{
    public static void Notes(Player p)
    {
        p.WaitForScene("level2-3");
        for (var i = 1; i <= 9; i++)
        {
            var name = $"Melody{i}";
            p.ReadUntil($"note {i} at rest", () => p.World.Find(name)?.GetComponent<MelodyController_23>() is { IsCanClick: true }, 60);
            if (i is 1 or 4 or 9)
                p.Look($"note {i} at the glass");
            p.Touch(name);
        }
        p.Wait(1.5f);
        p.Look("the notes circle the room");
        p.ReadUntil("the ending begins", () => p.World.Find("Girl") is null || p.World.Find("Boy_Enjoy") is null
            || p.World.FindObjectOfType<Nearer.Engine.Story.SayDialog>() is { IsWaitingForClick: true }, 30);
        p.Wait(2f);
        p.Look("her window");
        // Read only now, after the pause: had the scene already changed, the wait below would look
        // for yet another change.
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start, 90);
        p.Look("after the scene");
    }
}
