using System.Numerics;
using Nearer.Game.Chapter2.Level25;

namespace Nearer.Routes;

/// <summary>The school piano duet: pressing anywhere on her beats, early or late by a chosen offset.</summary>
public static class Level25
{
    private static readonly Vector2 Anywhere = new(960, 420);

    public static LevelController_25 Controller(Player p) =>
        p.Read(() => p.World.FindObjectOfType<LevelController_25>() ?? throw new RouteFailed("no duet controller"));

    /// <summary>Reads until the piano waits for the press that starts the music, then presses.</summary>
    public static void Start(Player p)
    {
        var c = Controller(p);
        p.ReadUntil("the duet to wait for a press", () => p.Read(() => c.State == LevelController_25.LevelState.WaittingPlayerStart));
        p.TapScreen(Anywhere, "start the music");
    }

    /// <summary>Presses on beat number <paramref name="beat"/>, <paramref name="offset"/> seconds after it.</summary>
    public static void PressBeat(Player p, int beat, float offset)
    {
        var c = Controller(p);
        // The tap lands one frame after it is sent.
        var at = p.Read(() => c.MusicStartTime + c.PushButtonTime[beat] + offset) - 1f / 60f;
        p.WaitUntil($"beat {beat}", () => p.Read(() => p.World.Clock.Time) >= at - 0.001f);
        p.TapScreen(Anywhere, $"press beat {beat}");
    }

    public static void PlayInTime(Player p)
    {
        Start(p);
        var count = p.Read(() => Controller(p).PushButtonTime.Length);
        for (var i = 0; i < count; i++)
            PressBeat(p, i, 0.05f);
        p.Look("the kiss");
    }

    /// <summary>Three misses bring her demonstration; then the duet is played in time.</summary>
    public static void Taught(Player p)
    {
        for (var miss = 0; miss < 3; miss++)
        {
            Start(p);
            p.Wait(0.5f);
            p.TapScreen(Anywhere, "press far too early");
        }
        p.Look("the demonstration");
        PlayInTime(p);
    }

    public static void ToNextScene(Player p)
    {
        p.ReadUntil("the next scene", () => p.SceneName != "level2-5", timeoutSeconds: 90);
    }
}
